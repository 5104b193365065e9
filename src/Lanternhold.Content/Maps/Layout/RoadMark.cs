namespace Lanternhold.Content;

/// <summary>A place on a road and the way the enemy walks there: an exit between its lanterns, or a tunnel's mouth.</summary>
public readonly record struct RoadMark(Vector2 Position, Vector2 Direction);
