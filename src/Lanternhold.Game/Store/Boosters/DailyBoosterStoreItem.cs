namespace Lanternhold.Store;

/// <summary>Sells the daily booster, and shows one day's share of it.</summary>
public sealed class DailyBoosterStoreItem : SubscriptionStoreItem
{
    protected override SubscriptionTypeEnum Subscription => SubscriptionTypeEnum.dailyBooster;

    public override void ProcessPurchase()
    {
        base.ProcessPurchase();
        Log.Info("purchase daily booster");
    }

    protected override void SetListItem(SaleBundleConfigData row) => itemGroup?.InitListItems([.. ItemsOf(row, row.DailyShares())]);
}
