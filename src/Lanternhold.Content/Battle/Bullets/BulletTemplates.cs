using static Lanternhold.Gameplay.BulletMoveController;

namespace Lanternhold.Content;

/// <summary>Builds every projectile of the player's side from its <see cref="BulletKind"/>.</summary>
internal static class BulletTemplates
{
    private const float HitSeconds = 0.9f;
    private const float MissSeconds = 1.2f;
    private const float ContactRadius = 0.08f;

    /// <summary>For a projectile that is handed to its user rather than looked up by path.</summary>
    public static Template Named(this BulletKind kind, string name) => new(name, node => node.AsBullet(kind));

    public static BulletModel AsBullet(this Node node, BulletKind kind)
    {
        var picture = node.AddChild("Picture");
        picture.LocalScale = new Vector3(kind.Scale);
        var bullet = node.Add(new BulletModel
        {
            damageToAOERange = node.Add(new DamageToAOERange()),
            damageToSingleEnemy = node.Add(new DamageToSingleEnemy()),
            damageAOERange = kind.Splash,
            spriteRenderer = picture.Add(new SpriteRenderer
            {
                Sprite = Art(kind.Art),
                SortingLayer = SortingLayer.Effects,
                SortingOrder = 1,
            }),
            isChangeAppearanceWhenCrit = kind.CriticalArt != null,
            normalBulletImage = Art(kind.Art),
            critBulletImage = Art(kind.CriticalArt ?? kind.Art),
            critBulletFX = kind.CriticalArt != null ? node.AddChild("Critical", streak => streak.AddTrail(Ink.Gold, kind.Scale)) : null,
            hasExplosionAOE = kind.Hit != null,
            hasExplosionInTarget = kind.Hit != null,
            explosionFXName = kind.Hit ?? "",
            explosionDuration = HitSeconds,
        });
        AddMotion(node, kind, node.Add(kind.Flight(picture)).moveType);
        if (kind.Trail is { } color)
        {
            node.AddTrail(color, kind.Scale);
        }

        if (kind.Miss != null)
        {
            node.Add(new CastEffectOnDiedTarget { effectName = kind.Miss, effectDuration = MissSeconds });
        }

        return bullet;
    }

    public static Sprite? Art(string name) => Resources.Sprite($"Art/Bullets/{name}");

    /// <summary>Makes the object hear of the enemies that it touches.</summary>
    public static Collider AddEnemyTrigger(this Node node) =>
        node.Add(new CircleCollider { Radius = ContactRadius, ListensTo = LayerMask.Of(BattleLayer.Enemy) });

    public static void AddTrail(this Node node, Color color, float scale) =>
        node.Add(new TrailRenderer { Color = color, EndColor = color.WithAlpha(0), StartWidth = 0.13f * scale, Lifetime = 0.18f });

    private static void AddMotion(Node node, BulletKind kind, MoveType moveType)
    {
        if (moveType is MoveType.DirectShot or MoveType.LineShot)
        {
            node.AddEnemyTrigger();
        }

        if (kind.Spin != 0)
        {
            node.Add(new BulletRotationOverTime { rotationSpeed = kind.Spin });
        }
        else if (moveType != MoveType.HomingMissileShot)
        {
            node.Add(new BulletLookAtTarget());
        }
    }
}
