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

/// <summary>A place on a road and the way the enemy walks there: an exit between its lanterns, or a tunnel's mouth.</summary>
public readonly record struct RoadMark(Vector2 Position, Vector2 Direction);

/// <summary>A stretch of road that runs under a hill.</summary>
public sealed record MapTunnel(Route Bore)
{
    public RoadMark Entrance => new(Bore.Start, Bore.DirectionAt(0));

    public RoadMark Exit => new(Bore.End, Bore.DirectionAt(Bore.Length));
}

/// <summary>A place for a tower, with the point on the road where its soldiers gather.</summary>
public sealed record MapSpot(Vector2 Position, Vector2 Rally);

/// <summary>A tower that stands on a spot when the battle begins.</summary>
public sealed record MapTower(int Spot, int TowerId, int Level, bool OnlyArcher);

public sealed record MapRiver(Route Course, float Width);

/// <summary>A picture standing on the map. With a <paramref name="Footprint"/> it is a landmark, which nobody walks through.</summary>
public sealed record MapProp(string Art, Vector2 Position, float Scale = 1, bool Flipped = false, float Footprint = 0);
