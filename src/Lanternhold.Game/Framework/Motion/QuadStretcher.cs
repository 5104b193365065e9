/*
 * Turns four edge distances into the node's local position and scale on every late update. Other
 * code therefore only has to set the edges, singly or through Stretch, and the node's own position
 * and scale are overwritten.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Sizes and places a unit quad by the distances of its four edges from an anchor.</summary>
public sealed class QuadStretcher : Component
{
    public Vector3 OriginalLocalPosition { get; set; }

    public float Left { get; set; } = 0.5f;

    public float Right { get; set; } = 0.5f;

    public float Top { get; set; } = 0.5f;

    public float Bottom { get; set; } = 0.5f;

    public Vector4 Stretch
    {
        // The order is left, right, top, bottom; the setter unpacks it the same way.
        get => new(Left, Right, Top, Bottom);
        set => (Left, Right, Top, Bottom) = (value.X, value.Y, value.Z, value.W);
    }

    public Vector3 OriginalWorldPosition => Node.ToWorld(OriginalLocalPosition);

    public void SetToZero() => Stretch = Vector4.Zero;

    public void UpdateTransform()
    {
        // The centre shifts by half the difference of opposite edges. Left 1 and Right 3 give a
        // shift of 1 and a width of 4, which covers -1 to 3 around the anchor.
        Node.LocalPosition = OriginalLocalPosition + (new Vector3(Right - Left, Top - Bottom, 0f) / 2f);
        Node.LocalScale = new Vector3(Left + Right, Top + Bottom, 1f);
    }

    protected override void OnLateUpdate() => UpdateTransform();
}
