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

    public static Window OpenForPlay() => new(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);

    /// <summary>For tools: out of sight, and never waiting for the display.</summary>
    public static Window OpenHidden() => new(ConfigFlags.HiddenWindow);

    /// <summary>Shows a frame, waits out the frame rate and takes in the system's events.</summary>
    public void Present(DrawList list)
    {
        Raylib.BeginDrawing();
        Painter.Paint(list, Width, Height);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Painter.Dispose();
        Raylib.CloseWindow();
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
