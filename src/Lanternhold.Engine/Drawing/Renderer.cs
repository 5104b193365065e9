namespace Lanternhold.Engine;

/// <summary>A component that shows something. Renderers are drawn by layer, then order, then y, then their place in the tree.</summary>
public abstract class Renderer : Component, ITinted
{
    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Units;

    public int SortingOrder { get; set; }

    /// <summary>Lower on the screen is nearer, among renderers of one layer and order. Those without it count as farthest.</summary>
    public bool SortByY { get; set; }

    /// <summary>Added to the node's y for sorting, when the feet are not at the pivot.</summary>
    public float SortOffset { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <inheritdoc cref="DrawStyle.Additive"/>
    public bool Additive { get; set; }

    /// <inheritdoc cref="DrawStyle.Grey"/>
    public float Grey { get; set; }

    /// <inheritdoc cref="DrawStyle.Brightness"/>
    public float Brightness { get; set; }

    public DrawStyle DrawStyle => new(Color) { Additive = Additive, Grey = Grey, Brightness = Brightness };

    /// <summary>True when this renderer answers for the others on its node and for all below it.</summary>
    public virtual bool DrawsChildren => false;

    /// <summary>Draws at the node's place in the world, seen through the list's present view.</summary>
    public void Render(DrawList list)
    {
        list.Transform = PixelsToUnits * Node.WorldMatrix;
        Draw(list);
    }

    /// <summary>Called with the list's transform set to this node, measured in pixels (100 to a unit) with y up.</summary>
    public abstract void Draw(DrawList list);
}
