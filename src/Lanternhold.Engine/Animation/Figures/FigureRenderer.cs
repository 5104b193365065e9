namespace Lanternhold.Engine;

/// <summary>Shows a figure in the world, posed by the animator on the same node.</summary>
public sealed class FigureRenderer : Renderer, IFigureView
{
    private FigurePose? pose;
    private Animator? animator;

    public Figure? Figure
    {
        get => pose?.Figure;
        set
        {
            pose = value is null ? null : new FigurePose(value);
            foreach (var player in Node?.GetAll<Animator>() ?? [])
            {
                player.FigureChanged();
            }
        }
    }

    /// <summary>Asked before each drawing: see <see cref="FigurePose.IsTurned"/>.</summary>
    public Func<bool>? IsTurned { get; set; }

    /// <summary>Where a part's pivot is in the world at this moment of the animation.</summary>
    public Vector3 Anchor(string part) => Node.ToWorld((Posed()?.Anchor(part) ?? Vector3.Zero) * LocalPerUnit);

    /// <summary>The drawing's box at rest, in world units, on the map or in the interface; a point where the object is while it has no figure.</summary>
    public Rect WorldBounds
    {
        get
        {
            var box = Figure?.Bounds ?? default;
            var low = Node.ToWorld(Figure.ToUnits(new Vector2(box.X, box.Max.Y)) * LocalPerUnit);
            var high = Node.ToWorld(Figure.ToUnits(new Vector2(box.Max.X, box.Y)) * LocalPerUnit);
            return Rect.Between(low.XY(), high.XY());
        }
    }

    /// <summary>
    /// How many of its object's units a figure's unit takes: on the map a drawing has 100 pixels to a unit, while in a
    /// canvas each pixel is a unit of the canvas, so that a figure is as big there as on the map.
    /// </summary>
    private float LocalPerUnit => Node.GetInParents<Canvas>() is null ? 1 : Sprite.PixelsPerUnit;

    public override void Draw(DrawList list) => Posed()?.Draw(list, DrawStyle);

    private FigurePose? Posed()
    {
        pose?.IsTurned = IsTurned?.Invoke() ?? false;
        pose?.Follow(animator ??= Node.Get<Animator>());
        return pose;
    }
}
