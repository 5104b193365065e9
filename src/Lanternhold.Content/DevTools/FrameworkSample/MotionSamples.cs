/*
 * Lists named builders, each of which shows one moving component on a SampleTile without any
 * input. Nothing is built until a caller runs a builder with its tile. Components that move by
 * themselves are simply added to a token; one-way motions go through Run, which starts them and
 * puts them back by turns; the others give tile.Cycle the actions that change their course. What a
 * builder adds hangs under tile.Root, so two tiles don't disturb each other.
 */
using Lanternhold.WYX.Core.Architecture.ParametersTable;
using Lanternhold.WYX.Core.Gameplay.HelperComponent;
using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Content;

/// <summary>Samples of the followers, movers and oscillators.</summary>
internal static class MotionSamples
{
    /// <summary>
    /// Starts and ends at zero with its peak of 0.3 at 0.4, so an offset taken from it leaves no
    /// shift behind at the end. Four samples share it, and a change here shows in all of them.
    /// </summary>
    private static readonly Curve Hump = new((0f, 0f), (0.4f, 0.3f), (0.8f, 0f));

    /// <summary>
    /// Each read makes a new list, but only of names and delegates. Names that aren't taken with
    /// nameof are shortened class names, such as PositionOffset for PositionOffsetAnimator.
    /// </summary>
    public static IEnumerable<(string Name, Action<SampleTile> Build)> All =>
    [
        (nameof(HardFollower), tile => tile.Token().Add(new HardFollower { Destination = tile.Lure(), Offset = new Vector3(0.25f, 0f, 0f) })),
        (nameof(SmoothFollower), tile => tile.Token().Add(new SmoothFollower { Destination = tile.Lure(), smoothFactor = new Vector3(2f) })),
        (nameof(MoveToWardFollower), tile => tile.Token().Add(new MoveToWardFollower { Destination = tile.Lure(), speed = 0.35f })),
        (nameof(SemiHardFollowerRE), TunedFollower),
        (nameof(CurvyChaser), Chaser),
        (nameof(LookAtTartget2D), tile => tile.Token(picture: Icons.ArrowRight).Add(new LookAtTartget2D { destination = tile.Lure() })),
        (nameof(DeltaPositionSync), Mirror),
        ("JetPackRide", JetPack),
        ("TransformRandom", Hopper),
        ("YCurveRandom", Scatter),
        (nameof(LinearMover), Conveyor),
        (nameof(MoveTo), tile => Run(tile, new MoveTo { destination = tile.Point(0.5f, -0.2f), duration = 0.7f }, mover => mover.StartMove)),
        (nameof(FreeFall), tile => Run(tile, new FreeFall { destination = tile.Point(-0.4f, -0.25f), Gravity = 3f }, mover => mover.StartFall)),
        ("PositionOffset", tile => Run(tile, new PositionOffsetAnimator { offsetXCurve = Hump, amplitudeX = 3f }, mover => mover.StartAnimate)),
        (nameof(RandomMove), tile => tile.Token().Add(new RandomMove { minPosition = new(-0.3f), maxPosition = new(0.3f), speed = 0.5f })),
        (nameof(GeneralOscillator), tile => tile.Token().Add(new GeneralOscillator { useLocalPosition = true, positionCurve = new() { x = Hump } })),
        (nameof(VerticalBouncing), tile => tile.Token(0f, 0.3f).Add(new VerticalBouncing { useLocalPosition = true, GravityMagnitude = 4f })),
        ("VerticalLinear", tile => tile.Token().Add(new VerticalLinearOscillator { UpDistance = 0.25f, DownDistance = 0.2f })),
        (nameof(Rotator), tile => tile.Token().Add(new Rotator { angularSpeed = new Vector3(0f, 0f, 90f) })),
        (nameof(QuadStretchTo), Stretcher),
    ];

    /// <summary>
    /// Takes a function from the mover to its start method because callers create the mover within
    /// the call and have no variable to bind the method to. Replay saves the token's place at
    /// (-0.4, 0.25) before the first start, then alternates start and reset. A motion should last
    /// less than 0.9, Cycle's shortest interval, or the reset cuts it short.
    /// </summary>
    private static void Run<T>(SampleTile tile, T mover, Func<T, Action> start) where T : Component =>
        tile.Replay(tile.Token(-0.4f, 0.25f).Add(mover).Node, start(mover));

    private static void TunedFollower(SampleTile tile)
    {
        // The key must match the one that Follow writes to the table, since "gap" is the only link
        // between the two here.
        var follower = tile.Token().Add(new SemiHardFollowerRE { Destination = tile.Lure(), offsetXParameter = { Key = "gap" } });
        var table = tile.Root.Add(new EditorParametersTable());
        tile.Cycle(() => Follow(0.3f), () => Follow(-0.3f));

        void Follow(float gap)
        {
            // The order matters: the value is stored first, so that whoever hears the change event
            // reads the new gap, and only then is the follow started.
            table.SetFloat("gap", gap);
            table.DispatchChangeEvent();
            follower.StartFollow();
        }
    }

    /// <summary>
    /// The curve sets only y, so the chase bows vertically on its way to the circling star.
    /// </summary>
    private static void Chaser(SampleTile tile) =>
        Run(tile, new CurvyChaser { Destination = tile.Lure(), duration = 0.7f, distubingCurves = [new() { y = Hump }] }, mover => mover.StartChase);

    private static void Mirror(SampleTile tile)
    {
        // The star circles with its hub while the other node stays at the tile's centre, so the
        // token alternates between copying a motion and coming to rest.
        var (star, still) = (tile.Lure().Node, tile.At(0f, 0f));
        var sync = tile.Root.Add(new DeltaPositionSync
        {
            SourceAnchor = tile.Root,
            SourceObject = star,
            targetAnchor = tile.At(0.3f, 0f),
            targetObject = tile.Token(),
        });
        // The sync begins with the star as its source, so the still node comes first; the other
        // order would waste the first turn.
        tile.Cycle(Setter(still).Set, Setter(star).Set);

        // The setter isn't told its source by any property: the node it is added to is the only
        // tie. Its transition of 0.5 ends before the next turn, which comes after 0.9 at the
        // earliest.
        DeltaPositionSourceSetter Setter(Node source) => source.Add(new DeltaPositionSourceSetter
        {
            deltaPositionSync = sync,
            sourceType = DeltaPositionSourceSetter.SourceType.sourceObject,
            transitionTime = 0.5f,
        });
    }

    private static void JetPack(SampleTile tile)
    {
        // World height, because tiles stand at different places: for a root at 2 the ride keeps
        // between 1.7 and 2.3.
        float y = tile.Root.Position.Y;
        var ride = tile.Root.Add(new JetPackRidePositionProvider { referencePositionProvider = tile.Lure(), minY = y - 0.3f, maxY = y + 0.3f });
        // Called once the reference and limits are set, and before a follower begins to read the
        // position.
        ride.Initialize();
        tile.Token().Add(new HardFollower { Destination = ride });
        tile.Cycle(ride.SwitchToFall, ride.SwitchToRise);
    }

    private static void Hopper(SampleTile tile)
    {
        var places = tile.Root.Add(new TransformRandomPositionProvider { transforms = [tile.At(-0.4f, 0f), tile.At(0.4f, 0f), tile.At(0f, 0.3f)] });
        // Disabled, so that the follower moves only when a turn calls FollowImmediate; enabled, it
        // would also follow between turns.
        tile.Cycle(tile.Token().Add(new HardFollower { Destination = places, Enabled = false }).FollowImmediate);
    }

    private static void Scatter(SampleTile tile)
    {
        // Positions spread up to 0.5 to either side of the tile's centre, with their height taken
        // from the curve.
        var band = new YCurveRandomPositionProvider { originalPositionProvider = tile.Point(0f, 0f), leftDistance = 0.5f, rightDistance = 0.5f, yCurve = Hump };
        tile.Cycle(tile.Token().Add(new HardFollower { Destination = tile.Root.Add(band), Enabled = false }).FollowImmediate);
    }

    private static void Conveyor(SampleTile tile)
    {
        var mover = tile.Token(-0.25f).Add(new LinearMover { Velocity = new Vector3(0.5f, 0f, 0f) });
        // Heads for the centre from whichever side the token is on, instead of just flipping the
        // sign, so uneven intervals can't add up and carry it off the tile. From -0.25 at speed
        // 0.5 it is near 0.25 after one second, and the velocity becomes -0.5.
        tile.Cycle(() => mover.Velocity = -0.5f * MathF.Sign(mover.Node.LocalPosition.X) * Vector3.UnitX);
    }

    private static void Stretcher(SampleTile tile)
    {
        var quad = tile.Token(picture: SampleTile.UnitQuad);
        // Gold, so that the stretching bar reads as a shape at work and not as a picture that failed to load.
        quad.Require<SpriteRenderer>().Color = Ink.Gold;
        // The same stretch as the second QuadStretchTo below returns to, so the cycle closes
        // without a jump.
        quad.Add(new QuadStretcher { Stretch = new Vector4(0.1f) });
        tile.Token(picture: Icons.Star).Add(new HardFollower { Destination = quad.Add(new QuadStretcherLeftPositionProvider()) });
        tile.Cycle(
            quad.Add(new QuadStretchTo { targetStretch = new Vector4(0.5f, 0.2f, 0.3f, 0.1f), duration = 0.6f }).Stretch,
            quad.Add(new QuadStretchTo { targetStretch = new Vector4(0.1f), duration = 0.6f }).Stretch);
    }
}
