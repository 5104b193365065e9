namespace Lanternhold.Content;

/// <summary>One way in for the enemy, from its entrance to an exit.</summary>
/// <param name="Centre">The middle of the road, or the line that flyers follow.</param>
/// <param name="IsFlight">A flyers' line: nothing is painted under it.</param>
/// <param name="CallPosition">Where its wave button belongs; off screen unless the entrance itself is in view.</param>
public sealed record MapGate(Route Centre, bool IsFlight, Vector2 CallPosition)
{
    private const float OuterLaneOffset = 0.22f;

    /// <summary>One of <paramref name="count"/> parallel lanes. Lane 0, the one bosses take, is the middle of the road.</summary>
    public Route Lane(int lane, int count)
    {
        int ring = (lane + 1) / 2;
        float side = lane % 2 == 0 ? -1 : 1;
        return ring == 0 ? Centre : Centre.Shifted(side * OuterLaneOffset * ring / (count / 2));
    }
}
