namespace Lanternhold.Gameplay;

/// <summary>Sets a renderer's sorting order from its height on the map, or from another renderer's.</summary>
public sealed class SmartSortingLayer : Component
{
    private const float OrdersPerUnit = 100f;
    private const int FlyerOrder = 40;

    public required Renderer spriteRenderer { get; init; }

    /// <summary>Sorts whenever the object is shown.</summary>
    public bool setOneTime { get; init; }

    /// <summary>Sorts in every frame.</summary>
    public bool setRealTime { get; init; }

    public bool higherIsCover { get; init; }

    public bool lowerIsCover { get; init; }

    public bool flyObject { get; init; }

    /// <summary>If given, its order plus <see cref="offset"/> overrules the rest.</summary>
    public Renderer? targetGameObject { get; init; }

    public int offset { get; init; }

    public void SetSortingOrder(int order) => spriteRenderer.SortingOrder = order;

    public void SetSortingOrder()
    {
        var height = Maths.RoundToInt(Node.Position.Y * OrdersPerUnit);
        SetSortingOrder(flyObject ? FlyerOrder : higherIsCover ? height : lowerIsCover ? -height : spriteRenderer.SortingOrder);
    }

    public void SetSortingOrderDepend()
    {
        if (targetGameObject != null)
        {
            SetSortingOrder(targetGameObject.SortingOrder + offset);
        }
    }

    protected override void OnStarted() => SortIf(setOneTime);

    protected override void OnEnabled() => SortIf(setOneTime);

    protected override void OnUpdate() => SortIf(setRealTime);

    private void SortIf(bool isDue)
    {
        if (isDue)
        {
            SetSortingOrder();
            SetSortingOrderDepend();
        }
    }
}
