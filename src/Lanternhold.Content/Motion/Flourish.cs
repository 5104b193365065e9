namespace Lanternhold.Content;

/// <summary>The burst of light and stars that celebrates a purchase or a new level.</summary>
internal static class Flourish
{
    private const float Seconds = 0.9f;
    private const int Stars = 10;

    /// <summary>Adds one, unseen until its animator plays <paramref name="trigger"/>. The place is as far as the stars fly.</summary>
    /// <param name="trigger">The idle state makes it play whenever its object is shown.</param>
    /// <param name="room">What the stars stay whole within, where that is less than the mask around them: one of several
    /// things side by side, whose stars would otherwise fly into its neighbours' and cross theirs.</param>
    public static Animator AddFlourish(this Node parent, string name, Placement place, string trigger = Clip.Idle, Node? room = null)
    {
        float size = place.SizeDelta.X;
        var root = parent.Box(name, place);
        var fade = root.Add(new CanvasGroup { Alpha = 0f });
        var rays = root.Picture(Skin.Rays, Fill(), "Rays").Node;
        var glow = root.Picture(Skin.Glow, Fill(), "Glow").Node;
        Widget[] stars = [.. Enumerable.Range(0, Stars).Select(_ => root.Icon(Icons.Star, Center(size / 8f, size / 8f), "Spark").Widget)];

        void Pose(float progress)
        {
            float spread = Ease.OutQuad.Apply(progress);
            fade.Alpha = Maths.Clamp01(2f * (1f - progress));
            glow.LocalScale = new Vector3(1f - (0.6f * spread));
            rays.LocalScale = new Vector3(0.5f + (0.7f * spread));
            rays.LocalRotation = -50f * progress;
            var clip = (room ?? root.Parent?.GetInParents<Mask>()?.Node)?.Widget();
            for (int i = 0; i < stars.Length; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / Stars);
                var way = new Vector2(sin, cos);
                float flight = spread * size * (i % 2 == 0 ? 0.5f : 0.36f);
                stars[i].AnchoredPosition = way * (clip is null ? flight : MathF.Min(flight, Room(root.Widget(), clip, way, size / 16f)));
                stars[i].Node.LocalRotation = 200f * progress;
            }
        }

        var animator = root.Add(new Animator { UnscaledTime = true });
        return animator.Define(Clip.Idle, Seconds, _ => fade.Alpha = 0f, ClipEnd.Hold).Define(trigger, Seconds, Pose, ClipEnd.Hold);
    }

    /// <summary>
    /// How far a star of this radius can fly from the middle of the burst along <paramref name="way"/> and still be seen
    /// whole within the clip around it, as a star cut in half by the clip's edge looks broken.
    /// </summary>
    private static float Room(Widget burst, Widget clip, Vector2 way, float radius)
    {
        var middle = burst.ToScreen(burst.Rect.Center);
        float scale = Vector2.Distance(burst.ToScreen(burst.Rect.Center + Vector2.UnitX), middle);
        var inside = clip.ScreenRect.Grow(-radius * scale);
        float room = float.MaxValue;
        for (int axis = 0; axis < 2; axis++)
        {
            float step = way[axis] * scale;
            if (MathF.Abs(step) > 1e-4f)
            {
                room = MathF.Min(room, ((step > 0f ? inside.Max[axis] : inside.Min[axis]) - middle[axis]) / step);
            }
        }

        return MathF.Max(0f, room);
    }
}
