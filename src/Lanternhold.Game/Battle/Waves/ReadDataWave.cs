namespace Lanternhold.Gameplay;

/// <summary>Reads or downloads the battle's waves and then sets the battle up. If it cannot, it leads back to the world map.</summary>
public sealed class ReadDataWave : SingletonMonoBehaviour<ReadDataWave>
{
    /// <summary>The preference that makes every battle play the designer's own table.</summary>
    public const string CustomTableKey = "TESTcustomCSV";
    public const string CustomTablePath = "Parameters/custom";

    private const float LeaveDelay = 1f;

    /// <summary>
    /// What a battle whose art is read may throw away before the collector runs after all: its opening, with every first
    /// use, throws away about twenty megabytes, and each minute after it about five. Until then the garbage stays resident.
    /// </summary>
    private const long BattleAllowance = 64L << 20;

    /// <summary>The download address of each tournament map's waves.</summary>
    public IReadOnlyList<string> jsonDataTournamentMapString { get; init; } = [];

    /// <summary>The map is loaded and the first wave can be called.</summary>
    public bool IsBattleReady { get; private set; }

    private static string TablePath => Prefs.GetInt(CustomTableKey) > 0 ? CustomTablePath
        : ModeManager.Instance.gameMode == GameMode.DailyTrialMode
            ? $"Parameters/MapDailyTrial/map_daily_{ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex()}"
            : $"Parameters/MapCampaign/map_{GameData.Instance.MapID}";

    public void ReadWaveData(string filePath)
    {
        try
        {
            WaveTable.FromCsv(CSVReader.Read(filePath));
            InitPoolObjects();
        }
        catch (Exception fault)
        {
            TableReader.ShowError(filePath);
            Log.Warning(fault.ToString());
            DoLoad();
        }
    }

    public void ReadTournamentWaveData() => StartRoutine(GetStoragedDataTournamentMap());

    /// <summary>Plays a tournament from the shipped table in place of the download.</summary>
    public void GetEditorDataTournamentMap() =>
        ReadWaveData($"Parameters/MapTournament/map_tournament_{MapRuleParameter.Instance.GetCurrentSeasonMapID()}");

    protected override void OnStarted()
    {
        if (ModeManager.Instance.gameMode == GameMode.TournamentMode)
        {
            ReadTournamentWaveData();
        }
        else
        {
            ReadWaveData(TablePath);
        }
    }

    private static void DoLoad()
    {
        ModeManager.Instance.gameMode = GameMode.CampaignMode;
        GameApplication.Instance.LoadScene(GameApplication.WorldMapSceneName);
    }

    private IEnumerator<Wait> GetStoragedDataTournamentMap()
    {
        CallAfter(GeneralVariable.CONNECTION_TIMEOUT, CheckLoadingStatus);
        var request = Providers.Current.Http.Get(jsonDataTournamentMapString[MapRuleParameter.Instance.GetCurrentSeasonMapID()], 0);
        yield return Wait.For(request);
        if (request.Error is { } error)
        {
            Log.Info(error);
            yield break;
        }

        try
        {
            Log.Info(request.Text);
            WaveTable.FromJson(request.Text);
            InitPoolObjects();
        }
        catch (Exception fault)
        {
            Log.Warning(fault.Message);
            CancelCalls(CheckLoadingStatus);
            CheckLoadingStatus();
        }
    }

    /// <summary>
    /// Behind the doors, whatever the waves, the towers, the heroes, their pets and the power-ups may bring on is made and
    /// woken once, and what those bring on in turn, rather than in the frame in which it first appears; and as many copies
    /// as a power-up or a skill takes at once when every enemy of the waves is on the field.
    /// </summary>
    private void OpenWhenPrepared()
    {
        // A run's first battle may come before the code it needs has been compiled, or before its drawings have been read: the
        // doors wait for both a frame at a time, and the reading takes the processors that it left to the frames. Drawings read
        // behind them leave their garbage where a pause goes unseen.
        if (!CodeWarmUp.IsDone || BakeAhead.IsReadingAhead)
        {
            BakeAhead.Hurry();
            CallAfter(0f, OpenWhenPrepared);
            return;
        }

        var crowd = GameData.Instance.MostEnemiesAtOnce;
        foreach (var part in Find.All<ICrowdReady>(includeInactive: true))
        {
            part.ReadyFor(crowd);
        }

        Pools.Prepare(SpawnFX.Instance.Node, SpawnFX.PoolPosition);

        // All that the setting up made is still young: a collection now, unseen, keeps the first ones of play from copying it.
        // Then none comes while the battle is fought: the one that would have come mid-battle, copying all that the battle's
        // first uses had made, cost a frame as long as two. Its pictures are baked from drawings read already, which throws
        // little away.
        HeldCollections.Begin(BattleAllowance);

        Loading.Instance.LoadSceneCompleted();
        IsBattleReady = true;
    }

    private void CheckLoadingStatus()
    {
        if (IsBattleReady)
        {
            Log.Info("Time out, get data completed!");
            return;
        }

        Log.Info("Time out, get data failed!");
        StopRoutines();
        LifetimeCanvas.Instance.ShowNotice(NoticeId.ConnectionTimeOut);
        Loading.Instance.ShowLoading();
        CallAfter(LeaveDelay, DoLoad);
    }

    private void InitPoolObjects()
    {
        SpawnEnemy.Instance.InitPoolEnemies();
        SpawnTower.Instance.InitPoolTowers();
        GameplayManager.Instance.LoadMap();
        WaveTable.CheckGates(LineManager.Current.gateCount);
        SpawnAlly.Instance.InitPoolHeroes();
        SpawnAlly.Instance.InitHeroesStartPosition();
        InMapStartWaveButtonsManager.Instance.InitListButtons();
        InMapStartWaveButtonsManager.Instance.ShowListButtonOnStart();
        if (ModeManager.Instance.gameMode == GameMode.TournamentMode)
        {
            GameplayManager.Instance.endlessModeManager.Init();
        }

        // The heroes, and the pets that they bring, set up their skills when they start, before the calls of the frame.
        CallAfter(0f, OpenWhenPrepared);
    }
}
