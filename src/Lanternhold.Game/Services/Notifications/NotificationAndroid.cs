namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>Hands reminders to the device, if the player allows them.</summary>
public sealed class NotificationAndroid : Component, INotification, ICloudBacked
{
    // Local reminders need nothing from the cloud.
    public void FirebaseInit()
    {
    }

    public void PushNotify(string content, int delayTimeBySecond)
    {
        if (Config.Instance.AllowPushNoti)
        {
            Providers.Current.Notifier.Schedule(content, TimeSpan.FromSeconds(delayTimeBySecond));
        }
    }

    public void CancelAllNotify() => Providers.Current.Notifier.CancelAll();
}
