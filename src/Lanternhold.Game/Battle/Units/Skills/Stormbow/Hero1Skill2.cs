namespace Lanternhold.Gameplay;

/// <summary>Now and then the Stormbow draws faster for a while, at the first shot after her cooldown.</summary>
public sealed class Hero1Skill2() : TimedHeroSkill<Hero1Skill2Param>(HeroId.Stormbow, 2)
{
    public bool isAvailableToUse { get; private set; }

    protected override void OnUnlocked() => heroModel.OnAttackEvent += AddBuffAttackSpeed;

    /// <summary>Ready from the start of the battle, and a fall does not wind it back.</summary>
    protected override void OnSetUp() { }

    protected override void OnReady() => isAvailableToUse = true;

    private void AddBuffAttackSpeed()
    {
        if (isAvailableToUse && !heroModel.IsMeleeAttacking())
        {
            var duration = Seconds(Row.duration);
            BuffHero(BuffKey.IncreaseAttackSpeed, Row.attack_speed_increase, duration);
            ShowOnHero(SpawnFX.ATTACK_UP_FX, duration);
            isAvailableToUse = false;
            RestartCooldown();
        }
    }
}
