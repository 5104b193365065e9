/*
 * Gives the battle's code one place from which to reach the interface, and decides when the battle
 * may be paused from outside it. Popups held in a LazyView are made when a public property first
 * reads Value; checks in here mostly read Existing, which leaves an unmade popup unmade. OnStarted
 * sets what the mode and tutorial show and connects the unit cards. After that, the back key
 * closes one popup at a time or opens the pause screen, and a loss of focus opens it too.
 */
using static Lanternhold.PopupClosing;
using Lanternhold.DailyTrial;
using Lanternhold.Gameplay.EndGame;
using Lanternhold.IncomingWave;

namespace Lanternhold.Gameplay;

/// <summary>The root of the battle's interface: it leads to every counter and popup, and answers the back key.</summary>
public sealed class UIRootController : SingletonMonoBehaviour<UIRootController>
{
    public required BuyTowerPopupController BuyTowerPopupController { get; init; }
    public required UpgradeTowerPopupController UpgradeTowerPopupController { get; init; }
    public required MoneyController moneyController { get; init; }
    public required PlayerHealthController playerHealthController { get; init; }
    public required UICinematicEffectController uICinematicEffectController { get; init; }
    public required SpeedButtonController buttonSpeed { get; init; }
    public required NewTowerInformationUIManager NewTowerInformationUIManager { get; init; }
    public required EnemyInformationPopup enemyInformationPopup { get; init; }
    public required AllyInformationPopup allyInformationPopup { get; init; }
    public required PetInformationPopup petInformationPopup { get; init; }

    /// <summary>The wave counter of each game mode; only the one that is played is ever made.</summary>
    public required IReadOnlyDictionary<GameMode, LazyView<WaveMessageController>> WaveMessages { private get; init; }

    public required LazyView<IncomingWavePopupController> WavePreview { private get; init; }
    public required LazyView<NewEnemyInformationPopup> EnemyCard { private get; init; }
    public required LazyView<GameplayTipInformationPopup> TipCard { private get; init; }
    public required LazyView<SettingPopupController> SettingPopup { private get; init; }
    public required LazyView<EndGamePopupController> EndGamePopup { private get; init; }

    public required LazyView<DailyTrialResultPopupController> DailyTrialResultPopup { private get; init; }

    public required LazyView<Lanternhold.Tournament.TournamentResultPopupController> TournamentResultPopup { private get; init; }

    /// <summary>Shown in the daily trial alone.</summary>
    public required WaveRankBarController waveRankBarController { get; init; }

    public required LazyView<EndGameVideoController> RevivePopup { private get; init; }

    public required LazyView<FreeResourcesPopupController> FreeResourcesPopup { private get; init; }

    public required Node freeResourcesButton { get; init; }

    /// <summary>
    /// Reading this makes the popup if need be. To ask just whether it is open, use
    /// RevivePopup.Existing, as CanPause does.
    /// </summary>
    public EndGameVideoController endGameVideoController => RevivePopup.Value;

    public FreeResourcesPopupController freeResourcesPopupController => FreeResourcesPopup.Value;

    /// <summary>
    /// Looks up the running mode, so WaveMessages must have an entry for each mode that can be
    /// played; a missing one throws.
    /// </summary>
    public WaveMessageController WaveMessageController => WaveMessages[ModeManager.Instance.gameMode].Value;
    public IncomingWavePopupController IncomingWavePopupController => WavePreview.Value;
    public NewEnemyInformationPopup NewEnemyInformationPopup => EnemyCard.Value;
    public GameplayTipInformationPopup GameplayTipPopup => TipCard.Value;
    public SettingPopupController settingPopupController => SettingPopup.Value;
    public EndGamePopupController endGamePopupController => EndGamePopup.Value;
    public DailyTrialResultPopupController dailyTrialResultPopupController => DailyTrialResultPopup.Value;

    public Lanternhold.Tournament.TournamentResultPopupController tournamentResultPopupController => TournamentResultPopup.Value;

    // A pause behind the shut doors would hold up the scene change.
    private bool CanPause => GameData.Instance is { IsGameOver: false, IsPlayingVideoAds: false }
        && RevivePopup.Existing is not { isOpen: true }
        && !Loading.Instance.IsLoading;

    /// <summary>
    /// Brings back the button that OnStarted hides while the tutorial holds back part of the
    /// interface.
    /// </summary>
    public void ShowSpeedButton() => buttonSpeed.Node.SetActive(true);

    public void RefreshStatusFreeResourcesButton()
    {
        // The button goes once both videos have been played; with one still left it stays. This
        // reads Value, so the popup is made here if it was not yet.
        if (freeResourcesPopupController is { VideoLife.IsPlayed: true, VideoMoney.IsPlayed: true })
        {
            freeResourcesButton.SetActive(false);
        }
    }

    /// <summary>
    /// The running mode's wave counter is made during this call, because its property is read to
    /// pass on SetWaveMessage; the message alone waits.
    /// </summary>
    protected override void OnStarted()
    {
        freeResourcesButton.SetActive(ModeManager.Instance.gameMode != GameMode.TournamentMode);
        buttonSpeed.Node.SetActive(Tutorial.GameplayTutorialManager.Instance.ShowsFullInterface());
        waveRankBarController.Node.SetActive(ModeManager.Instance.gameMode == GameMode.DailyTrialMode);

        // Deferred, because the waves are read when their reader starts, which is after this.
        CustomInvoke(WaveMessageController.SetWaveMessage, 0f);
        enemyInformationPopup.Init();
        // Subscribes the card to the selection of allies; without this a tap on an ally would not
        // bring it up.
        allyInformationPopup.Init();
        petInformationPopup.Init();
    }

    protected override void OnUpdate()
    {
        // During a video the key does nothing at all, even for the shared popups.
        if (Input.BackKey && !GameData.Instance.IsPlayingVideoAds)
        {
            GoBack();
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        // A card has paused the battle already, and closing the pause screen would let it run on behind the card.
        if (!hasFocus && CanPause && !GameData.Instance.IsPause)
        {
            // Regaining focus does not undo this: the player closes the pause screen.
            settingPopupController.Open();
        }
    }

    /// <summary>Closes the top popup; with none open, pauses. The tower menus and unit cards do not count as popups here.</summary>
    private void GoBack()
    {
        var shared = LifetimeCanvas.Instance;
        // The first Close that succeeds ends the chain, so one press closes one popup. CanPause is
        // asked last, so the shared popups still answer the key when the battle is over or
        // loading, while those below do not.
        if (Close(shared.NotifyPopupController) || Close(shared.RewardPopupController) || Close(shared.TopStorePopup) || !CanPause)
        {
            return;
        }

        // Existing, not Value: looking for an open popup must not make one.
        if (FreeResourcesPopup.Existing is { isOpen: true } gifts)
        {
            gifts.Close();
        }
        else if (SettingPopup.Existing is { isOpen: true } settings)
        {
            settings.Close();
        }
        else if (!Close(NewTowerInformationUIManager.NewTowerInforPanel) && !Close(EnemyCard.Existing) && !Close(TipCard.Existing))
        {
            // Reached when none of the three cards was there to close, so a press that closes a
            // card does not pause as well.
            settingPopupController.Open();
        }
    }
}
