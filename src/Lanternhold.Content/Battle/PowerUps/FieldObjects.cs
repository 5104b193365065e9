/*
 * Builds the nodes for power-up effects, the frost over the camera and the point that coins fly
 * to. Register ties a build method to each effect name in the catalogue, while the meteor is
 * offered as a template of its own. The wand, drum, poison, storm and chest share one shape:
 * AddBody makes a body with the figure inside, Comes gives the body its clips for appearing and
 * leaving, and AddReach, where used, draws the range. The controllers get the same durations as
 * the clips, so the two must change together.
 */
using Lanternhold.WYX.Core.Gameplay.HelperComponent;

namespace Lanternhold.Content;

/// <summary>What the power-ups put on the field and over the screen.</summary>
internal static class FieldObjects
{
    /// <summary>
    /// Long enough for the chest's whole shower: with the first coin at 0.3 seconds, the twelfth
    /// leaves at 0.3 + 11 × 0.06 = 0.96 and lands at 1.56. More coins or a longer step would need a
    /// longer time here.
    /// </summary>
    public const float ChestSeconds = 1.6f;

    private const float AppearSeconds = 0.3f;
    private const float DisappearSeconds = 0.4f;
    /// <summary>
    /// Both the coin's flight time and the lifetime that the chest gives it. If they differed, a
    /// coin would vanish on its way or linger after landing.
    /// </summary>
    private const float CoinSeconds = 0.6f;

    public static Template Meteor { get; } = new(MeteorController.PoolName, node =>
    {
        node.AddEffectFigure("item-meteor");
        node.Add(new MeteorController { damageToAOERange = node.Add(new DamageToAOERange()), effectCaster = node.Add(new EffectCaster()) });
    });

    public static void Register(Catalog catalog)
    {
        catalog.AddEffect(SpawnFX.HEALING_WAND, BuildWand);
        catalog.AddEffect(SpawnFX.BUFF_SPEED_AURA, BuildDrum);
        catalog.AddEffect(SpawnFX.POISON_AREA, BuildPoison);
        catalog.AddEffect(SpawnFX.STORM, BuildStorm);
        catalog.AddEffect(SpawnFX.GOLD_CHEST, BuildChest);
        catalog.AddEffect(SpawnFX.FLYING_COIN, node =>
        {
            node.AddEffectFigure("flying-coin");
            node.Add(new FlyingCoinController { timeToMove = CoinSeconds });
        });
    }

    /// <summary>
    /// The overlay starts disabled, so nothing covers the screen until the effect is used. The
    /// reciprocal makes FullAmount times maxFrost equal 1.
    /// </summary>
    public static void AddFrost(Node camera) => camera.Add(new FrostEffect
    {
        Frost = camera.Add(new ScreenOverlay { Sprite = Resources.Sprite("Art/Battle/frost")!, Enabled = false }),
        maxFrost = 1f / FrostEffect.FullAmount,
    });

    /// <summary>The point of the field under the gold counter, to which coins fly.</summary>
    public static void AddPurse(Node scene, Widget counter)
    {
        // Coins move in the field but the counter belongs to the HUD, so this node follows the
        // place under the widget. Its tag is the one that SpawnExtendFX declares.
        var purse = scene.AddChild("Purse");
        purse.Tag = SpawnExtendFX.PurseTag;
        purse.Add(new HardFollower { Destination = new PointUnderWidget(counter) });
    }

    private static void BuildWand(Node node)
    {
        var body = AddBody(node, "healing-wand", SortingLayer.Units);
        // The wand leaves on its own EndTrigger, so its shrinking clip is defined under that name
        // and not the default DisappearState.
        var wand = node.Add(new HealingWandController { animator = Comes(body, HealingWandController.EndTrigger) });
        AddReach(body, Color.Hex(0x9cf07a), () => wand.healingRange);
    }

    private static void BuildDrum(Node node)
    {
        var body = AddBody(node, "buff-speed-aura", SortingLayer.Units);
        var drum = node.Add(new SpeedUpAuraController
        {
            animator = Comes(body),
            appearAnimDuration = AppearSeconds,
            disAppearAnimDuration = DisappearSeconds,
        });
        AddReach(body, Color.Hex(0xffc24a), () => drum.aoeRange);
    }

    private static void BuildPoison(Node node)
    {
        const int puffs = 6;
        var body = AddBody(node, "poison-area", SortingLayer.Ground);
        var cloud = node.Add(new PoisonAreaController
        {
            animator = Comes(body),
            appearAnimDuration = AppearSeconds,
            disAppearAnimDuration = DisappearSeconds,
            decorations = [.. Enumerable.Range(0, puffs).Select(AddPuff)],
            delayTimeCreateDecoration = 0.13f,
        });
        AddReach(body, Color.Hex(0xa85ae0), () => cloud.aoeRange);

        Node AddPuff(int index)
        {
            var puff = body.AddChild("Puff").Hidden();
            // Spaces the puffs evenly on a ring 0.8 from the centre, starting at 30 degrees: with
            // six, index 2 stands at 30 + 120 = 150. They start hidden and are handed to the
            // controller as its decorations.
            puff.LocalPosition = (Maths.Direction(30f + (index * 360f / puffs)) * 0.8f).ToVector3();
            puff.LocalScale = new Vector3(0.42f);
            puff.AddEffectFigure("poison-area", SortingLayer.Ground);
            return puff;
        }
    }

    private static void BuildStorm(Node node)
    {
        var body = AddBody(node, "storm", SortingLayer.Effects, scale: 1.4f);
        node.AddSound("whirl");

        // At this speed the catalogue's push takes 2.5 seconds, so the storm is spent just before it would start another.
        node.Add(new StormController
        {
            animator = Comes(body),
            appearAnimDuration = AppearSeconds,
            disAppearAnimDuration = DisappearSeconds,
            stormSpeed = 1.2f,
            trackingDuration = 2.6f,
        });
    }

    /// <summary>
    /// The first coin waits for AppearSeconds, so that the chest has finished springing up before
    /// it spills.
    /// </summary>
    private static void BuildChest(Node node)
    {
        Comes(AddBody(node, "gold-chest", SortingLayer.Effects, scale: 1.6f));
        node.Add(new SpawnExtendFX
        {
            effectName = SpawnFX.FLYING_COIN,
            amountOfEffect = 12,
            delayTime = AppearSeconds,
            timeStepBetweenEffect = 0.06f,
            effectLifeTime = CoinSeconds,
        });
    }

    /// <summary>
    /// The scale goes on the inner figure because the clips from Comes overwrite the body's scale
    /// on each step. Set on the body, a storm's 1.4 would be lost as soon as it appeared.
    /// </summary>
    private static Node AddBody(Node node, string art, SortingLayer layer, float scale = 1f)
    {
        var body = node.AddChild("Body");
        var figure = body.AddChild("Figure");
        figure.LocalScale = new Vector3(scale);
        figure.AddEffectFigure(art, layer);
        return body;
    }

    /// <summary>Makes the body spring up at each use, and shrink away in the given state.</summary>
    private static Animator Comes(Node body, string goes = FieldObjectController.DisappearState) => body.Add(new Animator())
        .Define(Clip.Idle, AppearSeconds, progress => body.LocalScale = new Vector3(Ease.OutBack.Apply(progress)), ClipEnd.Hold)
        .Define(goes, DisappearSeconds, progress => body.LocalScale = new Vector3(1f - (progress * progress)), ClipEnd.Hold);

    /// <summary>A circle on the ground that shows exactly how far the object acts.</summary>
    private static void AddReach(Node body, Color color, Func<float> radius)
    {
        // Hangs on the body, not the figure, so it grows and shrinks with the object but ignores
        // the art's own scale. Halfway through leaving, the body is at 1 - 0.25 = 0.75, so a
        // radius of 2 shows as 1.5.
        var reach = body.AddChild("Reach");
        reach.Add(new SpriteRenderer { Sprite = Resources.Sprite("Art/Battle/reach"), Color = color, SortingLayer = SortingLayer.Ground });
        // Reads the radius through the delegate at each update, so a range set after the node was
        // built still shows.
        reach.Add(new Idling((node, _) => node.LocalScale = new Vector3(radius())));
    }
}
