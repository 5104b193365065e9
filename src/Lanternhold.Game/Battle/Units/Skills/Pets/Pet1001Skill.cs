namespace Lanternhold.Gameplay;

/// <summary>The eagle swoops on a weak enemy near its post and carries it off the map.</summary>
public sealed class Pet1001Skill : CooldownPetSkill
{
    private const float FirstTry = 2;
    private const float RetryDelay = 1;
    private const int DefaultMaxTargetHp = 300;

    // Beyond the edges of the field, in world units.
    private const float OffMapX = 7;
    private const float OffMapY = 5;
    private const float ReturnToPoolDelay = 5;

    private Node? carriedFrom;

    /// <summary>Else the limit of a carried enemy's health is 300.</summary>
    public bool readMaxTargetHpFromConfig { get; init; } = true;

    /// <summary>Read but unused.</summary>
    public float dragBackValue { get; private set; }

    /// <summary>Table pixels a second.</summary>
    public float speed { get; private set; }

    public bool isCastingSkill { get; private set; }

    public bool isMoveToTarget { get; private set; }

    public EnemyModel? target { get; private set; }

    public Vector3 targetCachePosition { get; private set; }

    public float animationTime { get; init; } = 0.6f;

    /// <summary>Where the carried enemy hangs.</summary>
    public required Node attachPoint { get; init; }

    public Vector3 outsidePosition { get; private set; }

    /// <summary>The most full health that an enemy may have to be carried.</summary>
    public int maxTargetHp { get; private set; } = DefaultMaxTargetHp;

    /// <summary>The end of the swoop.</summary>
    public void OnMoveToTargetComplete()
    {
        if (target is { IsAlive: true } enemy)
        {
            StartRoutine(Carry(enemy));
        }

        isMoveToTarget = false;
    }

    /// <summary>The end of the flight off the map: the carried enemy is gone for good, and pays as a kill.</summary>
    public void OnMoveOutsideComplete()
    {
        // An enemy that fell on the way has gone back to its pool already.
        if (target is { } enemy && carriedFrom != null && enemy.Node.Parent == attachPoint)
        {
            enemy.Node.SetParent(carriedFrom);
            if (enemy.IsAlive)
            {
                // The kill takes one life off the count, and the enemy had this many in all.
                var lives = EnemyParameterManager.Instance.IsEnemyHasMoreThanOneLife(enemy.Id) ? enemy.OriginalParameter.lifeCount : 1;
                GameData.Instance.TotalEnemy -= lives - 1;
                enemy.Node.SetActive(false);
                enemy.Dead();
                enemy.ReturnPool(ReturnToPoolDelay);
            }
        }

        (target, carriedFrom) = (null, null);
        isCastingSkill = false;
    }

    protected override void OnSetUp()
    {
        dragBackValue = SkillValue(0);
        cooldownTime = TableUnits.Seconds(SkillValue(1));
        maxTargetHp = readMaxTargetHpFromConfig ? SkillValue(2) : DefaultMaxTargetHp;
        speed = Config.speed;
        timeTracking = FirstTry;
        isCastingSkill = isMoveToTarget = false;
    }

    protected override void OnUpdate()
    {
        if (!unLock)
        {
            return;
        }

        if (isMoveToTarget)
        {
            FaceTowards(targetCachePosition);
        }
        else if (isCastingSkill)
        {
            FaceTowards(outsidePosition);
        }
        else
        {
            base.OnUpdate();
        }
    }

    /// <summary>A target that has gone from near the post is not chased.</summary>
    protected override void TryToCast()
    {
        target = NewestInMeleeRange(IsCarriable);
        if (target == null)
        {
            timeTracking = RetryDelay;
            return;
        }

        if (target.IsAlive)
        {
            GameTools.CalculateAttackPosition(heroModel, target, speed, out _, out var swoopTime);

            // Held in the swoop, so that the pet's own walk does not pull it back.
            PlayOnPet(UnitAnimationController.animRun, swoopTime);
            GameTools.MoveToAttackPosition(heroModel, target, speed, OnMoveToTargetComplete);
            isMoveToTarget = true;
            targetCachePosition = target.Node.Position;
            FaceTowards(targetCachePosition);
            Hold(target, swoopTime);
        }

        timeTracking = cooldownTime;
    }

    private bool IsCarriable(EnemyModel enemy) =>
        !enemy.IsUnderground && !enemy.IsInTunnel && !EnemyParameterManager.Instance.IsBoss(enemy.Id)
        && enemy.HealthController.OriginHealth <= maxTargetHp;

    private IEnumerator<Wait> Carry(EnemyModel enemy)
    {
        isCastingSkill = true;
        while (!IsEmptySpecialState())
        {
            yield return Wait.Frame;
        }

        PlayOnPet(UnitAnimationController.animActiveSkill, animationTime);
        yield return Wait.Seconds(animationTime);
        outsidePosition = new Vector3(Rng.Game.Chance(50) ? OffMapX : -OffMapX, Rng.Game.Range(-OffMapY, OffMapY), 0);
        GameTools.CalculatePosition(heroModel, 2 * speed, outsidePosition, out var flightTime);
        PlayOnPet(UnitAnimationController.animRun, flightTime);
        GameTools.TimeMoveToPosition(heroModel, 2 * speed, outsidePosition, OnMoveOutsideComplete);
        if (!GameTools.IsValidEnemy(enemy))
        {
            yield break;
        }

        Hold(enemy, flightTime);
        enemy.IsInTunnel = true;
        carriedFrom = enemy.Node.Parent;
        enemy.Node.SetParent(attachPoint, keepWorldPlacement: false);
        enemy.Node.LocalPosition = Vector3.Zero;
        enemy.Node.LocalScale = Vector3.One;
        enemy.HealthController.HideHealthBar();
    }
}
