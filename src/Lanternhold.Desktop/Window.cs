using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lanternhold.Desktop;

/// <summary>The process's one native window and its graphics context.</summary>
internal sealed class Window : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const string Title = "Lanternhold";
    private const string IconPath = "Art/Ui/Icons/lantern";
    private const int IconSide = 128;
    private const int IdleMilliseconds = 50;

    // Of the screen, what a window may take at launch: the rest is left to the title bar and the taskbar.
    private const float ScreenShare = 0.9f;

    private Window(ConfigFlags flags)
    {
        WatchForFailure();
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetWindowMinSize(DefaultWidth / 2, DefaultHeight / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        Painter = new FramePainter();
    }

    public FramePainter Painter { get; }

    public int Width => Raylib.GetRenderWidth();

    public int Height => Raylib.GetRenderHeight();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>The most frames that are presented in a second.</summary>
    public int FrameRate
    {
        get;
        set => Raylib.SetTargetFPS(field = value);
    }

    public static Window OpenForPlay()
    {
        var retina = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var window = new Window(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | retina);
        SetIcon();
        FitToScreen();
        return window;
    }

    /// <summary>The size the window opens at on a screen of this size: the usual one, shrunk to fit a smaller screen.</summary>
    public static (int Width, int Height) OpeningSize(int screenWidth, int screenHeight)
    {
        float scale = MathF.Min(screenWidth * ScreenShare / DefaultWidth, screenHeight * ScreenShare / DefaultHeight);
        // A screen that reports no size is taken to be large enough.
        if (scale >= 1f || scale <= 0f)
        {
            return (DefaultWidth, DefaultHeight);
        }

        scale = MathF.Max(scale, 0.5f);
        return ((int)(DefaultWidth * scale), (int)(DefaultHeight * scale));
    }

    /// <summary>For tools: out of sight, and never waiting for the display.</summary>
    public static Window OpenHidden() => new(ConfigFlags.HiddenWindow);

    /// <summary>Shows a frame, waits out the frame rate and takes in the system's events.</summary>
    public void Present(DrawList list)
    {
        Raylib.BeginDrawing();
        Painter.Paint(list, Width, Height);
        Raylib.EndDrawing();
    }

    /// <summary>Takes in the system's events without drawing.</summary>
    public void Idle()
    {
        Thread.Sleep(IdleMilliseconds);
        Raylib.PollInputEvents();
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>From the system's coordinates, which start at the window's top left, to the engine's.</summary>
    public Vector2 ToScreenPoint(Vector2 windowPoint)
    {
        var pixel = windowPoint * Width / Math.Max(1, Raylib.GetScreenWidth());
        var viewport = Viewport.Fit(Width, Height);
        return new Vector2(pixel.X - viewport.Left, Height - pixel.Y - viewport.Bottom);
    }

    public void Dispose()
    {
        Painter.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>A window larger than its screen would hide the edges of the game, so it shrinks and is centred.</summary>
    private static void FitToScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = OpeningSize(screenWidth, screenHeight);
        if (width == DefaultWidth)
        {
            return;
        }

        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X + ((screenWidth - width) / 2), (int)corner.Y + ((screenHeight - height) / 2));
    }

    private static unsafe void SetIcon()
    {
        if (Resources.Sprite(IconPath) is { } icon)
        {
            using var bitmap = icon.Rasterize(IconSide / icon.Bounds.Height);
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = bitmap.Width,
                Height = bitmap.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private static unsafe void WatchForFailure()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnNativeWarning);
    }

    // Raylib carries on after failing to open a window and then crashes, so its warning is the last chance to leave in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnNativeWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format).StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Lanternhold cannot open a window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
