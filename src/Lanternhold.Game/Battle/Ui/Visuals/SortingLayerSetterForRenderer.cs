namespace Lanternhold.Gameplay;

/// <summary>Moves its object's renderer to another sorting layer.</summary>
public class SortingLayerSetterForRenderer : Component
{
    public required SortingLayer layer_name { get; init; }

    protected virtual Renderer Target => Node.Require<Renderer>();

    public void SetSortingLayer() => Target.SortingLayer = layer_name;
}
