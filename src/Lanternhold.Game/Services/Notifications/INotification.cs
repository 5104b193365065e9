namespace Lanternhold.Services.PlatformSpecific;

/// <summary>Schedules the reminders that reach the player while the game is closed.</summary>
public interface INotification
{
    void PushNotify(string content, int delayTimeBySecond);

    void CancelAllNotify();
}
