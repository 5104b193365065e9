/*
 * Builds two popups: Week, with a tab for each trial day, and Today, with the day's hero and a row
 * for each mission tier. Week's Play button leads to the second through the world map's root
 * controller. DailyTab serves both the narrow day cards and the large hero card, and the display
 * flag set on it tells the two uses apart. Names, figures and most pictures start empty, for the
 * controllers to fill.
 */
using Lanternhold.DailyTrial;

namespace Lanternhold.Content;

/// <summary>The trial week on the world map, and the popup before today's trial battle.</summary>
internal static class TrialPopups
{
    /// <summary>
    /// Here maxDay is the last day's index, counted from zero, so one is added for the count: a
    /// maxDay of 6 would give seven tabs. The login calendar uses its own maxDay as a count,
    /// without the one.
    /// </summary>
    private const int Days = ReadWriteDataDailyTrial.maxDay + 1;
    /// <summary>
    /// The highest tier also counts from zero, so tiers run from 0 to Tiers - 1.
    /// </summary>
    private const int Tiers = ReadWriteDataDailyTrial.missionDoneMaxTier + 1;
    /// <summary>
    /// Seven tabs with six gaps of 6 take 7 × 148 + 36 = 1072 of the popup's 1160 units. A wider
    /// tab has to fit that sum.
    /// </summary>
    private const float TabWidth = 148f;
    private const float TabHeight = 356f;

    /// <summary>A day's hero name, as large as the captions around it; a long one takes a second line.</summary>
    private const float NameSize = 18f;

    public static void Week(Node root)
    {
        var popup = root.AsPopup(1160, 540, NoticeId.DailyTrial);
        var row = popup.Body.Row("Days", Fill(), spacing: 6);
        // The list index equals the day number that AddDay stores in the tab, and ToList makes
        // sure each card is built once.
        var tabs = Enumerable.Range(0, Days).Select(day => AddDay(row, day)).ToList();
        var controller = popup.Add(new DailyTrialPopupController
        {
            dailyTabsGroupController = row.Add(new DailyTabsGroupController { listDailyTabs = tabs }),
        });
        // The root controller is looked up at the click, not while building, so this popup can be
        // built before that instance exists.
        popup.Button("Today", Tone.Green, NoticeId.Play, 260, Icons.Sword)
            .OnClick(() => WorldMap.UIRootController.Instance.dailyTrialLevelSelectPopupController.Init());
        popup.CloseButton(controller.CloseWithScaleAnimation);
    }

    public static void Today(Node root)
    {
        var popup = root.AsPopup(1000, 540, "");
        // As tall as the parchment between the title and the button, so that the ribbon hangs clear of it.
        var hero = AddHero(popup.Body.Card("Hero", Left(300, 356)));
        // The column starts at 330, which leaves 30 units beside the hero card of 300.
        var missions = popup.Body.Column("Missions", Within(left: 330, top: 6, bottom: 10), spacing: 10, alignment: 1f);
        var controller = popup.Add(new DailyTrial.LevelSelectPopupController
        {
            inputHero = hero,
            title = popup.Title!,
            missionGroupController = missions.Add(new MissionGroupController
            {
                listMission = [.. Enumerable.Range(0, Tiers).Select(tier => AddMission(missions, tier))],
            }),
        });
        var start = popup.Button("BtnStartTrial", Tone.Green, NoticeId.Play, 300, Icons.Sword);
        start.Runs(new DailyTrial.StartButtonController());
        popup.CloseButton(controller.CloseWithScaleAnimation);
    }

    private static DailyTab AddDay(Node row, int day)
    {
        var card = row.Card($"Day{day}", Sized(TabWidth, TabHeight));
        var selected = card.Selection();
        var title = card.Label(Style.Heading.Sized(24).OneLine, "", TopBand(34, y: 10), "DayTitle");
        var portrait = card.Slot("Portrait", null, Top(112, 112, y: 48));
        // Clear of the frame on both sides; a long name takes a second line.
        var name = card.Label(Style.Strong.Sized(NameSize).Aligned(TextAlignment.Top).Spaced(1.05f), "", Top(TabWidth - 12, 40, y: 170), "Name");
        card.Label(Style.Small.OneLine, NoticeId.Rewards, TopBand(24, y: 216), "RewardsCaption");
        var slots = card.Column("Rewards", Within(14, 242, 14, 6), spacing: 4, alignment: 1f);
        // Three lines with two gaps take 98 units and the column has 356 - 242 - 6 = 108, so a
        // fourth would not fit at this size.
        var rewards = Enumerable.Range(0, 3).Select(slot => slots.Stat($"Reward{slot}", null, Style.Strong.OneLine, Sized(112, 30))).ToList();
        // They start hidden, so a day with fewer rewards shows no empty lines as long as only the
        // filled ones are switched on.
        rewards.ForEach(reward => reward.Node.Hidden());
        // The three item lists come from the same sequence, so one index means the same reward in
        // each. The two seals share a corner and both start hidden, so at most one should show.
        return card.Add(new DailyTab
        {
            day = day,
            dayTitle = title,
            heroAvatar = portrait.Icon,
            heroLevel = Level(portrait.Node, isPlated: day < Days - 1),
            heroName = name,
            selectedImage = selected,
            itemsAvatar = [.. rewards.Select(reward => reward.Icon)],
            itemsQuantity = [.. rewards.Select(reward => reward.Label)],
            listItemHolder = [.. rewards.Select(reward => reward.Node)],
            displayRewardItems = true,
            notifyDone = Seal(card, "Done", Tone.Green, Icons.Tick),
            notifyNotDone = Seal(card, "NotDone", Tone.Gold, Icons.Sword),
        });
    }

    /// <summary>Today's hero and the items that the day lends.</summary>
    private static DailyTab AddHero(Node card)
    {
        var portrait = card.Slot("Portrait", null, Top(176, 176, y: 14));
        var name = card.Label(Style.Heading.Sized(28).OneLine, "", Top(276, 40, y: 194), "Name");
        var stock = card.Row("Stock", BottomBand(96, y: 18, margin: 12), spacing: 6);
        var slots = Enumerable.Range(0, 4).Select(slot => stock.Slot($"Stock{slot}", null, Sized(76, 76))).ToList();
        // This use sets displayInputItems where the week's tabs set displayRewardItems, and leaves
        // the day, its title, the selection and the seals unset.
        return card.Add(new DailyTab
        {
            heroAvatar = portrait.Icon,
            heroLevel = Level(portrait.Node, isPlated: true),
            heroName = name,
            itemsAvatar = [.. slots.Select(slot => slot.Icon)],
            itemsQuantity = [.. slots.Select(slot => slot.Label)],
            listItemHolder = [.. slots.Select(slot => slot.Node)],
            displayInputItems = true,
        });
    }

    private static MissionController AddMission(Node column, int tier)
    {
        // Three to the column beside the hero, above the button row.
        var row = column.Inset($"Mission{tier}", Sized(588, 108));
        var chest = row.Icon(null, Left(84, 84, x: 14), "Chest");
        var description = row.Label(Style.Heading.Left.OneLine, "", Within(112, 20, 150, 20), "Description");
        var reward = row.Box("Reward", Right(104, 100, x: 10));
        var slot = reward.Slot("Slot", null, Fill());
        var open = row.Icon(Icons.Lock, Left(30, 30, x: 76, y: -26), "Open");
        var done = Seal(row, "Done", Tone.Green, Icons.Tick);
        // Seal makes a corner badge of 44 units; here it is enlarged and moved over the reward. It
        // spans 20 to 104 from the right and the reward 10 to 114, so both centre on 62, and the
        // tick grows with it because it fills the seal.
        done.Widget().Placement = Right(84, 84, x: 20);
        // The chest picture starts empty; the controller gets the shut and the open sprite to
        // choose from.
        return row.Add(new MissionController
        {
            missionTier = tier,
            missionDescription = description,
            rewardGroup = reward,
            rewardAvatar = slot.Icon,
            rewardQuantity = slot.Label,
            notifyUnDone = open.Node,
            notifyDone = done,
            chest = chest,
            shutChest = Resources.Sprite("Art/LuckyChest/chest"),
            openChest = Resources.Sprite("Art/LuckyChest/chest-open"),
        });
    }

    /// <summary>The trio of the last day has no level, and no plate for one.</summary>
    private static Label Level(Node portrait, bool isPlated)
    {
        // Without a plate the picture has no sprite, but its node and label are still made, so
        // DailyTab has a heroLevel label for the last day too.
        var plate = portrait.Picture(isPlated ? Skin.Round(Tone.Blue) : null, BottomRight(44, 44, -8, -8), "Level").Node;
        return plate.Label(Style.Number.Sized(20).OneLine, "", Fill(4));
    }

    /// <summary>
    /// The seal is returned hidden, and its icon is a child, so switching the returned node on
    /// shows both.
    /// </summary>
    private static Node Seal(Node parent, string name, Tone tone, Sprite icon)
    {
        var seal = parent.Picture(Skin.Round(tone), TopRight(44, 44, -10, -10), name).Node.Hidden();
        seal.Icon(icon, Fill(9));
        return seal;
    }
}
