/*
 * Keeps the two attack boosters apart by refusing a purchase while either one runs, and describes
 * its own booster's length and strength.
 */
namespace Lanternhold.Store;

/// <summary>Sells one of the two attack boosters, of which only one may run at a time.</summary>
public sealed class AttackBoosterStoreItem : SubscriptionStoreItem
{
    public required SubscriptionTypeEnum subTypeEnum { get; init; }

    public required Label boosterDesc { get; init; }

    protected override SubscriptionTypeEnum Subscription => subTypeEnum;

    /// <summary>
    /// On the last day the hours are shown, as whole days would read 0: with 5 hours left Days is
    /// 0, while 1 day and 3 hours still uses the base text.
    /// </summary>
    protected override string LengthText => IsActive && SubscriptionText.TimeLeft(subTypeEnum) is { Days: <= 0 } left
        ? Units.HoursLeft(left.TotalHours)
        : base.LengthText;

    public override void ProcessPurchase()
    {
        if (GameTools.IsSubscriptionActive(SubscriptionTypeEnum.doubleAttack)
            || GameTools.IsSubscriptionActive(SubscriptionTypeEnum.fiftyPercentAtkBoost))
        {
            StoreNotices.ShowWithOk(GameTools.GetLocalization("TWO_BOOSTER_WARNING"));
            return;
        }

        base.ProcessPurchase();
    }

    protected override void Fill(SaleBundleConfigData row)
    {
        base.Fill(row);
        // The text receives the length in days first, then the attack percentage.
        boosterDesc.Text = string.Format(GameTools.GetLocalization("ATTACK_BOOSTER_DESC"), row.subcribedur, row.AttackPercent);
    }
}
