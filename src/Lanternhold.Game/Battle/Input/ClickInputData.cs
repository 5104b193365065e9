namespace Lanternhold.Gameplay;

/// <summary>One tap on the field: where it fell, and what lies there.</summary>
/// <param name="mapHit">The road, obstacle or build spot under it.</param>
/// <param name="entityHit">The thing under it that a plain tap acts on.</param>
public readonly record struct ClickInputData(ClickInputPhase clickInputPhase, Vector2 Point, Collider? mapHit, Collider? entityHit)
{
    // Where several things overlap, the first of these gets the tap.
    private static readonly string[] TappableTags =
    [
        GeneralVariable.DROPPED_GOLD, GeneralVariable.HERO_TAG, GeneralVariable.BUILD_REGION_TAG, GeneralVariable.TOWER_TAG,
        GeneralVariable.ENEMY_TAG, GeneralVariable.PET_TAG, GeneralVariable.ALLY_TAG,
    ];

    /// <summary>A finished tap at a point of the world.</summary>
    public static ClickInputData At(Vector2 point)
    {
        var hits = Contacts.InCircle(point, 0, LayerMask.All);
        var mapHit = hits.Find(hit => hit.Node.Layer == BattleLayer.Map);
        var entityHit = TappableTags.SelectMany(tag => hits.Where(hit => CompareTag(hit, tag))).FirstOrDefault();
        return new ClickInputData(ClickInputPhase.Up, point, mapHit, entityHit);
    }

    public static bool CompareTag(Collider? hit, string tag) => hit?.Node.Tag == tag;
}
