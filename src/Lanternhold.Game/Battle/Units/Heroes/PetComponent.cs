namespace Lanternhold.Gameplay;

/// <summary>Marks the object of a pet; it carries nothing.</summary>
public sealed class PetComponent : Component;
