namespace Lanternhold.Gameplay;

/// <summary>The Rime Queen: she breaks out of her ice, flies about the roads raising monsters, and at last walks to the exit.</summary>
public sealed class LogicEnemyBossW3 : EnemyController
{
    public const string animBirdRunRight = "Bird-Run-Right";
    public const string animTurnToBird = "TurnToBird";
    public const string animTurnToBoss = "TurnToBoss";

    private const int SummonRounds = 10;

    public OrderedEventDispatcher onChangeShape { get; } = [];

    public OrderedEventDispatcher onSummon { get; } = [];

    public required Animator animator { get; init; }

    public required string hitAndTurnEffectName { get; init; }

    public required string transformationEffectName { get; init; }

    public required string summonEffectName { get; init; }

    /// <summary>World units a second, in flight.</summary>
    public required float teleSpeed { get; init; }

    public BossW3BaseState? curState { get; private set; }

    /// <summary>The summoning rounds that are left.</summary>
    public int summonRoutineCountdown { get; set; }

    /// <summary>How far above her object she is to be drawn, in world units.</summary>
    public float Altitude { get; set; }

    /// <summary>A place on any lane of any road, between two shares of its length.</summary>
    public static MonsterPathAnchor GetRandomPosOnRoad(float minLineProp, float maxLineProp)
    {
        var gate = Rng.Game.Pick(LineManager.Current.RoadGates);
        var line = Rng.Game.Range(0, Config.Instance.LineCount);
        return GetRandomPosOnLine(LineManager.GetLineIndex(gate, line), minLineProp, maxLineProp);
    }

    public static MonsterPathAnchor GetRandomPosOnLine(int lineIndex, float minLineProp, float maxLineProp)
    {
        var anchor = new MonsterPathAnchor(lineIndex, 0, 0);
        anchor.Move(Rng.Game.Range(minLineProp, maxLineProp) * anchor.lineData.Length);
        return anchor;
    }

    public override void Initialize()
    {
        foreach (var kind in (int[])[EnemyId.FrostHound, EnemyId.Yeti, EnemyId.Thrall])
        {
            SpawnEnemy.Instance.InitAdditionEnemy(kind);
        }
    }

    public override void OnAppear()
    {
        summonRoutineCountdown = SummonRounds;
        Altitude = 0;
        Enter(new BossW3_Spawn_P0(this));
    }

    // Her body lies on the field a little longer, and must not go on with its phase.
    public override void OnReturnPool() => StopRoutines();

    public void Enter(BossW3BaseState phase)
    {
        curState = phase;
        if (GameTools.IsValidEnemy(EnemyModel))
        {
            phase.Begin();
        }
    }

    protected override void OnUpdate()
    {
        if (GameTools.IsValidEnemy(EnemyModel) && IsEnemyFighting())
        {
            curState?.OnUpdate(Time.Delta);
        }
    }
}
