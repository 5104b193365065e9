using Lanternhold.WYX.Core;
using Lanternhold.WYX.Core.Gameplay.HelperComponent;
using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Content;

/// <summary>One captioned cell of the framework sample, with the props that its samples share.</summary>
internal sealed class SampleTile
{
    public SampleTile(Node root)
    {
        Root = root;
        At(0f, -0.52f).Add(new TextRenderer { Text = root.Name, Style = new TextStyle { Size = 14 } });
    }

    /// <summary>A white square one world unit across.</summary>
    public static Sprite UnitQuad { get; } = new("UnitQuad", new Rect(-50, -50, 100, 100), canvas =>
    {
        using var white = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White };
        canvas.DrawRect(-50, -50, 100, 100, white);
    });

    public Node Root { get; }

    public Node At(float x, float y)
    {
        var node = Root.AddChild("Prop");
        node.LocalPosition = new Vector3(x, y, 0f);
        return node;
    }

    public Node Token(float x = 0f, float y = 0f, Sprite? picture = null)
    {
        var token = At(x, y);
        token.LocalScale = new Vector3(0.5f);
        token.Add(new SpriteRenderer { Sprite = picture ?? Icons.Gem });
        return token;
    }

    public Node Widget(Sprite? picture = null) => Root.WorldCanvas("Canvas").Icon(picture ?? Icons.Coin, Center(40, 40)).Node;

    /// <summary>A star that circles the tile, for others to follow.</summary>
    public PositionProvider Lure()
    {
        var hub = At(0f, 0f);
        hub.Add(new Rotator { angularSpeed = new Vector3(0f, 0f, 120f) });
        var star = Token(0.3f, 0f, Icons.Star);
        star.SetParent(hub);
        return star.Add(new TransformPositionProvider { targetTransform = star });
    }

    /// <summary>A line of text on the tile.</summary>
    public Label Caption(float x, float y, string text) =>
        Root.WorldCanvas("Canvas").Label(Style.LightSmall.Sized(14), text, Center(130, 22, x * Sprite.PixelsPerUnit, y * Sprite.PixelsPerUnit));

    /// <summary>A line of text that follows a value.</summary>
    public void Show(float y, Func<string> read)
    {
        var label = Caption(0f, y, read());
        label.Node.Add(new SampleReadout { Label = label, Read = read });
    }

    public PositionProvider Point(float x, float y) => Root.Add(new ConstantPositionProvider { position = Root.ToWorld(new Vector3(x, y, 0f)) });

    /// <summary>Runs the actions in turn, about a second apart, for ever.</summary>
    public void Cycle(params Action[] actions)
    {
        int turn = 0;
        Root.Add(new RandomTimeTriggerer { minTimeInterval = 0.9f, maxTimeInterval = 1.1f, onTrigger = [() => actions[turn++ % actions.Length]()] });
    }

    /// <summary>Starts a one-way motion, puts the object back, and so on.</summary>
    public void Replay(Node mover, Action start)
    {
        var resetter = Root.Add(new LocalPositionResetter { transforms = [mover] });
        resetter.SaveCurrentState();
        Cycle(start, resetter.ResetToLastSavedState);
    }
}
