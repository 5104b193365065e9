/*
 * Ties the base class's flip to the Sound flag in Config, and reports the new value as 1 or 0.
 */
namespace Lanternhold;

/// <summary>Turns the sounds on and off.</summary>
public sealed class SoundButtonController : SettingButtonController
{
    protected override bool Setting { get => Config.Instance.Sound; set => Config.Instance.Sound = value; }

    protected override void SendEventSetting(IAnalytics analytics, int value) => analytics.SendEvent_UserSetting_Sound(value);
}
