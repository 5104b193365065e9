namespace Lanternhold.Gameplay;

/// <summary>The Thornwarden raises a healing bloom at a point: every friendly unit around it is healed.</summary>
public sealed class Hero5Skill0() : ActiveHeroSkill<Hero5Skill0Param>(HeroId.Thornwarden)
{
    /// <summary>The bloom, a <see cref="Hero5Skill0HealingBomb"/>.</summary>
    public required Template healingBomb { get; init; }

    public required float animDuration { get; init; }

    public void CastHealingStatue(Vector3 point)
    {
        var bloom = SpawnBullet.Instance.GetHero5Skill0HealingBomb();
        bloom.Node.Position = point with { Z = 0 };
        bloom.Init(Row.heal_amount, WorldUnits(Row.skill_range));
        StartCooldown();
    }

    protected override void OnUnlocked()
    {
        SpawnBullet.Instance.InitExtendBullet(healingBomb);
        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_HEAL_0);
    }

    protected override void Cast(Vector3 point) => WhenFree(() =>
    {
        NoteCast();
        heroModel.EnterSpecialState(UnitAnimationController.animActiveSkill, animDuration);
        CastHealingStatue(point);
    });
}
