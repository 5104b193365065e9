using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

/// <summary>A streak behind a moving node. It starts afresh on each activation; call <see cref="Clear"/> after a jump.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const float MinStep = 0.02f;

    // Newest first.
    private readonly List<Vector2> points = [];
    private readonly List<float> times = [];
    private float now;

    public TrailRenderer() => EndWidth = 0;

    /// <summary>Seconds until a point of the trail is gone.</summary>
    public float Lifetime { get; set; } = 0.25f;

    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    public override void Draw(DrawList list) => DrawAlong(list, CollectionsMarshal.AsSpan(points));

    protected override void OnDisabled() => Clear();

    protected override void OnLateUpdate()
    {
        now += Time.Delta;
        var head = Node.WorldMatrix.Translation;
        if (points.Count == 0 || Vector2.Distance(points[0], head) >= MinStep)
        {
            points.Insert(0, head);
            times.Insert(0, now);
        }

        while (times.Count > 1 && now - times[^1] > Lifetime)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }
}
