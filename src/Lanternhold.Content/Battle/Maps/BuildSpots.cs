namespace Lanternhold.Content;

/// <summary>The places where towers can stand. Their pads are part of the painted map.</summary>
internal static class BuildSpots
{
    private static readonly Vector2 TapSize = new(0.84f, 0.66f);
    private static readonly Vector2 TapOffset = new(0, 0.08f);

    public static void Add(Node node, MapLayout map)
    {
        foreach (var (regionId, spot) in map.Spots.Index())
        {
            AddSpot(node.AddPoint($"Spot {regionId}", spot.Position.ToVector3()));
        }
    }

    private static void AddSpot(Node node)
    {
        node.Tag = GeneralVariable.BUILD_REGION_TAG;
        node.Layer = BattleLayer.Map;
        node.Add(new BoxCollider { Size = TapSize, Offset = TapOffset });
        node.AddChild("Marker").Add(new SpriteRenderer { Sprite = MapArt.SpotMarker, SortByY = true });
    }
}
