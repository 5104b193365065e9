using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

/// <summary>Everything one frame shows, back to front. Coordinates are local to <see cref="Transform"/>, with y up.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly Stack<Rect> outerMasks = [];
    private Matrix3x2 view = Matrix3x2.Identity;
    private Matrix3x2 transform = Matrix3x2.Identity;
    private Matrix3x2 toCanvas = Matrix3x2.Identity;
    private Rect mask;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>
    /// Whether a picture that is not yet measured is left out, and measured on another thread, rather than measured at once.
    /// Measuring means painting, so a frame that first shows many would stall; one that leaves them out shows them a frame or
    /// two later. A host that must show every picture in the frame it asks for leaves this off.
    /// </summary>
    public bool DefersMeasuring { get; init; }

    public Vector2 CanvasSize { get; private set; }

    public Color Background { get; private set; }

    /// <summary>From the world to the canvas, whose origin is the centre of the screen.</summary>
    public Matrix3x2 View
    {
        get => view;
        set
        {
            view = value;
            toCanvas = transform * view;
        }
    }

    /// <summary>From the coordinates given to the drawing methods to the world.</summary>
    public Matrix3x2 Transform
    {
        get => transform;
        set
        {
            transform = value;
            toCanvas = transform * view;
        }
    }

    /// <summary>Empties the list for a new frame.</summary>
    public void Begin(Vector2 canvasSize, Color background)
    {
        commands.Clear();
        outerMasks.Clear();
        CanvasSize = canvasSize;
        Background = background;
        mask = Rect.Around(Vector2.Zero, canvasSize);
        view = transform = toCanvas = Matrix3x2.Identity;
    }

    /// <summary>Confines drawing to a rectangle, within any mask already set, until <see cref="PopMask"/>.</summary>
    public void PushMask(Rect area)
    {
        var corners = Quad.Of(area).Transformed(toCanvas);
        outerMasks.Push(mask);
        mask = mask.Intersect(Rect.Between(corners.Min, corners.Max));
    }

    public void PopMask() => mask = outerMasks.Pop();

    /// <summary>Draws a picture at its own size with its pivot at the origin.</summary>
    public void Draw(Sprite sprite, in DrawStyle style) => Draw(sprite, Vector2.Zero, style);

    /// <summary>Whether the picture can be drawn in this frame: see <see cref="DefersMeasuring"/>.</summary>
    public bool IsReady(Sprite sprite)
    {
        if (!DefersMeasuring || sprite.IsMeasured)
        {
            return true;
        }

        sprite.MeasureInBackground();
        return false;
    }

    /// <summary>Draws a picture at its own size with its pivot at a point.</summary>
    public void Draw(Sprite sprite, Vector2 pivot, in DrawStyle style)
    {
        if (!IsReady(sprite))
        {
            return;
        }

        var area = sprite.Area;
        DrawQuad(sprite, Quad.Between(pivot + area.Min, pivot + area.Max), Quad.Unit, style, style.Tint);
    }

    /// <summary>Stretches a picture over a rectangle.</summary>
    public void Draw(Sprite sprite, Rect target, in DrawStyle style) => DrawPart(sprite, target, new Rect(0, 0, 1, 1), style);

    /// <summary>Stretches part of a picture, given in shares of its size from the bottom left, over a rectangle.</summary>
    public void DrawPart(Sprite sprite, Rect target, Rect part, in DrawStyle style)
    {
        if (IsReady(sprite))
        {
            DrawQuad(sprite, Quad.Of(target), Quad.Of(part), style, style.Tint, Stretch(target.Size, sprite.Area.Size * part.Size));
        }
    }

    public void Fill(Rect target, in DrawStyle style) => DrawQuad(Brushes.Solid, Quad.Of(target), Quad.Unit, style, style.Tint);

    /// <summary>The general form: any four corners, any part of the picture, and a tint that runs from A and B to C and D.</summary>
    /// <param name="stretch">Local units to one pixel of the picture. Pieces of one image pass the same value, so that they match.</param>
    public void DrawQuad(Sprite sprite, in Quad corners, in Quad source, in DrawStyle style, Color farTint, float stretch = 1)
    {
        var placed = corners.Transformed(toCanvas);
        var magnification = stretch * MathF.Sqrt(MathF.Abs(toCanvas.GetDeterminant()));
        if (magnification > 0 && (style.Tint.A > 0 || farTint.A > 0) && ShowsThroughMask(placed.Min, placed.Max))
        {
            commands.Add(new DrawCommand(sprite, placed, source, style, farTint, magnification, mask));
        }
    }

    /// <summary>The mean scale of a picture of one size drawn at another.</summary>
    internal static float Stretch(Vector2 drawn, Vector2 natural) => MathF.Sqrt(MathF.Abs(drawn.X * drawn.Y / (natural.X * natural.Y)));

    private bool ShowsThroughMask(Vector2 min, Vector2 max)
    {
        var overlap = Vector2.Min(max, mask.Max) - Vector2.Max(min, mask.Min);
        return overlap.X > 0 && overlap.Y > 0;
    }
}
