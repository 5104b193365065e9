/*
 * Sets up a battle and drives its waves. Creation publishes the instance and resets the battle
 * state, and the start phase then notifies the subscribers of OnStartEvent and sets normal speed.
 * StartWave picks the tournament path or the one shared by the other modes, and both hand a wave
 * index to SpawnEnemy. GameData.CurrentWave counts the waves started, so the index of the newest
 * wave in the table is one less.
 */
namespace Lanternhold.Gameplay;

/// <summary>The root of a battle: it loads the map, starts the waves and leads to the controllers beneath it.</summary>
public sealed class GameplayManager : Component
{
    /// <summary>
    /// Lower than any real wave number, so Math.Max in StartWave_CampaignMode passes over it.
    /// </summary>
    private const int NoCustomWave = -1;

    private static readonly AppSlot<GameplayManager?> Live = new();

    private int customWave = NoCustomWave;

    /// <summary>Only in the battle scene.</summary>
    public static GameplayManager Instance => Live.Value!;

    public OrderedEventDispatcher OnStartEvent { get; } = [];

    public OrderedEventDispatcher OnEnemyDieEvent { get; } = [];

    public required GameSpeedController gameSpeedController { get; init; }

    public required GameLogicController gameLogicController { get; init; }

    public required EndlessModeManager endlessModeManager { get; init; }
    public required Template prefabTowerRange { get; init; }

    /// <summary>
    /// Created on first use and then kept, so one range display serves every reader.
    /// </summary>
    public TowerRangeController CurrentTowerRange => field ??= prefabTowerRange.Instantiate<TowerRangeController>();

    public required HeroesManager heroesManager { get; init; }

    public void SetDefaultGameData()
    {
        GameData.Instance.SetDefaultGameData();
        // A custom wave chosen before this reset is lost.
        customWave = NoCustomWave;
    }

    public void LoadMap()
    {
        var path = MapTemplatePath.Current;
        var map = Resources.Template(path) ?? throw new InvalidOperationException($"There is no map \"{path}\".");
        map.Instantiate(Vector3.Zero, Node);
    }

    /// <summary>
    /// The steps after the branch run even when no wave was left to start. The message and the rank
    /// bar come last, so that they see the new CurrentWave.
    /// </summary>
    public void StartWave()
    {
        if (ModeManager.Instance.gameMode == GameMode.TournamentMode)
        {
            StartWave_TournamentMode();
        }
        else
        {
            StartWave_CampaignMode();
        }

        InMapStartWaveButtonsManager.Instance.Hide();
        GameData.Instance.IsGameStart = true;
        UIRootController.Instance.WaveMessageController.SetWaveMessage();
        if (ModeManager.Instance.gameMode == GameMode.DailyTrialMode)
        {
            UIRootController.Instance.waveRankBarController.UpdateRankBar();
        }
    }

    /// <summary>
    /// The table holds milliseconds and the buttons take seconds: 15000 becomes 15.
    /// </summary>
    public void ShowStartWaveButton(int wave, IReadOnlyList<int> listEnemyGate) =>
        InMapStartWaveButtonsManager.Instance.Show(wave, listEnemyGate, GameData.Instance.DeltaTimeWave / 1000f);

    public void OnEnemyDie() => OnEnemyDieEvent.Dispatch();

    public void ReloadCurrentScene() => GameApplication.Instance.ReloadCurrentScene();

    /// <summary>The next wave started will be this one, counted from 1.</summary>
    public void SetCustomWaveForTest(int customWave) => this.customWave = customWave;

    /// <summary>
    /// Adds to the lives that are left instead of setting them, and passes through the same check
    /// for defeat.
    /// </summary>
    public void GetEndingVideoReward() =>
        gameLogicController.IncreaseHealth(GameplayDataReader.Instance.ReadDataEndGameVideo.GetEndGameVideoReward());

    protected override void OnCreated()
    {
        Live.Value = this;
        SetDefaultGameData();
    }

    protected override void OnStarted()
    {
        OnStartEvent.Dispatch();
        gameSpeedController.SetNormalSpeed();
        BattleAnalytics.SendEventStartGame();
    }

    protected override void OnDestroyed()
    {
        // A newer manager may already have taken the slot, and its entry must not be wiped.
        if (Live.Value == this)
        {
            Live.Value = null;
        }
    }

    private void StartWave_CampaignMode()
    {
        var battle = GameData.Instance;
        if (battle.CurrentWave < battle.TotalWave)
        {
            // With no wave started and a custom wave of 5, the count becomes 5 and index 4 is
            // spawned. The next call gives Math.Max(6, 5) = 6, so the custom wave need not be
            // cleared. One that lies behind the count has no effect.
            battle.CurrentWave = Math.Max(battle.CurrentWave + 1, customWave);
            SpawnEnemy.Instance.StartWaveNormal(battle.CurrentWave - 1);
        }
    }

    private void StartWave_TournamentMode()
    {
        var battle = GameData.Instance;
        endlessModeManager.IncreaseWavePassed();
        if (battle.CurrentWave < battle.TotalWave)
        {
            // Passes the old count as the index and then raises it: the first call spawns index 0
            // and leaves 1.
            SpawnEnemy.Instance.StartWaveNormal(battle.CurrentWave++);
        }
        else if (endlessModeManager.IsLastEnemyInNormalWave)
        {
            endlessModeManager.FirstTimeIncreaseLoopAmount();
            // The table is used up, so the index now comes from the endless manager. It is spawned
            // before it is advanced.
            SpawnEnemy.Instance.StartWaveNormal(endlessModeManager.CurrentWaveEndless);
            endlessModeManager.IncreaseCurrentWaveEndless();
        }
    }
}
