namespace Lanternhold.Content;

/// <summary>A place for a tower, with the point on the road where its soldiers gather.</summary>
public sealed record MapSpot(Vector2 Position, Vector2 Rally);
