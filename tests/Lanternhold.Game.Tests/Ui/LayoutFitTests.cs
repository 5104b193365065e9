using Lanternhold.Content;
using Lanternhold.Playtest;
using Lanternhold.WorldMap;

namespace Lanternhold.Tests;

/// <summary>
/// At the window sizes that players use, the world map's popups keep all they show within their frames and what each card or
/// sunken area holds on it, and the battle's HUD keeps its pieces apart.
/// </summary>
public sealed class LayoutFitTests : WorldMapTest
{
    /// <summary>Rounding of a scaled canvas, in pixels.</summary>
    private const float Slack = 1.5f;

    /// <summary>The least gap between a ribbon's tail and the red cross that reads as a gap and not as a touch.</summary>
    private const float RibbonClearance = 6f;

    /// <summary>Stands for the Escape key among the buttons of a way to a popup.</summary>
    private const string Escape = "Escape";

    /// <summary>Each popup, by the buttons that open it from the world map and the name of what opens.</summary>
    private static readonly (string[] Buttons, string Popup)[] Popups =
    [
        (["Map2"], "LevelSelect"),
        (["HeroCamp"], "CampPopup"),
        (["HeroCamp", "Socket0"], "RuneScreen"),
        (["Store"], "StorePopup"),
        (["Store", "PowerUpsTab"], "StorePopup"),
        (["Store", "OffersTab"], "StorePopup"),
        (["Store", "RunesTab"], "StorePopup"),
        (["Upgrades"], "UpgradeTree"),
        (["Guide"], "GuidePopup"),
        (["DailyTrial"], "DailyTrialPopup"),
        (["DailyTrial", "Today"], "DailyTrialLevelSelect"),
        (["DailyReward"], "Reward"),
        (["Profile", "SocialSignIn", "NewAccount", Escape, "Tournament"], "TournamentPopup"),
        (["Quests"], "QuestPopup"),
        (["Wheel"], "BonusWheelPopup"),
        (["GemMine"], "GemMinePopup"),
        (["GemMine", "Upgrade"], "UpgradePanel"),
        (["Profile"], "ProfilePopup"),
        (["Profile", "Region"], "ChangeRegion"),
        (["Settings"], "SettingsPopup"),
        (["Settings", "Language"], "LanguagePanel"),
        (["FreeGems"], "FreeResourcesPopup"),
    ];

    /// <summary>The narrower windows are tried in the languages whose words run longest.</summary>
    [Theory]
    [InlineData(1280, 720, Languages.English)]
    [InlineData(1024, 768, Config.LANGUAGE_KEY_GERMAN)]
    [InlineData(1440, 720, Config.LANGUAGE_KEY_RUSSIAN)]
    public void EveryPopupKeepsItsRowsInsideItsFrameAndItsCardsAndTheFrameOnTheScreen(int width, int height, string language)
    {
        var faults = new List<string>();
        OpenTheWorldMap(width, height, language);
        faults.AddRange(OffTheScreen("world map", WorldMapEdges()));

        foreach (string name in OpenEachPopup())
        {
            var windows = ShownWindows().ToList();
            faults.AddRange(windows.SelectMany(window => OutsideItsFrame(name, window)));
            faults.AddRange(windows.SelectMany(window => OutsideItsCard(name, window)));
            faults.AddRange(windows.SelectMany(window => OutsideItsGrid(name, window)));
            faults.AddRange(windows.SelectMany(window => RibbonUnderTheCross(name, window)));
            faults.AddRange(windows.SelectMany(window => UnderTheRibbon(name, window)));
            faults.AddRange(OffTheScreen(name, windows));
            faults.AddRange(UnshadedCorners(name));
            faults.AddRange(CrossesInReach(name, windows));
            faults.AddRange(ScreenTexts.InSight().Where(label => label.Overflows).Select(label => $"{name}: {label.Node.Path} is cut off"));
        }

        Assert.True(faults.Count == 0, $"At {width}x{height} in {language}:\n{string.Join('\n', faults)}");
    }

    /// <summary>In the languages that write without spaces, whose lines break by lists of words, and in those with long words.</summary>
    [Theory]
    [InlineData(1280, 720, Config.LANGUAGE_KEY_JAPANESE)]
    [InlineData(1280, 720, Config.LANGUAGE_KEY_CHINESE)]
    [InlineData(1280, 720, Config.LANGUAGE_KEY_POLISH)]
    [InlineData(1280, 720, Config.LANGUAGE_KEY_RUSSIAN)]
    [InlineData(1280, 720, Config.LANGUAGE_KEY_GERMAN)]
    [InlineData(1024, 768, Config.LANGUAGE_KEY_FRENCH)]
    public void NoPopupTextIsCutOffRunsIntoAnotherOrBreaksAWord(int width, int height, string language)
    {
        OpenTheWorldMap(width, height, language);
        var faults = OpenEachPopup().SelectMany(name => LabelFinding.CutOff(name)
            .Concat(LabelFinding.Overlapping(name))
            .Concat(LabelFinding.SplitWords(name))
            .Select(finding => $"{finding.Shot}: {finding.Label}: \"{finding.Text}\"")).ToList();

        Assert.True(faults.Count == 0, $"At {width}x{height} in {language}:\n{string.Join('\n', faults)}");
    }

    /// <summary>A popup's bottom buttons widen for a long caption, such as "Reclamar con bonificación", while the row has room.</summary>
    [Theory]
    [InlineData(Config.LANGUAGE_KEY_SPANISH)]
    [InlineData(Config.LANGUAGE_KEY_FRENCH)]
    public void EachPopupsBottomButtonsKeepTheirCaptionsAtFullSize(string language)
    {
        OpenTheWorldMap(1280, 720, language);
        var small = OpenEachPopup().SelectMany(name =>
            from label in ScreenTexts.InSight()
            where label.Node.Path.Contains("/Window/Buttons/", StringComparison.Ordinal) && label.ShownSize < label.Style.Size
            select $"{name}: {label.Node.Path} \"{label.PlainText}\" at {label.ShownSize} of {label.Style.Size}").ToList();

        Assert.Equal([], small);
    }

    /// <summary>The lands' tabs and the store's share their rows by the lengths of their captions, so that none is set smaller.</summary>
    [Fact]
    public void InEveryLanguageTheTabsOfTheLandsAndTheStoreKeepTheirCaptionsAtFullSize()
    {
        var small = new List<string>();
        foreach (string language in Languages.Available)
        {
            OpenTheWorldMap(1280, 720, language);
            Choose("Store");
            small.AddRange(
                from label in ScreenTexts.InSight()
                where label.Node.Parent!.Name.Contains("Tab", StringComparison.Ordinal) && label.ShownSize < label.Style.Size
                select $"{language}: {label.Node.Path} \"{label.PlainText}\" at {label.ShownSize} of {label.Style.Size}");
            Back();
        }

        Assert.Equal([], small);
    }

    /// <summary>
    /// The camp's "Level", its skill buttons and the points between them, and the rune bag's count and buttons keep their full size
    /// in every language.
    /// </summary>
    [Fact]
    public void InEveryLanguageTheCampsLevelSkillButtonsAndRuneBagKeepTheirFullSize()
    {
        string[] watched =
        [
            "Stats/Label", "Train/Label", "ResetSkills/Label", "SkillPoints/Caption",
            "Bag/RuneCount/Label", "Tools/Sort/Label", "Tools/StartSale/Label", "Tools/OpenSummon/Label",
        ];
        var small = new List<string>();
        foreach (string language in Languages.Available)
        {
            OpenTheWorldMap(1280, 720, language);
            Choose("HeroCamp");
            var shown = ScreenTexts.InSight().ToList();
            Choose("Socket0");
            small.AddRange(
                from label in shown.Concat(ScreenTexts.InSight()).Distinct()
                where watched.Any(path => label.Node.Path.EndsWith(path, StringComparison.Ordinal)) && label.ShownSize < label.Style.Size
                select $"{language}: {label.Node.Path} \"{label.PlainText}\" at {label.ShownSize} of {label.Style.Size}");
        }

        Assert.Equal([], small);
    }

    /// <summary>
    /// Every VIP level lists each of its perks whole on a line of its own, as many lines as the level has perks, and its row is tall
    /// enough for them at their full size.
    /// </summary>
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Config.LANGUAGE_KEY_GERMAN)]
    [InlineData(Config.LANGUAGE_KEY_FRENCH)]
    [InlineData(Config.LANGUAGE_KEY_RUSSIAN)]
    [InlineData(Config.LANGUAGE_KEY_VIETNAMESE)]
    public void EachVipPerkHasALineOfItsOwn(string language)
    {
        OpenTheWorldMap(1280, 720, language);
        Choose("Store", "VipLevel");

        var faults = new List<string>();
        for (int level = 1; level <= VipTier.Top; level++)
        {
            var perks = WidgetQuery.Matching($"Vip{level}/Perks").Single().Require<Label>();
            var tier = VipTier.All[level];
            int[] bonuses = [tier.HeroDiscount, tier.FreeTournaments, tier.GemDrop, tier.TrialBonus, tier.MineBonus, tier.RespawnSeconds, tier.ItemDiscount, tier.RuneDiscount];
            var set = new TextLayout { Text = perks.Text, Style = perks.Style, Box = perks.Widget.Size };
            int expected = bonuses.Count(bonus => bonus > 0);
            if (set.LineCount != expected || set.Overflows || set.FontSize < perks.Style.Size)
            {
                faults.Add($"VIP {level}, {expected} perks: {set.LineCount} lines at {set.FontSize} in {perks.Widget.Size}: {perks.PlainText.ReplaceLineEndings(" | ")}");
            }
        }

        Assert.True(faults.Count == 0, $"In {language}:\n{string.Join('\n', faults)}");
    }

    /// <summary>A popup's shade lies over everything behind it, to the corners of the screen.</summary>
    private static IEnumerable<string> UnshadedCorners(string name) =>
        from corner in new[] { new Vector2(2f, 2f), Screen.Size - new Vector2(2f, 2f) }
        let hit = Canvas.HitAt(corner)?.Node
        where hit?.Name is not ("Backdrop" or "Deeper")
        select $"{name}: {hit?.Path ?? "nothing"} shows unshaded at {corner}";

    /// <summary>Only the popup on top answers at its red cross: a shade lies over the crosses of those behind it.</summary>
    private static IEnumerable<string> CrossesInReach(string name, List<Node> windows)
    {
        var answering = (from window in windows
                         let close = window.Child("Close")
                         where close is { ActiveInHierarchy: true } && Canvas.HitAt(close.Widget().ScreenRect.Center)?.Node is { } hit
                             && hit.IsInside(close)
                         select close.Path).ToList();
        return answering.Count > 1 ? [$"{name}: {string.Join(" and ", answering)} both answer a tap"] : [];
    }

    private void OpenTheWorldMap(int width, int height, string language)
    {
        Config.Instance.LanguageID = language;
        Game.Restart();
        Campaign.Reach(16);
        Screen.Resize(width, height);
        Arrive(fromMap: 2);
    }

    /// <summary>Opens each popup in turn by its buttons, gives its name while it is open, and closes it again.</summary>
    private IEnumerable<string> OpenEachPopup()
    {
        foreach (var (buttons, popup) in Popups)
        {
            foreach (string button in buttons)
            {
                if (button == Escape)
                {
                    Back();
                    continue;
                }

                Game.ClickWhenReady(button);
                Game.Wait(1f);
            }

            string name = string.Join(" > ", buttons);
            var opened = ShownWindows().Select(window => window.Parent!.Name.Replace("(Clone)", "", StringComparison.Ordinal)).ToList();
            Assert.True(opened.Contains(popup), $"{name} opens {string.Join(", ", opened)}, not {popup}.");
            yield return name;
            for (int tries = 0; tries < 4 && ShownWindows().Any(); tries++)
            {
                Back();
            }
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1440, 720)]
    public void ABattleFullOfNewEnemiesKeepsTheirCardsClearOfTheCountersAndTheButtons(int width, int height)
    {
        Screen.Resize(width, height);
        Game.StartBattle(1, BattleLevel.Normal, HeroId.Shieldbearer, HeroId.Stormbow, HeroId.Starcaller);
        for (int id = 0; id < EnemyId.Count; id++)
        {
            Game.SpawnEnemyAlong(id, 0.1f + (0.03f * id));
        }

        Game.Wait(2f);
        var cards = Pieces("Cards/Row").ToList();
        var top = new[] { "Top/Counters", "Top/Field" }.SelectMany(WidgetQuery.Matching).Concat(Pieces("Top/Tools")).ToList();
        // A hero's skill button is tucked against its own portrait, and must keep clear of the others and of the satchel.
        var heroes = Pieces("Portraits").Zip(Pieces("Hero Skills"), (portrait, skill) => new List<Node> { portrait, skill }).ToList();
        var bottom = heroes.Append(WidgetQuery.Matching("Satchel")).ToList();
        // A full row: the rest wait for a seat.
        Assert.True(cards.Count >= 9 && heroes.Count == 3, $"{cards.Count} cards and {heroes.Count} heroes came.");

        var faults = OffTheScreen("battle", cards.Concat(top).Concat(bottom.SelectMany(unit => unit)))
            .Concat(Overlaps(cards, top))
            .Concat(bottom.SelectMany((unit, index) => Overlaps(unit, [.. bottom.Skip(index + 1).SelectMany(other => other)])))
            .ToList();
        Assert.True(faults.Count == 0, $"At {width}x{height}:\n{string.Join('\n', faults)}");
    }

    private static IEnumerable<Node> Pieces(string group) =>
        WidgetQuery.Matching(group).SelectMany(node => node.Children).Where(node => node.ActiveInHierarchy);

    private static IEnumerable<string> Overlaps(List<Node> these, List<Node> those) =>
        from one in these
        from other in those
        where !one.Widget().ScreenRect.Intersect(Shrunk(other.Widget().ScreenRect)).IsEmpty
        select $"battle: {one.Path} lies over {other.Path}";

    private static IEnumerable<Node> WorldMapEdges() =>
        new[] { "Challenge", "Offer", "Normal", "Tools", "Purse", "ThemeBar" }
            .SelectMany(WidgetQuery.Matching)
            .SelectMany(group => group.Children)
            .Where(node => node.ActiveInHierarchy);

    /// <summary>The frames of the popups that are open: each is a window with a body.</summary>
    private static IEnumerable<Node> ShownWindows() =>
        WidgetQuery.Matching("Window").Where(window => window.Child("Body") is { ActiveInHierarchy: true });

    private static IEnumerable<string> OffTheScreen(string screen, IEnumerable<Node> nodes)
    {
        var inside = Grown(new Rect(0f, 0f, Screen.Width, Screen.Height));
        return nodes.Where(node => !Contains(inside, node.Widget().ScreenRect)).Select(node => $"{screen}: {node.Path} leaves the screen");
    }

    /// <summary>What the body of a window shows must lie on the window, except where a scrolled list's viewport hides it.</summary>
    private static IEnumerable<string> OutsideItsFrame(string screen, Node window)
    {
        var frame = Grown(window.Widget().ScreenRect);
        return from node in window.Child("Body")!.Descendants()
               where node.ActiveInHierarchy && node.Get<Graphic>() is { Enabled: true }
               let box = ClipOf(node, window) is { } clip ? node.Widget().ScreenRect.Intersect(clip) : node.Widget().ScreenRect
               where !box.IsEmpty && !Contains(frame, box)
               select $"{screen}: {node.Path} leaves its frame";
    }

    /// <summary>A grid, row or column that does not scroll keeps its members within its bounds: its popup has room for them all.</summary>
    private static IEnumerable<string> OutsideItsGrid(string screen, Node window) =>
        from grid in window.Child("Body")!.Descendants()
        where grid.ActiveInHierarchy && grid.Get<GroupLayout>() is not null && ClipOf(grid, window) is null
        let bounds = Grown(grid.Widget().ScreenRect)
        from cell in grid.Children
        where cell.ActiveInHierarchy && !Contains(bounds, cell.Widget().ScreenRect)
        select $"{screen}: {cell.Path} runs out of its grid";

    /// <summary>A title's ribbon keeps its tails off the red cross on its frame's corner, however narrow the popup.</summary>
    private static IEnumerable<string> RibbonUnderTheCross(string screen, Node window) =>
        window.Child("Ribbon") is { ActiveInHierarchy: true } ribbon && window.Child("Close") is { ActiveInHierarchy: true } close
            && ribbon.Widget().ScreenRect.Grow(RibbonClearance).Overlaps(close.Widget().ScreenRect)
            ? [$"{screen}: {ribbon.Path} runs under the close button"]
            : [];

    /// <summary>A title's ribbon hangs over the top of the parchment, where the body keeps nothing of its own but a designed overhang's shine.</summary>
    private static IEnumerable<string> UnderTheRibbon(string screen, Node window)
    {
        if (window.Child("Ribbon") is not { ActiveInHierarchy: true } ribbon)
        {
            return [];
        }

        var band = Shrunk(ribbon.Widget().ScreenRect);
        return from node in window.Child("Body")!.Descendants()
               where node.ActiveInHierarchy && node.Get<Graphic>() is { Enabled: true } && !Overhangs.ContainsKey(node.Name)
               let box = ClipOf(node, window) is { } clip ? node.Widget().ScreenRect.Intersect(clip) : node.Widget().ScreenRect
               where !box.IsEmpty && box.Overlaps(band)
               select $"{screen}: {node.Path} lies under the title's ribbon";
    }

    /// <summary>The pictures that are drawn to stand out over the edge of their card, and why: each may, by less than half its size.</summary>
    private static readonly Dictionary<string, string> Overhangs = new()
    {
        ["Seal"] = "a discount seal is pinned on a corner",
        ["Done"] = "a day's seal is pinned on a corner",
        ["NotDone"] = "a day's seal is pinned on a corner",
        ["Selection"] = "a ring goes round the chosen card",
        ["You"] = "a ring goes round the player's own row",
        ["Glow"] = "a trained skill shines past its frame",
        ["Rays"] = "a trained skill shines past its frame",
        ["Rename"] = "the pencil sits on the corner of the name plate",
    };

    /// <summary>
    /// What a card of a window's body shows, such as a row of a list or an offer, lies on the card, with whatever is on it; but a
    /// designed overhang (<see cref="Overhangs"/>) stands out by less than half of its size.
    /// </summary>
    private static IEnumerable<string> OutsideItsCard(string screen, Node window)
    {
        Sprite[] cards = [Skin.Card, Skin.Inset];
        return from holder in window.Child("Body")!.Descendants()
               where holder.ActiveInHierarchy && holder.Get<Image>() is { Enabled: true } image && cards.Contains(image.Sprite)
               from fault in OffTheCard(holder, holder, Grown(holder.Widget().ScreenRect))
               select $"{screen}: {fault.Path} leaves its card";
    }

    private static IEnumerable<Node> OffTheCard(Node node, Node card, Rect frame)
    {
        foreach (var child in node.Children.Where(child => child.ActiveInHierarchy))
        {
            var box = ClipOf(child, card) is { } clip ? child.Widget().ScreenRect.Intersect(clip) : child.Widget().ScreenRect;
            bool shows = child.Get<Graphic>() is { Enabled: true } && !box.IsEmpty;
            if (!shows || Contains(frame, box))
            {
                foreach (var fault in OffTheCard(child, card, frame))
                {
                    yield return fault;
                }
            }
            else if (!Overhangs.ContainsKey(child.Name) || !Contains(Rect.Between(frame.Min - (box.Size / 2), frame.Max + (box.Size / 2)), box))
            {
                yield return child;
            }
        }
    }

    /// <summary>What the masks between a node and its window leave in sight, such as a scrolled list's viewport; none if none.</summary>
    private static Rect? ClipOf(Node node, Node window)
    {
        Rect? clip = null;
        for (var parent = node.Parent; parent is not null && parent != window; parent = parent.Parent)
        {
            if (parent.Get<Mask>() is not null)
            {
                var box = parent.Widget().ScreenRect;
                clip = clip is { } inner ? inner.Intersect(box) : box;
            }
        }

        return clip;
    }

    private static Rect Grown(Rect rect) => Rect.Between(rect.Min - new Vector2(Slack), rect.Max + new Vector2(Slack));

    private static Rect Shrunk(Rect rect) => Rect.Between(rect.Min + new Vector2(Slack), rect.Max - new Vector2(Slack));

    private static bool Contains(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
