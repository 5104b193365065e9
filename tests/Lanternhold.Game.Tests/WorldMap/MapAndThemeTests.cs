using Lanternhold.UnlockTheme;
using Lanternhold.WorldMap;

namespace Lanternhold.Tests;

public sealed class MapAndThemeTests : WorldMapTest
{
    [Fact]
    public void MapsShowTheirFlagsAndStarsAndThoseBeyondTheFrontierTakeNoClicks()
    {
        Campaign.Reach(2, stars: 2);
        Campaign.Win(0, BattleLevel.Normal, stars: 3);
        Arrive(fromMap: 2);

        Assert.True(Game.IsShown("Map0/Flag_normal") && Game.IsShown("Map1/Flag_easy") && Game.IsShown("Map3/Lock"));
        Assert.Equal([3, 2, 0], Enumerable.Range(0, 3).Select(map => StarsAt($"Map{map}")));
        Assert.Equal("5/87", Game.Read("TotalStars"));

        Game.ClickWorld(Game.NodeAt("Map3").Position);
        Game.Wait(1f);
        Assert.False(Game.IsShown("BtnStart"));
    }

    [Theory]
    [InlineData(23, 24)]
    [InlineData(24, 29)]
    public void TheEliteMapsAppearOnceTheCampaignIsWon(int frontier, int shown)
    {
        Campaign.Reach(frontier);
        Arrive();

        Assert.Equal(Enumerable.Range(0, shown), ShownMaps());
    }

    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(0, 1024, 768)]
    [InlineData(1, 1280, 640)]
    [InlineData(2, 1024, 768)]
    public void EveryMapOfAThemeCanBeDraggedWithinReachOfThePointer(int theme, int width, int height)
    {
        Campaign.Reach(29);
        ReadWriteDataTheme.Instance.SaveLastThemePlayed(theme);
        Screen.Resize(width, height);
        Arrive();

        var middle = Screen.Size / 2f;
        Assert.All(ShownMaps().ToList(), map =>
        {
            Game.Drag(middle, (2f * middle) - MainView.ToScreen(Game.NodeAt($"Map{map}").Position));
            Game.Tap(MainView.ToScreen(Game.NodeAt($"Map{map}").Position));
            Assert.Equal(map, MiddleDelivery.Instance.MapIDSelected);
            Back();
        });
    }

    [Fact]
    public void TheArrowsStopAtTheLastUnlockedThemeButATabShowsAnyAndIsRemembered()
    {
        Arrive();
        Assert.False(Game.CanClick("PreviousTheme") || Game.CanClick("NextTheme"));
        Assert.Equal(0, ShownMaps().First());

        Choose("ThemeTab2");
        Arrive();

        Assert.Equal(Enumerable.Range(12, 12), ShownMaps());
        Assert.Equal(Game.NodeAt("ThemeTab2").Widget().ScreenRect, Game.NodeAt("ThemeBar/Marker").Widget().ScreenRect);
        Assert.False(Game.IsShown("UnlockTheme"));
    }

    [Fact]
    public void AThemeUnlocksOnlyWhenItsConditionsAreMetAndCountsTheStarsTowardsThem()
    {
        Arrive();
        Choose("UnlockTheme");
        Assert.False(Game.CanClick("Unlock") || Game.IsShown("Condition0/Tick"));
        Assert.Equal(("", "0/6"), (Game.Read("Condition0/Progress"), Game.Read("Condition1/Progress")));
        Back();

        Campaign.Reach(6);
        ReadWriteDataHero.Instance.UnlockHero(HeroId.Stormbow);
        ReadWriteDataHero.Instance.LevelUpTo(HeroId.Shieldbearer, 9);
        Choose("UnlockTheme");
        Assert.Equal("6/6", Game.Read("Condition1/Progress"));
        Choose("Unlock");
        Assert.Equal(Enumerable.Range(6, 6), ShownMaps());

        Assert.False(Game.CanClick("NextTheme"));
        Choose("PreviousTheme");
        Assert.False(Game.IsShown("UnlockTheme") || Game.CanClick("PreviousTheme"));
        Assert.True(Game.CanClick("NextTheme"));
    }

    [Theory]
    [InlineData(0, "m_4", "m_5")]
    [InlineData(1, "s_15", "s_16")]
    [InlineData(2, "ha_1", "ha_2")]
    [InlineData(3, "2_3", "2_4")]
    [InlineData(4, "2_0", "5_0")]
    [InlineData(6, "p_2", "p_5")]
    public void EachKindOfConditionIsHeldAgainstTheProgress(int kind, string met, string unmet)
    {
        Campaign.Reach(5);
        ReadWriteDataHero.Instance.LevelUpTo(HeroId.Shieldbearer, 3);
        ReadWriteDataHero.Instance.UnlockPet(HeroId.Shieldbearer);
        ReadWriteDataHero.Instance.UnlockPet(HeroId.Thornwarden);

        Assert.Equal((true, false), (ThemeCondition.IsMet(kind, met), ThemeCondition.IsMet(kind, unmet)));
    }

    [Fact]
    public void TheBackKeyClosesOnePopupAtATimeAndThenLeadsToTheTitle()
    {
        Arrive();
        Choose("Map0", "Hero0");

        Back();
        Assert.Equal((false, true), (Game.IsShown("AskToBuyHero"), Game.IsShown("BtnStart")));
        Back();
        Choose("Settings", "Language", "lg_en");
        Back();
        Assert.False(Game.IsShown("Language") || Loading.Instance.IsLoading);

        Back();
        Game.Until(() => Scenes.CurrentName == GameApplication.MainMenuSceneName);
    }

    [Fact]
    public void AMapClosedInThisVersionOnlySaysSo()
    {
        Arrive();
        Game.NodeAt("Map0").Require<MapButtonController>().lockMap = true;

        Choose("Map0");

        Assert.True(LifetimeCanvas.Instance.NotifyPopupController.isOpen);
        Assert.False(Game.IsShown("BtnStart"));
    }

    [Fact]
    public void TheHomeButtonsChestPaysFiveGems()
    {
        Arrive();

        Game.NodeAt("Home").Require<HomeButtonController>().AddGEm();
        Game.Wait(2f);

        Assert.Equal(5, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
    }

    [Fact]
    public void A_land_whose_maps_fit_between_the_buttons_opens_with_none_of_them_under_one()
    {
        Campaign.Reach(8);
        Arrive(7);
        Choose("ThemeTab1");

        Rect[] covers = [.. new[] { "Offer/Column", "Challenge", "Tools", "ThemeBar", "Purse", "Normal" }.Select(path => Game.NodeAt(path).Widget().ScreenRect)];
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var maps = ShownMaps().ToList();
        Assert.Equal(Enumerable.Range(6, 6), maps);
        foreach (int map in maps)
        {
            var button = Game.NodeAt($"Map{map}").Widget().ScreenRect;
            Assert.True(screen.Contains(button.Min) && screen.Contains(button.Max), $"Map {map} is off the screen.");
            Assert.DoesNotContain(covers, cover => button.Min.X < cover.Max.X && button.Max.X > cover.Min.X && button.Min.Y < cover.Max.Y && button.Max.Y > cover.Min.Y);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void EveryFlagOpensClearOfTheBarsAndItsTopIsPartOfTheButton(int width, int height)
    {
        Campaign.Reach(29);
        Screen.Resize(width, height);
        // A land's page opened by its tab shows all of that land; a page opened from a battle shows the map just played.
        (int Page, int From, int[] Maps)[] openings =
        [
            (1, 14, [.. Enumerable.Range(6, 6)]), (2, 7, [.. Enumerable.Range(12, 6)]),
            .. new[] { (Page: 0, Last: 28), (Page: 1, Last: 11), (Page: 2, Last: 23) }.SelectMany(page =>
                Enumerable.Range(0, page.Last + 1).Skip(MapButtonsController.FirstMapOfTheme[page.Page]).Select(map => (page.Page, map, new[] { map }))),
        ];
        Rect FlagOf(int map) =>
            Game.NodeAt($"Map{map}").Descendants().Single(node => node.Name.StartsWith("Flag_") && node.ActiveInHierarchy).Widget().ScreenRect;
        foreach (var (page, from, maps) in openings)
        {
            bool byTab = !maps.Contains(from);
            ReadWriteDataTheme.Instance.SaveLastThemePlayed(byTab ? 0 : page);
            Arrive(from);
            if (byTab)
            {
                Choose($"ThemeTab{page}");
            }

            var bars = Bars();
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            foreach (int map in maps)
            {
                var button = Game.NodeAt($"Map{map}").Widget().ScreenRect;
                var flag = FlagOf(map);
                string where = $"Page {page} from map {from}, map {map}";
                Assert.True(screen.Contains(button.Min) && screen.Contains(button.Max), $"{where} is off the screen.");
                Assert.True(button.Contains(flag.Min) && button.Contains(flag.Max), $"{where}: its flag sticks out of its button.");
                var under = bars.Where(bar => !bar.Widget().ScreenRect.Intersect(button).IsEmpty).Select(bar => bar.Name);
                Assert.True(!under.Any(), $"{where} lies under {string.Join(", ", under)}.");
            }

            // The tip of the flag opens its map too.
            int last = maps[^1];
            var tip = FlagOf(last);
            Game.Tap(new Vector2(tip.Center.X, tip.Max.Y - 4f));
            Game.Wait(1f);
            Assert.Equal(last, MiddleDelivery.Instance.MapIDSelected);
            Back();
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void TheNextMapsPointerOpensClearOfTheBars(int width, int height)
    {
        Screen.Resize(width, height);
        foreach (var (page, frontier) in new[] { (0, 1), (0, 2), (0, 5), (1, 6), (1, 10), (1, 11), (2, 14), (2, 19), (0, 24) })
        {
            Campaign.Reach(frontier);
            ReadWriteDataTheme.Instance.SaveLastThemePlayed(page);
            Arrive(frontier - 1);

            var pointer = Game.NodeAt($"Map{frontier}/Pointer").Widget().ScreenRect;
            var bars = Bars();
            var under = bars.Where(bar => !bar.Widget().ScreenRect.Intersect(pointer).IsEmpty).Select(bar => bar.Name);
            Assert.True(!under.Any(), $"Page {page}: the pointer over map {frontier} lies under {string.Join(", ", under)}.");
            Assert.True(Game.NodeAt($"Map{frontier}").Widget().ScreenRect.Contains(pointer.Center), $"The pointer over map {frontier} is not part of its button.");
        }
    }

    [Theory]
    [InlineData(1280, 720, 8)]
    [InlineData(1280, 640, 8)]
    [InlineData(1024, 768, 8)]
    [InlineData(1280, 720, 29)]
    [InlineData(1280, 640, 29)]
    [InlineData(1024, 768, 29)]
    public void EveryLandOpensWithNoPlayableMapUnderTheColumnsDownTheSides(int width, int height, int frontier)
    {
        Campaign.Reach(frontier);
        Screen.Resize(width, height);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (int theme in new[] { 0, 1, 2 })
        {
            foreach (int fromMap in new[] { 0, 7, 11, 17, 22, 27 }.Where(map => map < frontier))
            {
                ReadWriteDataTheme.Instance.SaveLastThemePlayed(theme);
                Arrive(fromMap);

                var columns = new[] { "Challenge", "Offer" }.SelectMany(path => Game.NodeAt(path).Children).Where(node => node.ActiveInHierarchy).ToList();
                Assert.True(columns.Count >= 9, "The columns are not all shown.");
                // A locked map may lie there where the world could not otherwise bring a playable one out from under a bar.
                var maps = Find.All<MapButtonController>().Where(button => button.mapID <= frontier).Select(button => button.Node)
                    .Where(map => map.Widget().ScreenRect.Overlaps(screen));
                var hidden = maps.SelectMany(map => columns.Where(column => !column.Widget().ScreenRect.Intersect(map.Widget().ScreenRect).IsEmpty)
                    .Select(column => $"{map.Name} under {column.Name}"));
                Assert.True(!hidden.Any(), $"Land {theme}, from map {fromMap}: {string.Join(", ", hidden)}");
            }
        }
    }

    /// <summary>
    /// Started again after a win, the game opens the world map from the title with the map just won and the next one well inside
    /// the part of the view that the buttons leave clear, not squeezed against the top bar or the bottom row.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void AfterARestartTheMapJustWonAndTheNextOpenWellInsideTheClearView(int width, int height)
    {
        Campaign.Reach(1);
        ReadWriteDataMap.Instance.SaveLastMapPlayed(0);
        Game.Restart();
        Screen.Resize(width, height);
        Game.ClickWhenReady("Start");
        Game.Until(() => Game.IsShown("Map1"));
        Game.Wait(1f);
        AssertWellInside("After a restart", 0, 1);

        foreach (var (frontier, fromMap) in new[] { (5, 4), (8, 7), (24, 23) })
        {
            Campaign.Reach(frontier);
            Arrive(fromMap);
            AssertWellInside($"From map {fromMap}", fromMap, frontier);
        }
    }

    /// <summary>
    /// Coming back from any map of the campaign, won or lost, the map just played and the next one open well inside the part of
    /// the view that the buttons leave clear, at every common shape and size of the window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1366, 768)]
    [InlineData(2560, 1440)]
    public void FromEveryMapTheMapJustPlayedAndTheNextOpenWellInsideTheClearView(int width, int height)
    {
        Screen.Resize(width, height);
        List<string> crowded = [];
        for (int frontier = 1; frontier < MapButtonsController.FirstEliteMap + 5; frontier++)
        {
            Campaign.Reach(frontier);
            foreach (int fromMap in new[] { frontier - 1, frontier }.Where(map => map < MapButtonsController.FirstEliteMap + 5))
            {
                ReadWriteDataTheme.Instance.SaveLastThemePlayed(ThemeOf(fromMap));
                Arrive(fromMap);
                crowded.AddRange(Crowded($"Frontier {frontier}, from map {fromMap}", [.. new[] { fromMap, frontier }.Distinct().Where(map => ThemeOf(map) == ThemeOf(fromMap))]));
            }
        }

        AssertNone(crowded);
    }

    /// <summary>
    /// A window given another size while the map is open, even after the player has dragged the world about, fits the world to
    /// it in the next frame just as opening the map at that size does: the same zoom, and the same maps in the same places.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1280, 720, 1024, 768)]
    [InlineData(0, 2, 1024, 768, 1920, 1080)]
    [InlineData(0, 25, 1366, 768, 1024, 768)]
    [InlineData(1, 9, 1280, 720, 2560, 1440)]
    [InlineData(2, 23, 1024, 768, 1366, 768)]
    public void AWindowResizedWhileTheMapIsOpenIsFittedAtOnceAsOnOpening(int theme, int frontier, int width, int height, int newWidth, int newHeight)
    {
        Campaign.Reach(frontier);
        ReadWriteDataTheme.Instance.SaveLastThemePlayed(theme);
        Screen.Resize(newWidth, newHeight);
        Arrive(frontier - 1);
        var opened = MapPlaces();

        Screen.Resize(width, height);
        Arrive(frontier - 1);
        Game.Drag(Screen.Size / 2f, new Vector2(Screen.Width * 0.3f, Screen.Height * 0.6f));
        Game.Wait(1f);
        Screen.Resize(newWidth, newHeight);
        Game.Step();

        Assert.Equal(opened.Keys, MapPlaces().Keys);
        Assert.All(MapPlaces(), place => Assert.True(
            Vector2.Distance(place.Value.Min, opened[place.Key].Min) < 1f && Vector2.Distance(place.Value.Max, opened[place.Key].Max) < 1f,
            $"{place.Key} stands at {place.Value} after the resize, but opens at {opened[place.Key]}."));
        AssertWellInside("After the resize", [.. new[] { frontier - 1, frontier }.Where(map => ThemeOf(map) == theme)]);
    }

    private static Dictionary<string, Rect> MapPlaces() =>
        Find.All<MapButtonController>().ToDictionary(button => button.Node.Name, button => button.Node.Widget().ScreenRect);

    private static int ThemeOf(int map) =>
        map >= MapButtonsController.FirstEliteMap ? 0 : MapButtonsController.FirstMapOfTheme.Count(first => first <= map) - 1;

    /// <summary>Each map stands clear of the bars and the window's edges by a good share of its own height.</summary>
    private void AssertWellInside(string when, params int[] maps) => AssertNone(Crowded(when, maps));

    private static void AssertNone(List<string> problems) => Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));

    /// <summary>What says which of the maps open against a bar or the window's edge.</summary>
    private List<string> Crowded(string when, params int[] maps)
    {
        // The rows count across the screen's whole width: a map in the gap between two buttons of the bottom row is still
        // pressed against the screen's foot, and one under the gap beside the land tabs against the top bar.
        string[] rows = ["Normal", "Tools", "ThemeBar", "Purse"];
        var bars = Bars().Select(bar => (bar.Name, Rect: rows.Contains(bar.Parent!.Name)
            ? bar.Widget().ScreenRect with { X = 0f, Width = Screen.Width }
            : bar.Widget().ScreenRect)).ToList();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        List<string> crowded = [];
        foreach (int map in maps)
        {
            var button = Game.NodeAt($"Map{map}").Widget().ScreenRect;
            var room = button.Grow(0.2f * button.Height);
            var near = bars.Where(bar => !bar.Rect.Intersect(room).IsEmpty).Select(bar => bar.Name).ToList();
            if (!screen.Contains(room.Min) || !screen.Contains(room.Max))
            {
                crowded.Add($"{when}, map {map} opens against the window's edge: {button}.");
            }

            if (near.Count > 0)
            {
                crowded.Add($"{when}, map {map} opens against {string.Join(", ", near)}: {button}.");
            }
        }

        return crowded;
    }

    /// <summary>
    /// Every way back from a battle: from each map of each page, after a win that opened the next map and after a loss on the
    /// map to win. The view points at the map a win has just opened, or else at the map played.
    /// </summary>
    private static readonly (int Page, int Frontier, int FromMap)[] Openings =
    [
        .. new[] { (Page: 0, Last: 28), (Page: 1, Last: 11), (Page: 2, Last: 23) }
            .SelectMany(page => Enumerable.Range(0, page.Last + 1).Skip(MapButtonsController.FirstMapOfTheme[page.Page])
                .SelectMany(map => new[] { (page.Page, map, map), (page.Page, map + 1, map) }))
            .OrderBy(opening => opening.Item2),
    ];

    /// <summary>
    /// Where the realm's lands crowd both sides of the view, some map always lies at one side of it whatever place the world opens at:
    /// the map played and the next one stay clear, and a locked map lies under a column.
    /// </summary>
    private static readonly (int Frontier, int FromMap)[] LockedMapUnderAColumn = [(5, 4), (11, 10), (11, 11), (12, 11)];

    /// <summary>
    /// Back from a battle, at every opening, the map pointed at opens whole and clear of every button over the world, no other map
    /// that can be played opens a quarter or more under one, and no locked map opens under the columns down the sides but where
    /// the lands leave the world no place to open clear of both.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void EveryOpeningShowsTheMapPointedAtWholeAndClearOfEveryButton(int width, int height)
    {
        Screen.Resize(width, height);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        List<string> problems = [];
        foreach (var (page, frontier, fromMap) in Openings)
        {
            Campaign.Reach(frontier);
            ReadWriteDataTheme.Instance.SaveLastThemePlayed(page);
            Arrive(fromMap);

            var covers = Covers();
            var maps = Find.All<MapButtonController>().ToDictionary(map => map.mapID, map => map.Node.Widget().ScreenRect);
            int pointed = frontier != fromMap && maps.ContainsKey(frontier) ? frontier : fromMap;
            string when = $"Page {page}, frontier {frontier}, from map {fromMap}";
            var under = covers.Where(cover => !cover.Widget().ScreenRect.Intersect(maps[pointed]).IsEmpty).Select(cover => cover.Name).ToList();
            if (!screen.Contains(maps[pointed].Min) || !screen.Contains(maps[pointed].Max) || under.Count > 0)
            {
                problems.Add($"{when}: map {pointed} is not whole and clear: {maps[pointed]} under [{string.Join(", ", under)}].");
            }

            static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Width * rect.Height;
            foreach (var (map, rect) in maps.Where(map => map.Key <= frontier && Game.NodeAt($"Map{map.Key}").ActiveInHierarchy))
            {
                var cutBy = covers.Where(cover => !cover.Widget().ScreenRect.Intersect(rect).IsEmpty).ToList();
                float share = MathF.Min(1f, cutBy.Sum(cover => Area(cover.Widget().ScreenRect.Intersect(rect))) / Area(rect));
                if (share >= 1f / 4f)
                {
                    problems.Add($"{when}: map {map} is {share:P1} under [{string.Join(", ", cutBy.Select(cover => cover.Name))}].");
                }
            }

            var columns = new[] { "Challenge", "Offer" }.Where(Game.IsShown).SelectMany(path => Game.NodeAt(path).Children).Where(node => node.ActiveInHierarchy).ToList();
            var lockedUnder = maps.Where(map => map.Key > frontier && Game.NodeAt($"Map{map.Key}").ActiveInHierarchy)
                .SelectMany(map => columns.Where(column => !column.Widget().ScreenRect.Intersect(map.Value).IsEmpty).Select(column => $"map {map.Key} under {column.Name}"))
                .ToList();
            if (lockedUnder.Count > 0 && !(page == 0 && LockedMapUnderAColumn.Contains((frontier, fromMap))))
            {
                problems.Add($"{when}: locked {string.Join(", ", lockedUnder)}.");
            }
        }

        AssertNone(problems);
    }

    /// <summary>Everything that stands over the world along the screen's edges.</summary>
    private List<Node> Covers()
    {
        var land = Find.All<ThemeController>().Single(theme => theme.Node.ActiveInHierarchy).Node.Child("Unlocks")!;
        return [.. Bars(), .. new[] { "Offer/Stones", "Offer/WatchAdsHolder" }.Where(Game.IsShown).Select(Game.NodeAt),
            .. land.Children.Where(node => node.ActiveInHierarchy)];
    }

    /// <summary>
    /// Back from a battle, no other map opens wholly or partly under a button where the world can be moved to show it while the
    /// map just played and the next one stay well inside the clear view.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 6)]
    [InlineData(1280, 720, 0, 19)]
    [InlineData(1920, 1080, 0, 6)]
    [InlineData(1366, 768, 0, 8)]
    [InlineData(1024, 768, 0, 3)]
    [InlineData(1024, 768, 0, 20)]
    [InlineData(1024, 768, 2, 17)]
    [InlineData(1600, 1200, 2, 18)]
    public void NoOtherMapOpensUnderAButtonWhereTheWorldCanBeMovedToShowIt(int width, int height, int theme, int frontier)
    {
        Campaign.Reach(frontier);
        ReadWriteDataTheme.Instance.SaveLastThemePlayed(theme);
        Screen.Resize(width, height);
        Arrive(frontier - 1);

        var bars = Bars();
        var under = Find.All<MapButtonController>().Where(map => map.mapID != frontier - 1 && map.mapID != frontier).SelectMany(map =>
            bars.Where(bar => !bar.Widget().ScreenRect.Intersect(map.Node.Widget().ScreenRect).IsEmpty).Select(bar => $"{map.Node.Name} under {bar.Name}"));
        Assert.Empty(under);
        AssertWellInside("Back from a battle", frontier - 1, frontier);
    }

    /// <summary>A window of 4:3 shows the realm as closely as a wide one, where no map opens half under the bars along the top and the bottom.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(8, 0)]
    [InlineData(8, 7)]
    [InlineData(18, 17)]
    [InlineData(29, 0)]
    [InlineData(29, 14)]
    public void InATallWindowTheRealmOpensWithNoMapHalfUnderTheTopBarOrTheBottomRow(int frontier, int fromMap)
    {
        Campaign.Reach(frontier);
        Screen.Resize(1024, 768);
        Arrive(fromMap);

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Rect[] rows = [.. new[] { "Tools", "ThemeBar", "Purse", "Normal" }.SelectMany(path => Game.NodeAt(path).Children)
            .Where(node => node.ActiveInHierarchy).Select(node => node.Widget().ScreenRect)];
        static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Width * rect.Height;
        var cut = Find.All<MapButtonController>().Where(map =>
        {
            var button = map.Node.Widget().ScreenRect;
            float under = rows.Sum(row => Area(row.Intersect(button)));
            return under > 0f && Area(button.Intersect(screen)) - under > 0.1f * Area(button);
        });
        Assert.Empty(cut.Select(map => map.Node.Name));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 640)]
    [InlineData(1024, 768)]
    public void TheLeftColumnKeepsAMarginAboveTheBottomWhenTheMineOfferJoinsIt(int width, int height)
    {
        const float Margin = 8f;
        Campaign.Reach(12);
        Screen.Resize(width, height);
        Arrive(fromMap: 11);
        WorldMap.UIRootController.Instance.ShowUpdateLevelMine();
        Game.Wait(1.5f);

        var shown = Game.NodeAt("Challenge").Children.Where(node => node.ActiveInHierarchy).ToList();
        Assert.Contains(shown, node => node.Name == "MineOfferHolder");
        // The buttons and their captions; the mine offer's glow may fade out past them.
        var lowest = shown.SelectMany(node => node.Descendants().Where(part => part.Get<Label>() is not null).Append(node))
            .MinBy(node => node.Widget().ScreenRect.Y)!;
        Assert.True(lowest.Widget().ScreenRect.Y >= Margin, $"{lowest.Path} comes down to {lowest.Widget().ScreenRect.Y} of {Screen.Height}.");
    }

    /// <summary>The buttons shown along the screen's edges, over the world.</summary>
    private List<Node> Bars() =>
        [.. new[] { "Challenge", "Offer/Column", "Tools", "ThemeBar", "Purse", "Normal" }.Where(Game.IsShown)
            .SelectMany(path => Game.NodeAt(path).Children.Where(node => node.ActiveInHierarchy))];
}
