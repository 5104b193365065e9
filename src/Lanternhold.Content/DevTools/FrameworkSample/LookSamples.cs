using Lanternhold.Gameplay;
using Lanternhold.WYX.Core.Architecture;
using Lanternhold.WYX.Core.Gameplay.HelperComponent;
using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Content;

/// <summary>Samples of the small look components that designers hang on objects: flips, pops, lending, shadows and skewed pictures.</summary>
internal static class LookSamples
{
    public static IEnumerable<(string Name, Action<SampleTile> Build)> All =>
    [
        ("Flip, turn, tilt, fade", Turns),
        ("Pop, orbix, shown", Pops),
        ("Lend, skew", Lend),
        ("Shadow, path, beam", Trail),
    ];

    /// <summary>A gem mirrored twice a second, a coin turning like one on a table, a tilted arrow, and sparks that destroy themselves.</summary>
    private static void Turns(SampleTile tile)
    {
        tile.Token(-0.45f, 0.1f, Icons.ArrowRight).Add(new AutoRotation { timeRepeat = 0.5f });
        tile.Token(0f, 0.1f, Icons.Coin).Add(new Rotate());
        tile.Token(0.45f, 0.1f, Icons.ArrowRight).Add(new RandomRotationAtStart { minValue = -40f, maxValue = 40f });
        tile.Cycle(() => tile.Token(Rng.Visual.Range(-0.5f, 0.5f), -0.25f, Icons.Star).Add(new AutoDestroy { lifeTime = 0.6f }));
    }

    /// <summary>A chest that opens as a slot, closes and opens as a button, with a crown shown on its own switch while the orbix plays.</summary>
    private static void Pops(SampleTile tile)
    {
        var pop = tile.Token(-0.2f, 0f, Icons.Chest).Add(new AnimationController());
        var crown = tile.Token(0.35f, 0.1f, Icons.Crown).Add(new SimpleRenderer());
        var orbix = tile.Root.Add(new OrbixAnimation());
        orbix.play.Add(() => crown.SelfVisible = true);
        orbix.stop.Add(() => crown.SelfVisible = false);
        tile.Cycle(
            () =>
            {
                pop.SlotOpen();
                orbix.Play();
            },
            () =>
            {
                pop.ButtonClose();
                orbix.Stop();
            },
            pop.ButtonOpen);
    }

    /// <summary>An arrow that chases the star and points where it goes, with a shadow mirrored through it and a beam that reaches it now and then.</summary>
    private static void Trail(SampleTile tile)
    {
        var arrow = tile.Token(picture: Icons.ArrowRight);
        arrow.Add(new MoveToWardFollower { Destination = tile.Lure(), speed = 0.5f });
        arrow.Add(new RotateAlongPath());
        var shadow = tile.Token(0f, 0.12f, Icons.ArrowRight);
        shadow.Require<SpriteRenderer>().Color = Color.Black with { A = 0.35f };
        shadow.Add(new ShadowController { target = arrow });
        var beam = tile.At(-0.5f, -0.3f);
        var spark = beam.Add(new ParticleEmitter { Rate = 40f, Loop = true, Speed = (0f, 0f), Lifetime = (0.25f, 0.25f), StartSize = 1f });
        var electric = beam.Add(new ElectricAnimation { particle = spark });
        tile.Cycle(() => electric.Init(arrow, lifeTime: 0.88f));
    }

    /// <summary>A skewed gem, whose top corners lean left and right, lent to a turning hub a moment after it is asked and taken back.</summary>
    private static void Lend(SampleTile tile)
    {
        var hub = tile.At(0.3f, 0f);
        hub.Add(new Rotator { angularSpeed = new Vector3(0f, 0f, 120f) });
        var gem = tile.At(-0.3f, 0f).AddChild("Gem");
        var quad = gem.Add(new SkewRectangle
        {
            Sprite = Icons.Gem,
            V0 = new Vector3(-0.2f, 0.2f, 0f),
            V1 = new Vector3(0.2f, 0.2f, 0f),
            V2 = new Vector3(0.2f, -0.2f, 0f),
            V3 = new Vector3(-0.2f, -0.2f, 0f),
        });
        var switcher = gem.Add(new TransformParentSwitcher { temporaryParent = hub });
        tile.Cycle(() => switcher.SwitchToTemporayParent(delayTimeMilisecond: 300), switcher.SwitchBackToOriginalParent);
        tile.Cycle(() => Lean(0.12f), () => Lean(-0.12f));

        void Lean(float by)
        {
            quad.V0 = new Vector3(-0.2f + by, 0.2f, 0f);
            quad.V1 = new Vector3(0.2f + by, 0.2f, 0f);
            quad.UpdateMesh();
        }
    }
}
