namespace Lanternhold.Content;

/// <summary>A picture standing on the map. With a <paramref name="Footprint"/> it is a landmark, which nobody walks through.</summary>
public sealed record MapProp(string Art, Vector2 Position, float Scale = 1, bool Flipped = false, float Footprint = 0);
