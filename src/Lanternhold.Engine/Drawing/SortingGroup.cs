namespace Lanternhold.Engine;

/// <summary>Makes an object of many renderers sort as one; their own layers and orders count only among themselves.</summary>
public sealed class SortingGroup : Renderer
{
    private readonly RenderQueue members = new();

    public override bool DrawsChildren => true;

    public override void Draw(DrawList list)
    {
        members.Gather(Node, this);
        members.Flush(list);
    }
}
