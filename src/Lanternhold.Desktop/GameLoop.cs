using System.Diagnostics;

namespace Lanternhold.Desktop;

/// <summary>Steps the game and shows it, until the player closes the window or the game quits.</summary>
internal sealed class GameLoop(Window window, Application application, AudioOutput audio)
{
    private static readonly TimeSpan BakingPerFrame = TimeSpan.FromMilliseconds(4);

    private readonly InputPump input = new(window, application.Input);
    private readonly FrameComposer composer = new();
    private long lastStep = Stopwatch.GetTimestamp();
    private bool sceneChanged;

    public void Run()
    {
        Scenes.Loaded += _ => sceneChanged = true;
        while (!window.IsClosing && !application.QuitRequested)
        {
            var minimised = window.IsMinimised;
            application.SetFocus(!minimised);
            audio.IsSuspended = minimised;
            if (minimised)
            {
                window.Idle();
            }
            else
            {
                RunFrame();
            }
        }
    }

    private void RunFrame()
    {
        Screen.Resize(window.Width, window.Height);
        input.Pump();
        var now = Stopwatch.GetTimestamp();
        application.Step((float)Stopwatch.GetElapsedTime(lastStep, now).TotalSeconds);
        lastStep = now;
        BakeWhatIsComing();
        window.FrameRate = application.TargetFrameRate;
        window.Present(composer.Compose());
        if (sceneChanged)
        {
            sceneChanged = false;
            window.Painter.Textures.ReleaseLargePictures(unseenFor: 1);
        }
    }

    private void BakeWhatIsComing()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < BakingPerFrame && BakeAhead.Take() is { } sprite)
        {
            window.Painter.Textures.Get(sprite, Screen.Density);
        }
    }
}
