/*
 * Sets up seven lanes, each with a gun on the left and a target on the right, to compare ways of
 * flying a projectile. Lanes 0 to 2 form the top row and wait for a key, while lanes 3 to 6 run by
 * themselves. Lane places the pair, and the caller then adds the firing component. Projectiles are
 * either templates, from which shots are made later, or single nodes that are in the scene from
 * the start. A clickable build spot fills the free end of the bottom row.
 */
using Lanternhold.DevTools;
using Lanternhold.WYX.Core.Gameplay.HelperComponent;

namespace Lanternhold.Content;

/// <summary>A firing range with a lane for each prototype of projectile flight.</summary>
public static class ProjectileRangeScene
{
    public const string Name = "ProjectileRange";

    public static void Build(Node scene)
    {
        // The text relies on the keyed lanes having indices 0 to 2, which puts them in the top
        // row.
        DeveloperMenu.Stage(scene).Label(Style.Light, "Q fires the upper three. Clicks are reported in the log.", Bottom(700, 40, y: 12));
        AddKeyedLanes(scene);
        AddTimedLanes(scene);

        var spot = Show(scene, "BuildSpot", new Vector2(3.2f, -2.5f), Icons.Flag, 0.6f);
        spot.Tag = "BuildRegion";
        // The raycast and the click test need a collider to hit; the picture alone can't be
        // struck.
        spot.Add(new CircleCollider { Radius = 0.5f });
        spot.Add(new Raycast2dTest { layerMask = LayerMask.All });
        spot.Add(new TestClickObject());
    }

    private static void AddKeyedLanes(Node scene)
    {
        var (gun, mark) = Lane(scene, "Arc", 0, "cannon-0");
        gun.Add(new CannonScriptTest4 { Target = mark, duration = 1f, angleValue = 2, bullet = Bullet("cannonball", node => AddMover(node, 0f)) });

        (gun, mark) = Lane(scene, "Predicted", 1, "mage-1");
        // The target bobs and reports its speed through TargetScript, so this lane has to aim at
        // where it will be.
        mark.Add(new VerticalLinearOscillator { UpDistance = 0.5f, DownDistance = 0.5f, Duration = 2f });
        var bolt = Bullet("magic-blue", node => AddMover(node, 0.5f).Add(new BulletMagic { deltaTimeStep = 0.05f }));
        gun.Add(new MagicTowerTest { target = mark.Add(new TargetScript { speed = 2f }), bullet = bolt, firePos = gun, throwForce = 1, duration = 1f });

        (gun, mark) = Lane(scene, "Thrown", 2, "cannon-1");
        var ball = Bullet("bomb", node => node.Add(new Body { GravityScale = 1f }).Node.Add(new BulletScript()));
        // The throw is reckoned with the same gravity that pulls the ball's body, sign reversed.
        // It fits a GravityScale of 1; change one without the other and the ball misses.
        gun.Add(new Projectile { target = mark, throwPoint = gun, ball = ball, gravity = -Body.Gravity });
    }

    private static void AddTimedLanes(Node scene)
    {
        var (gun, mark) = Lane(scene, "Ballistic", 3, "cannon-2");
        // At 45 degrees a level shot over 2.8 units takes about 0.76 seconds under this gravity,
        // so a life of 0.8 ends just after landing.
        var shell = Bullet("cannonball", node => node.Add(new CannonBallBehavior { gravity = -9.8f, firingAngle = 45f, lifeTime = 0.8f }));
        gun.Add(new CannonBehavior { target = mark, cannonBall = shell });

        (gun, mark) = Lane(scene, "Simulated", 4, "cannon-3");
        // The shell is a node already in the scene and not a template, so this lane reuses a
        // single projectile.
        gun.Add(new Test2DCannonShot { Target = mark, Projectile = Show(scene, "Shell", gun.Position.XY(), Art("fire-shell")) });

        (gun, mark) = Lane(scene, "Straight", 5, "archer-0");
        Show(scene, "Arrow", gun.Position.XY(), Art("arrow")).Add(new TestShoot3Script { A = gun, B = mark, speed = 1f });

        (gun, mark) = Lane(scene, "Homing", 6, "archer-4");
        // The missile is given no reference to its target, so the tag and the collider are what
        // mark this node out for it.
        mark.Tag = "Player";
        mark.Add(new CircleCollider { Radius = 0.5f });
        var missile = Bullet("spear", node =>
        {
            (node.Tag, node.LocalRotation) = ("deadly", 60f);
            node.Add(new Body());
            node.Add(new CircleCollider { Radius = 0.1f });
            node.Add(new HomingMissile { speed = 3f });
        });
        gun.Add(new RandomTimeTriggerer { minTimeInterval = 1f, maxTimeInterval = 2f, onTrigger = [() => missile.Instantiate(gun.Position)] });
    }

    private static (Node Gun, Node Mark) Lane(Node scene, string name, int index, string tower)
    {
        // Three lanes to a row, 4.2 apart, with rows 2.2 apart. Index 4 is column 1 of row 1,
        // which gives (-1.4, -0.3).
        var place = new Vector2(-5.6f + (4.2f * (index % 3)), 1.9f - (2.2f * (index / 3)));
        scene.AddChild("Caption").Add(new TextRenderer { Text = name, Style = new TextStyle { Size = 18 } }).Node.Position =
            new Vector3(place.X + 1.4f, place.Y - 0.3f, 0f);

        // The ballistic ball shoots downward at a target that is not above it.
        return (
            Show(scene, name, place, Figure.Load($"Art/Towers/{tower}")!.Picture, 0.7f),
            Show(scene, $"{name}Target", place + new Vector2(2.8f, 0.01f), Icons.Target, 0.6f));
    }

    private static Node AddMover(Node bullet, float lingers)
    {
        // MoveComplete runs before the bullet is destroyed. The magic bolt lingers for 0.5 after
        // arriving, the cannonball for 0.
        bullet.Add(new WildMover { path = bullet.Add(new QuadraticPath()), onFinish = [CannonScriptTest4.MoveComplete, () => bullet.Destroy(lingers)] });
        return bullet;
    }

    /// <summary>
    /// The sprite is in place before build runs, so a builder can add its parts to a finished
    /// picture.
    /// </summary>
    private static Template Bullet(string picture, Action<Node> build) =>
        new(picture, node => build(node.Add(new SpriteRenderer { Sprite = Art(picture), SortingLayer = SortingLayer.Air }).Node));

    /// <summary>
    /// A missing bullet picture gives null, which Show and Bullet accept; a missing tower in Lane
    /// throws instead.
    /// </summary>
    private static Sprite? Art(string picture) => Resources.Sprite($"Art/Bullets/{picture}");

    private static Node Show(Node scene, string name, Vector2 place, Sprite? picture, float scale = 1f)
    {
        var node = scene.AddChild(name).Add(new SpriteRenderer { Sprite = picture }).Node;
        (node.Position, node.LocalScale) = (place.ToVector3(), new Vector3(scale));
        return node;
    }
}
