/*
 * Writes each reminder to the log instead of scheduling it, or logs that the player does not allow
 * reminders, so nothing is ever pending here and cancelling has only a line to write.
 */
namespace Lanternhold.Services.PlatformSpecific.Editor;

/// <summary>The test notification service: one log line for each reminder.</summary>
public sealed class NotificationEditor : Component, INotification
{
    public void PushNotify(string content, int delayTimeBySecond)
    {
        if (!Config.Instance.AllowPushNoti)
        {
            Log.Info("User not allow push notify");
            return;
        }

        var region = ReadWriteDataUserProfile.Instance.GetUserRegionCode();
        Log.Info($"User allow push notify: Editor Notify with country code: {region} content: {content} delay time: {delayTimeBySecond}");
    }

    public void CancelAllNotify() => Log.Info("Cancel all notifications!");
}
