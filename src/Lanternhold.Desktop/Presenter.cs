using System.Diagnostics;

namespace Lanternhold.Desktop;

/// <summary>Shows the running application's frames in a window, baking ahead what is about to be drawn.</summary>
internal sealed class Presenter
{
    /// <summary>Logged with the scene's name once its first frame is on the screen; tools time the launch by it.</summary>
    public const string FirstFrameShown = "First frame shown:";

    private static readonly TimeSpan BakingPerFrame = TimeSpan.FromMilliseconds(4);

    private readonly Window window;
    // A window keeps its frame rate: a picture that first appears is shown once it has been measured off the main thread.
    private readonly FrameComposer composer = new(defersMeasuring: true);
    private bool sceneChanged;

    /// <summary>Watches the current application's scene changes.</summary>
    public Presenter(Window window)
    {
        this.window = window;
        Scenes.Loaded += _ => sceneChanged = true;
    }

    /// <summary>The picture of the frame just stepped, valid until the next call.</summary>
    public DrawList Compose() => composer.Compose();

    public void Show(DrawList list)
    {
        BakeWhatIsComing();
        window.Present(list);
        if (sceneChanged)
        {
            sceneChanged = false;
            window.Painter.Textures.ReleaseLastScene();

            // Behind the loading doors, where a pause goes unseen: what the last scene and the loading left is swept up now,
            // not in the middle of the new scene's first minute.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            Log.Info($"{FirstFrameShown} {Scenes.CurrentName}");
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
