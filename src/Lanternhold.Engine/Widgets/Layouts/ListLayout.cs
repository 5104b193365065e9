/*
 * Lines children up along one axis and aligns each on the other within the block that MakeRoom
 * returns.
 */
namespace Lanternhold.Engine;

/// <summary>Sets children side by side, or one under another, each at its own size.</summary>
public sealed class ListLayout : GroupLayout
{
    public bool IsVertical { get; set; }

    protected override void Place(List<Widget> members)
    {
        var block = MakeRoom(Measure(members), growsDown: IsVertical);
        float passed = 0f;
        foreach (var member in members)
        {
            // Y grows upward, so a vertical list fills from the top: with heights 30 and 20 and
            // Spacing 10, the bottoms lie 30 and 60 below block.Max.Y.
            var size = member.Size;
            var aligned = block.Min + ((block.Size - size) * Alignment);
            PutCorner(member, IsVertical ? aligned with { Y = block.Max.Y - passed - size.Y } : aligned with { X = block.X + passed });
            passed += (IsVertical ? size.Y : size.X) + Spacing;
        }
    }

    private Vector2 Measure(List<Widget> members)
    {
        // Both axes start with the gaps, but only the list's own axis uses this sum.
        var total = new Vector2(Spacing * Math.Max(members.Count - 1, 0));
        var largest = Vector2.Zero;
        foreach (var member in members)
        {
            total += member.Size;
            largest = Vector2.Max(largest, member.Size);
        }

        return IsVertical ? new Vector2(largest.X, total.Y) : new Vector2(total.X, largest.Y);
    }
}
