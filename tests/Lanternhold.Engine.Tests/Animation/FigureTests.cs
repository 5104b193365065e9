/*
 * Checks how a Figure is read from its drawing and script, and how FigureRenderer poses, draws and
 * measures it. Most tests write the three-part puppet through Draw or Show and compare the outcome
 * with positions worked out from its pivots. The hand rests at (30, -40) and hangs on the arm,
 * which turns about (10, -40). The drawing's y runs downwards and the world's upwards, so signs
 * change between script and result.
 */
namespace Lanternhold.Engine.Tests;

public sealed class FigureTests : PuppetTest
{
    /// <summary>
    /// Each row gives the hand's place in pixels after 0.5 seconds, half of Idle. A turn of 90
    /// swings it from 20 right of the arm's pivot to 20 below, at (10, 20). With a lag of 25 the
    /// linear track is read at 25 percent, giving 10 of its 40. In the last row the doubled reach
    /// of 40 and Ambient's 5 add up to 55.
    /// </summary>
    [Theory]
    [InlineData("arm turn 90", 10, 20)]
    [InlineData("part arm on body; body y 0 -20 linear", 30, 50)]
    [InlineData("arm x 0:0 25:8 75:40 step", 38, 40)]
    [InlineData("arm x 0 40 linear lag 25", 40, 40)]
    [InlineData("arm x 0:0 10:30 100:30", 60, 40)]
    [InlineData("arm scaleX 2; clip Ambient 1s loop; arm x 5", 55, 40)]
    public void PartsCarryWhatHangsOnThem(string tracks, float x, float y)
    {
        var renderer = Show($"clip Idle 1s loop; {tracks}").Node.Require<FigureRenderer>();
        // Mirroring the node also proves that the anchor follows its scale, hence the negated x
        // below.
        renderer.Node.LocalScale = new Vector3(-1, 1, 1);
        Step(25);
        var hand = renderer.Anchor("hand") * Sprite.PixelsPerUnit;
        Assert.Equal(-x, hand.X, 0.01f);
        Assert.Equal(y, hand.Y, 0.01f);
    }

    /// <summary>
    /// The skeleton's size of 50 against the figure's 100 doubles lengths, so body y 4 becomes 8.
    /// The amended turn of 30 replaces the 10, and the optional cape, which the puppet lacks,
    /// leaves no track. Bite shares the new Attack, whose first Hit is at 20 percent of 3 seconds,
    /// or 0.6.
    /// </summary>
    [Fact]
    public void ASkeletonsClipsAreScaledToTheFigureAndChangedUnderAllTheirNames()
    {
        WriteAsset("Art/Skeletons/toy.clips", """
            size 50
            optional cape
            clip Run,Run-Up 1s loop; body y 4; arm turn 10; cape turn 5
            clip Attack,Bite 1s; event Hit 50
            """);
        var figure = Draw("size 100; use toy; amend Run 2s; arm turn 30; clip Attack 3s; event Hit 20 60");

        var run = figure.Clip("Run-Up")!;
        Assert.Equal(2, run.Seconds);
        Assert.Equal([("body", 8f), ("arm", 30f)], run.Tracks.Select(track => (track.Part, track.Sample(0))));
        Assert.Equal(2, figure.Clip("Bite")!.CountOf(ClipEvent.Hit));
        Assert.Equal(0.6f, figure.Clip("Bite")!.SecondsTo(ClipEvent.Hit), 0.001f);
    }

    /// <summary>
    /// Each script must fail while loading, with the drawing's path and the fault in the message.
    /// An arm on the hand closes a loop, because the hand already hangs on the arm.
    /// </summary>
    [Theory]
    [InlineData("clip Idle; tail turn 5", "missing part tail")]
    [InlineData("part arm on torso", "torso is missing")]
    [InlineData("part arm on hand", "hangs on itself")]
    [InlineData("clip Idle; arm spin 5", "arm spin 5")]
    [InlineData("clip Idle; arm turn 50:1 20:2", "must rise")]
    [InlineData("clip Idle 0s loop", "clip Idle 0s")]
    [InlineData("clip Rise then Fly", "missing state Fly")]
    [InlineData("use octopus", "no such skeleton")]
    public void AMistakeInTheScriptIsNamed(string script, string complaint)
    {
        var error = Assert.Throws<FormatException>(() => Draw(script));
        Assert.Contains("Art/puppet", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void PartsAreDrawnInTheFilesOrderWithInheritedAlphaAndNoAllocation()
    {
        var renderer = Show("clip Idle 1s loop; arm alpha 0.5; body show 0").Node.Require<FigureRenderer>();
        renderer.Alpha = 0.5f;
        var list = new DrawList();
        // The first pass may allocate while things are set up; only the second is measured.
        Render();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Render();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var drawn = list.Commands.ToArray().Select(command => (command.Sprite.Name, command.Style.Tint.A));
        // The hand takes the arm's 0.5 times the renderer's 0.5, giving 0.25. Hiding the body
        // leaves the arm visible, as it does not hang on it here.
        Assert.Equal([("Art/puppet#hand", 0.25f), ("Art/puppet#arm", 0.25f)], drawn);

        void Render()
        {
            list.Begin(new Vector2(1280, 720), Color.Black);
            renderer.Render(list);
        }
    }

    [Fact]
    public void TheBoxAtRestIsWhereTheFigureIsDrawnOnTheMapAndInTheInterface()
    {
        var figure = Draw("clip Idle 1s loop");
        var onMap = Node.Create("OnMap");
        onMap.Position = new Vector3(1.5f, -0.5f, 0);
        onMap.Add(new FigureRenderer { Figure = figure });
        var canvas = Node.Create("Interface").Add(new Canvas()).Node;
        var inInterface = canvas.AddWidget("Likeness", new Placement(Placement.Middle, Placement.Middle, Placement.Middle, new Vector2(-200, 100), Vector2.Zero));
        inInterface.LocalScale = new Vector3(2);
        inInterface.Add(new FigureRenderer { Figure = figure });
        var composer = new FrameComposer();

        // Only one of the two is active at a time, so the frame's commands are all its own parts.
        foreach (var (shown, hidden) in new[] { (onMap, canvas), (canvas, onMap) })
        {
            hidden.SetActive(false);
            shown.SetActive(true);
            Step();
            var commands = composer.Compose().Commands.ToArray();
            var drawn = commands.Select(command => command.Corners).Aggregate(
                Rect.Between(commands[0].Corners.Min, commands[0].Corners.Max),
                (box, corners) => Rect.Between(Vector2.Min(box.Min, corners.Min), Vector2.Max(box.Max, corners.Max)));
            var bounds = shown.GetInChildren<FigureRenderer>()!.WorldBounds;
            var told = Rect.Between(Vector2.Transform(bounds.Min, Camera.MainView), Vector2.Transform(bounds.Max, Camera.MainView));

            // The box is the drawing's, a little wider than its parts, whose pictures have a rim of a pixel.
            var rim = 0.05f * told.Size;
            var roomy = Rect.Between(told.Min - rim, told.Max + rim);
            Assert.True(roomy.Contains(drawn.Min) && roomy.Contains(drawn.Max), $"{shown.Name}: the parts, drawn at {drawn}, stick out of {told}.");
            // The upper limit keeps an oversized box from passing. The parts span 44 by 44 in a
            // drawing of 60 by 50, a ratio of about 1.55 before the rims.
            Assert.InRange(told.Width * told.Height / (drawn.Width * drawn.Height), 1, 2);
        }
    }

    [Fact]
    public void AStillFollowsThePoseOutOfTheDrawingAndAPortraitIsCropped()
    {
        var figure = Draw("portrait 30 -40 10; clip Reach; arm turn 0 -90");
        // Turned by -90, the hand's centre rises to y -60 and its edge to -64, above the drawing's
        // top at -50.
        Assert.InRange(figure.Still("Reach", 1).Bounds.Y, -66, -64);

        using var portrait = figure.Portrait.Rasterize();
        // The portrait is 10 wide and centred on the hand, so its middle pixel is red.
        Assert.Equal((10, SkiaSharp.SKColors.Red), (portrait.Width, portrait.GetPixel(5, 5)));
    }
}
