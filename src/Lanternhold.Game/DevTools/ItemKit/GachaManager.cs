using Lanternhold.HeroCamp;

namespace Lanternhold.ItemKit;

/// <summary>Draws one item or ten into the bag, by a table of rates.</summary>
public sealed class GachaManager : Component
{
    public required InventoryGrid Bag { get; init; }

    public required GachaRate[] gacha { get; init; }

    public required Label[] UIRate { get; init; }

    /// <summary>The ten cards.</summary>
    public required InventoryItem[] rewardGOs { get; init; }

    /// <summary>The first entry at which the running sum of the rates reaches the roll; none if it never does.</summary>
    public static GachaRate? EntryAt(IEnumerable<GachaRate> table, int roll) => table.FirstOrDefault(entry => (roll -= entry.rate) <= 0);

    public void GachaOneTime() => Draw(1);

    public void GachaTenTime() => Draw(rewardGOs.Length);

    protected override void OnStarted()
    {
        foreach (var (text, entry) in UIRate.Zip(gacha))
        {
            text.Text = $"{entry.rate}%";
        }
    }

    private void Draw(int cards)
    {
        foreach (var (index, card) in rewardGOs.Index())
        {
            card.Show(index < cards && EntryAt(gacha, Rng.Game.Range(1, 101)) is { } entry ? Reward(entry) : null);
        }
    }

    /// <summary>None when the bag has no place for it.</summary>
    private ItemData? Reward(GachaRate entry)
    {
        var reward = Rng.Game.Pick(entry.rewards);
        return Bag.AddAmountOfItem(reward, 1) ? ItemData.Of(reward) : null;
    }

    /// <summary>One rarity of the draw, with its chance in percent.</summary>
    public sealed record GachaRate(string rarity, int rate, ItemInfo[] rewards);
}
