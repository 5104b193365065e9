/*
 * Ties the base class's flip to AllowPushNoti in Config, and reports nothing to analytics.
 */
namespace Lanternhold;

/// <summary>Allows or forbids reminders.</summary>
public sealed class NotificationButtonController : SettingButtonController
{
    protected override bool Setting { get => Config.Instance.AllowPushNoti; set => Config.Instance.AllowPushNoti = value; }
}
