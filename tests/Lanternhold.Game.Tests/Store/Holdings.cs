/*
 * Takes a snapshot of the player's goods on construction and later reports the differences as one
 * line of text. Count reads the live state through the singletons; Gains calls it again and
 * compares the result with the stored list.
 */
namespace Lanternhold.Tests;

/// <summary>Everything that a purchase can change, as it stood at one moment.</summary>
internal sealed class Holdings
{
    /// <summary>
    /// The spread runs the iterator at once and keeps the values; a stored lazy sequence would be
    /// read again later and show no change.
    /// </summary>
    private readonly List<(string Name, int Amount)> amounts = [.. Count()];

    /// <summary>What has changed since, such as "gems+200 vip+20".</summary>
    public string Gains() => string.Join(' ', Count().Zip(amounts)
        .Where(pair => pair.First.Amount != pair.Second.Amount)
        .Select(pair => $"{pair.First.Name}{pair.First.Amount - pair.Second.Amount:+0;-0}"));

    /// <summary>
    /// Gains pairs two runs by position, so the entries must come in the same number and order each
    /// time. That order is also the order of words in the expected texts.
    /// </summary>
    private static IEnumerable<(string Name, int Amount)> Count()
    {
        var heroes = ReadWriteDataHero.Instance;
        foreach (int hero in Enumerable.Range(0, HeroId.Count))
        {
            yield return ($"hero{hero}", heroes.GetListHeroIDOwned().Count(owned => owned == hero));
            yield return ($"level{hero}", heroes.GetCurrentHeroLevel(hero));
            yield return ($"pet{hero}", heroes.IsPetUnlocked(hero) ? 1 : 0);
        }

        var purse = ReadWriteDataPlayerCurrency.Instance;
        yield return ("gems", purse.GetCurrentGem());
        yield return ("stones", purse.GetCurrentStone());
        yield return ("keys", purse.GetCurrentKey());
        foreach (var rarity in Enum.GetValues<Rarity>())
        {
            yield return ($"{rarity}", ReadDataRune.Instance.InventoryData.inventoryData.Count(rune => rune.info.baseStat.rarity == rarity));
        }

        foreach (int item in Enumerable.Range(0, PowerUpId.Count))
        {
            yield return ($"item{item}", ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(item));
        }

        foreach (var type in Enum.GetValues<SubscriptionTypeEnum>())
        {
            // Part days round up, so a 14-day booster still counts 14 some seconds after purchase.
            // One that has run out counts 0, not a negative number.
            yield return ($"{type}", (int)Math.Max(0, Math.Ceiling((GameTools.GetEndSubscriptionTime(type) - GameTools.GetNow()).TotalDays)));
        }

        yield return ("noAds", ReadWriteData.Instance.GetNoAds() ? 1 : 0);
        // The defaults stand for a mine not yet saved: rising from 1 to level 5 reads as "mine+4",
        // and storage from 10 to 50 as "storage+40".
        yield return ("mine", Prefs.GetInt("mine_level", 1));
        yield return ("storage", Prefs.GetInt("armazenamento", 10));
        yield return ("vip", purse.GetCurrentVipPoints());
    }
}
