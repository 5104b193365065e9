namespace Lanternhold.Tests.Battle.Units;

/// <summary>One skill's row in <see cref="HeroSkillTests"/>: what to do, and what must then come about.</summary>
/// <param name="Provoke">Sets the scene and gives the skill its cue.</param>
/// <param name="HasEffect">Asked every frame. For a passive skill it must stay false while the skill is untrained.</param>
internal sealed record SkillRow(int Hero, int Slot, Action<SkillField> Provoke, Func<SkillField, bool> HasEffect)
{
    /// <summary>How long the effect may take.</summary>
    public float Seconds { get; init; } = 40;
}
