/*
 * Binds a settings button to the stored vibration flag and supplies the analytics event that
 * reports its value.
 */
namespace Lanternhold;

/// <summary>Turns vibration on and off.</summary>
public sealed class VibrationButtonController : SettingButtonController
{
    protected override bool Setting { get => Config.Instance.Vibration; set => Config.Instance.Vibration = value; }

    protected override void SendEventSetting(IAnalytics analytics, int value) => analytics.SendEvent_UserSetting_Vibrate(value);
}
