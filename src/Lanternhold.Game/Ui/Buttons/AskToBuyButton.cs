namespace Lanternhold;

/// <summary>Outlines a button's text unless the button's picture is grey.</summary>
public sealed class AskToBuyButton : Component
{
    private CustomOutline? Outline => Node.GetInChildren<CustomOutline>();

    protected override void OnEnabled() => Outline?.Enabled = Node.Require<Image>().Grey != 1f;

    protected override void OnDisabled() => Outline?.Enabled = false;
}
