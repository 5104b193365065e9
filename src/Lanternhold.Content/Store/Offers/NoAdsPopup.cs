/*
 * Builds the panel that sells the removal of ads for a week, a month or for good. AddPlan makes
 * one card per plan and returns its labels and button as a NoAdsPlan; Build gathers the three in
 * the NoAds controller and then connects each button to a purchase.
 */
using static Lanternhold.Content.StoreKit;

namespace Lanternhold.Content;

/// <summary>The no-ads panel: three plans side by side.</summary>
internal static class NoAdsPopup
{
    public static void Build(Node root)
    {
        var popup = root.Hidden().AsPopup(920, 560, Keyed("NO_ADS_TITLE"));
        popup.Body.Label(Style.Body, Keyed("NO_ADS_PITCH"), TopBand(44, y: 2), "Pitch");
        // Three cards of 266 with two gaps of 14 take 826 of the popup's 920.
        var row = popup.Body.Row("Plans", Within(top: 48), spacing: 14);
        var panel = popup.Add(new NoAds
        {
            Week = AddPlan(row, ProductId.NoAds7, SubscriptionTypeEnum.noAds7, Tint.Boosters, Icons.Clock),
            Month = AddPlan(row, ProductId.NoAds30, SubscriptionTypeEnum.noAds30, Tint.Gems, Icons.Calendar),
            Forever = AddPlan(row, ProductId.NoAdsForever, null, Tint.Special, Icons.Star),
        });
        // The number passed on is all that tells ProcessBuyItem which plan was clicked, so 1, 2
        // and 3 must stay with week, month and forever.
        panel.Week.Button.OnClick(() => panel.ProcessBuyItem(1));
        panel.Month.Button.OnClick(() => panel.ProcessBuyItem(2));
        panel.Forever.Button.OnClick(() => panel.ProcessBuyItem(3));
        popup.CloseButton(panel.ClosePanel);
    }

    /// <summary>
    /// A null subscription marks the plan without an end, whose length is captioned here. The timed
    /// plans get an empty length label, left to be filled through the returned plan. The button is
    /// not wired here, since the controller does not exist yet.
    /// </summary>
    private static NoAdsPlan AddPlan(Node row, string productID, SubscriptionTypeEnum? subscription, Color tint, Sprite emblem)
    {
        var card = row.Card(productID, Sized(266, 404));
        var showcase = card.Showcase(tint, TopBand(130, y: 58, margin: 14));
        showcase.Icon(Art("no_ads"), Center(108, 108));
        showcase.Icon(emblem, Center(54, 54, 56, -28), "Emblem");
        card.Label(Style.Small, Keyed("STORE_EVERY_DAY"), TopBand(24, y: 194));
        var buy = card.PriceButton(BottomBand(60, y: 16, margin: 20));
        return new NoAdsPlan
        {
            ProductID = productID,
            Subscription = subscription,
            Length = card.Label(Style.Heading.OneLine, subscription is null ? Keyed("NO_ADS_FOREVER") : "", TopBand(40, 15, 14), "Length"),
            Gems = card.Stat("Gems", Icons.Gem, Style.Strong.Sized(21).OneLine, Top(226, 32, y: 220)).Label,
            PowerUps = card.Stat("PowerUps", Icons.Bolt, Style.Strong.Sized(21).OneLine, Top(226, 32, y: 256)).Label,
            VipPoints = card.VipPoints(Bottom(110, 24, y: 82)),
            Button = buy,
            Price = buy.Label(),
        };
    }
}
