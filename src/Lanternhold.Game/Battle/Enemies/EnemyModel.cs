namespace Lanternhold.Gameplay;

/// <summary>The root of one pooled enemy: its table row, its parts, and its life from the gate to the exit or its death.</summary>
public sealed partial class EnemyModel : CustomMonoBehaviour
{
    /// <summary>As a life count: whatever the table gives the kind.</summary>
    public const int RowLifeCount = -1;

    private const float DieDuration = 1f;
    private const float CacheInterval = 0.3f;
    private const float LeadFactor = 5f;

    // How many of the processor's lines the model's fields fill, and as many as a frame reads of a part.
    private const int ModelLines = 5;
    private const int PartLines = 2;

    private List<EnemyController> controllers = [];
    private Collider collider2D = null!;
    private Animator animator = null!;
    private EnemyFsmController? enemyFsmController;

    // The state that the last thought ended in, which the next most likely begins in too.
    private INewEntityState? thinkingIn;
    private bool isMachineRunning;
    private Enemy enemy;
    private float timeTrackingUpdateCachePos = CacheInterval;
    private bool updatePhase = true;
    private bool isReturning;
    private EnemyGridPlace? gridPlace;
    private MonsterPathData? keptPath;

    /// <summary>The hit moment of the melee animation.</summary>
    public event Action? OnHitAllyEvent;

    public event Action? OnEnemyDied;

    /// <summary>Carries the lane.</summary>
    public event Action<int>? OnStartRun;

    public OrderedEventDispatcher OnAppearEvent { get; } = [];

    public required EnemyHealthController HealthController { get; init; }

    public required EnemyMovementController MovementController { get; init; }

    public required EnemyEffectController EffectController { get; init; }

    public required EnemyFindTargetController EnemyFindTargetController { get; init; }

    public required EnemyAnimationController EnemyAnimationController { get; init; }

    public required EnemySoundController EnemySoundController { get; init; }

    public required BuffsHolder BuffsHolder { get; init; }

    /// <summary>None for a kind that never strikes.</summary>
    public EnemyAttackController? EnemyAttackController { get; internal set; }

    /// <summary>The table row of the current run.</summary>
    public ref Enemy OriginalParameter => ref enemy;

    /// <summary>Tells this object from every other; damage records are stamped with it.</summary>
    public int InstanceId { get; private set; }

    /// <summary>The kind of enemy.</summary>
    public int Id { get; private set; }

    public int Level { get; private set; }

    public int Gate { get; private set; }

    public int moveLine { get; private set; }

    public float startPosRatio { get; set; }

    /// <summary>Left empty, the enemy starts at its gate.</summary>
    public MonsterPathData? monsterPathData { get; private set; }

    public bool IsAlive { get; set; }

    public bool IsAir { get; set; }

    public bool IsUnderground { get; set; }

    public bool IsInTunnel { get; set; }

    public bool IsAttacking { get; set; }

    public bool IsSpecialAttacking { get; set; }

    public bool CanAttack { get; set; }

    /// <summary>The state that the machine was in after its last tick.</summary>
    public EntityStateEnum curState { get; private set; }

    /// <summary>Where the enemy is expected to be soon: the aim of arcing shots.</summary>
    public Vector3 preMovePos { get; private set; }

    /// <summary>Where the enemy was up to 0.3 s ago.</summary>
    public Vector3 CachedPosition { get; private set; }

    public float SpecialStateDuration { get; set; }

    public string SpecialStateAnimationName { get; set; } = "";

    /// <summary>How far from its centre a melee fighter stands, in world units.</summary>
    public float BodyRadius => enemy.body_size / GameData.PIXEL_PER_UNIT;

    /// <summary>Where the battle's grid has the enemy filed.</summary>
    internal EnemyGridPlace GridPlace => gridPlace ??= new(this);

    /// <summary>Mirrors membership of the battle's active list, so that the test costs nothing.</summary>
    internal bool IsListed { get; set; }

    public static bool IsValidTarget(CharacterModel? hero) => GameTools.IsValidCharacter(hero);

    public float GetDieDuration() => DieDuration;

    /// <param name="customLifeCount">What the enemy adds to the battle's count: 0 for one that another enemy was counted for.</param>
    public void SetDataStartRun(int id, int level, int gate, int line, float startPosRatio = 0, int customLifeCount = RowLifeCount)
    {
        (Id, Level, Gate, moveLine, this.startPosRatio) = (id, level, gate, line, startPosRatio);
        isReturning = false;
        SetParameter(id, level);
        GameData.Instance.TotalEnemy += customLifeCount >= 0 ? customLifeCount : enemy.lifeCount;

        // Before anything looks at the position: the pool hands its objects out in the middle of the map.
        Teleport(monsterPathData?.GetCurPos() ?? LineManager.Current.GetLine(gate, 0).Position);
        TurnOnCollider();
        BuffsHolder.ResetBuffs();
        foreach (var part in controllers)
        {
            part.OnAppear();
        }

        OnAppearEvent.Dispatch();
        OnStartRun?.Invoke(line);
        if (enemy.isBoss)
        {
            BossEntrance.Play(this);
        }
    }

    public void SetParameter(int id, int level)
    {
        var table = EnemyParameterManager.Instance;
        enemy = ModeManager.Instance.gameMode == GameMode.TournamentMode
            ? table.GetEnemyParameterForEndlessMode(id, level, GameplayManager.Instance.endlessModeManager.LoopAmount)
            : table.GetEnemyParameter(id, level);
        IsAlive = true;
        IsAir = enemy.isAir;
        IsUnderground = enemy.isUnderGround;
        IsInTunnel = false;
    }

    /// <summary>Begun on the first request of each run; none for an enemy that is gone.</summary>
    public EnemyFsmController? GetFSMController()
    {
        if (!isMachineRunning)
        {
            if (!IsAlive)
            {
                return null;
            }

            enemyFsmController ??= new EnemyFsmController(this);
            isMachineRunning = true;
            enemyFsmController.Begin();
        }

        return enemyFsmController;
    }

    /// <summary>Holds the enemy still for a time. The caller plays whatever animation it wants.</summary>
    public void EnterSpecialState(float duration, string animationName)
    {
        SpecialStateDuration = duration;
        SpecialStateAnimationName = animationName;
        GetFSMController()?.currentState.OnInput(StateInputType.SpecialState, animationName);
    }

    /// <summary>The ending of every lane that the enemy is put on.</summary>
    public void ReachExit() => GameEventCenter.Instance.Trigger(GameEventType.OnEnemyMoveToEndPoint, this);

    public void OnHitAlly() => OnHitAllyEvent?.Invoke();

    public void TurnOnCollider() => collider2D.Enabled = true;

    public void TurnOffCollider() => collider2D.Enabled = false;

    /// <summary>Moves the enemy without the jump counting as its heading.</summary>
    public void Teleport(Vector3 position)
    {
        Node.Position = preMovePos = position;
        UpdateCachedPosition();
    }

    /// <summary>Moves a running enemy to a place on any lane, from where it goes on.</summary>
    public void PutOnRoad(MonsterPathAnchor anchor, Action? onReachExit = null)
    {
        SetPath(anchor, onReachExit);
        Teleport(monsterPathData!.GetCurPos());
    }

    /// <summary>
    /// Sets the enemy's way to start at an anchor, which is left as it is. A pooled enemy keeps its way from run to run, so
    /// that a spawn makes none and the parts of a crowd's frame stay where they were made.
    /// </summary>
    public void SetPath(MonsterPathAnchor anchor, Action? onReachExit = null)
    {
        monsterPathData = keptPath ??= new MonsterPathData(anchor, null);
        keptPath.Restart(anchor, onReachExit ?? ReachExit);
    }

    /// <summary>As <see cref="SetPath"/>, where a lane passes nearest to the enemy's place, beside which it stands.</summary>
    public void SetPathNear(int lineIndex, Vector3 position)
    {
        var foot = LineManager.Current.NearestAnchor(position, lineIndex);
        SetPath(foot);
        monsterPathData!.offset = position - foot.pos;
    }

    public void UpdateCachedPosition()
    {
        CachedPosition = Node.Position;
        timeTrackingUpdateCachePos = CacheInterval;
    }

    /// <summary>Pays for the kill and takes the enemy off the count. The body stays until <see cref="ReturnPool"/>.</summary>
    public void Dead()
    {
        var battle = GameData.Instance;
        EnemySoundController.PlayDead();
        UnsubscribeSelectEnemyEvent();
        if (ModeManager.Instance.gameMode != GameMode.DailyTrialMode)
        {
            battle.IncreaseMoney(enemy.value);
        }

        battle.TotalExp += enemy.lifeTaken;
        GameplayManager.Instance.OnEnemyDie();
        IsAlive = IsAttacking = IsSpecialAttacking = false;
        TurnOffCollider();
        OnEnemyDied?.Invoke();
        battle.TotalEnemy--;
    }

    /// <summary>Leaves the battle now and the field after the delay.</summary>
    public void ReturnPool(float delayTime)
    {
        // A second return would park the object again after it has started its next run.
        if (isReturning)
        {
            return;
        }

        isReturning = true;
        IsAlive = IsAttacking = IsSpecialAttacking = false;
        if (isMachineRunning)
        {
            enemyFsmController!.Close();
            isMachineRunning = false;
        }
        monsterPathData = null;
        UnsubscribeSelectEnemyEvent();
        foreach (var part in controllers)
        {
            part.OnReturnPool();
        }

        GameData.Instance.RemoveEnemyFromListActiveEnemy(this);
        SpawnEnemy.Instance.Push(this, delayTime);
    }

    protected override void OnCreated()
    {
        InstanceId = GameTools.GetUniqueId();
        collider2D = Node.Require<Collider>();
        animator = EnemyAnimationController.animator;
        TurnOffCollider();
        controllers = Node.GetAllInChildren<EnemyController>(includeInactive: true);
        foreach (var part in controllers)
        {
            part.EnemyModel = this;
            part.Initialize();
        }

        Node.Position = Node.Position with { Z = 0 };
    }

    /// <summary>
    /// The enemy's whole frame in one call, in the order that its parts once had hooks of their own: the buffs' clock, burning,
    /// thinking on every other frame with a doubled step, and the pace of the animation. A part that puts the enemy away
    /// ends the frame there, as the hooks of an object put away stop.
    /// </summary>
    protected override void OnUpdate()
    {
        // One look at the clock for the whole frame: the parts are told it.
        var delta = Time.Delta;
        BuffsHolder.Tick(delta);
        if (!IsRunning)
        {
            return;
        }

        HealthController.Smoulder(delta);
        if (!IsRunning)
        {
            return;
        }

        if (updatePhase)
        {
            Tick(2 * delta);
        }

        updatePhase = !updatePhase;
        if (IsRunning && IsAlive)
        {
            EnemyAnimationController.KeepPace(MovementController.SpeedMultiplier);
        }
    }

    /// <summary>
    /// The model and the parts that its coming frame reads, each where it was made in memory. It reads no more of the model
    /// than the engine has asked for already: the references, which come first.
    /// </summary>
    protected override void PrefetchParts()
    {
        Prefetch.Ahead(this, ModelLines);
        Prefetch.Ahead(BuffsHolder);
        Prefetch.Ahead(HealthController, PartLines);
        Prefetch.Ahead(MovementController, PartLines);
        Prefetch.Ahead(EnemyAnimationController);
        Prefetch.Ahead(animator, PartLines);

        // Only a frame that thinks moves the enemy, and reads its state machine, its way and its object.
        if (updatePhase)
        {
            Prefetch.Ahead(Node, PartLines);
            Prefetch.Ahead(enemyFsmController, PartLines);
            Prefetch.Ahead(monsterPathData, PartLines);
            Prefetch.Ahead(gridPlace);
            Prefetch.Ahead(thinkingIn);
        }
    }

    private void Tick(float dt)
    {
        var position = Node.Position;
        preMovePos = position + (position - CachedPosition) * (enemy.speed / GameData.PIXEL_PER_UNIT * LeadFactor);
        if (timeTrackingUpdateCachePos == 0)
        {
            UpdateCachedPosition();
        }

        timeTrackingUpdateCachePos = Maths.MoveTowards(timeTrackingUpdateCachePos, 0, dt);
        if (IsAlive && !GameData.Instance.IsGameOver && GetFSMController() is { } machine)
        {
            machine.OnUpdate(dt);
            if (IsAlive)
            {
                thinkingIn = machine.currentState;
                curState = thinkingIn.entityStateEnum;
            }
        }
    }
}
