namespace Lanternhold.DevTools;

/// <summary>The tick box that shows the developer test panel exactly while it is ticked.</summary>
public sealed class UITestToggle : Component
{
    public Toggle toggle { get; private set; } = null!;

    public required Node panelTest { get; init; }

    public void OnValueChanged(bool isOn) => panelTest.SetActive(isOn);

    protected override void OnCreated()
    {
        toggle = Node.Require<Toggle>();
        toggle.Changed += OnValueChanged;
        OnValueChanged(toggle.IsOn);
    }
}
