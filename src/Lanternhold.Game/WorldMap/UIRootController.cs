using static Lanternhold.PopupClosing;
using Lanternhold.DailyTrial;
using Lanternhold.Endless;
using Lanternhold.EventQuest;
using FreeResourcesPopupController = Lanternhold.FreeResources.FreeResourcesPopupController;
using Lanternhold.GiftcodeSystem;
using Lanternhold.Guide;
using Lanternhold.HeroCamp;
using Lanternhold.LinkGame;
using Lanternhold.MapLevel;
using Lanternhold.UnlockTheme;
using Lanternhold.Upgrade;
using Lanternhold.Tournament;
using Lanternhold.UserProfile;

namespace Lanternhold.WorldMap;

/// <summary>Holds the world map's popups, shows its buttons as the campaign earns them, and answers the back key.</summary>
public sealed class UIRootController : SingletonMonoBehaviour<UIRootController>
{
    private const float DoorSeconds = 1f;

    /// <summary>Set once the first visit with the mine open has offered the deeper mine.</summary>
    public const string FirstMineOfferKey = "ShowUpdateMineLevel5";

    public float delayTimeToInitPopups { get; init; } = 0.1f;

    public required MapThemesController MapThemesController { get; init; }

    /// <summary>Appears once the first map is won.</summary>
    public required Node buttonGroup_normal { get; init; }

    /// <summary>Appears once the second map is won, as does <see cref="buttonGroup_challenge"/>.</summary>
    public required Node buttonGroup_offer { get; init; }

    public required Node buttonGroup_challenge { get; init; }

    /// <summary>Offers gems for a look at our other game, until they are claimed.</summary>
    public required Node linkGameButton { get; init; }

    public required Node button_AllHeroes { get; init; }

    public required LazyView<MapLevelSelectPopupController> LevelSelectPopup { private get; init; }

    public required LazyView<HeroCampPopupController> HeroCampPopup { private get; init; }

    public required LazyView<UpgradePopupController> UpgradePopup { private get; init; }

    public required LazyView<GuidePopupController> GuidePopup { private get; init; }

    public required LazyView<LinkGamePopupController> LinkGamePopup { private get; init; }

    public required LazyView<EndlessPopupController> EndlessPopup { private get; init; }

    public required LazyView<SettingPopupController> SettingPopup { private get; init; }

    public required LazyView<UnlockThemePopupController> UnlockThemePopup { private get; init; }

    public required LazyView<LanguageChoosePanelController> LanguagePanel { private get; init; }

    public required LazyView<UserProfilePopupController> UserProfilePopup { private get; init; }

    public required LazyView<TournamentPopupController> TournamentPopup { private get; init; }

    public required LazyView<DailyTrialPopupController> DailyTrialPopup { private get; init; }

    public required LazyView<DailyTrial.LevelSelectPopupController> DailyTrialLevelSelectPopup { private get; init; }

    public required LazyView<EventQuestPopup> EventQuestPopup { private get; init; }

    public required LazyView<GiftCodePopupController> GiftCodePopup { private get; init; }

    public required LazyView<PanelGemMineButton> GemMinePopup { private get; init; }

    public required LazyView<BonusWheelPopupController> BonusWheelPopup { private get; init; }

    public required LazyView<FreeResourcesPopupController> FreeResourcesPopup { private get; init; }

    /// <summary>The mine's timed offer, and the world-map button that stands for it while it runs.</summary>
    public required UpgradeLevelMine upgradeLevelMine { get; init; }

    /// <summary>The gem mine's button, which shows whether the mine is open.</summary>
    public required Image mineButtonIcon { get; init; }

    public required Sprite? mineOpenSprite { get; init; }

    public required Sprite? mineLockedSprite { get; init; }

    /// <summary>The quests, the daily trial and the tournament, which show the mine's lock until they open.</summary>
    public IReadOnlyList<GatedIcon> gatedIcons { get; init; } = [];

    /// <summary>Notes that unfold over the map without being popups, such as the rune banner; the back key folds them too.</summary>
    public IReadOnlyList<Node> notes { get; init; } = [];

    public MapLevelSelectPopupController mapLevelSelectPopupController => LevelSelectPopup.Value;

    public bool IsLevelSelectOpen => LevelSelectPopup.Existing is { isOpen: true };

    public HeroCampPopupController heroCampPopupController => HeroCampPopup.Value;

    public UpgradePopupController upgradePopupController => UpgradePopup.Value;

    public GuidePopupController guidePopupController => GuidePopup.Value;

    public LinkGamePopupController linkGamePopupController => LinkGamePopup.Value;

    public EndlessPopupController endlessPopupController => EndlessPopup.Value;

    public SettingPopupController settingPopupController => SettingPopup.Value;

    public UnlockThemePopupController unlockThemePopupController => UnlockThemePopup.Value;

    public LanguageChoosePanelController languageChoosePanelController => LanguagePanel.Value;

    public UserProfilePopupController userProfilePopupController => UserProfilePopup.Value;

    public TournamentPopupController tournamentPopupController => TournamentPopup.Value;

    public DailyTrialPopupController dailyTrialPopupController => DailyTrialPopup.Value;

    public DailyTrial.LevelSelectPopupController dailyTrialLevelSelectPopupController => DailyTrialLevelSelectPopup.Value;

    public EventQuestPopup eventQuestPopup => EventQuestPopup.Value;

    public GiftCodePopupController giftCodePopupController => GiftCodePopup.Value;

    public PanelGemMineButton gemMinePopup => GemMinePopup.Value;

    public BonusWheelPopupController bonusWheelPopup => BonusWheelPopup.Value;

    public FreeResourcesPopupController freeResourcesPopupController => FreeResourcesPopup.Value;

    public void OpenSceneMainMenu()
    {
        Loading.Instance.ShowLoading();
        CustomCancelInvoke(DoLoadSceneMainMenu);
        CustomInvoke(DoLoadSceneMainMenu, DoorSeconds);
    }

    public void InitDefaultButtonGroups()
    {
        int frontier = ReadWriteDataMap.Instance.GetMapIDUnlocked();
        buttonGroup_normal.SetActive(frontier >= 1);
        buttonGroup_offer.SetActive(frontier > 1);
        buttonGroup_challenge.SetActive(frontier > 1);
        button_AllHeroes.SetActive(frontier > 1);
        foreach (var gated in gatedIcons)
        {
            gated.Icon.Sprite = frontier >= gated.OpensAtMap ? gated.Open : mineLockedSprite;
        }

        InitMineButtons();
    }

    /// <summary>Starts the mine's offer afresh: the window opens once the network time answers.</summary>
    public void ShowUpdateLevelMine()
    {
        Prefs.SetString(UpgradeLevelMine.StartKey, "");
        Prefs.SetString(UpgradeLevelMine.EndKey, "");
        upgradeLevelMine.offerButton.SetActive(true);
        upgradeLevelMine.OpenPanelUpdate();
    }

    public void RefrestLinkGameButtonStatus() => linkGameButton.SetActive(!LinkGameButtonController.IsClaimed);

    /// <summary>Makes the large popups while the doors are still shut, so that they open without a stutter.</summary>
    public void InitDefaultPopups()
    {
        heroCampPopupController.DefaultInit();
        upgradePopupController.DefaultInit();
        guidePopupController.DefaultInit();
    }

    /// <summary>The back key closes the popup on top; with none open it leads back to the title.</summary>
    public void UpdateKeyBack()
    {
        if (Input.BackKey && !CloseTopPopup())
        {
            OpenSceneMainMenu();
        }
    }

    protected override void OnStarted()
    {
        InitDefaultButtonGroups();
        RefrestLinkGameButtonStatus();
        CustomInvoke(InitDefaultPopups, delayTimeToInitPopups);
    }

    protected override void OnUpdate() => UpdateKeyBack();

    /// <summary>Each popup that the world map can show, with any that opens over it listed before it.</summary>
    private bool CloseTopPopup()
    {
        var shared = LifetimeCanvas.Instance;
        var camp = HeroCampPopup.Existing;
        var mine = GemMinePopup.Existing;
        var tournament = TournamentPopup.Existing;
        var profile = UserProfilePopup.Existing;
        return CloseTop(
        [
            // The busy overlay waits for the cloud's answer, and the key is used up on it.
            BackStop.Sheet(shared.LoadingProgressPopupController.Node, () => { }),
            BackStop.Of(shared.AskToRatePopupController),
            BackStop.Of(shared.NotifyPopupController),
            BackStop.Of(shared.RewardPopupController),
            BackStop.Of(PriorityPopupManager.Instance.currentPopup),
            BackStop.Of(shared.TopStorePopup),
            BackStop.Of(LanguagePanel.Existing),
            BackStop.Of(camp?.UltimateUpgradePopupController),
            BackStop.Sheet(camp?.Runes.panelInvoqueRunes.Node, () => camp!.Runes.ClosePanelInvoqueRunes()),
            BackStop.Sheet(camp?.Runes.panelRuneHero, () => camp!.Runes.ClosePanelRuneHero()),
            BackStop.Of(camp),
            BackStop.Of(LevelSelectPopup.Existing?.HeroesInputGroupController.AskToBuyHeroPopupController),
            BackStop.Of(LevelSelectPopup.Existing),
            BackStop.Of(DailyTrialLevelSelectPopup.Existing),
            BackStop.Of(DailyTrialPopup.Existing),
            BackStop.Of(UpgradePopup.Existing),
            BackStop.Of(SettingPopup.Existing),
            BackStop.Of(GuidePopup.Existing?.OpenPage),
            BackStop.Of(GuidePopup.Existing),
            BackStop.Of(UnlockThemePopup.Existing),
            BackStop.Of(tournament?.tournamentRulePopup),
            BackStop.Of(tournament?.tourAllPrizePopup),
            BackStop.Of(tournament?.tourReceiveRewardPopup),
            BackStop.Of(tournament?.startGamePopupController.heroesInputGroupController.AskToBuyHeroPopupController),
            BackStop.Of(tournament?.startGamePopupController),
            BackStop.Of(tournament),
            BackStop.Of(profile?.ConfirmPopup),
            BackStop.Of(profile?.ChangeNamePopupController.confirmRenamePopupController),
            BackStop.Of(profile?.ChangeNamePopupController),
            BackStop.Of(profile?.ChangeRegionPopupController),
            BackStop.Of(profile),
            BackStop.Of(LinkGamePopup.Existing),
            BackStop.Of(EndlessPopup.Existing),
            BackStop.Of(EventQuestPopup.Existing),
            BackStop.Of(GiftCodePopup.Existing),
            BackStop.Sheet(upgradeLevelMine.PanelUpgrade, upgradeLevelMine.ClosePanelUpdate),
            BackStop.Sheet(mine?.panel.PanelAtualizar, () => mine!.panel.ClosePanelAtualizar()),
            BackStop.Sheet(mine?.panelClaim, () => mine!.CloseClaim()),
            BackStop.Of(mine),
            BackStop.Of(BonusWheelPopup.Existing) with { Close = () => BonusWheelPopup.Existing!.TryClose() },
            BackStop.Of(FreeResourcesPopup.Existing),
            .. notes.Select(note => BackStop.Sheet(note, () => note.SetActive(false))),
        ]);
    }

    /// <summary>The first visit with the mine open and shallow offers the deeper mine once.</summary>
    private void InitMineButtons()
    {
        bool isOpen = MineState.IsUnlocked && StaticMethod.IsInternetConnectionAvailable();
        mineButtonIcon.Sprite = isOpen ? mineOpenSprite : mineLockedSprite;
        upgradeLevelMine.offerButton.SetActive(isOpen && UpgradeLevelMine.IsWindowOpen);
        if (isOpen && MineState.Level < 5 && Prefs.GetInt(FirstMineOfferKey) == 0)
        {
            Prefs.SetInt(FirstMineOfferKey, 1);
            ShowUpdateLevelMine();
        }
    }

    private void DoLoadSceneMainMenu() => GameApplication.Instance.LoadScene(GameApplication.MainMenuSceneName);
}
