namespace Lanternhold.Engine;

/// <summary>A round shape. It stays round when scaled, by the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    private static readonly Vector2[] Center = [Vector2.Zero];

    public required float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    private protected override ReadOnlySpan<Vector2> Corners => Center;

    private protected override float Rounding => Radius;
}
