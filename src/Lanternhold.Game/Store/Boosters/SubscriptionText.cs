namespace Lanternhold.Store;

/// <summary>How tiles and panels speak of a subscription's time.</summary>
internal static class SubscriptionText
{
    /// <summary>Stands in for the price while the subscription runs.</summary>
    public const string Subscribed = "SUBSCRIBED";

    /// <summary>Nothing, once the end has passed.</summary>
    public static TimeSpan TimeLeft(SubscriptionTypeEnum type) =>
        TimeSpan.FromTicks(Math.Max(0, (GameTools.GetEndSubscriptionTime(type) - GameTools.GetNow()).Ticks));

    public static string DaysLeft(SubscriptionTypeEnum type) => string.Format(GameTools.GetLocalization("DAYS_LEFT"), TimeLeft(type).Days);

    /// <summary>The days that are left while it runs, and otherwise the days that it would last.</summary>
    public static string Length(SubscriptionTypeEnum type, SaleBundleConfigData? row) =>
        GameTools.IsSubscriptionActive(type) ? DaysLeft(type) : string.Format(GameTools.GetLocalization("DAYS"), row?.subcribedur);
}
