/*
 * Presents one item for sale with its price, currency and attempts. ShopManager fills it through
 * Offer, then resets Attempt and the button colour.
 */
namespace Lanternhold.ItemKit;

/// <summary>One offer of the kit's shop.</summary>
public sealed class ShopItem : ItemBase
{
    private const int GoldPerDiamond = 10;

    /// <summary>
    /// Multipliers indexed by the numeric value of Rarity.
    /// </summary>
    private static readonly int[] PriceByRarity = [1, 5, 20, 100, 2000];

    public required Image currencyImage { get; init; }

    public required Label priceText { get; init; }

    public required Label attemptText { get; init; }

    public required Image buttonImage { get; init; }

    public int maxAttempt { get; init; } = 1;

    public int Attempt
    {
        get;
        set
        {
            // The label is rewritten on every set, so it follows the count without a separate
            // refresh.
            field = value;
            attemptText.Text = $"Attempt: {value}/{maxAttempt}";
        }
    }

    /// <summary>
    /// A level 10 item whose rarity has the multiplier 20 costs 200 diamonds or 2000 gold.
    /// </summary>
    public static int PriceOf(ItemInfo info, ShopManager.Currency typeCurrency) =>
        info.baseStat.requiredLevel * SetPriceByRarity(info) * (typeCurrency == ShopManager.Currency.Gold ? GoldPerDiamond : 1);

    public void Offer(ItemInfo info, ShopManager.Currency typeCurrency, Sprite currencySprite)
    {
        data = ItemData.Of(info);
        currencyImage.Sprite = currencySprite;
        priceText.Text = PriceOf(info, typeCurrency).ToString();
    }

    public void EnableBuyButton() => buttonImage.Color = new Color(1f, 0.92156863f, 0.015686275f);

    public void DisableBuyButton() => buttonImage.Color = new Color(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// A rarity outside the table gives 0, and so a price of 0.
    /// </summary>
    private static int SetPriceByRarity(ItemInfo info) => PriceByRarity.ElementAtOrDefault((int)info.baseStat.rarity);
}
