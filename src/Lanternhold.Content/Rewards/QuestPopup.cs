using Lanternhold.EventQuest;

namespace Lanternhold.Content;

/// <summary>The list of event quests: the completed ones with their claim first, then those under way.</summary>
internal static class QuestPopup
{
    private const float ListWidth = 800f;
    private const float RowHeight = 96f;
    private const float RowSpacing = 8f;
    private const float TallestPopup = 520f;

    private static readonly Template Entry = new("Quest", BuildRow);

    public static void Build(Node root)
    {
        var popup = root.AsPopup(880, TallestPopup, NoticeId.Quests);
        var none = popup.Body.Label(Style.Body.Sized(26), Keyed("QUEST_NONE"), Fill(), "NoQuests");
        var list = popup.Body.List("Quests", Fill(), spacing: RowSpacing);
        // As tall as the quests under way, so that a few leave no empty parchment under them; more scroll.
        popup.FitsBody(() => Kit.ListLength(Math.Max(1, list.Content.Node.Children.Count(row => row.ActiveSelf && list.Node.ActiveSelf)), RowHeight, RowSpacing), TallestPopup);
        var sample = list.Content.Node.AddChild(Entry.Name);
        BuildRow(sample);
        var controller = popup.Add(new EventQuestPopup
        {
            sampleEntry = sample.Require<EventQuestEntry>(),
            entryTemplate = Entry,
            scrollContent = list.Content.Node,
            scroll = list,
            noEventText = none.Node,
            eventScrollObj = list.Node,
        });
        popup.CloseButton(controller.CloseWithScaleAnimation);
    }

    /// <summary>Pictures for the kinds of quest, in the order of <see cref="EventIconType"/>.</summary>
    private static Sprite?[] QuestIcons => [Icons.Trophy, Icons.Helmet, Icons.Sword, Icons.Coin, Icons.Magic, Icons.Flag, Icons.Person, Icons.Gem];

    private static void BuildRow(Node row)
    {
        row.Widget().Placement = Sized(ListWidth - 20f, RowHeight);
        row.Add(new Image { Sprite = Skin.Card });
        var frame = row.Picture(Skin.Slot, Left(72, 72, 10), "Frame").Node;
        var title = row.Label(Style.Strong.Sized(21).Left.OneLine, "", TopLeft(420, 30, 96, 10), "Title");
        var bar = row.Bar("Progress", Tone.Green, BottomLeft(160, 26, 96, 14));
        bar.Fill.Fill = ImageFill.Horizontal;
        // The time left has the rest up to the reward, as "남은 시간 0일 11시간 59분 57초" needs.
        var time = row.Label(Style.Small.Left.OneLine, "", BottomLeft(252, 26, 266, 14), "TimeLeft");
        var reward = row.Slot("Reward", null, Right(64, 64, 196));
        var claim = row.Button("Claim", Tone.Green, Keyed("TITLE_CLAIM"), Right(160, 56, 16));
        var waiting = row.Button("Waiting", Tone.Paper, Keyed("TITLE_CLAIM"), Right(160, 56, 16));
        waiting.Interactable = false;
        var entry = row.Add(new EventQuestEntry
        {
            iconEvent = frame.Icon(null, Fill(10), "Icon"),
            icons = QuestIcons,
            textEventTitle = title,
            textProgress = bar.Label,
            progressBar = bar.Fill,
            timeRemainText = time,
            inactiveBtn = waiting.Node,
            claimBtn = claim.Node,
            rewardIcon = reward.Icon,
            rewardText = reward.Label,
        });
        claim.OnClick(entry.OnClaimRewardBtnClicked);
    }
}
