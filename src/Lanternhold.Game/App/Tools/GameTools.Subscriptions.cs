/*
 * Stores two times for each subscription, its end and its last check-in, under keys made from the
 * enum's number. Whether one is active is worked out from the stored end time at each call. The
 * booster pair is held apart from this in app slots, and nothing here updates it when an end time
 * changes.
 */
using System.Collections.Frozen;

namespace Lanternhold;

// When each subscription ends, and when its daily grant was last taken.
public static partial class GameTools
{
    private static readonly AppSlot<bool> HavingBooster = new();
    /// <summary>
    /// Starts at 1, so multiplying by it changes nothing until a booster is set.
    /// </summary>
    private static readonly AppSlot<float> BoosterMultiplier = new(() => 1f);

    public static FrozenDictionary<string, SubscriptionTypeEnum> productIdToSubscriptionEnum { get; } =
        new Dictionary<string, SubscriptionTypeEnum>
        {
            ["lh_bundle_dailybooster"] = SubscriptionTypeEnum.dailyBooster,
            ["lh_bundle_boosterone1"] = SubscriptionTypeEnum.fiftyPercentAtkBoost,
            ["lh.sale.bundle.boostertwo1"] = SubscriptionTypeEnum.doubleAttack,
        }.ToFrozenDictionary();

    /// <summary>Whether a damage subscription was running when the heroes were chosen, kept so that a battle need not ask.</summary>
    public static ref bool cachedHavingBooster => ref HavingBooster.Value;

    /// <summary>
    /// Returned by reference, so callers assign through it straight into the slot.
    /// </summary>
    public static ref float cachedBoosterMultiplier => ref BoosterMultiplier.Value;

    /// <summary>
    /// The end itself is excluded: at exactly that moment the subscription is already over.
    /// </summary>
    public static bool IsSubscriptionActive(SubscriptionTypeEnum subId) => GetEndSubscriptionTime(subId) > GetNow();

    public static DateTime GetEndSubscriptionTime(SubscriptionTypeEnum subId) => ReadTimeStamp(EndTimeKey(subId));

    public static void SetEndSubscriptionTime(SubscriptionTypeEnum subId, DateTime localTime) =>
        WriteTimeStamp(EndTimeKey(subId), localTime);

    public static DateTime GetLastTimeCheckInSubscription(SubscriptionTypeEnum subId) => ReadTimeStamp(CheckInKey(subId));

    public static void SetLastTimeCheckInSubscription(SubscriptionTypeEnum subId, DateTime localTime) =>
        WriteTimeStamp(CheckInKey(subId), localTime);

    /// <summary>
    /// The number is part of the saved key, so renumbering SubscriptionTypeEnum would make existing
    /// saves read another subscription's times.
    /// </summary>
    private static string EndTimeKey(SubscriptionTypeEnum subId) => $"subEndTime{(int)subId}";

    private static string CheckInKey(SubscriptionTypeEnum subId) => $"checksubTime{(int)subId}";
}
