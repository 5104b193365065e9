namespace Lanternhold.Gameplay;

/// <summary>The base of the player's units (heroes, pets and allies): what states, skills and enemies may ask of any of them.</summary>
public class CharacterModel : CustomMonoBehaviour
{
    // A fighter that has walked up to its place must not fall short of it by a rounding error.
    private const float StrikeSlack = 1.1f;

    private BoxCollider? boxCollider;

    public required BuffsHolder BuffsHolder { get; init; }

    /// <summary>On the field and alive.</summary>
    public bool IsAlive { get; set; }

    public bool IsSpecialState { get; set; }

    /// <summary>Enemies do not see the unit.</summary>
    public bool IsInvisible { get; set; }

    /// <summary>The state that the machine was in after its last tick.</summary>
    public EntityStateEnum curState { get; protected set; }

    public virtual void ProcessDamage(DamageType damageType, CommonAttackDamage commonAttackDamage) { }

    public virtual void ChangeHealth(float damagePhysics, float damageMagic, float criticalStrikeChance) { }

    public virtual void RestoreHealth() { }

    public virtual void IncreaseHealth(float hpAmount) { }

    public virtual float GetCurHp() => 0;

    public virtual float GetMaxHp() => 1;

    public virtual float GetDuration() => 0;

    public virtual void Dead() { }

    public virtual void ReturnPool(float delayTime) { }

    public virtual void AddTarget(EnemyModel? enemy) { }

    public virtual EnemyModel? GetCurrentTarget() => null;

    public virtual bool CanAttackAirEnemy() => false;

    public virtual bool IsRanger() => false;

    /// <summary>In world units, as are the other two ranges.</summary>
    public virtual float GetRangerRange() => 1;

    public virtual float GetMeleeRange() => 1;

    public virtual float GetAttackRangeMin() => 0;

    public virtual int GetCriticalStrikeChance() => 0;

    public virtual int GetDodgeChance() => 0;

    public virtual int GetIgnoreArmorChance() => 0;

    /// <summary>In table pixels a second.</summary>
    public virtual float GetSpeed() => 0;

    public virtual void SetSpeedUnit(float speed) { }

    public virtual IAnimationController? GetAnimationController() => null;

    public virtual EntityFSMController? GetFSMController() => null;

    public virtual void DoRangeAttack() { }

    public virtual void DoMeleeAttack() { }

    public virtual float GetAtkCooldownDuration() => 1;

    public virtual float GetShortIdleDuration() => 2;

    public virtual float GetDieDuration() => 1;

    /// <summary>The post that the unit guards, which need not be where it stands.</summary>
    public virtual Vector3 GetAssignedPosition() => Vector3.Zero;

    public virtual void SetAssignedPosition(Vector3 assignedPos) { }

    public virtual float GetSpecialStateDuration() => 1;

    public virtual void SetSpecialStateDuration(float duration) { }

    public virtual string GetSpecialStateAnimationName() => "";

    public virtual void SetSpecialStateAnimationName(string animationName) { }

    /// <summary>How far above the unit's feet effects are placed.</summary>
    public virtual float GetCharacterHeight() => (boxCollider ??= Node.Get<BoxCollider>())?.Size.Y ?? 1;

    public bool IsMeleeAttacking() => curState == EntityStateEnum.HeroMeleeAtk;

    public void LookAtEnemy()
    {
        if (GetCurrentTarget() is { } target)
        {
            Node.FaceTowards(target.Node.Position);
        }
    }

    /// <summary>Whether the enemy is near enough to the unit's post to be walked up to.</summary>
    public bool IsInMeleeRange(EnemyModel? enemy) => enemy is { IsAir: false } && IsNearPost(enemy, GetMeleeRange());

    /// <summary>Whether the enemy is near enough to the unit's post to be shot at.</summary>
    public bool IsInRangerRange(EnemyModel? enemy) =>
        enemy != null && IsRanger() && !(enemy.IsUnderground && CanAttackAirEnemy()) && IsNearPost(enemy, GetRangerRange());

    /// <summary>Whether the unit can strike the enemy from where it stands.</summary>
    public bool IsInMeleeActionRange(EnemyModel? enemy)
    {
        if (enemy == null)
        {
            return false;
        }

        var reach = GetAttackRangeMin() + enemy.BodyRadius;
        return GameData.SqrDistance(Node, enemy.Node) <= reach * reach * StrikeSlack;
    }

    protected override void OnUpdate()
    {
        if (IsAlive && !GameData.Instance.IsGameOver && GetFSMController() is { } machine)
        {
            machine.OnUpdate(Time.Delta);
            curState = machine.currentState.entityStateEnum;
        }
    }

    private bool IsNearPost(EnemyModel enemy, float range) =>
        GameData.SqrDistance(GetAssignedPosition(), enemy.Node.Position) <= range * range;
}
