namespace Lanternhold;

/// <summary>The subscriptions on sale. The numbers are part of saved keys and the names are text keys.</summary>
public enum SubscriptionTypeEnum
{
    dailyBooster,
    doubleAttack,
    fiftyPercentAtkBoost,
    noAds7,
    noAds30,
}
