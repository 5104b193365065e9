namespace Lanternhold.Content;

// Widgets with which the player chooses or enters something.
public static partial class Kit
{
    /// <summary>A tick box with its caption after it.</summary>
    public static Toggle Toggle(this Node parent, string name, Caption caption, Placement place)
    {
        var line = parent.Picture(null, place, name).TakingHits().Node;
        float size = place.SizeDelta.Y;
        var tick = line.Picture(Skin.Field, Left(size, size), "Box").Node.Icon(Icons.Tick, Within(4, -2, -2, 4), "Tick");
        line.Label(Style.Strong.Left, caption, Within(left: size + 10));
        return line.Add(new Toggle { Mark = tick.Node }).Sounding();
    }

    /// <summary>A row of tabs that share its width, the first one chosen. They stand on whatever lies right below.</summary>
    public static Toggle[] Tabs(this Node parent, string name, Placement place, params (string Name, Caption Caption)[] tabs)
    {
        const float captionEnds = 10f;
        var row = parent.Box(name, place);
        // The tabs share the row by the lengths of their captions, so that a long one ("Bohaterowie") keeps its size.
        row.Add(new TabShares { Margin = 2f * captionEnds, Spacing = 4f });
        var group = new ToggleGroup();
        return [.. tabs.Select((tab, index) =>
        {
            var face = row.Picture(Skin.Tab, Sized(0, 0), tab.Name).TakingHits().Node;
            var mark = face.Picture(Skin.TabSelected, Fill(), "Selected").Node;
            face.Label(Style.Button.Sized(21), tab.Caption, Within(captionEnds, 8, captionEnds, 2));
            return face.Add(new Toggle { Group = group, Mark = mark, IsOn = index == 0, Springiness = 0.4f }).Sounding();
        })];
    }

    /// <summary>Shows a page exactly while the tab or tick box is on.</summary>
    public static Node Shows(this Toggle toggle, Node page)
    {
        page.SetActive(toggle.IsOn);
        toggle.Changed += page.SetActive;
        return page;
    }

    /// <summary>Best about 40 units high.</summary>
    public static Slider Slider(this Node parent, string name, Placement place)
    {
        var area = parent.Picture(null, place, name).TakingHits().Node;
        var bar = area.Bar("Track", Tone.Gold, Center(0, 24) with { AnchorMin = new Vector2(0f, 0.5f), AnchorMax = new Vector2(1f, 0.5f) });
        var knob = area.Box("Travel", Within(left: 12, right: 12)).Picture(Skin.Knob, Center(38, 38), "Knob");
        return area.Add(new Slider { Fill = bar.Fill, Handle = knob.Widget });
    }

    /// <summary>Best about 52 units high.</summary>
    public static TextField TextField(this Node parent, string name, Caption placeholder, Placement place, int limit = 32)
    {
        var box = parent.Picture(Skin.Field, place, name).TakingHits().Node;
        box.Add(new Mask());
        var style = Style.Body.Left.OneLine;
        var text = box.Label(style with { Text = style.Text with { ReadsTags = false } }, "", Within(16, 6, 16, 6), "Text");
        var hint = box.Label(style.In(Ink.Faded.WithAlpha(0.6f)), placeholder, Within(20, 6, 16, 6), "Placeholder");
        var caret = text.Node.Picture(Brushes.Solid, Left(2, 26), "Caret").Hidden();
        caret.Color = Ink.Brown;
        return box.Add(new TextField { Label = text, Placeholder = hint.Node, Caret = caret.Widget, CharacterLimit = limit });
    }

    private static Toggle Sounding(this Toggle toggle)
    {
        toggle.Clicked += () => UISoundManager.Instance.PlayClick();
        return toggle;
    }
}
