/*
 * Checks which pictures of a node tree reach the screen, in what order and where, and that a
 * settled scene allocates nothing. Tests hang components under the root, mostly through Show, then
 * let Drawn compose a frame and list the sprite names in drawing order. Where time matters, Step
 * runs the application and composes after each of its steps. The application is held for the whole
 * test and disposed at its end.
 */
namespace Lanternhold.Engine.Tests;

public sealed class SceneDrawingTests : IDisposable
{
    private readonly Application application = new(new ApplicationOptions { DataFolder = Path.GetTempPath(), Seed = 1 });
    private readonly FrameComposer composer = new();
    private readonly Node root = Node.Create("Root");

    public void Dispose() => application.Dispose();

    [Fact]
    public void RenderersSortByLayerThenOrderThenYThenTree()
    {
        Show(root, "sky", y: 3).SortingLayer = SortingLayer.Air;
        Show(root, "raised", y: 3).SortingOrder = 1;
        Show(root, "near", y: -1);
        Show(root, "far", y: 1);
        Show(root, "far too", y: 1);
        Show(root, "asleep", y: 0).Node.SetActive(false);
        Show(root, "off", y: 0).Enabled = false;
        Show(root, "beyond the screen", y: 5);

        // Higher y is drawn first, as farther away; the two at y 1 keep their tree order. Layer
        // and order outrank y, so sky comes last though it was added first. Inactive, disabled and
        // off-screen ones are left out.
        Assert.Equal(["far", "far too", "near", "raised", "sky"], Drawn());
    }

    [Fact]
    public void AGroupSortsAsOne()
    {
        var tower = Show(root, "tower", y: 0).Node;
        tower.Add(new SortingGroup { SortByY = true });
        Show(tower, "flag", y: 2).SortingOrder = 9;
        Show(tower, "shadow", y: 0).SortingOrder = -9;
        Show(root, "before", y: -1);
        Show(root, "behind", y: 1);

        // Orders 9 and -9 count only inside the group. Without it, shadow would be drawn before
        // behind, and flag after before.
        Assert.Equal(["behind", "shadow", "tower", "flag", "before"], Drawn());
    }

    [Theory]
    [InlineData(2560, 1440, 2560, 1440)]
    [InlineData(1024, 768, 1024, 768)]
    [InlineData(3440, 1440, 2880, 1440)]
    [InlineData(800, 1000, 800, 600)]
    public void APictureIsDrawnWhereTheCameraSaysItIs(int windowWidth, int windowHeight, int width, int height)
    {
        Screen.Resize(windowWidth, windowHeight);
        var camera = root.AddChild("Camera").Add(new Camera { Zoom = 2 });
        camera.Node.Position = new Vector3(1, 1, -10);
        var feet = Show(root, "soldier", y: 2).Node.Position;

        var corners = composer.Compose().Commands[0].Corners;

        Assert.Equal((width, height), (Screen.Width, Screen.Height));
        // The feet are 1 left of and 1 above the camera, and zoom 2 makes a unit 200 canvas units,
        // whatever the window's size. The 20 by 40 picture doubles likewise.
        Assert.InRange(Vector2.Distance(new Vector2(-200, 200), corners.Min), 0, 0.01f);
        Assert.InRange(Vector2.Distance(new Vector2(40, 80), corners.Max - corners.Min), 0, 0.01f);
        Assert.InRange(Vector2.Distance(Screen.FromCanvas(corners.Min), camera.WorldToScreen(feet)), 0, 0.01f);
        Assert.InRange(Vector3.Distance(feet, camera.ScreenToWorld(camera.WorldToScreen(feet))), 0, 0.001f);
    }

    [Fact]
    public void AnEmitterBurstsFreezesWhenPausedAndStartsAfreshWhenReused()
    {
        var emitter = root.Add(new ParticleEmitter { Burst = 10, Duration = 0.1f, Lifetime = (0.5f, 0.5f) });
        Step(2);
        emitter.Pause();
        // Sixty steps outlast the half-second lifetime, as the same count after Play shows, so ten
        // particles remain only because the pause stops their ageing.
        Step(60);
        Assert.Equal(10, Drawn().Count);

        emitter.Play();
        Step(60);
        Assert.Equal((EmitterState.Stopped, 0), (emitter.State, Drawn().Count));

        root.SetActive(false);
        root.SetActive(true);
        Step(1);
        Assert.Equal(10, Drawn().Count);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Show(root, "soldier", y: 0).Node.Add(new SortingGroup());
        root.Add(new TextRenderer { Text = "+<b>25</b>" });
        root.Add(new LineRenderer { To = Vector3.One, Jaggedness = 0.1f });
        root.Add(new ParticleEmitter { Loop = true, Rate = 500, MaxParticles = 20 });
        // The first frames may allocate while buffers grow and code is compiled, so they run
        // before the count is taken. Drawn builds lists and cannot be used here.
        Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();

        Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SpriteRenderer Show(Node parent, string name, float y)
    {
        var node = parent.AddChild(name);
        node.Position = new Vector3(0, y, 0);
        // The sprite's y runs downwards, so -40 to 0 stands the picture on its node, with the node
        // at its lower left corner.
        return node.Add(new SpriteRenderer { Sprite = new Sprite(name, new Rect(0, -40, 20, 40), _ => { }), SortByY = true });
    }

    private List<string> Drawn() => [.. composer.Compose().Commands.ToArray().Select(command => command.Sprite.Name)];

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            application.Step();
            composer.Compose();
        }
    }
}
