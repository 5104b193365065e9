using Lanternhold.WYX.Core.Gameplay.HelperComponent;
using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Content;

/// <summary>Samples of the components that answer to the clock, the window and the cameras, or set the speed of time.</summary>
internal static class SettingSamples
{
    private const float SlowTime = 0.4f;

    public static IEnumerable<(string Name, Action<SampleTile> Build)> All =>
    [
        (nameof(TimeScaleSetter), Slow),
        (nameof(NextDayTriggerer), Days),
        ("LostFocusTriggerer", Focus),
        ("CullCameraEventMask", Cull),
        ("SyncCameraSize", Sync),
    ];

    /// <summary>The whole scene slows for a moment; the scale is put back when the scene closes.</summary>
    private static void Slow(SampleTile tile)
    {
        tile.Token(0f, 0.1f, Icons.Speed).Add(new Rotator { angularSpeed = new Vector3(0f, 0f, 180f) });
        var setter = tile.Root.Add(new TimeScaleSetter());
        float usual = Time.Scale;
        tile.Root.Add(new MonoBehaviorEvent { onDisable = [() => setter.Set(usual)] });
        tile.Show(-0.3f, () => $"time x{Time.Scale:0.0}");
        tile.Cycle(() => setter.Set(SlowTime), () => setter.Set(usual), () => setter.Set(usual));
    }

    /// <summary>Shows the wait for local midnight, and turns the calendar each time the trigger fires.</summary>
    private static void Days(SampleTile tile)
    {
        var calendar = tile.Token(-0.35f, 0.1f, Icons.Calendar);
        var left = tile.Caption(0.18f, 0.1f, "");
        left.Node.Add(new NextDayCountdown { label = left, textFormat = "{0:00}:{1:00}:{2:00}" });
        int days = 0;
        var count = tile.Caption(0f, -0.3f, "new days 0");
        tile.Root.Add(new NextDayTriggerer
        {
            onNewDay = [() => count.Text = $"new days {++days}", () => calendar.LocalRotation += 30f],
        });
    }

    /// <summary>The lantern goes dark while the window is away, and the count of departures rises.</summary>
    private static void Focus(SampleTile tile)
    {
        var lantern = tile.Token(0f, 0.1f, Icons.Lantern).Require<SpriteRenderer>();
        int lost = 0;
        var count = tile.Caption(0f, -0.3f, "lost 0");
        tile.Root.Add(new ApplicationLostFocusTriggerer
        {
            onLost = [() => lantern.Color = Color.Hex(0x404040), () => count.Text = $"lost {++lost}"],
            onGot = [() => lantern.Color = Color.White],
        });
    }

    /// <summary>Each second the camera is opened to every layer, and a second later it is shut again.</summary>
    private static void Cull(SampleTile tile)
    {
        var camera = tile.At(0f, 0f).Add(new Camera { Enabled = false });
        camera.Node.Add(new CullAllCameraEventMask());
        tile.Token(0f, 0.15f, Icons.Hand);
        var shown = tile.Caption(0f, -0.3f, "");
        tile.Cycle(
            () =>
            {
                camera.PointerLayers = LayerMask.All;
                shown.Text = Describe("set", camera.PointerLayers);
            },
            () => shown.Text = Describe("now", camera.PointerLayers));
    }

    /// <summary>The card grows and shrinks, and the camera's size follows its height.</summary>
    private static void Sync(SampleTile tile)
    {
        var card = tile.Root.WorldCanvas("Canvas").Card("Sheet", Center(60, 30, 0, 15)).Require<Widget>();
        var camera = tile.At(0f, 0f).Add(new Camera { Enabled = false });
        tile.Root.Add(new SyncCameraSizeToCanvas { canvasRectTransform = card, targetCamera = camera });
        tile.Show(-0.3f, () => $"camera {camera.OrthographicSize:0.00}");
        tile.Cycle(() => card.Size = new Vector2(60f, 60f), () => card.Size = new Vector2(60f, 30f));
    }

    private static string Describe(string when, LayerMask mask) =>
        $"{when}: " + mask.Bits switch
        {
            0 => "no layers",
            -1 => "all layers",
            var bits => $"{bits:X}",
        };
}
