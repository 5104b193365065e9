/*
 * Runs an ally's life between the pool and the field, and answers the questions of states and
 * enemies largely by passing them to its parts. InitFromTower or InitFromHero fills in the numbers
 * and enters it in the active list, after which its state machine is made on first request. Dead
 * ends the life but leaves the return to the pool for later; EndOfLifeTime does both for a
 * summoned ally whose time is up. ReturnPool strips what belongs to that life, so that the object
 * can be used again.
 */
namespace Lanternhold.Gameplay;

/// <summary>A soldier, a hero's clone or a reinforcement.</summary>
public sealed partial class AllyModel : UnitModel
{
    private const float DieDuration = 2;
    private const float FadeDuration = 1;

    private EntityFSMController? allyFsmController;

    public required AllyMovementController AllyMovementController { get; init; }

    public required AllyAttackController AllyAttackController { get; init; }

    public required AllyHealthController AllyHealthController { get; init; }

    public required AllyAnimationController AllyAnimationController { get; init; }

    /// <summary>The ally belongs to a barracks.</summary>
    public bool controlledAlly { get; init; }

    public void OnFadeOutComplete()
    {
        TurnOffCollider();
        ReturnPool(0);
    }

    /// <summary>
    /// An ally that has died before its time is left alone here, so that its body can finish its
    /// own way out.
    /// </summary>
    public void EndOfLifeTime()
    {
        if (IsAlive)
        {
            TurnOffCollider();
            AllyAnimationController.ToDisappearState();
            ReturnPool(FadeDuration);
        }
    }

    /// <summary>The template's out-of-health listeners go on to lay the body down and take it away.</summary>
    public override void Dead()
    {
        UnitSoundController.PlayDie();
        TurnOffCollider();
        TowerSpawnAllyController?.RemoveAllyFromListControl(this);
        IsAlive = IsInvisible = false;
    }

    public override void ReturnPool(float delayTime)
    {
        // A second return would later take the object away from its next life.
        if (!GameData.Instance.ListActiveAlly.Remove(this))
        {
            return;
        }

        IsAlive = IsInvisible = IsSpecialState = false;
        // A summoned ally that leaves early may still have its EndOfLifeTime call waiting, which
        // would otherwise cut short the next life.
        CancelCalls();
        allyFsmController?.Clear();
        allyFsmController = null;
        curState = EntityStateEnum.None;
        currentTarget = null;
        // InitFromHero does not set the barracks, so one left here would make a summoned ally's
        // throws start as a tower's.
        TowerSpawnAllyController = null;
        controllers.ForEach(static part => part.OnReturnPool());
        SpawnAlly.Instance.Push(this, delayTime);
    }

    /// <summary>
    /// A dead ally keeps the machine it has but is not given a new one, so after ReturnPool the
    /// answer is null until the next life.
    /// </summary>
    public override EntityFSMController? GetFSMController() => allyFsmController ??= IsAlive ? new NewAllyFsmController(this) : null;

    public override void ProcessDamage(DamageType damageType, CommonAttackDamage commonAttackDamage) =>
        AllyHealthController.ChangeHealth(damageType, commonAttackDamage);

    public override void RestoreHealth() => AllyHealthController.RestoreHealth();

    public override void IncreaseHealth(float hpAmount) => AllyHealthController.AddHealth(hpAmount);

    public override float GetCurHp() => AllyHealthController.CurrentHealth;

    public override float GetMaxHp() => AllyHealthController.OriginHealth;

    public override bool IsRanger() => AllyAttackController.rangeAttack;

    public override float GetRangerRange() => CurrentAttackRangeMax;

    /// <summary>
    /// IsInMeleeRange measures this from the post, not from the ally; the reach of a strike comes
    /// from GetAttackRangeMin.
    /// </summary>
    public override float GetMeleeRange() => AttackRangeAverage;

    public override float GetAttackRangeMin() => AttackRangeMin;

    public override int GetCriticalStrikeChance() => CriticalStrikeChange;

    public override int GetDodgeChance() => CurrentDodgeChance;

    public override int GetIgnoreArmorChance() => CurrentIgnoreArmorChance;

    public override float GetSpeed() => AllyMovementController.moveSpeed;

    public override IAnimationController GetAnimationController() => AllyAnimationController;

    public override void DoRangeAttack() => AllyAttackController.PrepareToRangeAttack();

    public override float GetAtkCooldownDuration() => AllyAttackController.Cooldowntime;

    public override Vector3 GetAssignedPosition() => AllyMovementController.assignedPosition;

    public override void SetAssignedPosition(Vector3 assignedPos) => AllyMovementController.assignedPosition = assignedPos;

    public override float GetDieDuration() => DieDuration;
}
