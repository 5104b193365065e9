namespace Lanternhold.Gameplay;

/// <summary>Keeps the pool of health bars.</summary>
public sealed class SpawnUnitHealthBar : Spawner<SpawnUnitHealthBar>
{
    // How far ahead of the bar being placed the point that the next one stands at is asked for.
    private const int PrefetchDistance = 8;
    private const int PointLines = 2;

    // The bars that show, with what placing one reads: a busy battle has hundreds, and most stand where they stood.
    private ShownBar[] shown = new ShownBar[64];
    private int shownCount;

    public required Template HealthBar { get; init; }

    public UnitHealthView Get() => Take<UnitHealthView>(HealthBar.Name);

    public void Push(UnitHealthView view) => Push(view.Node);

    internal void Show(UnitHealthView view, Node? point)
    {
        if (view.Slot >= 0)
        {
            return;
        }

        if (shownCount == shown.Length)
        {
            Array.Resize(ref shown, shownCount * 2);
        }

        view.Slot = shownCount;
        shown[shownCount++] = new ShownBar(view, point);
    }

    internal void Follow(UnitHealthView view, Node? point)
    {
        if (view.Slot >= 0)
        {
            shown[view.Slot].Point = point;
        }
    }

    internal void Hide(UnitHealthView view)
    {
        if (view.Slot < 0)
        {
            return;
        }

        var last = shown[--shownCount];
        shown[view.Slot] = last;
        last.View.Slot = view.Slot;
        shown[shownCount] = default;
        view.Slot = -1;
    }

    // After every other late update, once whatever moves units late has moved them.
    protected override int UpdateOrder => int.MaxValue;

    protected override void OnCreated() => Pools.Register(HealthBar);

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < shownCount; i++)
        {
            if (i + PrefetchDistance < shownCount)
            {
                Prefetch.Ahead(shown[i + PrefetchDistance].Point, PointLines);
            }

            // An enemy moves every other frame: a bar already in place is not moved again.
            ref var bar = ref shown[i];
            if (bar.Point != null && bar.Point.Position is var above && above != bar.Placed)
            {
                bar.Bar.Position = bar.Placed = above;
            }
        }
    }

    private struct ShownBar(UnitHealthView view, Node? point)
    {
        public readonly UnitHealthView View = view;
        public readonly Node Bar = view.Node;
        public Node? Point = point;

        // Where the keeper last put the bar, which nothing else moves while it shows; at first, nowhere.
        public Vector3 Placed = new(float.NaN);
    }
}
