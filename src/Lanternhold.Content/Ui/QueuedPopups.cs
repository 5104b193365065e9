namespace Lanternhold.Content;

/// <summary>The queue of popups that show one at a time, with the canvas that it shows them on and their templates.</summary>
internal static class QueuedPopups
{
    public static void Build(Node root)
    {
        root.Add(new Canvas { SortOrder = CanvasOrder.QueuedPopups });
        root.Add(new PriorityPopupManager
        {
            popupParent = root,
            rewardPopupPrefab = new Template("QueuedRewards", RewardPopups.BuildQueued),
            offerStarterPopup = SpecialOfferPopups.Bundle(ProductId.Starter),
            offerTrioPopup = SpecialOfferPopups.Bundle(ProductId.Trio),
            offerLandskyPopup = SpecialOfferPopups.Bundle(ProductId.LandSky),
            offerTwoGodPopup = SpecialOfferPopups.Bundle(ProductId.TwoGod),
            dailyBoosterPopup = SpecialOfferPopups.DailyBooster(),
            panelNewHero = SpecialOfferPopups.NewHero(),
            dailyRewardPopupPrefab = new Template("DailyRewardPopup", CalendarPopup.Build),
            ratePopupPrefab = new Template("RatingPrompt", popup => RatingPrompt.Build(popup)),
        });
    }
}
