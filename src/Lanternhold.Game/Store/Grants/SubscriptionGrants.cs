/*
 * Starts each paid grant by writing its end time through GameTools, or, for the endless one, a
 * flag in ReadWriteData. The daily grants share StartDaily, which also sets the last check-in.
 * Their DailyCheckinManager check comes after those writes and must stay there, since it is meant
 * to find today's share already due.
 */
using System.Globalization;

namespace Lanternhold.Store;

/// <summary>The grants that run for a time. A new period replaces the old one.</summary>
internal static class SubscriptionGrants
{
    /// <summary>
    /// Month first, on a 24-hour clock. The escaped slashes print as they are, not as a culture's
    /// date separator.
    /// </summary>
    private const string EndFormat = @"MM\/dd\/yyyy HH:mm";

    public static void StartDailyBooster(TimeSpan length)
    {
        StartDaily(SubscriptionTypeEnum.dailyBooster, length);
        DailyCheckinManager.Instance.CheckDailyBooster();
    }

    public static void StartAttackBooster(SaleBundleConfigData row, SubscriptionTypeEnum type)
    {
        // Counted from this very moment, unlike StartDaily: with subcribedur 7, a purchase at
        // 15:00 ends at 15:00 seven days on.
        var end = GameTools.GetNow().AddDays(row.subcribedur);
        GameTools.SetEndSubscriptionTime(type, end);
        string endText = end.ToString(EndFormat, CultureInfo.InvariantCulture);
        StoreNotices.ShowWithOk(string.Format(GameTools.GetLocalization("ATTACK_BOOSTER_NOTI"), endText, row.AttackPercent));
    }

    public static void StartTimedNoAds(string productID)
    {
        // Whatever is not NoAds7 gets 30 days, so callers must pass only the two timed products.
        if (productID == ProductId.NoAds7)
        {
            StartDaily(SubscriptionTypeEnum.noAds7, TimeSpan.FromDays(7));
            DailyCheckinManager.Instance.CheckDailyNoADS7();
        }
        else
        {
            StartDaily(SubscriptionTypeEnum.noAds30, TimeSpan.FromDays(30));
            DailyCheckinManager.Instance.CheckDailyNoADS30();
        }
    }

    public static void StartNoAdsForever()
    {
        ReadWriteData.Instance.SetNoAds(1);
        DailyCheckinManager.Instance.CheckDailyNoADSForever();
    }

    /// <summary>The last check-in is put on yesterday, so that today's share is due at once.</summary>
    private static void StartDaily(SubscriptionTypeEnum type, TimeSpan length)
    {
        // Both dates hang on this one value: for 7 days the end is today + 7 and the last check-in
        // today - 1.
        var today = GameTools.GetMoment0(GameTools.GetNow());
        GameTools.SetEndSubscriptionTime(type, today + length);
        GameTools.SetLastTimeCheckInSubscription(type, today.AddDays(-1));
    }
}
