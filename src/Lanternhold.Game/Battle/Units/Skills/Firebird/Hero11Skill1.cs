namespace Lanternhold.Gameplay;

/// <summary>When its foe is close, the Firebird bursts into a nova that burns the enemies round it.</summary>
public sealed class Hero11Skill1() : TimedHeroSkill<Hero11Skill1Param>(HeroId.Firebird, 1)
{
    /// <summary>The ring of fire of the nova.</summary>
    public const string NovaEffect = "FirebirdNova";

    private const float FirstCastShare = 0.1f;

    public float novaCrashDuration { get; init; } = 0.9f;

    /// <summary>From the start of the animation to the blow.</summary>
    public float delayDealdam { get; init; } = 0.4f;

    /// <summary>How close the target must be, in world units.</summary>
    public float disTriggerAttack { get; init; } = 1;

    /// <summary>A nova is under way.</summary>
    public bool skillActive { get; private set; }

    public bool GetsSkillActive() => skillActive;

    protected override void OnSetUp() => cooldownTimeTracking = FirstCastShare * cooldownTime;

    protected override void OnReady()
    {
        if (IsEmptySpecialState() && heroModel.LiveTarget is { } target
            && GameData.SqrDistance(heroModel.Node, target.Node) < disTriggerAttack * disTriggerAttack)
        {
            RestartCooldown();
            StartRoutine(NovaCrash());
        }
    }

    private IEnumerator<Wait> NovaCrash()
    {
        skillActive = true;
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_0, novaCrashDuration);
        yield return Wait.Seconds(delayDealdam);
        CameraController.Instance.ShakeNormal();
        ShowAt(NovaEffect, novaCrashDuration - delayDealdam, heroModel.Node.Position);
        var inRange = GameTools.GetListEnemiesInRange(heroModel.Node, new CommonAttackDamage(0, 0, WorldUnits(Row.skill_range)));
        for (var i = inRange.Count - 1; i >= 0; i--)
        {
            if (GameTools.IsValidEnemy(inRange[i]))
            {
                inRange[i].ProcessDamage(DamageType.Magic, HeroHit(0, Row.magic_damage));
            }
        }

        skillActive = false;
    }
}
