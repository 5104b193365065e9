namespace Lanternhold.Content;

/// <summary>What ranged enemies shoot.</summary>
internal static class EnemyMissiles
{
    public static Template RaiderArrow { get; } = new("RaiderArrow", node =>
    {
        node.Add(new EnemyBulletController { originSpeed = 4.5f, ballisticOffset = 0.22f });
        node.Add(new SpriteRenderer { Sprite = Resources.Sprite("Art/Bullets/arrow"), SortingLayer = SortingLayer.Air });
    });
}
