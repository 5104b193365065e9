/*
 * Gives EnemyThrow a fast, straight missile that harms only the unit it was thrown at. The base
 * runs the throw and calls Launch, then Strike, while Suffer raises the physical hits that
 * ListenTo passes on for this enemy.
 */
namespace Lanternhold.Gameplay;

/// <summary>The spear thrower: it kills a soldier outright, and is weak against the last archer tower.</summary>
public sealed class LogicEnemySkill23 : EnemyThrow
{
    private const int WeaknessSource = TowerId.Archer + 40;
    private const float Weakness = 3f;

    protected override float AllyBonus => 7f;

    protected override float ThrowTime => 0.55f;

    protected override float FlightTime => 0.15f;

    public override void OnAppear()
    {
        base.OnAppear();
        ListenTo(GameEventType.OnAfterCalculatePhysicsDamage, Suffer);
    }

    protected override void Launch(Node projectile, Vector3 point)
    {
        // A frame has passed since the missile was taken, so the thrower is checked again; without
        // the tween the missile stays put until the base recycles it.
        if (GameTools.IsValidEnemy(EnemyModel))
        {
            projectile.TweenMove(point, FlightTime);
        }
    }

    protected override void Strike(CharacterModel target, Vector3 point)
    {
        var magic = Rng.Game.Range(EnemyModel.OriginalParameter.attack_magic_min, EnemyModel.OriginalParameter.attack_magic_max);
        // The target was chosen before the wind-up and may have fallen since.
        if (!GameTools.IsValidCharacter(target))
        {
            return;
        }

        if (target is HeroModel)
        {
            target.ProcessDamage(DamageType.Magic, new CommonAttackDamage(0, magic, 0));
        }
        else
        {
            target.Dead();
            target.ReturnPool(0);
        }
    }

    private static void Suffer(CommonAttackDamage hit)
    {
        if (hit is { damageSource: CharacterType.Tower, sourceId: WeaknessSource })
        {
            hit.physicsDamage *= Weakness;
        }
    }
}
