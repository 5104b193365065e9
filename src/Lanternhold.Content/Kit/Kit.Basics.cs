namespace Lanternhold.Content;

/// <summary>The interface kit: every screen is made of these, so the look changes in one place. Each adds a child and returns it.</summary>
public static partial class Kit
{
    public static Node Canvas(this Node parent, string name, int order = CanvasOrder.Hud) =>
        parent.AddChild(name, node => node.Add(new Canvas { SortOrder = order }));

    /// <summary>A canvas that stands on the map, 100 units to a world unit.</summary>
    public static Node WorldCanvas(this Node parent, string name, int order = 0) => parent.AddChild(name, node =>
    {
        node.LocalScale = new Vector3(1f / Sprite.PixelsPerUnit, 1f / Sprite.PixelsPerUnit, 1f);
        node.Add(new Canvas { InWorld = true, SortOrder = order });
    });

    /// <summary>A rectangle that shows nothing itself.</summary>
    public static Node Box(this Node parent, string name, Placement place) => parent.AddWidget(name, place);

    /// <summary>A picture stretched over its place; see <see cref="Skin"/> for frames and plates.</summary>
    public static Image Picture(this Node parent, Sprite? sprite, Placement place, string name = "Picture") =>
        parent.Box(name, place).Add(new Image { Sprite = sprite });

    /// <summary>A picture that keeps its shape within its place.</summary>
    public static Image Icon(this Node parent, Sprite? sprite, Placement place, string name = "Icon") =>
        parent.Box(name, place).Add(new Image { Sprite = sprite, KeepsAspect = true });

    public static Label Label(this Node parent, Style style, Caption caption, Placement place, string name = "Label")
    {
        var label = parent.Box(name, place).Add(new Label { Style = style.Text, Color = style.Color });
        caption.WriteTo(label);
        return label;
    }

    /// <summary>Darkens the screen, twice as much over another backdrop, and swallows the pointer. Its parent must be centred on the screen.</summary>
    public static Image Backdrop(this Node parent)
    {
        var shade = parent.Picture(Skin.Backdrop, Center(1400, 1060), "Backdrop").TakingHits();
        var deeper = shade.Node.Picture(Skin.Backdrop, Fill(), "Deeper");
        deeper.Node.SetActive(false);
        shade.Node.Add(new StackedShade { shade = shade, deeper = deeper });
        return shade;
    }

    /// <summary>Parchment in a wooden frame that is 24 units thick.</summary>
    public static Node Panel(this Node parent, string name, Placement place) => parent.Picture(Skin.Panel, place, name).TakingHits().Node;

    /// <summary>A raised tile of parchment, for one of several things on offer.</summary>
    public static Node Card(this Node parent, string name, Placement place) => parent.Picture(Skin.Card, place, name).Node;

    /// <summary>A sunken area of the parchment, which groups what is on it.</summary>
    public static Node Inset(this Node parent, string name, Placement place) => parent.Picture(Skin.Inset, place, name).Node;

    /// <summary>Dark wood with a rim, for outlined type.</summary>
    public static Node Plate(this Node parent, string name, Placement place) => parent.Picture(Skin.Plate, place, name).Node;

    /// <summary>
    /// A title on a red ribbon, best about 84 units high. The ribbon is the label's parent. Given room to the widest, it grows
    /// up to that for a title that would otherwise fill it, and there the title may reach nearer its ends.
    /// </summary>
    public static Label Ribbon(this Node parent, Caption caption, Placement place, string name = "Ribbon", float widest = 0f)
    {
        var ribbon = parent.Picture(Skin.Ribbon, place, name);
        ribbon.Node.Add(new TitleRibbon { fade = ribbon.Node.Add(new CanvasGroup()) });
        float height = place.SizeDelta.Y;
        // A title shrinks rather than wraps: two small lines in a ribbon read worse than one, and a title that has two says so.
        // A second line, in smaller type, follows closely; the two stay on the ribbon's red face, clear of its stripes, and their
        // middle stays where a title of one line has it.
        var style = Style.Title.Sized(MathF.Round(height * 0.44f)).OneLine.Spaced(1f);
        var title = ribbon.Node.Label(style, caption, Within(RibbonFit.Ends, height * 0.09f, RibbonFit.Ends, height * 0.37f), "Title");
        if (widest > 0f)
        {
            ribbon.Node.Add(new RibbonFit { title = title, least = place.SizeDelta.X, most = MathF.Max(widest, place.SizeDelta.X) });
        }

        return title;
    }

    /// <summary>A red dot on the parent's top right corner. With no caption it shows an exclamation mark.</summary>
    public static Node Badge(this Node parent, Caption? caption = null, string name = "Badge")
    {
        var badge = parent.Picture(Skin.Badge, TopRight(32, 32, -6, -6), name).Node;
        if (caption is { } text)
        {
            badge.Label(Style.LightSmall.OneLine, text, Fill());
        }
        else
        {
            badge.Icon(Icons.Alert, Fill(7));
        }

        return badge;
    }

    public static T TakingHits<T>(this T graphic) where T : Graphic
    {
        graphic.TakesHits = true;
        return graphic;
    }

    /// <summary>Starts the object switched off.</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Starts the component's object switched off.</summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.Node.SetActive(false);
        return component;
    }
}
