namespace Lanternhold.Gameplay;

/// <summary>Marks an object that turns with its parent, which takes no code.</summary>
public sealed class RotateFollowObject : Component;
