using Lanternhold.EventQuest;
using Lanternhold.FreeResources;
using Lanternhold.GiftcodeSystem;
using Lanternhold.Notify;

namespace Lanternhold.Content;

/// <summary>The world map's buttons of the quests, the wheel, the mine, the free gems and the gift codes.</summary>
internal static class TimedRewardButtons
{
    /// <summary>Returns the quest and mine buttons' icons, which the world map turns to locks until they open.</summary>
    public static (Node Mine, Image MineIcon, Image QuestIcon) Add(Node column)
    {
        var quests = column.FeatureButton("Quests", Icons.Scroll, NoticeId.Quests, new ButtonEventQuestController()).Badged(new NotifyEventQuest());
        column.FeatureButton("Wheel", Icons.Wheel, Keyed("WHEEL_BUTTON"), new BonusWheelButtonController());
        var mine = column.FeatureButton("GemMine", Icons.Pickaxe, NoticeId.GemMine, new GemMineButtonController())
            .Badged(new NotifyMineGem { serverTime = () => ServerTime.Instance.serverTime });
        return (mine, mine.FeatureIcon("GemMine"), quests.FeatureIcon("Quests"));
    }

    public static void AddToTools(Node tools, Placement size)
    {
        tools.RoundButton("FreeGems", Tone.Wood, Icons.Gem, size).Runs(new FreeResourcesButton());
        tools.Child("FreeGems")!.Badged(new NotifyFreeResources());
        tools.RoundButton("GiftCode", Tone.Wood, Icons.Gift, size).Runs(new GiftCodeButtonController());
    }
}
