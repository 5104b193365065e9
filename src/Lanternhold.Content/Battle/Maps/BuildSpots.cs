namespace Lanternhold.Content;

/// <summary>The places where towers can stand. Their pads are part of the painted map.</summary>
internal static class BuildSpots
{
    private static readonly Vector2 TapSize = new(0.84f, 0.66f);
    private static readonly Vector2 TapOffset = new(0, 0.08f);

    public static Template RangeCircle { get; } = new("Tower Range", node =>
    {
        node.Add(new SpriteRenderer { Sprite = Resources.Sprite("Art/Battle/range"), SortingLayer = SortingLayer.Ground });
        node.Add(new TowerRangeController());
    });

    public static void Add(Node node, MapLayout map) =>
        node.Add(new BuildRegionManager { listRegions = [.. map.Spots.Select((spot, regionId) => AddSpot(node, spot, regionId))] });

    private static BuildRegionController AddSpot(Node parent, MapSpot spot, int regionId)
    {
        var node = parent.AddPoint($"Spot {regionId}", spot.Position.ToVector3());
        node.Tag = GeneralVariable.BUILD_REGION_TAG;
        node.Layer = BattleLayer.Map;
        return node.Add(new BuildRegionController
        {
            regionID = regionId,
            boxCollider = node.Add(new BoxCollider { Size = TapSize, Offset = TapOffset }),
            buildableImage = node.AddChild("Marker").Add(new SpriteRenderer { Sprite = MapArt.SpotMarker, SortByY = true }).Node,
            spawnAllyPosition = node.AddPoint("Rally", (spot.Rally - spot.Position).ToVector3()),
        });
    }
}
