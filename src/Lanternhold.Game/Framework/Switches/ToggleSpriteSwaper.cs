namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Gives an image one picture while the toggle beside it is on and another while it is off.</summary>
public sealed class ToggleSpriteSwaper : Component
{
    private Toggle toggle = null!;

    public Image? targetGraphic { get; set; }

    public Sprite? onSprite { get; set; }

    public Sprite? offSprite { get; set; }

    protected override void OnCreated() => toggle = Node.Require<Toggle>();

    protected override void OnUpdate() => targetGraphic?.Sprite = toggle.IsOn ? onSprite : offSprite;
}
