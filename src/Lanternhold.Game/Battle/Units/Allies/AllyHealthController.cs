/*
 * Sets an ally's armour and health from its model at the start of each life, then lets through
 * only the blows that find it alive and are not dodged.
 */
namespace Lanternhold.Gameplay;

/// <summary>An ally's health. Unlike a hero, an ally may dodge a blow.</summary>
public sealed class AllyHealthController() : UnitHealthController(maxArmor: 0.95f)
{
    protected override AllyModel Owner => field ??= Node.Require<AllyModel>();

    public override void OnAppear()
    {
        // Percent becomes a fraction, 40 to 0.4.
        CurrentPhysicsArmor = OriginPhysicsArmor = TableUnits.Fraction(Owner.PhysicsArmor);
        CurrentMagicArmor = OriginMagicArmor = TableUnits.Fraction(Owner.MagicArmor);
        BeginLife(Owner.Health);
    }

    public void ChangeHealth(DamageType damageType, CommonAttackDamage damageInfor)
    {
        if (Owner.IsAlive && CurrentHealth > 0 && !Dodges(damageType))
        {
            TakeHit(damageInfor.physicsDamage, damageInfor.magicDamage);
        }
    }

    /// <summary>
    /// Only melee can be dodged, and a chance of 0 skips the roll.
    /// </summary>
    private bool Dodges(DamageType damageType) =>
        damageType == DamageType.Melee && Owner.GetDodgeChance() is > 0 and var chance && Rng.Game.Chance(chance);
}
