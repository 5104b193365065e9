namespace Lanternhold.Gameplay;

/// <summary>The Sapper fires a barrage of missiles from the rack on his back onto a point.</summary>
public sealed class Hero8Skill0() : ActiveHeroSkill<Hero8Skill0Param>(HeroId.Sapper)
{
    // How long the aiming mark lies on the ground.
    private const float AimingMarkTime = 3.25f;

    /// <summary>Registered with the bullet pool at each set-up.</summary>
    public required Template missile { get; init; }

    /// <summary>Where the missiles start, one drawn anew for each.</summary>
    public required IReadOnlyList<Node> listGunBarrel { get; init; }

    public float animDuration { get; init; } = 1.1f;

    /// <summary>From the start of the animation to the aiming mark.</summary>
    public float delayTimeToAttack { get; init; } = 0.2f;

    /// <summary>Before each missile.</summary>
    public float delayTimeBetweenMissile { get; init; } = 0.12f;

    protected override void OnSetUp() => SpawnBullet.Instance.InitExtendBullet(missile);

    protected override void Cast(Vector3 point) => StartCast(animDuration, Barrage(point));

    private IEnumerator<Wait> Barrage(Vector3 point)
    {
        yield return Wait.Seconds(delayTimeToAttack);
        ShowAt(SpawnFX.GROUND_AIMING_1, AimingMarkTime, point);
        for (var i = 0; i < Row.number_of_projectile; i++)
        {
            yield return Wait.Seconds(delayTimeBetweenMissile);
            Launch(point);
        }
    }

    private void Launch(Vector3 point)
    {
        var bullet = SpawnBullet.Instance.GetBulletByName(missile.Name);
        bullet.Node.Position = Rng.Game.Pick(listGunBarrel).Position;
        bullet.InitFromHero(heroModel, new CommonAttackDamage(Row.physics_damage, Row.magic_damage, WorldUnits(Row.skill_range)), point.XY());
    }
}
