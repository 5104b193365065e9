/*
 * Fills the labels and the button of one plan. ShowDailyGoods writes amounts handed in by NoAds,
 * while ShowTerms looks up the row, the price and the subscription state itself, so NoAds can call
 * it again whenever the player's status changes.
 */
namespace Lanternhold.Store;

/// <summary>One column of the no-ads panel.</summary>
public sealed class NoAdsPlan
{
    public required string ProductID { get; init; }

    /// <summary>None for the plan that never ends.</summary>
    public SubscriptionTypeEnum? Subscription { get; init; }

    public required Button Button { get; init; }

    public required Label Price { get; init; }

    /// <summary>Written only for a subscription.</summary>
    public required Label Length { get; init; }

    public required Label Gems { get; init; }

    public required Label PowerUps { get; init; }

    public required Label VipPoints { get; init; }

    /// <summary>
    /// False for a plan without a subscription, so that plan shows its price even once it is owned.
    /// </summary>
    public bool IsRunning => Subscription is { } type && GameTools.IsSubscriptionActive(type);

    public void ShowDailyGoods(int gems, int powerUps)
    {
        Gems.Text = $"- {gems} {GameTools.GetLocalization("GEMAS_NO_ADS")}";
        PowerUps.Text = $"- x{powerUps} {GameTools.GetLocalization("POWERUPS")}";
    }

    public void ShowTerms(bool isOnSale)
    {
        var row = StoreBundleData.GetDataSaleBundle(ProductID);
        Button.Interactable = isOnSale;
        Price.Text = IsRunning ? SubscriptionText.Subscribed : Prices.TextOrDefault(ProductID);
        // A product without a row gives null here, which prints as an empty text.
        VipPoints.Text = $"{row?.vipPoints}";
        if (Subscription is { } type)
        {
            Length.Text = SubscriptionText.Length(type, row);
        }
    }
}
