/*
 * Ties the base class's flip to the Music flag in Config, and reports the new value as 1 or 0.
 */
namespace Lanternhold;

/// <summary>Turns the music on and off.</summary>
public sealed class MusicButtonController : SettingButtonController
{
    protected override bool Setting { get => Config.Instance.Music; set => Config.Instance.Music = value; }

    protected override void SendEventSetting(IAnalytics analytics, int value) => analytics.SendEvent_UserSetting_Music(value);
}
