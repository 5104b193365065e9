/*
 * Builds two strips for the screen before a battle: one counter for each power-up, and a chain of
 * three videos that give power-ups. A counter shows its quantity and opens the item's tab when
 * clicked. For the videos the buttons are all created first, and then a different controller is
 * put on each, the earlier ones holding a reference to the next.
 */
using Lanternhold.MapLevel;

namespace Lanternhold.Content;

/// <summary>The player's power-ups before a battle, and the videos that earn more.</summary>
internal static class PowerUpCounters
{
    private const float CounterSize = 42f;
    private const float GiftIconSize = 24f;
    private const float GiftHeight = 46f;

    /// <summary>They need 390 by 42 units.</summary>
    public static PowerUpItemGroupController Add(Node parent, Placement place)
    {
        // Nine counters of 42 with eight gaps of 1.5 make exactly 390.
        var row = parent.Row("PowerUps", place, spacing: 1.5f);
        // This query has not run yet; the spread in the next line runs it once, and that is what
        // adds the counters to the row.
        var counters = Enumerable.Range(0, PowerUpId.Count).Select(itemID => AddCounter(row, itemID));
        return row.Add(new PowerUpItemGroupController { listPowerUpItem = [.. counters] });
    }

    /// <summary>They need 390 by 46 units.</summary>
    public static void AddVideoRewards(Node parent, Placement place)
    {
        var row = parent.Row("VideoRewards", place, spacing: 3);
        var rewards = DailyVideoReward.Chain;
        // ToList makes the buttons here, once. Left as a query, each later pass would add new ones
        // to the row. The wiring below reads indices 0 to 2, so the chain needs at least three
        // rewards.
        var views = rewards.Select((reward, index) => AddVideoButton(row, index, reward)).ToList();

        // Each button drives the next one, so they are wired from the last to the first.
        var third = views[2].Button.Runs(new WatchAdsRewardController3
        {
            Reward = rewards[2],
            button = views[2].Button,
            lockImage = views[2].Lock,
            txtAdCount = views[2].Count,
            outline = views[2].Count.Outline(),
        });
        var second = views[1].Button.Runs(new WatchAdsRewardController2
        {
            Reward = rewards[1],
            button = views[1].Button,
            lockImage = views[1].Lock,
            txtAdCount = views[1].Count,
            outline = views[1].Count.Outline(),
            ads3 = third,
        });
        views[0].Button.Runs(new WatchAdsRewardController
        {
            Reward = rewards[0],
            button = views[0].Button,
            lockImage = views[0].Lock,
            txtAdCount = views[0].Count,
            outline = views[0].Count.Outline(),
            ads2 = second,
        });
    }

    private static VideoButton AddVideoButton(Node row, int index, DailyVideoReward reward)
    {
        // Each gift widens the button by 24: one gives 88, three give 136. Eight gifts over three
        // buttons fill the row, 3 * 64 + 8 * 24 + 2 * 3 = 390.
        float width = 64f + (reward.Items.Count * GiftIconSize);
        var button = row.PictureButton($"VideoReward{index + 1}", Skin.Button(Tone.Violet), Sized(width, GiftHeight));
        button.Node.Icon(Icons.Video, Left(22, 22, x: 7, y: 3));
        foreach (var (position, itemID) in reward.Items.Index())
        {
            // The icons are 28 wide but 24 apart, so neighbours overlap by 4. The last one ends 5
            // before the button's edge.
            button.Node.Icon(PowerUpBar.IconOf(itemID), Left(28, 28, x: 55 + (position * GiftIconSize), y: 3));
        }

        // The shade is added after the icons and before the count, so it covers the gifts but not
        // the number.
        var padlock = button.Node.Picture(Skin.Shade, Within(2, 2, 2, 4), "Lock").Node;
        padlock.Icon(Icons.Lock, Left(24, 24, x: 4, y: 2));
        var count = button.Node.Label(Style.LightSmall.Sized(15).OneLine, "", Left(30, 24, x: 28, y: 3), "Count");
        return new VideoButton(button, padlock, count);
    }

    private static MapLevel.PowerUpItem AddCounter(Node row, int itemID)
    {
        var button = row.PictureButton($"PowerUp{itemID}", Skin.Round(Tone.Wood), Sized(CounterSize, CounterSize));
        button.Node.Icon(PowerUpBar.IconOf(itemID), Fill(4));
        // The counter has to exist before the click is wired, since the handler is its own method.
        var counter = button.Node.Add(new MapLevel.PowerUpItem
        {
            powerUpItemID = itemID,
            quantityText = button.Node.Label(Style.LightSmall.Right.OneLine, "", BottomRight(40, 22, y: -4), "Amount"),
        });
        button.OnClick(counter.OpenPowerupItemTab);
        return counter;
    }

    /// <summary>
    /// Carries the parts of a button from its building to the later wiring.
    /// </summary>
    private sealed record VideoButton(Button Button, Node Lock, Label Count);
}
