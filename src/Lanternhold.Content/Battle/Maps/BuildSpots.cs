/*
 * Lays out a map's tower spots and makes what is drawn at them. Add builds one tagged, tappable
 * node per entry of map.Spots and hands the controllers to a single BuildRegionManager in the same
 * order, so a spot's regionID is also its index in listRegions. ShowBuildBar reads that manager's
 * Selected spot, so it needs a built map and a selection first.
 */
namespace Lanternhold.Content;

/// <summary>The places where towers can stand. Their pads are part of the painted map.</summary>
internal static class BuildSpots
{
    private static readonly Vector2 TapSize = new(0.84f, 0.66f);
    private static readonly Vector2 TapOffset = new(0, 0.08f);
    private static readonly Vector3 BuildBarOffset = new(0, -0.28f, 0);

    private static readonly Template BuildBar = new("Build Bar", node =>
    {
        var fill = node.WorldCanvas("Canvas").Bar("Bar", Tone.Gold, Center(64, 14)).Fill.Widget;
        // Pivots the fill on its left edge and shifts it left by half its width, so that it stays
        // in place but scales from that edge: a width of 60 gives x = -30.
        fill.Placement = fill.Placement with { Pivot = new Vector2(0f, 0.5f), Position = fill.SizeDelta with { Y = 0f } / -2f };
        node.Add(new BuildTowerAnim { statusBar = fill.Node });
    });

    public static Template RangeCircle { get; } = new("Tower Range", node =>
    {
        node.Add(new SpriteRenderer { Sprite = Resources.Sprite("Art/Battle/range"), SortingLayer = SortingLayer.Ground });
        node.Add(new TowerRangeController());
    });

    public static void Add(Node node, MapLayout map) =>
        node.Add(new BuildRegionManager { listRegions = [.. map.Spots.Select((spot, regionId) => AddSpot(node, spot, regionId))] });

    /// <summary>Shows the bar of a new tower at the foot of the spot that was built on.</summary>
    public static void ShowBuildBar() => BuildBar.Instantiate(BuildRegionManager.Instance.Selected.Node.Position + BuildBarOffset);

    /// <summary>
    /// The map gives the rally point in the same space as the spot, but its node hangs under the
    /// spot, so the spot's position is subtracted.
    /// </summary>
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
