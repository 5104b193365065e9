/*
 * Describes a melee hero who plants turrets. BuildTurret makes the turret, which fires the Dart
 * template, and Ring works out the point patterns that go to the same skill. He has no Bullet of
 * his own, so the dart belongs to the turret alone.
 */
namespace Lanternhold.Content;

/// <summary>A woodcarver whose carvings fight beside him.</summary>
internal sealed class Totemist() : HeroKind(HeroId.Totemist, meleeSound: "club")
{
    private static readonly Template Dart = new BulletKind("thorn", Flights.Arc(4.5f)) { Hit = BattleEffects.Hit, Scale = 1.2f }.Named("TotemDart");

    private static readonly Template Turret = new("TotemTurret", BuildTurret);

    // Flattened as the field is, so that a ring looks round on the road.
    private static readonly PointPatternsGroup Rings = new()
    {
        _3pointPattern = Ring(3, 0.55f),
        _4pointPattern = Ring(4, 0.6f),
        _5pointPattern = Ring(5, 0.7f),
    };

    public override void AddSkills(HeroModel hero)
    {
        hero.AddSkill(new Hero9Skill0 { turret = Turret, pointPatternsGroup = Rings });
        hero.AddSkill(new Hero9Skill1());
        hero.AddSkill(new Hero9Skill2());
        hero.AddSkill(new Hero9Skill3 { clonePosition = hero.Node.AddPoint("Twin", new Vector3(0.3f, -0.15f, 0)) });
    }

    private static PointPattern Ring(int count, float radius)
    {
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            // Starts at a quarter turn, so point 0 lies straight along positive y, and the rest
            // follow at equal angles. Ring(4, 0.6f) gives about (0, 0.36), (-0.6, 0), (0, -0.36)
            // and (0.6, 0).
            var angle = MathF.PI / 2 + 2 * MathF.PI * i / count;
            points[i] = new Vector2(radius * MathF.Cos(angle), 0.6f * radius * MathF.Sin(angle));
        }

        return new PointPattern(Vector2.Zero, points);
    }

    private static void BuildTurret(Node node)
    {
        // The figure must load and have a muzzle anchor, since the gun point is placed from it.
        var figure = Figure.Load("Art/Allies/totem")!;
        node.Add(new FigureRenderer { Figure = figure, SortByY = true });
        var animator = node.Add(new Animator());
        node.AddSound("build-wood");
        node.Add(new WeaponStation
        {
            gunPos = node.AddPoint("Muzzle", figure.Anchor("muzzle")),
            bullet = Dart,
            weaponStationAnimator = node.Add(new WeaponStationAnimator { animator = animator }),
            shotSound = node.Add(new AudioSource { Clip = Resources.Sound("Sounds/throw") }),
        });
    }
}
