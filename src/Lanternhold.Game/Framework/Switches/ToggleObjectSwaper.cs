namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Shows one object while a toggle is on and another while it is off.</summary>
public sealed class ToggleObjectSwaper : Component
{
    public Toggle toggle { get => field ??= Node.Require<Toggle>(); init; }

    public required SwapObject onObject { get; set; }

    public required SwapObject offObject { get; set; }

    protected override void OnUpdate()
    {
        onObject.SetActive(toggle.IsOn);
        offObject.SetActive(!toggle.IsOn);
    }

    public sealed record SwapObject(Node? mainObject)
    {
        public void SetActive(bool active) => mainObject?.SetActive(active);
    }
}
