using SkiaSharp;

namespace Lanternhold.Engine;

/// <summary>Where each part of one figure stands at a moment. It is worked out only when someone looks.</summary>
public sealed class FigurePose(Figure figure)
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly Matrix3x2[] placements = new Matrix3x2[figure.Parts.Length];
    private readonly float[] alphas = new float[figure.Parts.Length];

    public Figure Figure => figure;

    /// <summary>Makes the parts marked data-turns face left, as a tower's crew does while its walls stay put.</summary>
    public bool IsTurned { get; set; }

    /// <summary>Takes the animator's present pose, or the rest pose without one.</summary>
    public void Follow(Animator? animator)
    {
        if (animator is null)
        {
            Set(default);
        }
        else
        {
            animator.Arrange(this);
        }
    }

    /// <summary>A part's pivot in world units from the figure's own.</summary>
    public Vector3 Anchor(string part) => figure.IndexOf(part) is >= 0 and var index
        ? Figure.ToUnits(Vector2.Transform(figure.Parts[index].Pivot, placements[index]))
        : figure.Centre;

    /// <summary>Draws the figure with its pivot at the list's origin.</summary>
    public void Draw(DrawList list, in DrawStyle style)
    {
        var origin = list.Transform;
        var fromDrawing = FlipY * origin;
        foreach (var index in figure.DrawOrder)
        {
            if (alphas[index] > 0)
            {
                var part = figure.Parts[index];
                list.Transform = FlipY * placements[index] * fromDrawing;
                list.Draw(part.Sprite!, style.Faded(alphas[index]) with { Additive = style.Additive || part.Additive });
            }
        }

        list.Transform = origin;
    }

    /// <param name="lean">How much of <paramref name="earlier"/> is still in the pose, from 0 to 1.</param>
    internal void Set(ClipMoment now, ClipMoment earlier = default, float lean = 0, float ambientSeconds = 0)
    {
        Span<PartPose> poses = stackalloc PartPose[placements.Length];
        Sample(poses, now);
        if (lean > 0)
        {
            Span<PartPose> before = stackalloc PartPose[placements.Length];
            Sample(before, earlier);
            for (var i = 0; i < poses.Length; i++)
            {
                poses[i].LeanTo(before[i], lean);
            }
        }

        figure.Ambient?.Pose(poses, ambientSeconds / figure.Ambient.Seconds % 1);
        for (var i = 0; i < poses.Length; i++)
        {
            var part = figure.Parts[i];
            var mirror = part.Turns && IsTurned ? Matrix3x2.CreateScale(-1, 1, part.Pivot) : Matrix3x2.Identity;
            placements[i] = poses[i].Around(part.Pivot) * mirror * (part.Parent < 0 ? Matrix3x2.Identity : placements[part.Parent]);
            alphas[i] = (poses[i].Shown ? Math.Clamp(poses[i].Alpha, 0, 1) : 0) * (part.Parent < 0 ? 1 : alphas[part.Parent]);
        }
    }

    internal void Paint(SKCanvas canvas)
    {
        foreach (var index in figure.DrawOrder.Where(index => alphas[index] > 0))
        {
            var m = placements[index];
            using var restore = new SKAutoCanvasRestore(canvas);
            using var fade = new SKPaint { ColorF = new SKColorF(1, 1, 1, alphas[index]) };
            if (alphas[index] < 1)
            {
                canvas.SaveLayer(fade);
            }

            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            figure.Parts[index].Sprite!.Paint(canvas);
        }
    }

    /// <summary>The box round the posed figure, which may reach well outside the drawing's.</summary>
    internal Rect Measure()
    {
        var reach = figure.Bounds.Grow(MathF.Ceiling(MathF.Max(figure.Bounds.Width, figure.Bounds.Height)));
        return new Sprite(figure.Path, reach, Paint).MeasureInk().Grow(1);
    }

    private void Sample(Span<PartPose> poses, ClipMoment moment)
    {
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i] = new PartPose(shown: !figure.Parts[i].Hidden);
        }

        moment.Clip?.Pose(poses, moment.At);
    }
}
