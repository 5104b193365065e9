namespace Lanternhold.Content;

/// <summary>A stretch of road that runs under a hill.</summary>
public sealed record MapTunnel(Route Bore)
{
    public RoadMark Entrance => new(Bore.Start, Bore.DirectionAt(0));

    public RoadMark Exit => new(Bore.End, Bore.DirectionAt(Bore.Length));
}
