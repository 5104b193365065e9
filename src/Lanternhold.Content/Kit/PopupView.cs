namespace Lanternhold.Content;

/// <summary>A framed sheet of parchment over a backdrop. It fits every window up to 1200 by 560 with a title, or 600 without.</summary>
public sealed class PopupView
{
    private const float Margin = 40f;
    private const float RibbonHeight = 84f;
    private const float RibbonOverhang = 30f;
    private const float WidestRibbon = 560f;
    private const float ButtonRowHeight = 64f;
    private const float ButtonsBottom = Margin - 4f;

    /// <summary>The room under the body of a popup with buttons: the row and its gaps.</summary>
    private const float UnderButtons = ButtonsBottom + ButtonRowHeight + 10f;

    /// <summary>Between a title's ribbon and the red cross on the frame's corner.</summary>
    private const float CloseClearance = 10f;

    private readonly float bodyTop;
    private readonly float width;
    private Node? buttons;

    internal PopupView(Node root, float width, float height, Caption? title)
    {
        Root = root;
        this.width = width;

        // The root's rectangle tells taps inside from taps outside, so it takes in the ribbon and the close button.
        root.Widget().Placement = Center(width + (2f * RibbonOverhang), height + (2f * RibbonOverhang));
        Backdrop = root.Backdrop();
        Window = root.Panel("Window", Center(width, height, y: title is null ? 0f : -8f));
        bodyTop = title is null ? Margin : RibbonHeight - RibbonOverhang + 8f;
        Body = Window.Box("Body", Within(Margin, bodyTop, Margin, Margin));
        if (title is { } caption)
        {
            // The opening animation leaves a title a little under its full size.
            const float scale = GameplayPopupController.TitleScale;
            float ribbonWidth = MathF.Min(width - 90f, WidestRibbon);
            Title = Window.Ribbon(caption, Top(ribbonWidth / scale, RibbonHeight / scale, y: -RibbonOverhang - 7f), widest: (width - 90f) / scale);
            Title.Node.Parent!.LocalScale = new Vector3(scale);
        }
    }

    /// <summary>The height of a titled popup whose parchment leaves <paramref name="bodyHeight"/> for the content.</summary>
    public static float HeightAround(float bodyHeight) => RibbonHeight - RibbonOverhang + 8f + bodyHeight + Margin;

    /// <summary>Carries the controller; it is active while the popup is open.</summary>
    public Node Root { get; }

    public Image Backdrop { get; }

    /// <summary>The frame with all that is on it.</summary>
    public Node Window { get; }

    /// <summary>The parchment that is left for the content: clear of the frame, the title and the buttons.</summary>
    public Node Body { get; }

    public Label? Title { get; }

    /// <summary>A centred row along the bottom, made when first asked for; a button widens there for a long caption.</summary>
    public Node Buttons => buttons ??= AddButtonRow();

    /// <summary>Adds a button to the bottom row.</summary>
    public Button Button(string name, Tone tone, Caption caption, float width = 200f, Sprite? icon = null) =>
        Buttons.Button(name, tone, caption, Sized(width, ButtonRowHeight), icon);

    /// <summary>The red cross on the frame's corner; on a narrow popup the title's ribbon draws its tails in, clear of it.</summary>
    public Button CloseButton(Action close)
    {
        if (Title?.Node.Parent is { } ribbon)
        {
            float room = (width - (2f * (Kit.CloseReach + CloseClearance))) / GameplayPopupController.TitleScale;
            var widget = ribbon.Widget();
            var size = widget.Placement.SizeDelta;
            widget.Placement = widget.Placement with { SizeDelta = size with { X = MathF.Min(size.X, room) } };
            if (ribbon.Get<RibbonFit>() is { } fit)
            {
                fit.least = MathF.Min(fit.least, room);
                fit.most = MathF.Min(fit.most, room);
            }
        }

        return Window.CloseButton().OnClick(close);
    }

    /// <summary>
    /// Keeps the frame as tall as the content needs, with the title and the buttons around it, as what it shows changes:
    /// <paramref name="bodyHeight"/> tells what the body needs, and the frame grows no taller than <paramref name="tallest"/>.
    /// </summary>
    public void FitsBody(Func<float> bodyHeight, float tallest = float.PositiveInfinity) =>
        Root.Add(new PopupHeightFit { height = () => MathF.Min(tallest, bodyTop + bodyHeight() + BelowBody), fit = SetHeight });

    /// <summary>Puts the controller on the popup, after its buttons, and hands a scaled popup the parts that it animates.</summary>
    public T Add<T>(T controller) where T : Component
    {
        if (controller is GameplayPopupController scaled)
        {
            scaled.contentHolder ??= Window;
            scaled.titleScaleHolder ??= Title?.Node.Parent;
            scaled.buttonScalerHolder ??= buttons;
        }

        return Root.Add(controller);
    }

    /// <summary>The room under the body: the frame's margin, and the buttons once there are any.</summary>
    private float BelowBody => buttons is null ? Margin : UnderButtons;

    /// <summary>The frame's height, and that of the root's rectangle around it, each about its middle.</summary>
    private void SetHeight(float height)
    {
        var root = Root.Widget();
        root.SizeDelta = root.SizeDelta with { Y = height + (2f * RibbonOverhang) };
        var window = Window.Widget();
        window.SizeDelta = window.SizeDelta with { Y = height };
    }

    private Node AddButtonRow()
    {
        Body.Widget().Placement = Within(Margin, bodyTop, Margin, UnderButtons);
        const float spacing = 24f;
        var row = Window.Row("Buttons", BottomBand(ButtonRowHeight, ButtonsBottom, Margin), spacing: spacing);
        row.Add(new ButtonRowFit { spacing = spacing });
        return row;
    }
}
