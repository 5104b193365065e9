namespace Lanternhold.WYX.Core.Architecture;

/// <summary>A picture stretched between four free corners, which go clockwise from the top left, in world units.</summary>
public sealed class SkewRectangle : Renderer
{
    private Quad? mesh;

    public required Sprite Sprite { get; set; }

    public Vector3 V0 { get; set; } = new(-1, 1, 0);

    public Vector3 V1 { get; set; } = new(1, 1, 0);

    public Vector3 V2 { get; set; } = new(1, -1, 0);

    public Vector3 V3 { get; set; } = new(-1, -1, 0);

    /// <summary>The two triangles that cover the quad.</summary>
    public Vector3[] GetVerticesArray() => [V0, V1, V2, V0, V2, V3];

    public void CreateMesh() => mesh = new Quad(ToPixels(V3), ToPixels(V2), ToPixels(V1), ToPixels(V0));

    /// <summary>Makes moved corners show.</summary>
    public void UpdateMesh()
    {
        if (mesh is not null)
        {
            CreateMesh();
        }
    }

    public override void Draw(DrawList list)
    {
        if (mesh is { } corners)
        {
            list.DrawQuad(Sprite, corners, Quad.Unit, DrawStyle, Color);
        }
    }

    protected override void OnCreated() => CreateMesh();

    private static Vector2 ToPixels(Vector3 corner) => corner.XY() * Sprite.PixelsPerUnit;
}
