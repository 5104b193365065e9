namespace Lanternhold.WYX.DevTool.SceneViewUtility;

/// <summary>Guide lines round an object, for laying a scene out. They show only when asked for.</summary>
public abstract class GizmosIllustrator : Renderer
{
    private const float LineWidth = 2f;

    protected GizmosIllustrator() => (Color, SortingLayer) = (new Color(0f, 1f, 0f), SortingLayer.Overlay);

    public bool shouldDrawGizmos { get; set; }

    public Node TargetTransform { get => field ?? Node; set; }

    public override void Draw(DrawList list)
    {
        if (shouldDrawGizmos)
        {
            list.Transform = Matrix3x2.CreateScale(1f / Sprite.PixelsPerUnit) * Matrix3x2.CreateTranslation(TargetTransform.Position.XY());
            DrawGizmos(list);
        }
    }

    protected abstract void DrawGizmos(DrawList list);

    /// <summary>A level or upright line, in world units from the target.</summary>
    protected void DrawLine(DrawList list, Vector2 from, Vector2 to) =>
        list.Fill(Rect.Between(from * Sprite.PixelsPerUnit, to * Sprite.PixelsPerUnit).Grow(LineWidth / 2f), DrawStyle);
}
