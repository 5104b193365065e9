namespace Lanternhold.Engine;

/// <summary>Confines a widget's children, and the hits on them, to its rectangle.</summary>
public sealed class Mask : Component;
