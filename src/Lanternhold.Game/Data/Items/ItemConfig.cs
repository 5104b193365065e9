namespace Lanternhold;

/// <summary>The sheet of the power-up items.</summary>
public sealed class ItemConfig : Sheet<ItemConfigData>;
