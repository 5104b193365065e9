/*
 * Pays a calendar row's reward or bonus by adding to the currency, power-up or rune store that its
 * kind selects. Nothing here reads or records a claim, so the panels check the day's flag before
 * they call and set it afterwards; a repeated call pays again.
 */
using Lanternhold.Rewards;

namespace Lanternhold.DailyReward;

/// <summary>Pays a calendar day's reward or bonus into the stores.</summary>
public static class CalendarGrant
{
    /// <summary>Whether the calendar pays rewards of this kind; the others are marked claimed all the same.</summary>
    public static bool IsPaid(RewardType type) => type is RewardType.Gem or RewardType.Item or RewardType.Stone or RewardType.Key or RewardType.Rune;

    /// <summary>
    /// Pays nothing, without a sign, for a kind that has no case. The cases must match the kinds in
    /// IsPaid, which the video path asks before it marks the day claimed.
    /// </summary>
    public static void Reward(RewardType type, int itemID, int quantity)
    {
        var purse = ReadWriteDataPlayerCurrency.Instance;
        switch (type)
        {
            case RewardType.Gem:
                purse.ChangeGem(quantity, isDispatchEventChange: true);
                break;
            case RewardType.Item:
                ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(itemID, quantity);
                break;
            case RewardType.Stone:
                purse.ChangeStone(quantity, isDispatchEventChange: true);
                break;
            case RewardType.Key:
                purse.ChangeKey(quantity, isDispatchEventChange: true);
                break;
            case RewardType.Rune:
                // One id picks both halves of the rune: 2 gives uncommon armor, 3 a rare helmet,
                // and any other id common shoes.
                ReadDataRune.Instance.AddEspecifcItem(GetRuneRarity(itemID), GetRuneType(itemID));
                break;
        }
    }

    /// <summary>Only gems and items come as a bonus; whether anything was paid.</summary>
    public static bool Bonus(BonusType type, int itemID, int quantity)
    {
        switch (type)
        {
            case BonusType.Gem:
                ReadWriteDataPlayerCurrency.Instance.ChangeGem(quantity, isDispatchEventChange: true);
                return true;
            case BonusType.Item:
                ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(itemID, quantity);
                return true;
            // False keeps the caller from marking the bonus as received.
            default:
                return false;
        }
    }

    public static Rarity GetRuneRarity(int id) => id switch
    {
        2 => Rarity.Uncommon,
        3 => Rarity.Rare,
        _ => Rarity.Common,
    };

    public static ItemType GetRuneType(int id) => id switch
    {
        2 => ItemType.Armor,
        3 => ItemType.Helmet,
        _ => ItemType.Shoes,
    };
}
