namespace Lanternhold.Gameplay;

/// <summary>Scales the round picture on its object to a radius.</summary>
public class RangeCircleController : Component
{
    private float originSize;

    /// <summary>The radius, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Node.LocalScale = new Vector3(value * WidthPerRadius / originSize);
        }
    }

    protected virtual float WidthPerRadius => 2f;

    protected override void OnCreated() => originSize = Node.Require<SpriteRenderer>().Sprite!.Bounds.Width / Sprite.PixelsPerUnit;
}
