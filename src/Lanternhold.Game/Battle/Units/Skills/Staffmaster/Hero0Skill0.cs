namespace Lanternhold.Gameplay;

/// <summary>The Staffmaster sends his mirror images to a point, one to its left and the rest to its right.</summary>
public sealed class Hero0Skill0() : ActiveHeroSkill<Hero0Skill0Param>(HeroId.Staffmaster)
{
    private const float AppearSeconds = 0.6f;

    private static readonly Vector3 vectorXUnit = new(0.3f, 0, 0);

    /// <summary>Shown where each image appears.</summary>
    public required string appearEffectName { get; init; }

    protected override void Cast(Vector3 point) => CreateClones(point);

    protected override void OnUnlocked() => SpawnAlly.Instance.InitSummon(AllyId.MirrorMonk);

    private void CreateClones(Vector3 point)
    {
        NoteCast();
        var strength = Fraction(Row.parameter_Scale);
        for (var i = 0; i < Row.number_clone; i++)
        {
            // The images after the first share one spot.
            var spot = i == 0 ? point - vectorXUnit : point + vectorXUnit;
            SpawnAlly.Instance.Summon(AllyId.MirrorMonk, spot, heroModel.OriginalParameter, strength, Seconds(Row.duration));
            ShowAt(appearEffectName, AppearSeconds, spot);
        }

        StartCooldown();
    }
}
