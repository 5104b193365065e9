namespace Lanternhold.Gameplay;

/// <summary>Now and then the Skyhammer strikes every flier within his reach with thunder.</summary>
public sealed class Hero6Skill3() : TimedHeroSkill<Hero6Skill3Param>(HeroId.Skyhammer, 3)
{
    public required float animDuration { get; init; }

    /// <summary>From the start of the call to the thunder.</summary>
    public required float delayTimeCastSkill { get; init; }

    public required float effectLifeTime { get; init; }

    protected override bool IsTicking => IsAtWork && GameData.Instance.IsGameStart;

    protected override void OnUnlocked() => SpawnFX.Instance.InitFX(SpawnFX.SKYHAMMER_AIR_THUNDER);

    public override void ReadyFor(int enemies) => ReadyOnEachEnemy(SpawnFX.SKYHAMMER_AIR_THUNDER, enemies);

    /// <summary>Without a flier in reach the skill waits out a whole cooldown before it looks again.</summary>
    protected override void OnReady() => CastWhenFree(() =>
    {
        var fliers = GameTools.GetListFlyingEnemiesInRange(Node, Reach());
        RestartCooldown();
        if (fliers.Count > 0)
        {
            StartRoutine(Thunder(fliers));
        }
    });

    private CommonAttackDamage Reach() => new(Row.physics_damage, Row.magic_damage, isTargetAir: true, WorldUnits(Row.skill_range));

    private IEnumerator<Wait> Thunder(List<EnemyModel> fliers)
    {
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_0, animDuration);
        yield return Wait.Seconds(delayTimeCastSkill);
        foreach (var flier in fliers)
        {
            flier.ProcessDamage(DamageType.Range, Reach());
            SpawnFX.Instance.GetEffect(SpawnFX.SKYHAMMER_AIR_THUNDER).Init(effectLifeTime, flier.Node);
        }
    }
}
