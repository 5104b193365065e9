/*
 * Assembles the world map's interface in one pass: a HUD canvas with the themes, the theme bar,
 * the top bar and the groups of feature buttons, then a second canvas for popups. Most popups are
 * given to the root controller as a template paired with that canvas. The order of the steps
 * matters, since later ones take nodes and controllers from earlier ones: the root controller
 * needs the buttons, and the tutorial needs the root. The theme templates receive an edges record
 * that is still empty, and Build fills it once the groups exist.
 */
using Lanternhold.Notify;
using Lanternhold.WorldMap;

namespace Lanternhold.Content;

/// <summary>The groups of buttons that stand over the world along the screen's edges, filled in once they are built.</summary>
internal sealed record WorldMapEdges(List<Node> Columns, List<Node> Rows);

/// <summary>The world map's interface: the painted world, the buttons around it and the popups they open.</summary>
internal static class WorldMapScreen
{
    private const float Edge = 14f;
    /// <summary>
    /// Height of the tools and purse rows and also the side of each square tool button. The
    /// challenge column and the offers take their top from it and move along with it; the theme bar
    /// has a height of its own.
    /// </summary>
    private const float TopBarHeight = 64f;

    public static void Build(Node scene)
    {
        var hud = scene.Canvas("Hud");
        var themeHolder = hud.Box("Themes", Fill());
        // The theme templates below capture this very instance, so its lists must later be added
        // to, not replaced. Code that reads them before the AddRange calls finds them empty.
        var edges = new WorldMapEdges([], []);
        // The initialiser also builds the theme bar, so from here on the HUD has the "ThemeBar"
        // child that is looked up further down.
        var themes = themeHolder.Add(new MapThemesController
        {
            Themes = [.. ThemeView.All.Select(view => new LazyView<ThemeController>(view.Template(edges), themeHolder))],
            selectThemeButtonGroupController = AddThemeButtons(hud),
        });
        var (tools, purse) = AddTopBar(hud);

        // A feature joins a group with one line: group.FeatureButton(name, icon, caption, controller).
        const float BelowTopBar = TopBarHeight + (2f * Edge);
        var normal = hud.Row("Normal", BottomRight(720, 86, WorldMapKit.FeatureInset, Edge), spacing: WorldMapKit.FeatureSpacing, alignment: 1f);
        normal.FeatureButton("Endless", Icons.Skull, Keyed("ENDLESS_BUTTON"), new EndlessButtonController());
        normal.FeatureButton("Guide", Icons.Book, NoticeId.Guide, new GuideButtonController());
        // Kept in a variable, like the camp button after it, because the tutorial at the end of
        // Build is given both.
        var upgrades = normal.FeatureButton("Upgrades", Icons.Hammer, NoticeId.Upgrades, new WorldMap.UpgradeButtonController())
            .Badged(new NotifyGlobalUpgrade());
        var camp = normal.FeatureButton("HeroCamp", Icons.Helmet, NoticeId.Heroes, new HeroCampButtonController()).Badged(new NotifyHeroCamp());
        normal.FeatureButton("Store", Icons.Store, NoticeId.Store, new StoreButtonController());
        // BelowTopBar is 64 + 2 × 14 = 92: the top bar starts at 14 and ends at 78, and the second
        // 14 is the gap beneath it.
        var challenge = hud.Column("Challenge", TopLeft(WorldMapKit.FeatureWidth, 540, WorldMapKit.FeatureInset, BelowTopBar), spacing: 4);
        ShrinksToRoom.Add(challenge, margin: Edge);
        // The trial and tournament buttons are kept so that their icons can be listed in
        // gatedIcons, each beside its usual sprite and the map that its controller names.
        var trial = challenge.FeatureButton("DailyTrial", Icons.Target, NoticeId.DailyTrial, new DailyTrialButtonController())
            .Badged(new NotifyDailyTrial());
        var tournament = challenge.FeatureButton("Tournament", Icons.Trophy, NoticeId.Tournament, new Tournament.TournamentButtonController());
        challenge.FeatureButton("DailyReward", Icons.Calendar, Keyed("CALENDAR_BUTTON"), new DailyReward.DailyRewardButtonController());
        var timed = TimedRewardButtons.Add(challenge);
        var offer = hud.Box("Offer", Fill());
        var (allHeroes, watchAdsNote) = WorldMapOffers.Add(offer, top: BelowTopBar, right: WorldMapKit.FeatureInset);
        var runeBanner = WorldMapOffers.AddRuneBanner(hud);
        edges.Columns.AddRange([challenge, offer]);
        // AddThemeButtons returns the controller and not the bar, so the bar is found by name. The
        // name here must stay the same as the one given to the plate there.
        edges.Rows.AddRange([hud.Child("ThemeBar")!, tools, purse, normal]);

        var popups = scene.Canvas("Popups", CanvasOrder.Popups);
        // Besides collecting references, this initialiser builds nodes: AddLinkButton receives the
        // normal row and AddOffer the challenge column. Both groups must therefore exist by now,
        // and both calls finish before the root controller is added to the canvas.
        var root = popups.Add(new WorldMap.UIRootController
        {
            MapThemesController = themes,
            buttonGroup_normal = normal,
            buttonGroup_challenge = challenge,
            buttonGroup_offer = offer,
            button_AllHeroes = allHeroes,
            linkGameButton = Promotions.AddLinkButton(normal),
            LevelSelectPopup = new(new Template("LevelSelect", LevelSelectPopup.Build), popups),
            HeroCampPopup = new(new Template("CampPopup", CampPopup.Build), popups),
            UpgradePopup = new(new Template("UpgradeTree", UpgradeTree.Build), popups),
            GuidePopup = new(new Template("GuidePopup", GuidePopup.Build), popups),
            LinkGamePopup = new(new Template("LinkGamePopup", Promotions.LinkGame), popups),
            EndlessPopup = new(new Template("EndlessPopup", Promotions.Endless), popups),
            SettingPopup = new(new Template("SettingsPopup", WorldMapPopups.Settings), popups),
            UnlockThemePopup = new(new Template("UnlockThemePopup", WorldMapPopups.UnlockTheme), popups),
            UserProfilePopup = new(new Template("ProfilePopup", ProfilePopup.Build), popups),
            TournamentPopup = new(new Template("TournamentPopup", TournamentPopup.Build), popups),
            LanguagePanel = new(LanguageList.For<LanguageChoosePanelController, LanguageChooseButtonController>(), popups),
            DailyTrialPopup = new(new Template("DailyTrialPopup", TrialPopups.Week), popups),
            DailyTrialLevelSelectPopup = new(new Template("DailyTrialLevelSelect", TrialPopups.Today), popups),
            EventQuestPopup = new(new Template("QuestPopup", QuestPopup.Build), popups),
            GiftCodePopup = new(new Template("GiftCodePopup", GiftCodePopup.Build), popups),
            GemMinePopup = new(new Template("GemMinePopup", MinePopups.Build), popups),
            BonusWheelPopup = new(new Template("BonusWheelPopup", WheelPopup.Build), popups),
            FreeResourcesPopup = new(new Template("FreeResourcesPopup", FreeResourcesPopup.Build), popups),
            upgradeLevelMine = MinePopups.AddOffer(popups, challenge),
            mineButtonIcon = timed.MineIcon,
            mineOpenSprite = Icons.Pickaxe,
            mineLockedSprite = Icons.Lock,
            gatedIcons =
            [
                new(timed.QuestIcon, Icons.Scroll, EventQuest.ButtonEventQuestController.FirstMap),
                new(trial.FeatureIcon("DailyTrial"), Icons.Target, DailyTrialButtonController.OpensAtMap),
                new(tournament.FeatureIcon("Tournament"), Icons.Trophy, Tournament.TournamentButtonController.FirstMapId),
            ],
            notes = [watchAdsNote, runeBanner],
        });
        // The units are gathered at this point, so whatever puts one under the HUD in Build has to
        // come earlier. Inactive ones are included, so that a unit hidden at the start is not left
        // out.
        hud.Add(new WorldMapNotificationManager { listNotifyUnit = hud.GetAllInChildren<NotifyUnit>(includeInactive: true) });
        popups.Add(new WorldMapManager { worldMapTutorial = WorldMapLessons.Add(scene, root, camp, upgrades) });
    }

    /// <returns>The row of tools and the purse.</returns>
    private static (Node Tools, Node Purse) AddTopBar(Node hud)
    {
        // Five buttons of 64 with four gaps of 8 take 352 of the 360 units, so a sixth would need
        // a wider row.
        var tools = hud.Row("Tools", TopLeft(360, TopBarHeight, Edge, Edge), spacing: 8, alignment: 0f);
        var size = Sized(TopBarHeight, TopBarHeight);
        tools.RoundButton("Home", Tone.Wood, Icons.Home, size).Runs(new HomeButtonController());
        tools.RoundButton("Settings", Tone.Wood, Icons.Settings, size).Runs(new WorldMap.SettingButtonController());
        tools.RoundButton("Profile", Tone.Wood, Icons.Person, size).Runs(new UserProfile.UserProfileButtonController());
        TimedRewardButtons.AddToTools(tools, size);

        // The two counters and their gap take 140 + 8 + 150 = 298 of the 320 units; the alignment
        // of 1 packs them against the right edge.
        var purse = hud.Row("Purse", TopRight(320, TopBarHeight, Edge, Edge), spacing: 8, alignment: 1f);
        var stars = purse.Counter("TotalStars", Icons.Star, Sized(140, 50));
        stars.Node.Add(new TotalStar { textStar = stars.Label });
        purse.GemCounter("Gems", Sized(150, 50));
        return (tools, purse);
    }

    /// <summary>
    /// Builds the bar with one tab for each theme, the gold marker and the two arrows, and returns
    /// the controller that holds them all. The tabs follow the order of ThemeView.All, and the
    /// choice of the first marked tab relies on that.
    /// </summary>
    private static SelectThemeButtonGroupController AddThemeButtons(Node hud)
    {
        const float TabsWidth = 450f;
        const float TabMargin = 6f;
        // Between two captions, at the least: so that long names, as in German, stand apart.
        const float TabGap = 20f;
        // The bar's top at 19 and its height of 54 put its middle at 46, level with the middle of
        // the top bar (14 + 32).
        var bar = hud.Plate("ThemeBar", Top(TabsWidth + 60f, 54, y: Edge + 5f));
        // The lands share the room by the lengths of their names ("Słoneczna Blizna" beside "Północ").
        var row = bar.Box("Lands", Center(TabsWidth, 42, y: 1));
        row.Add(new TabShares { Margin = TabGap });
        // ToList runs the query once. Its body creates nodes, so going through an unstored query
        // again would build a second set of tabs.
        var tabs = ThemeView.All.Select(view =>
        {
            // The width is 0 because the tabs get theirs from the sharing of the row, not from
            // here.
            var tab = row.PictureButton($"ThemeTab{view.Id}", null, Sized(0, 42));
            tab.Node.Label(Style.Title.Sized(21).OneLine, Keyed($"THEME_{view.Id}"), Within(TabMargin, 0, TabMargin, 2));
            return tab.Runs(new SelectThemeButtonController { themeID = view.Id });
        }).ToList();
        // The last played theme's ID serves as a position in the list, so IDs have to count from 0
        // in the order of ThemeView.All. Out-of-range IDs go to the nearest end: with three tabs,
        // -1 gives the first and 7 the last. There must be at least one theme, since Clamp throws
        // when its upper bound is -1.
        var shown = tabs[Math.Clamp(ReadWriteDataTheme.Instance.GetLastThemeIDPlayed(), 0, tabs.Count - 1)].Node;
        var marker = shown.Picture(Skin.Filling(Tone.Gold), Fill(), "Marker").Node;
        // The marker was added after the caption and fills the whole tab; as the first child it
        // lies beneath the text instead of over it.
        marker.SiblingIndex = 0;
        SwitchThemeButtonController Arrow(string name, Sprite icon, Placement place, bool isNext)
        {
            var arrow = bar.RoundButton(name, Tone.Wood, icon, place);
            return arrow.Runs(new SwitchThemeButtonController { isNext = isNext, button = arrow });
        }

        // The offset of -26 is half an arrow's width, so each arrow straddles an end of the bar.
        // The bar leaves 30 units on either side of the tabs, of which the arrow covers 26.
        SwitchThemeButtonController[] arrows =
        [
            Arrow("PreviousTheme", Icons.ArrowLeft, Left(52, 52, -26), isNext: false),
            Arrow("NextTheme", Icons.ArrowRight, Right(52, 52, -26), isNext: true),
        ];
        return bar.Add(new SelectThemeButtonGroupController { selectedImage = marker, listSelectThemeButtons = tabs, switchThemeButtons = arrows });
    }
}
