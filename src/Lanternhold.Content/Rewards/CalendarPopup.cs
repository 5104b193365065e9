/*
 * Builds the Calendar, Reward and Bonus sheets under one content node and puts a
 * DailyRewardPopupController on the root that holds all three. The bonus sheet is built before the
 * reward sheet because the reward's controller keeps a reference to the bonus controller. Both day
 * cards and prize slots are DailyRewardItem components, but each kind fills a different set of
 * fields. Titles and amounts start empty or unset here, so the text a player sees has to come from
 * the controllers.
 */
using Lanternhold.DailyReward;

namespace Lanternhold.Content;

/// <summary>The login calendar: today's reward, the bonus that a video adds to it, and the thirty days.</summary>
internal static class CalendarPopup
{
    private const int Days = ReadWriteDataDailyReward.maxDay;

    public static void Build(Node root)
    {
        root.Widget().Placement = Fill();
        root.Backdrop();
        var content = root.Box("Content", Fill());
        var calendar = AddCalendar(content);
        var bonus = AddBonus(content);
        var reward = AddReward(content, bonus);
        var controller = root.Add(new DailyRewardPopupController
        {
            contentHolder = content,
            rewardItemGroupController = calendar,
            rewardReceivedController = reward,
            bonusReceivedController = bonus,
        });
        // Both crosses close the whole popup, not just their own sheet, because the handler
        // belongs to the root's controller. The Bonus sheet gets no cross here; its Claim button
        // is the only one wired.
        calendar.Node.Child("Window")!.CloseButton().OnClick(controller.CloseWithScaleAnimation);
        reward.Node.Child("Window")!.CloseButton().OnClick(controller.CloseWithScaleAnimation);
    }

    private static RewardItemGroupController AddCalendar(Node content) =>
        content.Popup("Calendar", 1160, 540, NoticeId.DailyReward, sheet =>
        {
            // The root already draws a backdrop for the whole popup, so each sheet hides its own.
            sheet.Backdrop.Hidden();
            // At most ten cards fit across: ten with nine gaps take 1072 of the 1160 units, eleven
            // would take 1180. The 34 units kept free below hold the 30-unit line of text.
            var grid = sheet.Body.Grid("Days", Within(bottom: 34), cellWidth: 100, cellHeight: 128, spacing: 8);
            // Days count from zero, so a card's list index equals its day number. ToList builds
            // the cards now and once; a lazy sequence would build them again at each enumeration.
            var days = Enumerable.Range(0, Days).Select(day => AddDay(grid, day)).ToList();
            sheet.Body.Label(Style.Strong.OneLine, NoticeId.ComeBackTomorrow, BottomBand(30), "ComeBack");
            return sheet.Add(new RewardItemGroupController { listDailyRewardItem = days });
        });

    private static RewardReceivedController AddReward(Node content, BonusReceivedController bonus) =>
        content.Popup("Reward", 720, 440, NoticeId.DailyReward, sheet =>
        {
            sheet.Backdrop.Hidden();
            var (reward, bonusItem) = AddPair(sheet.Body, Keyed("CALENDAR_TODAY"));
            var claim = sheet.Button("Claim", Tone.Green, NoticeId.Claim, 220);
            var both = sheet.Button("ClaimBoth", Tone.Blue, Keyed("CALENDAR_CLAIM_BOTH"), 330, Icons.Video);
            // The buttons come before the panel because it needs the video icon of ClaimBoth, and
            // are wired after it because their handlers are its methods.
            var panel = sheet.Add(new RewardReceivedController
            {
                rewardItem = reward,
                bonusItem = bonusItem,
                bonusReceivedController = bonus,
                iconAds = both.Icon().Node,
            });
            claim.OnClick(panel.Claim);
            both.OnClick(panel.BonusItem);
            return panel;
        });

    private static BonusReceivedController AddBonus(Node content) =>
        content.Popup("Bonus", 720, 440, NoticeId.Bonus, sheet =>
        {
            sheet.Backdrop.Hidden();
            var (reward, bonusItem) = AddPair(sheet.Body, Keyed("CALENDAR_BONUS_READY"));
            // This sheet offers only the bonus, so the day's reward shows its tick from the start.
            // The name must match the one AddPrize gives the tick.
            reward.Node.Child("Claimed")!.SetActive(true);
            var panel = sheet.Add(new BonusReceivedController { rewardItem = reward, bonusItem = bonusItem });
            sheet.Button("ClaimBonus", Tone.Green, NoticeId.Claim, 240).OnClick(panel.Claim);
            return panel;
        });

    /// <summary>The day's reward and its bonus side by side, in glory.</summary>
    private static (DailyRewardItem Reward, DailyRewardItem Bonus) AddPair(Node body, Caption caption)
    {
        body.Label(Style.Heading.OneLine, caption, TopBand(40, y: 2), "Caption");
        body.Picture(Skin.Glow, Center(560, 300, y: -24), "Glow").Alpha = 0.6f;
        var reward = AddPrize(body, "TodayReward", NoticeId.Rewards, x: -130);
        body.Icon(Icons.Plus, Center(44, 44, y: -16), "And");
        var bonus = AddPrize(body, "TodayBonus", NoticeId.Bonus, x: 130);
        return (reward, bonus);
    }

    /// <summary>
    /// The offset x also serves as the phase of the breathing, so the slots at -130 and 130 are
    /// given different phases.
    /// </summary>
    private static DailyRewardItem AddPrize(Node body, string name, int caption, float x)
    {
        var slot = body.Slot(name, null, Center(150, 150, x, y: -16));
        slot.Node.Label(Style.Strong.OneLine, caption, BottomBand(28, y: -36), "Caption");
        slot.Node.Add(Idling.Breathe(0.04f, period: 1.6f, phase: x));
        var claimed = slot.Node.Picture(Skin.Round(Tone.Green), TopRight(48, 48, -10, -10), "Claimed").Node.Hidden();
        claimed.Icon(Icons.Tick, Fill(10));
        // The tick is not a field of the item; it is reached by its child name, as AddBonus does.
        return slot.Node.Add(new DailyRewardItem { icon = slot.Icon, itemQuantity = slot.Label });
    }

    private static DailyRewardItem AddDay(Node grid, int day)
    {
        var card = grid.Card($"Day{day}", Sized(100, 128));
        var selected = card.Selection();
        var title = card.Label(Style.Strong.Sized(18).OneLine, "", TopBand(26, y: 6), "DayTitle");
        var icon = card.Icon(null, Top(64, 64, y: 32));
        var amount = card.Label(Style.Number.Sized(20).OneLine, "", BottomBand(26, y: 6), "Amount");
        // A claimed day keeps its picture, greyed, with a tick on its corner.
        var shade = card.Picture(Skin.Shade, Fill(6), "Received");
        shade.Alpha = 0.35f;
        // The seal is a child of the shade, so switching this one node shows or hides both.
        var received = shade.Node.Hidden();
        received.Picture(Skin.Round(Tone.Green), BottomRight(36, 36, 10, 30), "Seal").Node.Icon(Icons.Tick, Fill(7));
        return card.Add(new DailyRewardItem
        {
            titleDay = title,
            icon = icon,
            itemQuantity = amount,
            selected = selected,
            received = received,
        });
    }
}
