/*
 * Throws a run of spears at an exit when the map reports that an enemy has reached it. The
 * cooldown only gates the throw: it rests at 0 until such an event arrives, and TryToCastSkill
 * then starts the Throw routine. The spears come from the bullet pool, which OnUnlocked fills.
 */
namespace Lanternhold.Gameplay;

/// <summary>When an enemy gets through to an exit, the Thornwarden hurls lightning spears after it.</summary>
public sealed class Hero5Skill3() : TimedHeroSkill<Hero5Skill3Param>(HeroId.Thornwarden, 3)
{
    // The throw's wind-up.
    private const float ThrowDelay = 0.95f;

    // How far from the exit a spear may land.
    private const float Spread = 0.3f;

    /// <summary>The spear, a <see cref="Hero5Skill3LightningSpear"/>.</summary>
    public required Template lightningSpear { get; init; }

    public required float animDuration { get; init; }

    /// <summary>Where the spears leave her hand.</summary>
    public required Node gunBarrel { get; init; }

    public bool isCastSkill { get; private set; }

    public void TryToCastSkill(Vector2 exit)
    {
        // The cooldown is not restarted until the throw is over, so isCastSkill is what keeps a
        // second arrival from starting another meanwhile.
        if (unLock && IsCooldownDone() && !isCastSkill)
        {
            StartRoutine(Throw(exit.ToVector3()));
        }
    }

    protected override void OnStarted() => MapController.Instance.OnEnemyReachGate += Instance_OnEnemyReachGate;

    protected override void OnUnlocked()
    {
        SpawnBullet.Instance.InitExtendBullet(lightningSpear);
        SpawnFX.Instance.InitFX(SpawnFX.LIGHTNING_EXPLOSION_2);
    }

    private void Instance_OnEnemyReachGate(Vector2 exit) => TryToCastSkill(exit);

    private IEnumerator<Wait> Throw(Vector3 exit)
    {
        Log.Info($"Hero {heroID} throws spears at an exit");
        isCastSkill = true;
        heroModel.EnterSpecialState(UnitAnimationController.animActiveSkill, animDuration);
        yield return Wait.Seconds(ThrowDelay);
        for (var i = 0; i < Row.arrow_number; i++)
        {
            var spear = SpawnBullet.Instance.GetHero5Skill3LightningSpear();
            spear.Node.Position = gunBarrel.Position;
            // Each spear draws its own offset, so they scatter within 0.3 of the exit.
            var aim = exit + (Spread * Rng.Game.InsideUnitCircle()).ToVector3();
            spear.Init(WorldUnits(Row.skill_range), Row.damage_physics, Seconds(Row.duration), aim);
            // The wait follows the last spear too: 3 spears 0.2 s apart bring the cooldown's
            // restart about 1.55 s after the throw began.
            yield return Wait.Seconds(Seconds(Row.delay_time));
        }

        isCastSkill = false;
        RestartCooldown();
    }
}
