/*
 * Holds the templates that ultimate skills shoot or summon, each made once and shared by the
 * towers that TowerUltimates hands it to. The frost arrow, the giant ball and the dragon's spit
 * are plain bullet kinds turned into named templates. The storm arrow and the dragons are put
 * together node by node.
 */
namespace Lanternhold.Content;

/// <summary>What the ultimate skills shoot and summon.</summary>
internal static class UltimateObjects
{
    private const float MiniDragonSize = 0.85f;

    /// <summary>
    /// Static initializers run from top to bottom, so this is set before MiniDragon, whose builder
    /// passes it on as its bullet.
    /// </summary>
    private static readonly Template DragonSpit = TowerWeapon.Bolt("dragon-flame", 0x60f0a0, scale: 0.7f).Named("DragonSpit");

    public static Template FrostArrow { get; } =
        new BulletKind("arrow-frost", Flights.Arc(5)) { Scale = 1.25f, Trail = Color.Hex(0x89f0ff), Hit = BattleEffects.MagicHit }
            .Named("FrostArrow");

    /// <summary>
    /// Hit and Miss differ, so a ball that strikes no enemy breaks the ground instead of exploding.
    /// </summary>
    public static Template GiantBall { get; } = new BulletKind("cannonball", Flights.Lob(1.9f))
    {
        Scale = 1.7f,
        Spin = 7,
        Trail = Color.Hex(0x40383c, 0.6f),
        Hit = SpawnFX.EXPLOSION_CANNONBALL,
        Miss = SpawnFX.GROUND_BREAK,
    }.Named("GiantBall");

    /// <summary>
    /// Built by hand with its own enemy trigger instead of from a BulletKind. The template's name
    /// comes from the class, so renaming the class renames the template too.
    /// </summary>
    public static Template StormArrow { get; } = new(nameof(Tower0Ultimate0Bullet), node =>
    {
        node.Add(new SpriteRenderer { Sprite = BulletTemplates.Art("arrow"), SortingLayer = SortingLayer.Effects, SortingOrder = 1 });
        node.AddTrail(Color.Hex(0xffffff, 0.45f), scale: 0.6f);
        node.Add(new Tower0Ultimate0Bullet
        {
            trigger = node.AddEnemyTrigger(),
            explosionFXName = BattleEffects.Hit,
            explosionFXDuration = 0.4f,
            effectName = SpawnFX.ARROW_ON_THE_GROUND,
            effectDuration = 1.2f,
        });
    });

    public static Template MiniDragon { get; } = new(MiniDragonController.PoolName, node =>
    {
        var figure = Figure.Load("Art/Allies/mini-dragon")!;
        var body = node.AddChild("Body");
        node.LocalScale = new Vector3(MiniDragonController.Scale);
        // Dividing by the controller's scale cancels the one set on the parent, so the dragon is
        // drawn at 0.85 whatever that scale is: at 0.5 the body gets 1.7, and 0.5 * 1.7 is 0.85.
        // The -1 mirrors the figure, and the muzzle point, being a child of the body, is mirrored
        // with it.
        body.LocalScale = new Vector3(-1, 1, 1) * MiniDragonSize / MiniDragonController.Scale;
        body.Add(new FigureRenderer { Figure = figure, SortingLayer = SortingLayer.Air, SortByY = true });
        node.Add(new MiniDragonController
        {
            animator = body.Add(new Animator()),
            gunPos = body.AddPoint("Muzzle", figure.Anchor("muzzle")),
            Bullet = DragonSpit,
            delayTime = 0.4f,
        });
    });

    public static Template SpiritDragon { get; } = new("SpiritDragon", node => node.AddEffectFigure("spirit-dragon", SortingLayer.Air));
}
