/*
 * Provides a list of named demonstrations, which FrameworkSampleScene reads to build one tile for
 * each. A builder receives its tile, places tokens or a small canvas on it, adds the component to
 * be shown, and usually hands one or more actions to tile.Cycle as the steps of the demonstration.
 * Components are added while the tile is built; the steps just call into them later. Samples that
 * restore a state must therefore save it before the steps can change anything.
 */
using Lanternhold.WYX.Core.Architecture.UI;
using Lanternhold.WYX.DevTool;
using Lanternhold.WYX.DevTool.SceneViewUtility;
using Lanternhold.WYX.Core.Gameplay.HelperComponent;
using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Content;

/// <summary>Samples of the interface movers, switches, triggers and effect components.</summary>
internal static class ActionSamples
{
    /// <summary>
    /// The order here is the order of the tiles, and an inserted entry shifts those after it. The
    /// list is made anew each time the property is read.
    /// </summary>
    public static IEnumerable<(string Name, Action<SampleTile> Build)> All =>
    [
        (nameof(UIMoveTo), SlideTo),
        (nameof(UIMoveBy), SlideBy),
        (nameof(UIScaleTo), Grow),
        (nameof(UIRandomMove), tile => tile.Widget().Add(new UIRandomMove { minPosition = new(-25f), maxPosition = new(25f), speed = 50f })),
        (nameof(UIBlinker), tile => tile.Widget().Add(new UIBlinker())),
        ("UISetWidth", Width),
        ("RatioSizeFitter", Fit),
        (nameof(CountDownText), Count),
        (nameof(Blinker), tile => tile.Token().Add(new Blinker { interval = 0.4f })),
        ("ActivationSwitcher", tile => tile.Cycle(tile.Root.Add(new ObjectActivationSwitcher { targetObject = tile.Token() }).Switch)),
        ("Toggle swappers", Toggles),
        ("ParentSetter", Adopt),
        ("Resetters", Reset),
        (nameof(TimeTrigger), Timer),
        (nameof(MonoBehaviorEvent), Poke),
        ("ParticleConvergence", Converge),
        ("AnimatorSpeed", Paces),
        ("Detector, gizmos", Detect),
    ];

    private static void SlideTo(SampleTile tile)
    {
        var coin = tile.Widget();
        // To runs at once for both arguments, so the coin carries two movers from the start, and
        // the steps merely call Move on one or the other.
        tile.Cycle(To(40f).Move, To(-40f).Move);

        UIMoveTo To(float x) => coin.Add(new UIMoveTo { desireTargetPosition = new Vector3(x, 0f, 0f), useX = true });
    }

    private static void SlideBy(SampleTile tile)
    {
        // One mover serves both steps, unlike the sample above, because it has a reverse move of
        // its own.
        var mover = tile.Widget().Add(new UIMoveBy { distance = new Vector2(30f, 20f), duration = 0.5f });
        tile.Cycle(mover.Move, mover.MoveReverse);
    }

    private static void Grow(SampleTile tile)
    {
        var coin = tile.Widget();
        tile.Cycle(To(1.8f).Scale, To(1f).Scale);

        // Adds a separate scaler for each target size, with the x and y axes switched on.
        UIScaleTo To(float scale) => coin.Add(new UIScaleTo { desireTargetScale = new Vector3(scale), useX = true, useY = true });
    }

    private static void Width(SampleTile tile)
    {
        var canvas = tile.Root.WorldCanvas("Canvas");
        // The bar starts 40 wide, the same as its minimum. The first step gives it a random
        // percentage, and the second calls the refresher that sits on the canvas above it.
        var width = canvas.Card("Bar", Center(40, 40)).Add(new UISetWidthByPercentage { minValue = 40f, maxValue = 130f });
        var refresher = canvas.Add(new UIChildrenRefresher());
        tile.Cycle(() => width.CurrentPercentage = Rng.Visual.Value, refresher.Refresh);
    }

    private static void Fit(SampleTile tile)
    {
        var fitter = tile.Widget(Icons.Chest).Add(new ContentRatioSizeFitter { maxWidth = 100f });
        // The first step changes just the height limit, to something between 20 and 60; the second
        // calls SetSize to apply it. The width limit stays at 100.
        tile.Cycle(() => fitter.maxHeight = Rng.Visual.Range(20f, 60f), fitter.SetSize);
    }

    private static void Count(SampleTile tile) =>
        tile.Cycle(tile.Root.WorldCanvas("Canvas").Label(Style.Title, "", Center(80, 60)).Node.Add(new CountDownText()).StartCountDown);

    private static void Toggles(SampleTile tile)
    {
        var canvas = tile.Root.WorldCanvas("Canvas");
        var toggle = canvas.Toggle("Toggle", "", Center(44, 44, -44));
        // The icon starts without a picture, because the sprite swapper on the toggle is given it
        // as its target.
        var face = canvas.Icon(null, Center(36, 36));
        toggle.Node.Add(new ToggleSpriteSwaper { targetGraphic = face, onSprite = Icons.Sound, offSprite = Icons.Off });
        toggle.Node.Add(new ToggleObjectSwaper { onObject = new(tile.Token(0.45f, 0.15f)), offObject = new(tile.Token(0.45f, -0.15f)) });
        toggle.Node.Add(new ToggleObjectAttacher { attachedObject = tile.Token(0f, 0.35f, Icons.Crown) });
        // Flipping IsOn from code drives the three components on the toggle's node without a tap.
        tile.Cycle(() => toggle.IsOn = !toggle.IsOn);
    }

    private static void Adopt(SampleTile tile)
    {
        var setter = tile.Root.Add(new TransformParentSetter { targetTransform = tile.Token(), parentsList = [tile.At(-0.4f, 0f), tile.At(0.4f, 0f)] });
        // The numbers are positions in parentsList: 0 is the parent on the left, 1 the one on the
        // right.
        tile.Cycle(() => setter.SetParentWithoutChangingTransform(0), () => setter.SetParentWithoutChangingTransform(1));
    }

    private static void Reset(SampleTile tile)
    {
        var token = tile.Token();
        // Starts switched off, so the state saved below is a still token at its first angle.
        var spin = token.Add(new Rotator { angularSpeed = new Vector3(0f, 0f, 90f), Enabled = false });
        var switches = tile.Root.Add(new ComponentsActivationResetter { components = [spin] });
        var angle = tile.Root.Add(new LocalRotationResetter { transforms = [token] });
        // Both states are saved before the steps are handed over. Saved after the spin had begun,
        // they would bring back a turning token at some other angle.
        switches.SaveCurrentState();
        angle.SaveCurrentState();
        // Puts both back in list order. Restoring the angle alone would leave the rotator on, and
        // the token would turn away again.
        var putBack = tile.Root.Add(new OrderedEventsTriggerer { events = [switches.ResetToLastSavedState, angle.ResetToLastSavedState] });
        tile.Cycle(() => spin.Enabled = true, putBack.Trigger);
    }

    private static void Timer(SampleTile tile)
    {
        var glass = tile.Token(picture: Icons.Hourglass);
        // Each timeout adds a quarter turn, so the hourglass is back at its first angle after four
        // runs.
        var timer = tile.Root.Add(new TimeTrigger { CountDownTime = 0.5f, timeOutEvent = [() => glass.LocalRotation += 90f] });
        tile.Cycle(timer.StartCountDown);
    }

    private static void Poke(SampleTile tile)
    {
        var hand = tile.Token(picture: Icons.Hand);
        // Gives the hand an area that can be tapped.
        hand.Add(new CircleCollider { Radius = 0.6f });
        var sound = hand.Add(new RandomSoundFxTriggerer
        {
            audioClip = Resources.Sound("Sounds/coins")!,
            additionalAudioClips = [Resources.Sound("Sounds/gem")!],
        });
        // Stays off until the hand becomes visible. Each tap flips the sign of the speed, from 40
        // to -40 and back.
        var wave = hand.Add(new Rotator { angularSpeed = new Vector3(0f, 0f, 40f), Enabled = false });
        hand.Add(new MonoBehaviorEvent
        {
            onVisible = [() => wave.Enabled = true],
            onMouseUpAsButton = [sound.TriggerRandom, () => wave.angularSpeed = -wave.angularSpeed],
        });
    }

    private static void Converge(SampleTile tile)
    {
        var sparks = tile.At(0f, 0f);
        // The sparks are born with no speed of their own, so their drift towards the lure comes
        // from the convergence component. Each lives exactly one second.
        sparks.Add(new ParticleEmitter { Rate = 30f, Loop = true, Area = new Vector2(0.6f, 0.35f), Speed = (0f, 0f), Lifetime = (1f, 1f) });
        sparks.Add(new ParticleConvergence { convergencePoint = tile.Lure(), speed = 0.7f });
        sparks.Add(new ParticleSystemStartSizeController { minStartSize = 0.05f, maxStartSize = 0.2f });
    }

    private static void Paces(SampleTile tile)
    {
        Goblin(-0.3f).Add(new AnimatorSpeedSetter { speed = 0.3f, setAtAwake = true });
        Goblin(0.3f).Add(new RandomAnimatorSpeedSetter { minSpeed = 1.5f, maxSpeed = 2.5f });

        // Going back through Node after each Add lets the speed setter land on the same node as
        // the animator, which is already there by then.
        Node Goblin(float x) =>
            tile.At(x, -0.25f).Add(new FigureRenderer { Figure = Figure.Load("Art/Enemies/goblin") }).Node.Add(new Animator { StartState = "Run" }).Node;
    }

    private static void Detect(SampleTile tile)
    {
        var token = tile.Token();
        var frame = token.Add(new RectangleGizmosIllustrator { size = new Vector2(0.6f) });
        // The nested braces set Value on length objects that the component has already made; they
        // do not create new ones.
        token.Add(new LineGizmosIllustrator { shouldDrawGizmos = true, leftLength = { Value = 0.6f }, rightLength = { Value = 0.6f } });
        var detector = token.Add(new LocalTransformChangeDetector());
        // Each detected change flips the frame, so it shows after one change and hides after the
        // next.
        detector.ChangeDetected += _ => frame.shouldDrawGizmos = !frame.shouldDrawGizmos;
        tile.Cycle(() => token.LocalRotation += 45f, detector.Reset);
    }
}
