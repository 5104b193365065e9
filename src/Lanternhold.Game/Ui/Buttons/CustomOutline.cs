namespace Lanternhold;

/// <summary>The outline of the label on its object, which shows only while this component is switched on.</summary>
public sealed class CustomOutline : Component
{
    private Label label = null!;
    private TextStyle outlined = null!;

    protected override void OnCreated()
    {
        label = Node.Require<Label>();
        outlined = label.Style;
        OnDisabled();
    }

    protected override void OnEnabled() => label.Style = outlined;

    protected override void OnDisabled() => label.Style = outlined with { Outline = 0f, Shadow = 0f };
}
