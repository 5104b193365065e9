namespace Lanternhold.Engine;

/// <summary>Places a widget's active children in sibling order.</summary>
public abstract class GroupLayout : Layout
{
    private readonly List<Widget> members = [];

    public float Spacing { get; set; }

    public float Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare, as shares from the bottom left.</summary>
    public Vector2 Alignment { get; set; } = Placement.Middle;

    /// <summary>The widget takes the length that its children need, as the content of a scroll view must.</summary>
    public bool FitsContent { get; set; }

    public sealed override void Apply()
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } child && child.Get<Widget>() is { IgnoresLayout: false } member)
            {
                ApplyAll(child);
                members.Add(member);
            }
        }

        Place(members);
    }

    protected abstract void Place(List<Widget> members);

    /// <summary>Finds the place of a block of children, after fitting the widget to it along the axis that grows.</summary>
    protected Rect MakeRoom(Vector2 block, bool growsDown)
    {
        if (FitsContent)
        {
            var needed = block + new Vector2(2f * Padding);
            Widget.Size = growsDown ? Widget.Size with { Y = needed.Y } : Widget.Size with { X = needed.X };
        }

        var room = Widget.Rect.Grow(-Padding);
        var corner = room.Min + ((room.Size - block) * Alignment);
        return new Rect(corner.X, corner.Y, block.X, block.Y);
    }

    protected void PutCorner(Widget member, Vector2 bottomLeft)
    {
        member.Follow(Widget.Rect);
        member.MoveTo(bottomLeft - member.Rect.Min);
    }
}
