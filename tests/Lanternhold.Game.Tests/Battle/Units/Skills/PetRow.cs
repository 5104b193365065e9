namespace Lanternhold.Tests.Battle.Units;

/// <summary>One pet's row in <see cref="PetSkillTests"/>: what to do, and what must then come about.</summary>
/// <param name="Owner">The hero whose pet it is.</param>
/// <param name="Provoke">Sets the scene and gives the skill its cue.</param>
/// <param name="HasEffect">Asked every frame. It must stay false while the player does not own the pet.</param>
internal sealed record PetRow(int Owner, Action<PetField> Provoke, Func<PetField, bool> HasEffect)
{
    /// <summary>How long the effect may take.</summary>
    public float Seconds { get; init; } = 30;
}
