namespace Lanternhold.Content;

/// <summary>The effects of towers, shots, heroes and power-ups that are no more than a drawing.</summary>
internal static class BattleEffects
{
    public const string Hit = "Hit";
    public const string MagicHit = "MagicHit";
    public const string SmallExplosion = "SmallExplosion";
    public const string SpiritPuff = "SpiritPuff";
    public const string StormBurst = "StormBurst";

    /// <summary>How much thicker than the dusk the clouds at the edges are.</summary>
    private const float CloudsToDusk = 1.6f;

    /// <summary>
    /// Dark at the rim of the view, clear in its middle third. As wide as the map, and as tall as the narrowest window's
    /// view of it, so that no edge of it shows above or below the field.
    /// </summary>
    private static readonly Sprite StormClouds = new("storm-clouds", new Rect(-160, -120, 320, 240), canvas =>
    {
        using var paint = new SkiaSharp.SKPaint
        {
            Shader = SkiaSharp.SKShader.CreateRadialGradient(
                SkiaSharp.SKPoint.Empty,
                190,
                [SkiaSharp.SKColor.Parse("#000b0820"), SkiaSharp.SKColor.Parse("#400b0820"), SkiaSharp.SKColor.Parse("#ff0b0820")],
                [0.35f, 0.6f, 1f],
                SkiaSharp.SKShaderTileMode.Clamp),
        };
        canvas.Scale(1f, 180f / 320f);
        canvas.DrawRect(-160, -320, 320, 640, paint);
    });

    // Over everything.
    private static readonly (string Name, string Art)[] Airborne =
    [
        (Hit, "hit"),
        (MagicHit, "magic-hit"),
        (SmallExplosion, "explosion-small"),
        (SpiritPuff, "spirit-puff"),
        (StormBurst, "landing-thunder"),
        (SpawnFX.EFFECT_POISON0, "poison-0"),
        (SpawnFX.EFFECT_BLOOD_SPREAD, "blood-spread"),
        (SpawnFX.EXPLOSION_CANNONBALL, "explosion"),
        (SpawnFX.BLOODY_ARROW, "bloody-arrow"),
        (SpawnFX.FIREBALL, "fire-ball"),
        (SpawnFX.EFFECT_BUILD_TOWER, "build-tower"),
        (SpawnFX.EFFECT_SELL_TOWER_ON_ALLY, "tower-sell-on-ally"),
        (SpawnFX.EFFECT_UPGRADE_TOWER_ON_ALLY, "tower-upgrade-on-ally"),
        (SpawnFX.ICON_MOVEABLE_AllY, "moveable-ally"),
        (SpawnFX.LIGHTNING_EXPLOSION, "lightning-explosion"),
        (SpawnFX.METEOR_SELF_EXPLOSION, "meteor-self-explosion"),
        (SpawnFX.ATTACK_UP_FX, "attack-up"),
        (SpawnFX.SKYHAMMER_MASSIVE_THUNDER, "massive-thunder"),
        (SpawnFX.EFFECT_HEAL_0, "heal-0"),
        (SpawnFX.EFFECT_HEAL_1, "heal-1"),
        (SpawnFX.EFFECT_HEAL_2, "heal-2"),
    ];

    // Among the units.
    private static readonly (string Name, string Art)[] Standing =
    [
        (SpawnFX.EFFECT_SLOW, "slow"),
        (SpawnFX.EFFECT_PRE_BUILD_TOWER, "pre-build-tower"),
        (SpawnFX.EMBER_GUARD_AURA, "ember-guard-aura"),
        (SpawnFX.LIGHTNING_EXPLOSION_2, "lightning-explosion-2"),
        (SpawnFX.BUFF_SPEED_ON_TOWER, "buff-speed-on-tower"),
    ];

    // Under their feet.
    private static readonly (string Name, string Art)[] Flat =
    [
        (SpawnFX.GROUND_BREAK, "ground-break"),
        (SpawnFX.GROUND_AIMING_1, "ground-aiming"),
        (SpawnFX.LIGHTNING_PROJECTILE_RANGE, "lightning-projectile-range"),
        (SpawnFX.LIGHTNING_PROJECTILE_SHADOW, "lightning-projectile-shadow"),
    ];

    // Those that bring their own noise.
    private static readonly (string Name, string Art)[] Loud =
    [
        (SpawnFX.METEOR_EXPLOSION, "meteor-explosion"),
        (SpawnFX.METEOR_EXPLOSION2, "meteor-explosion-2"),
        (SpawnFX.TIMER_BOMB_EXPLOSION, "timer-bomb-explosion"),
    ];

    public static void Register(Catalog catalog)
    {
        Add(catalog, Airborne, SortingLayer.Effects);
        Add(catalog, Standing, SortingLayer.Units);
        Add(catalog, Flat, SortingLayer.Ground);
        foreach (var (name, art) in Loud)
        {
            catalog.AddEffect(name, node =>
            {
                node.AddEffectFigure(art);
                node.Add(new ExplosionSoundController
                {
                    sfxExplosionPrefab = [SoundObjects.Clip("explosion"), SoundObjects.Clip("explosion-big")],
                });
            });
        }

        catalog.AddEffect(SpawnFX.ARROW_ON_THE_GROUND, node =>
        {
            node.AddEffectFigure("arrow-on-the-ground", SortingLayer.Units);
            node.Add(new RandomRotationOnAppear { minDegree = -20, maxDegree = 20 });
        });
        catalog.AddEffect(SpawnFX.EFFECT_FADE_SCREEN, BuildShade);
    }

    private static void Add(Catalog catalog, (string Name, string Art)[] effects, SortingLayer layer)
    {
        foreach (var (name, art) in effects)
        {
            catalog.AddEffect(name, art, layer);
        }
    }

    /// <summary>
    /// Dusk over the whole field, wherever it is placed, under the other effects; storm clouds close in from the edges
    /// of the view as it deepens, so that the sky darkens more than the ground.
    /// </summary>
    private static void BuildShade(Node node)
    {
        var shade = node.AddChild("Shade");
        shade.LocalScale = new Vector3(3 * MapLayout.Size.X * Sprite.PixelsPerUnit / Brushes.Solid.Bounds.Width);
        var dusk = shade.Add(new SpriteRenderer
        {
            Sprite = Brushes.Solid,
            Color = Color.Hex(0x0a0718, 0.9f),
            SortingLayer = SortingLayer.Effects,
            SortingOrder = -1,
        });
        var clouds = node.AddChild("Clouds");
        clouds.LocalScale = new Vector3(MapLayout.Size.X * Sprite.PixelsPerUnit / StormClouds.Bounds.Width);
        var gloom = clouds.Add(new SpriteRenderer { Sprite = StormClouds, SortingLayer = SortingLayer.Effects, SortingOrder = -1 });
        node.Add(new AlphaLink(dusk, gloom, CloudsToDusk));
    }
}
