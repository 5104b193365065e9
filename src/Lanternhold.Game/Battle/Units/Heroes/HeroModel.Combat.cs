/*
 * Passes damage, healing and questions about a hero or pet on to the part that knows the answer.
 * Damage goes through ChangeHealth, which rolls for a critical strike before the health part
 * applies armour. Most numbers are read from the parts at the moment of asking, so they follow the
 * current buffs and table row.
 */
namespace Lanternhold.Gameplay;

// What states, skills and enemies ask of a hero, answered by its parts.
public sealed partial class HeroModel
{
    public override void ProcessDamage(DamageType damageType, CommonAttackDamage commonAttackDamage) =>
        ChangeHealth(commonAttackDamage.physicsDamage, commonAttackDamage.magicDamage, commonAttackDamage.criticalStrikeChance);

    public override void ChangeHealth(float damagePhysics, float damageMagic, float criticalStrikeChance)
    {
        // A chance of 0 makes no roll. A critical strike doubles physical damage alone: 40
        // physical and 10 magic become 80 and 10. Negative damage counts as 0.
        var isCritical = criticalStrikeChance > 0 && Rng.Game.Chance(criticalStrikeChance);
        HeroHealthController.ChangeHealth(MathF.Max(damagePhysics, 0) * (isCritical ? 2 : 1), MathF.Max(damageMagic, 0));
    }

    /// <summary>Brings a fallen hero back at once.</summary>
    public override void RestoreHealth()
    {
        if (IsAlive)
        {
            HeroHealthController.RestoreHealth();
        }
        else
        {
            // This does not wait for the respawn delay; Resurge cancels the call that Dead has
            // scheduled.
            Resurge();
        }
    }

    public override void DoMeleeAttack() => OnAttack();

    public override void DoRangeAttack()
    {
        OnAttack();
        HeroAttackController.PrepareToRangeAttack();
    }

    public override void IncreaseHealth(float hpAmount) => HeroHealthController.AddHealth(hpAmount);

    public override float GetCurHp() => HeroHealthController.CurrentHealth;

    public override float GetMaxHp() => HeroHealthController.OriginHealth;

    public override float GetDuration() => Unit.duration;

    /// <summary>
    /// A pet's own row holds the answer, while a hero's is looked up by its id.
    /// </summary>
    public override bool CanAttackAirEnemy() => IsPet ? originalParameter.canAttackAir > 0 : HeroParameter.Instance.CanAttackAir(HeroID);

    public override bool IsRanger() => RangeHero;

    public override float GetRangerRange() => HeroAttackController.CurrentAttackRangeMax;

    public override float GetMeleeRange() => HeroAttackController.AttackRangeAverage;

    public override float GetAttackRangeMin() => HeroAttackController.AttackRangeMin;

    public override float GetAtkCooldownDuration() => HeroAttackController.CooldownTime;

    public override float GetSpeed() => HeroMovementController.GetSpeed();

    /// <summary>
    /// Takes table pixels, as GetSpeed returns them, and converts them for the walker.
    /// </summary>
    public override void SetSpeedUnit(float speed) => Unit.speed = TableUnits.WorldUnits(speed);

    public override Vector3 GetAssignedPosition() => HeroMovementController.assignedPosition;

    public override void SetAssignedPosition(Vector3 assignedPos) => HeroMovementController.assignedPosition = assignedPos;

    public override float GetDieDuration() => ResurrectionDelay(originalParameter, RuneParameterStats);

    public override IAnimationController GetAnimationController() => HeroAnimationController;

    /// <summary>
    /// Null until OnStarted has built the state machine.
    /// </summary>
    public override EntityFSMController? GetFSMController() => heroFsmController;
}
