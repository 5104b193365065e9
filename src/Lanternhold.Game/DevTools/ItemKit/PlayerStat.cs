/*
 * Keeps the totals that items add to the player's own stats. AddItemStat and RemoveItemStat both
 * go through Change, which updates additionalStats, redraws the rows and saves. Row i on screen
 * shows entry i of both stat lists.
 */
namespace Lanternhold.ItemKit;

/// <summary>Shows the kit's player's stats, and counts items into them and out again.</summary>
public sealed class PlayerStat : SingletonRune<PlayerStat>
{
    public required DataPlayer playerData { get; set; }

    public required UIStat[] statsUI { get; init; }

    public void InitializePlayerStatFromData()
    {
        foreach (var (row, own, added) in statsUI.Zip(playerData.baseStats, playerData.additionalStats))
        {
            // An item's attack speed replaces the player's own instead of adding to it.
            bool isReplaced = own.type == StatType.AttackSpeed && added.value != 0;
            // Own 10 and added 5 show 15, but an attack speed of 1 with 1.5 added shows 1.5.
            row.statText.Text = (isReplaced ? added.value : own.value + added.value).ToString("G7");
        }
    }

    public void AddItemStat(ItemData item) =>
        Change(item, (stat, total) => stat.type == StatType.AttackSpeed ? stat.value : total + stat.value);

    /// <summary>
    /// Attack speed goes back to 0, which makes the player's own value show again.
    /// </summary>
    public void RemoveItemStat(ItemData item) => Change(item, (stat, total) => stat.type == StatType.AttackSpeed ? 0 : total - stat.value);

    public int GetIndex(StatType type) => Array.FindIndex(playerData.baseStats, stat => stat.type == type);

    public void Save() => DataPlayer.SaveData(playerData);

    protected override void OnCreated()
    {
        // A saved player replaces the one assigned at setup, which stays only if nothing usable
        // was loaded.
        playerData = DataPlayer.LoadData() ?? playerData;
        InitializePlayerStatFromData();
        Log.Info(Storage.PathOf(DataPlayer.FileName));
    }

    private void Change(ItemData item, Func<Stat, float, float> newTotal)
    {
        foreach (var stat in item.currentStat)
        {
            // Each stat type of an item must occur in baseStats, since GetIndex gives -1
            // otherwise. The ref writes the new total back into the array.
            ref var added = ref playerData.additionalStats[GetIndex(stat.type)];
            added = added with { value = newTotal(stat, added.value) };
        }

        InitializePlayerStatFromData();
        Save();
    }
}
