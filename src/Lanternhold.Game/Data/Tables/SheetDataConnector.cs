namespace Lanternhold;

/// <summary>Marks the object that carries the game's sheets.</summary>
public sealed class SheetDataConnector : Component;
