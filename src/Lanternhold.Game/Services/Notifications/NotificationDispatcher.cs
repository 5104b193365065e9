/*
 * Asks the notification service for reminders to come back after a few days and for two tournament
 * moments read from stored time stamps. The old reminders are cancelled before that: without it
 * they would pile up with each start, and done later it would take the new ones away too.
 */
namespace Lanternhold.Services.PlatformSpecific;

/// <summary>Replaces all pending reminders with a fresh schedule when the game starts.</summary>
public sealed class NotificationDispatcher : SingletonMonoBehaviour<NotificationDispatcher>
{
    /// <summary>The time stamp of the next free tournament entry.</summary>
    public const string NEXT_FREE_TIME_KEY = "NEXTFTKEY";

    /// <summary>The time stamp of the end of the running tournament season.</summary>
    public const string END_SEASON_TIME_KEY = "ENDSSTKEY";

    private const int MinutesAfterSeasonEnd = 15;

    private static ReadOnlySpan<int> ComeBackDays => [2, 3, 5];

    private static INotification Notifications => PlatformSpecificServicesProvider.Services.GameNotification;

    protected override void OnStarted()
    {
        Notifications.CancelAllNotify();
        SendNotify_ComeBackGame();
        SendNotify_Tournament();
    }

    private static void SendNotify_ComeBackGame()
    {
        var text = GameTools.GetLocalization("NOTIFY_COME_BACK_GAME");
        foreach (var days in ComeBackDays)
        {
            Notifications.PushNotify(text, (int)TimeSpan.FromDays(days).TotalSeconds);
        }
    }

    private static void SendNotify_Tournament()
    {
        var afterSeason = GameTools.ReadTimeStamp(END_SEASON_TIME_KEY).AddMinutes(MinutesAfterSeasonEnd);
        RemindAt(GameTools.ReadTimeStamp(NEXT_FREE_TIME_KEY), "NOTIFY_FREE_TOUR", "noti next free tourplay in (hour)");
        RemindAt(afterSeason, "NOTIFY_END_TOUR_SEASON", "noti end season in (hour)");
    }

    private static void RemindAt(DateTime moment, string textKey, string logText)
    {
        // The wait counts from now, and only one of more than a minute is scheduled, so a moment
        // already past, whose span is negative, is left out. A season that ended 10 minutes ago
        // still has 5 to go with the added 15, which gives a delay of about 300 seconds.
        var span = moment - GameTools.GetNow();
        if (span.TotalMinutes > 1)
        {
            Notifications.PushNotify(GameTools.GetLocalization(textKey), (int)span.TotalSeconds);
            Log.Info(logText + span.TotalHours);
        }
    }
}
