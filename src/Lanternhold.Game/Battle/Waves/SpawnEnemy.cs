namespace Lanternhold.Gameplay;

/// <summary>Keeps the enemy pools and plays the waves.</summary>
public sealed class SpawnEnemy : Spawner<SpawnEnemy>
{
    private readonly Dictionary<int, string> poolNames = [];
    private bool isDispatchEvent_TutorialHeroSkill;
    private int pendingSpawns;

    /// <summary>Raised once, at the first spawn of the wave in which the tutorial teaches hero skills.</summary>
    public event Action? onDispatchEventTutorialHeroSkill;

    public int mapIDTutorial { get; init; }

    public int waveIDTutorialHeroSkill { get; init; }

    /// <summary>A wave has started whose enemies, a waiting boss included, are not all out yet.</summary>
    public bool HasPendingSpawns => pendingSpawns > 0;

    private static EndlessModeManager Endless => GameplayManager.Instance.endlessModeManager;

    public static string TemplatePath(int enemyID) => $"Enemies/enemy_{enemyID}";

    public void InitPoolEnemies()
    {
        // One of each kind is made now, behind the loading doors, rather than in the frame where the first one comes on.
        foreach (var id in GameData.Instance.ListEnemyID)
        {
            InitAdditionEnemy(id, made: 1);
        }

        Register(GeneralVariable.SELECT_ENEMY_INDICATOR_PATH);
    }

    /// <summary>Opens the pool of a kind, such as one that is only ever summoned.</summary>
    /// <param name="made">How many copies to make at once.</param>
    public void InitAdditionEnemy(int enemyID, int made = 0)
    {
        var template = Resources.Template(TemplatePath(enemyID)) ?? throw new ArgumentException($"There is no enemy {enemyID}.");
        Pools.Register(template, made);
        poolNames[enemyID] = template.Name;
    }

    public void StartWaveNormal(int wave)
    {
        var rows = GameData.Instance.GetListEnemyWithWave(wave) ?? [];
        for (var i = 0; i < rows.Count; i++)
        {
            StartRoutine(Spawn(rows[i], lastEnemyInBattle: i == rows.Count - 1 && wave + 1 >= GameData.Instance.TotalWave));
        }
    }

    /// <summary>Starts an enemy at a gate, on a random lane and at the battle's level.</summary>
    public EnemyModel? SpawnAtGate(int id, int gate, float startPosRatio = 0)
    {
        var enemy = Get(id);
        var line = Rng.Game.Range(0, Config.Instance.LineCount);
        enemy?.SetDataStartRun(id, (int)MiddleDelivery.Instance.BattleLevel, gate, line, startPosRatio);
        enemy?.GetFSMController();
        return enemy;
    }

    public void SpawnAdditionEnemyAtGate(int id, float fullPos, int gate, float randomPosition) =>
        SpawnAtGate(id, gate, EnemyMovementController.MoveToPosition(fullPos, randomPosition));

    /// <summary>Takes an enemy onto the active list; it does nothing until its run is started.</summary>
    public EnemyModel? Get(int id)
    {
        if (id < 0)
        {
            Log.Error("Input ID < 0");
            return null;
        }

        if (!poolNames.ContainsKey(id))
        {
            InitAdditionEnemy(id);
        }

        var enemy = Take<EnemyModel>(poolNames[id]);
        enemy.Node.LocalScale = Vector3.One;
        enemy.Node.LocalRotation = 0;
        GameData.Instance.AddEnemyToListActiveEnemy(enemy);
        return enemy;
    }

    public void Push(EnemyModel enemy, float delayTime) => StartRoutine(PushAfter(enemy.Node, delayTime));

    private static void SetLastEnemyInBattle(bool lastEnemyInBattle)
    {
        if (lastEnemyInBattle)
        {
            Endless.SetLastEnemyInNormalWave();
            GameData.Instance.IsLastEnemyInBattle = ModeManager.Instance.gameMode != GameMode.TournamentMode;
        }
    }

    private static void OfferWaveAfter(int wave)
    {
        var next = ModeManager.Instance.gameMode == GameMode.TournamentMode ? Endless.WaveAfter(wave) : wave + 1;
        if (EnemyParameterManager.Instance.getListEnemyGate(next) is { } gates)
        {
            GameplayManager.Instance.ShowStartWaveButton(next, gates);
        }
    }

    private IEnumerator<Wait> Spawn(EnemyData row, bool lastEnemyInBattle)
    {
        pendingSpawns++;
        yield return Wait.Seconds(row.time / 1000f);
        TryDispatchTutorial(row.wave);
        if (EnemyParameterManager.Instance.IsBoss(row.id))
        {
            yield return Wait.Until(GameData.Instance.IsNoEnemyLeft);
            Log.Info("boss");
        }

        pendingSpawns--;
        SpawnAtGate(row.id, row.gate);
        SetLastEnemyInBattle(lastEnemyInBattle);
        if (row.isLastInWave)
        {
            OfferWaveAfter(row.wave);
        }
    }

    private void TryDispatchTutorial(int wave)
    {
        if (!isDispatchEvent_TutorialHeroSkill && GameData.Instance.MapID == mapIDTutorial && wave == waveIDTutorialHeroSkill)
        {
            isDispatchEvent_TutorialHeroSkill = true;
            onDispatchEventTutorialHeroSkill?.Invoke();
        }
    }
}
