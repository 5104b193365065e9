namespace Lanternhold.Content;

/// <summary>The painted world, measured in canvas units from its centre with y up.</summary>
public static class WorldArt
{
    public static readonly Vector2 Size = WorldGeography.Size * Sprite.PixelsPerUnit;

    /// <summary>Where each campaign map's button stands, by map id.</summary>
    public static readonly IReadOnlyList<Vector2> Places =
        [.. WorldGeography.Places.Select(place => place.Position * Sprite.PixelsPerUnit)];

    public static readonly Sprite Picture = new("Maps/world", Rect.Around(default, Size), WorldPainter.Paint);
}
