/*
 * Runs the game on one thread of control: each turn updates focus and sound, then either idles
 * while the window is minimised or runs a frame. A frame sets the screen size, pumps input, steps
 * the game and presents it, so that a step sees that frame's size and input.
 */
using System.Diagnostics;

namespace Lanternhold.Desktop;

/// <summary>Steps the game and shows it, until the player closes the window or the game quits.</summary>
internal sealed class GameLoop(Window window, Application application, AudioOutput audio)
{
    private readonly InputPump input = new(window, application.Input);
    private readonly Presenter presenter = new(window);
    private long lastStep = Stopwatch.GetTimestamp();

    public void Run()
    {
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
        // Only frames move this on, so the first step after a minimised spell is given the whole
        // time since the last frame.
        lastStep = now;
        window.FrameRate = application.TargetFrameRate;
        presenter.Show(presenter.Compose());
    }
}
