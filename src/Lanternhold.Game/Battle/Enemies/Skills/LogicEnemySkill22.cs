/*
 * Gives EnemyThrow the timings, arc and blast of a bomb. The base picks the target, then calls
 * Launch and, after FlightTime, Strike. OnAppear also subscribes Suffer to magic damage for the
 * run, and ListenTo passes on only the hits on this enemy.
 */
namespace Lanternhold.Gameplay;

/// <summary>The bomb thrower: it hurts whole squads, and is weak against the last mage tower.</summary>
public sealed class LogicEnemySkill22 : EnemyThrow
{
    private const int WeaknessSource = TowerId.Mage + 40;
    private const float Weakness = 2.1f;
    private const float ArcHeight = 0.9f;

    /// <summary>In world units.</summary>
    public required float explodeRange { get; init; }

    protected override float AllyBonus => 5f;

    protected override float ThrowTime => 0.9f;

    protected override float FlightTime => 0.6f;

    public override void OnAppear()
    {
        base.OnAppear();
        ListenTo(GameEventType.OnAfterCalculateMagicDamage, Suffer);
    }

    /// <summary>
    /// The jump lasts exactly as long as the base waits before it recycles the missile and calls
    /// Strike.
    /// </summary>
    protected override void Launch(Node projectile, Vector3 point) => projectile.TweenJump(point, ArcHeight, jumps: 1, FlightTime);

    protected override void Strike(CharacterModel target, Vector3 point)
    {
        ref var row = ref EnemyModel.OriginalParameter;
        var caught = GameTools.GetAllyInRange(point, static _ => true, explodeRange);
        for (var i = caught.Count - 1; i >= 0; i--)
        {
            // Rolled anew for each unit, so one blast can hurt two soldiers differently.
            var physics = Rng.Game.Range(row.attack_physics_min, row.attack_physics_max);
            caught[i].ProcessDamage(DamageType.Magic, new CommonAttackDamage(physics, 0, 0));
        }
    }

    private static void Suffer(CommonAttackDamage hit)
    {
        if (hit is { damageSource: CharacterType.Tower, sourceId: WeaknessSource })
        {
            // The cast drops the fraction: 15 becomes 31, not 31.5.
            hit.magicDamage = (int)(hit.magicDamage * Weakness);
        }
    }
}
