/*
 * Fills the shop's tabs with random offers and shows one tab at a time. DisplayMenu picks the tab
 * and collects its slots into shopSlots; Refresh and RefreshCurrency then work on those slots, so
 * the tab must be displayed before it is refreshed. OnStarted does this for each tab in turn and
 * ends on the first.
 */
namespace Lanternhold.ItemKit;

/// <summary>The kit's daily shop. It shows offers and prices, but sells nothing.</summary>
public sealed class ShopManager : Component
{
    /// <summary>The tabs after these keep their offers.</summary>
    private const int DailyTabs = 4;

    /// <summary>
    /// The slots of the tab displayed last.
    /// </summary>
    private List<ShopItem> shopSlots = [];

    public enum Currency { Gold, Diamond }

    public required PlayerStat playerStat { get; init; }

    public required Label diamondText { get; init; }

    public required Label goldText { get; init; }

    /// <summary>By currency.</summary>
    public required Sprite[] currencySprites { get; init; }

    public required Node[] shopMenu { get; init; }

    /// <summary>What each daily tab draws from.</summary>
    public required shopContainer[] shopContainers { get; init; }

    /// <param name="roll">From 0 to 100.</param>
    public static Rarity DailyRarityAt(int roll) => roll switch
    {
        < 6 => Rarity.Epic,
        < 16 => Rarity.Rare,
        < 46 => Rarity.Uncommon,
        _ => Rarity.Common,
    };

    /// <summary>
    /// Of the 101 rolls from 0 to 100, 6 give Epic, 10 Rare, 30 Uncommon and 55 Common.
    /// </summary>
    public static Rarity GetRandomShopDailyRarity() => DailyRarityAt(Rng.Game.Range(0, 101));

    public static void BuyItem(ShopItem slot)
    {
        if (slot.Attempt >= slot.maxAttempt)
        {
            slot.DisableBuyButton();
        }
    }

    public void DisplayMenu(int idx)
    {
        Array.ForEach(shopMenu, tab => tab.SetActive(tab == shopMenu[idx]));
        shopSlots = shopMenu[idx].GetAllInChildren<ShopItem>();
    }

    /// <summary>
    /// The index chooses only the stock to draw from. The slots are those in shopSlots, so the same
    /// index must have gone to DisplayMenu first.
    /// </summary>
    public void Refresh(int idx)
    {
        foreach (var slot in shopSlots)
        {
            // The kind is picked before the item, so a kind with many items is not drawn more
            // often for that.
            var info = Rng.Game.Pick(Rng.Game.Pick(shopContainers[idx].kindOfItem).itemInfos);
            // One number serves as both the Currency value and the sprite index, so
            // currencySprites must keep the order of the enum.
            int currency = Rng.Game.Range(0, currencySprites.Length);
            slot.Offer(info, (Currency)currency, currencySprites[currency]);
        }

        RefreshCurrency();
    }

    public void RefreshCurrency()
    {
        foreach (var slot in shopSlots)
        {
            slot.Attempt = 0;
            slot.EnableBuyButton();
        }
    }

    protected override void OnEnabled()
    {
        goldText.Text = playerStat.playerData.gold.ToString();
        diamondText.Text = playerStat.playerData.diamond.ToString();
    }

    protected override void OnStarted()
    {
        for (int tab = 0; tab < shopMenu.Length; tab++)
        {
            DisplayMenu(tab);
            if (tab < DailyTabs)
            {
                Refresh(tab);
            }
            else
            {
                // These tabs get no new offers, but their attempts and buttons still need their
                // starting state.
                RefreshCurrency();
            }
        }

        DisplayMenu(0);
    }

    /// <summary>The stock of one tab.</summary>
    public sealed record shopContainer(string name, dailyShopItemType[] kindOfItem);

    /// <summary>One kind of thing in a tab's stock.</summary>
    public sealed record dailyShopItemType(string name, ItemInfo[] itemInfos);
}
