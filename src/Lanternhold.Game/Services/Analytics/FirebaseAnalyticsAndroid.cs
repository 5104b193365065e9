namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>The cloud platform's own analytics channel. It is switched on at start-up but records nothing.</summary>
public sealed class FirebaseAnalyticsAndroid : Component, ICloudBacked
{
    public void FirebaseInit() => Log.Info("Enabling data collection.");

    public void LogEvent(string eventName)
    {
    }

    public void LogEventBeginCheckout(decimal value, string currency)
    {
    }
}
