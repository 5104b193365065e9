namespace Lanternhold.Gameplay;

/// <summary>The Totemist sets up carved turrets in a ring round a point, which shoot at the enemies near them for a while.</summary>
public sealed class Hero9Skill0() : ActiveHeroSkill<Hero9Skill0Param>(HeroId.Totemist)
{
    private const float TimeBetweenTurrets = 0.1f;

    /// <summary>Registered with the tower pool at each set-up.</summary>
    public required Template turret { get; init; }

    public required PointPatternsGroup pointPatternsGroup { get; init; }

    public float animDuration { get; init; } = 1;

    /// <summary>From the start of the animation to the first turret.</summary>
    public float delayTimeToAttack { get; init; } = 0.4f;

    public string weaponname => turret.Name;

    protected override void OnSetUp() => SpawnTower.Instance.InitExtendWeapon(turret);

    protected override void Cast(Vector3 point) => StartCast(animDuration, SetUpTurrets(point));

    private IEnumerator<Wait> SetUpTurrets(Vector3 point)
    {
        yield return Wait.Seconds(delayTimeToAttack);
        var count = Row.number_of_minion;
        var shift = point.XY() - pointPatternsGroup.getParentPointsPosition(count);
        foreach (var spot in pointPatternsGroup.getPoints(count))
        {
            var station = SpawnTower.Instance.GetWeaponByName(weaponname);
            station.Node.Position = (spot + shift).ToVector3();
            station.InitFromHero(
                heroModel, Row.physics_damage, Seconds(Row.minion_attack_cooldown), WorldUnits(Row.minion_attack_range),
                Seconds(Row.minion_lifetime));
            yield return Wait.Seconds(TimeBetweenTurrets);
        }
    }
}
