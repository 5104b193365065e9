/*
 * Keeps the life count, watches for victory and closes the battle by game mode. A loss is found
 * the moment IncreaseHealth brings the lives to zero or below, and OnOutOfLives then picks the
 * ending for the mode. A win is instead polled in OnUpdate, and its result comes after a delay.
 * The flags and counts that both paths read and write live in GameData, so this class holds no
 * state of its own.
 */
using Lanternhold.DailyTrial;

namespace Lanternhold.Gameplay;

/// <summary>Changes the player's lives, decides victory and defeat, and ends the battle in the way of its game mode.</summary>
public sealed class GameLogicController : CustomMonoBehaviour
{
    // Lets the last enemy fall before the result covers the field.
    private const float VictoryDelay = 2f;

    private static GameData Battle => GameData.Instance;

    private static GameMode Mode => ModeManager.Instance.gameMode;

    private static GameSpeedController Speed => GameplayManager.Instance.gameSpeedController;
    private static UIRootController Ui => UIRootController.Instance;

    /// <summary>
    /// Takes negative amounts too, since DecreaseHealth passes its loss through here. The total may
    /// go below zero: 2 lives and a loss of 5 leave -3, which still counts as out of lives.
    /// </summary>
    public void IncreaseHealth(int health)
    {
        Battle.CurrentHealth += health;
        if (Battle.CurrentHealth <= 0)
        {
            OnOutOfLives();
        }

        UpdateHealth();
    }

    public void DecreaseHealth(int health)
    {
        // Once the lives are gone, further losses are ignored, so the ending runs once. With 1
        // life and two losses of 1, the first reaches 0 and ends the battle, and the second does
        // nothing.
        if (Battle.CurrentHealth > 0)
        {
            IncreaseHealth(-health);
        }
    }

    /// <summary>A campaign battle is lost for good.</summary>
    public void Defeated()
    {
        // Lifts a count that fell below zero, so that the display shows 0 and not -3.
        Battle.CurrentHealth = 0;
        Ui.endGamePopupController.Init(BattleStatus.Defeat);
        ReadWriteDataMap.Instance.IncreaseMapPlaycount(Battle.MapID, BattleStatus.Defeat);
        UISoundManager.Instance.PlayDefeat();
        BackUpProgress();
    }

    /// <summary>Stops the battle. The backup is asked for separately, once the result is saved.</summary>
    public void EndGame()
    {
        Battle.IsGameOver = true;
        Speed.SetNormalSpeed();
        Ui.uICinematicEffectController.MoveUIOut();
    }

    /// <summary>
    /// Does nothing where the platform services offer no cloud saver.
    /// </summary>
    public void BackUpProgress() => PlatformSpecificServicesProvider.Services.DataCloudSaver?.AutoBackUpData();

    protected override void OnStarted() => Battle.OnMoneyChange += UpdateMoney;

    protected override void OnUpdate()
    {
        // Refreshed each frame as well as on change, because Money and CurrentHealth can be set
        // directly without raising an event.
        UpdateMoney();
        UpdateHealth();
        UpdateVictory();
    }

    private static void UpdateMoney() => Ui.moneyController.SetMoneyMessage();

    private static void UpdateHealth() => Ui.playerHealthController.SetHealthMessage();

    private void UpdateVictory()
    {
        // Pending spawns must be counted too, or a gap between two spawns would pass for a cleared
        // field.
        var isFieldClear = Battle.TotalEnemy <= 0 && Battle.IsNoEnemyLeft() && !SpawnEnemy.Instance.HasPendingSpawns;
        if (Battle.IsLastEnemyInBattle && isFieldClear && Battle.CurrentHealth > 0 && !Battle.IsVictory)
        {
            // Set before the delay begins. Without it, each frame of the wait would schedule
            // another victory.
            Battle.IsVictory = true;
            // The mode is read now, and not when the delay runs out.
            CallAfter(VictoryDelay, Mode == GameMode.DailyTrialMode ? OnDailyTrialResult_Victory : OnCampaignVictory);
        }
    }

    private void OnOutOfLives()
    {
        switch (Mode)
        {
            case GameMode.CampaignMode:
                OnCampaign_Defeat();
                break;
            case GameMode.DailyTrialMode:
                OnDailyTrialResult_Defeat();
                break;
            case GameMode.TournamentMode:
                OnTournament_EndGame();
                break;
        }
    }

    private void OnCampaignVictory()
    {
        Ui.endGamePopupController.Init(BattleStatus.Victory);
        var progress = ReadWriteDataMap.Instance;
        progress.IncreaseMapIdUnlock(Battle.MapID);
        progress.IncreaseModeResult(Battle.MapID);
        progress.IncreaseMapPlaycount(Battle.MapID);
        progress.IncreaseMapPlaycount(Battle.MapID, BattleStatus.Victory);
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(Battle.GetActuallyGemAmount(), isDispatchEventChange: false);
        UISoundManager.Instance.PlayVictory();
    }

    /// <summary>
    /// The revive is offered only if it is unused and a video is available. While the offer stands,
    /// the lives stay at zero or below, so DecreaseHealth has no effect.
    /// </summary>
    private void OnCampaign_Defeat()
    {
        if (!Battle.PlayedVideoEndGame && VideoPlayerManager.Instance.CheckIfVideoExits())
        {
            Ui.endGameVideoController.Init();
        }
        else
        {
            Defeated();
        }
    }

    private void OnDailyTrialResult_Victory() => EndDailyTrial(BattleStatus.Victory);

    private void OnDailyTrialResult_Defeat() => EndDailyTrial(BattleStatus.Defeat);

    /// <summary>
    /// Both outcomes count as a play of the current day. The status changes only what the popup and
    /// the analytics receive.
    /// </summary>
    private void EndDailyTrial(BattleStatus status)
    {
        Battle.IsGameOver = true;
        Speed.SetNormalSpeed();
        Ui.dailyTrialResultPopupController.Init(status);
        var trial = ReadWriteDataDailyTrial.Instance;
        trial.IncreasePlayCount(trial.GetCurrentDayIndex());
        BattleAnalytics.SendEvent_EndGameDailyTrial(RewardGroupController.WavesPassed(status));
    }

    // A tournament's waves loop, so this is its only ending.
    private void OnTournament_EndGame()
    {
        Battle.IsGameOver = true;
        Speed.SetNormalSpeed();
        Ui.tournamentResultPopupController.Init();
    }
}
