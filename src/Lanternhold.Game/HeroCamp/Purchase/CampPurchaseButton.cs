/*
 * Gives the camp's purchase buttons shared access to the popup, hero data, purse and analytics.
 * Each property looks its target up again when read, so currentHeroID follows the camp's
 * selection.
 */
namespace Lanternhold.HeroCamp;

/// <summary>A button of the camp that spends gems on the chosen hero.</summary>
public abstract class CampPurchaseButton : ButtonController
{
    protected static HeroCampPopupController Camp => HeroCampPopupController.Instance;

    protected static int currentHeroID => Camp.currentHeroID;

    protected static ReadWriteDataHero Heroes => ReadWriteDataHero.Instance;

    protected static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    protected static IAnalytics Analytics => PlatformSpecificServicesProvider.Services.Analytics;

    protected static string HeroName => HeroDescription.Instance.GetHeroName(currentHeroID);

    /// <summary>
    /// Turns the highest open map id into a count from one, so id 4 gives 5.
    /// </summary>
    protected static int MapsOpen => ReadWriteDataMap.Instance.GetMapIDUnlocked() + 1;

    protected static void ShowNotEnoughGems()
    {
        Log.Info("Không đủ Gem!");
        LifetimeCanvas.Instance.NotifyPopupController.Init(
            NoticeText.Of(NoticeId.NotEnoughGems), isShowButtonFreeResources: false, isShowButtonGoToStore: true);
    }
}
