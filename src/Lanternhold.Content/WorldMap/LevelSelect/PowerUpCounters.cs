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
        var row = parent.Row("PowerUps", place, spacing: 1.5f);
        var counters = Enumerable.Range(0, PowerUpId.Count).Select(itemID => AddCounter(row, itemID));
        return row.Add(new PowerUpItemGroupController { listPowerUpItem = [.. counters] });
    }

    /// <summary>They need 390 by 46 units.</summary>
    public static void AddVideoRewards(Node parent, Placement place)
    {
        var row = parent.Row("VideoRewards", place, spacing: 3);
        DailyVideoReward? previous = null;
        foreach (var (index, reward) in DailyVideoReward.Chain.Index())
        {
            float width = 64f + (reward.Items.Count * GiftIconSize);
            var button = row.PictureButton($"VideoReward{index + 1}", Skin.Button(Tone.Violet), Sized(width, GiftHeight));
            button.Node.Icon(Icons.Video, Left(22, 22, x: 7, y: 3));
            foreach (var (position, itemID) in reward.Items.Index())
            {
                button.Node.Icon(PowerUpBar.IconOf(itemID), Left(28, 28, x: 55 + (position * GiftIconSize), y: 3));
            }

            var padlock = button.Node.Picture(Skin.Shade, Within(2, 2, 2, 4), "Lock").Node;
            padlock.Icon(Icons.Lock, Left(24, 24, x: 4, y: 2));
            button.Runs(new WatchAdsRewardController
            {
                Reward = reward,
                Previous = previous,
                button = button,
                lockImage = padlock,
                txtAdCount = button.Node.Label(Style.LightSmall.Sized(15).OneLine, "", Left(30, 24, x: 28, y: 3), "Count"),
            });
            previous = reward;
        }
    }

    private static MapLevel.PowerUpItem AddCounter(Node row, int itemID)
    {
        var button = row.PictureButton($"PowerUp{itemID}", Skin.Round(Tone.Wood), Sized(CounterSize, CounterSize));
        button.Node.Icon(PowerUpBar.IconOf(itemID), Fill(4));
        var counter = button.Node.Add(new MapLevel.PowerUpItem
        {
            powerUpItemID = itemID,
            quantityText = button.Node.Label(Style.LightSmall.Right.OneLine, "", BottomRight(40, 22, y: -4), "Amount"),
        });
        button.OnClick(counter.OpenPowerupItemTab);
        return counter;
    }
}
