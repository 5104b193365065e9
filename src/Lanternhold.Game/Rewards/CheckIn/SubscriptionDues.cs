namespace Lanternhold.Rewards;

/// <summary>Works out for how many days a subscription still has to pay.</summary>
internal static class SubscriptionDues
{
    private const int MostDays = 15;

    /// <summary>The unpaid days, which count as paid from now on; 0 when nothing is due. The day of the end is paid too.</summary>
    public static int Collect(SubscriptionTypeEnum type)
    {
        var now = GameTools.GetNow();
        var end = GameTools.GetEndSubscriptionTime(type);
        var last = GameTools.GetLastTimeCheckInSubscription(type);
        bool isOwedSinceEnd = (now - end).Days < MostDays && (now - last).Days < MostDays && last.DayOfYear != end.DayOfYear && last < end;
        if (!GameTools.IsSubscriptionActive(type) && !isOwedSinceEnd)
        {
            return 0;
        }

        Log.Info($"__Check daily booster: lastCheckIn day {last.DayOfYear}, today {now.DayOfYear}");

        // A clock set back to before the last payment owes nothing, rather than the days round the year.
        if (last.DayOfYear == now.DayOfYear || now.Date < last.Date)
        {
            return 0;
        }

        GameTools.SetLastTimeCheckInSubscription(type, now);
        return CountDays(last, target: (end < now ? end : now).DayOfYear);
    }

    private static int CountDays(DateTime last, int target)
    {
        int days = 0;
        for (; last.DayOfYear != target && days < MostDays; days++)
        {
            var next = last.AddDays(1);
            Log.Info($"___Counting daily booster day, lastcheck before {last.DayOfYear} and after {next.DayOfYear}, target {target}");
            last = next;
        }

        return days;
    }
}
