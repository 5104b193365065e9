namespace Lanternhold.Gameplay;

/// <summary>Now and then a blow of the Totemist's brings a wooden twin of his to fight beside him for a while.</summary>
public sealed class Hero9Skill3() : TimedHeroSkill<Hero9Skill3Param>(HeroId.Totemist, 3)
{
    private const float FirstCastShare = 0.1f;

    private Hero heroParameter;

    /// <summary>Where the twin stands, on the hero.</summary>
    public required Node clonePosition { get; init; }

    public float animDuration { get; init; } = 0.8f;

    /// <summary>From the start of the animation to the twin.</summary>
    public float delayTimeCastSkill { get; init; } = 0.4f;

    protected override void OnUnlocked() => heroModel.OnHitEnemyEvent += OnHitEnemy;

    protected override void OnSetUp()
    {
        cooldownTimeTracking = FirstCastShare * cooldownTime;
        SpawnAlly.Instance.InitSummon(AllyId.WoodenTwin);
        heroParameter = HeroParameter.Instance.GetHeroParameter(heroID, currentLevel);
    }

    private void OnHitEnemy()
    {
        if (IsCooldownDone() && IsEmptySpecialState() && unLock)
        {
            StartRoutine(CallTwin());
        }
    }

    private IEnumerator<Wait> CallTwin()
    {
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_2, animDuration);
        RestartCooldown();
        yield return Wait.Seconds(delayTimeCastSkill);
        var at = clonePosition.Position;
        var twin = SpawnAlly.Instance.Summon(AllyId.WoodenTwin, at, heroParameter, Fraction(Row.parameter_Scale), Seconds(Row.duration));
        twin.SetAssignedPosition(at);
    }
}
