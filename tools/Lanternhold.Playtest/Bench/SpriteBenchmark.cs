/*
 * Puts numbers on the engine's overhead by animating one set of orbits in two ways and timing both
 * with a FrameMeter each. The engine's frame steps an application whose nodes carry a sprite and
 * an Orbiter, then composes and presents the result; the bare frame works out the same orbits
 * itself and draws a texture with Raylib. Both draw through the one hidden window, which has to be
 * open before either frame is built, because loading the ball's texture needs its graphics
 * context. After warming up, the two are measured in turns, and their medians give the ratio.
 */
using Lanternhold.Desktop;
using Raylib_cs;
using SkiaSharp;

namespace Lanternhold.Playtest;

/// <summary>What the engine costs: moving sprites in the scene tree, against a bare Raylib loop that draws the same quads.</summary>
public sealed class SpriteBenchmark : IBenchmark
{
    private const int SpriteCount = 2000;
    private const int WarmUpFrames = 150;
    private const int Rounds = 20;
    private const int FramesPerRound = 20;

    public IEnumerable<BenchFigure> Measure()
    {
        using var window = Window.OpenHidden();
        using var folder = new ScratchFolder();
        using var application = new Application(new ApplicationOptions { DataFolder = folder.Path, Seed = 1 });
        // The array fixes the random orbits once; a lazy query would draw new ones on each
        // enumeration, and the two loops would move different sprites.
        var orbits = Enumerable.Range(0, SpriteCount).Select(_ => Orbit.Random()).ToArray();
        var engine = new FrameMeter(CreateEngineFrame(window, application, orbits));
        var bare = new FrameMeter(CreateBareFrame(orbits));
        engine.WarmUp(WarmUpFrames);
        bare.WarmUp(WarmUpFrames);

        // Taking turns lets both suffer alike from whatever else the machine is doing.
        for (var round = 0; round < Rounds; round++)
        {
            engine.Measure(FramesPerRound);
            bare.Measure(FramesPerRound);
        }

        return
        [
            new("sprites", SpriteCount),
            new("sprites_bare_loop_ms", bare.Milliseconds),
            new("sprites_engine_ms", engine.Milliseconds),
            new("sprites_engine_to_bare_ratio", engine.Milliseconds / bare.Milliseconds),
            new("sprites_allocated_bytes_per_frame", engine.BytesPerFrame),
        ];
    }

    /// <summary>
    /// The nodes are made here, outside the returned action, so their creation is not timed.
    /// </summary>
    private static Action CreateEngineFrame(Window window, Application application, Orbit[] orbits)
    {
        foreach (var orbit in orbits)
        {
            var node = Node.Create("Ball");
            node.Add(new SpriteRenderer { Sprite = SampleArt.Ball, SortByY = true });
            node.Add(new Orbiter(orbit));
        }

        var composer = new FrameComposer();
        return () =>
        {
            application.Step();
            window.Present(composer.Compose());
        };
    }

    private static Action CreateBareFrame(Orbit[] orbits)
    {
        var texture = LoadBall();
        // DrawTextureV places a texture by its top-left corner, so half the ball's size comes off
        // the window's middle.
        var centre = (new Vector2(Window.DefaultWidth, Window.DefaultHeight) - SampleArt.Ball.Bounds.Size) / 2;
        var seconds = 0f;
        return () =>
        {
            // Time here advances by a fixed step per call, warm-up included, however long the
            // frame really took.
            seconds += 1 / 60f;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            foreach (var orbit in orbits)
            {
                Raylib.DrawTextureV(texture, centre + orbit.At(seconds) * Sprite.PixelsPerUnit, Raylib_cs.Color.White);
            }

            Raylib.EndDrawing();
        };
    }

    private static Texture2D LoadBall()
    {
        using var bitmap = SampleArt.Ball.Rasterize();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        var image = Raylib.LoadImageFromMemory(".png", png.ToArray());
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>
    /// The position follows from the time alone, with no state kept between frames: at 90 degrees a
    /// second, two seconds give an angle of 180 degrees.
    /// </summary>
    private readonly record struct Orbit(Vector2 Centre, float DegreesPerSecond)
    {
        private const float Radius = 0.5f;

        public static Orbit Random() =>
            new(new Vector2(Rng.Visual.Range(-5.7f, 5.7f), Rng.Visual.Range(-2.9f, 2.9f)), Rng.Visual.Range(-180f, 180f));

        public Vector2 At(float seconds) => Centre + Maths.Direction(DegreesPerSecond * seconds) * Radius;
    }

    private sealed class Orbiter(Orbit orbit) : Component
    {
        protected override void OnUpdate() => Node.LocalPosition = new Vector3(orbit.At(Time.Elapsed), 0);
    }
}
