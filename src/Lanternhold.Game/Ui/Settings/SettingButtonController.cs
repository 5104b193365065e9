namespace Lanternhold;

/// <summary>A button that flips one of the player's settings, and wears a mark while it is off.</summary>
public abstract class SettingButtonController : ButtonController
{
    public required Node imageOff { get; init; }

    public bool isOn { get; private set; }

    protected abstract bool Setting { get; set; }

    public void ViewButton() => imageOff.SetActive(!isOn);

    public override void OnClick()
    {
        base.OnClick();
        isOn = Setting = !Setting;
        ViewButton();
        SendEventSetting(PlatformSpecificServicesProvider.Services.Analytics, isOn ? 1 : 0);
    }

    protected virtual void SendEventSetting(IAnalytics analytics, int value) { }

    protected override void OnEnabled()
    {
        isOn = Setting;
        ViewButton();
    }
}
