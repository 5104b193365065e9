namespace Lanternhold.Content;

/// <summary>What ranged enemies shoot.</summary>
internal static class EnemyMissiles
{
    public static Template RaiderArrow { get; } = new("RaiderArrow", node =>
    {
        node.Add(new EnemyBulletController
        {
            originSpeed = 4.5f,
            ballisticOffset = 0.22f,
            castEffectOnDieTarget = node.Add(new CastEffectOnDiedTarget { effectName = SpawnFX.ARROW_ON_THE_GROUND, effectDuration = 1f }),
            explosionInTarget = node.Add(new ExplosionInTarget { explosionFXName = BattleEffects.Hit, explosionDuration = 0.3f }),
        });
        node.Add(new SpriteRenderer { Sprite = Resources.Sprite("Art/Bullets/arrow"), SortingLayer = SortingLayer.Air });
    });

    public static Template Bomb { get; } = new("FenBomb", node => AddThrown(node, "bomb").Add(new RotateObject { velocity = -540 }));

    public static Template Spear { get; } = new("StalkerSpear", node => AddThrown(node, "spear"));

    /// <summary>A throw goes from feet to feet, so the picture is kept at the height of a hand, however the missile is turned.</summary>
    private static Node AddThrown(Node node, string art)
    {
        var picture = node.AddChild("Picture");
        picture.Add(new SpriteRenderer { Sprite = Resources.Sprite($"Art/Bullets/{art}"), SortingLayer = SortingLayer.Air });
        picture.Add(new FollowerManager()).Init(node, new Vector3(0, 0.25f, 0));
        return picture;
    }
}
