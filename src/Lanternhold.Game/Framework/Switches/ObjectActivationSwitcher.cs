namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Shows an object if it is hidden, and hides it if it is shown.</summary>
public sealed class ObjectActivationSwitcher : Component
{
    public required Node targetObject { get; set; }

    public void Switch() => targetObject.SetActive(!targetObject.ActiveSelf);
}
