/*
 * Compares the gem balance with the item's current price; an exact match is enough.
 */
namespace Lanternhold.Store;

/// <summary>What the player can afford.</summary>
public static class StoreCalculator
{
    public static bool IsEnoughMoneyToBuy(int itemID) =>
        ReadWriteDataPlayerCurrency.Instance.GetCurrentGem() >= PowerUpItemParameter.Instance.GetPrice(itemID);
}
