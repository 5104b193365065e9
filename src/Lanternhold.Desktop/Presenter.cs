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
        BakeAhead.Host();
        Scenes.Loaded += _ =>
        {
            // What the last scene held off is for the sweep at the new one's first frame.
            HeldCollections.End();
            sceneChanged = true;
            PaintWhatIsComing();
        };
    }

    /// <summary>The picture of the frame just stepped, valid until the next call.</summary>
    public DrawList Compose() => composer.Compose();

    public void Show(DrawList list)
    {
        var firstOfScene = sceneChanged;
        sceneChanged = false;
        if (firstOfScene)
        {
            SweepUpLastScene(list);
        }
        else
        {
            // A scene's first frame paints its large pictures without workers measuring what is to come: both parse and paint
            // drawings, and the pictures on the screen come first.
            BakeWhatIsComing();
        }

        window.Present(list);
        PaintWhatIsComing();
        if (firstOfScene)
        {
            Log.Info($"{FirstFrameShown} {Scenes.CurrentName}");
            CodeWarmUp.Widen();
        }
    }

    /// <summary>
    /// Behind the loading doors, where a pause goes unseen, and before the new scene bakes its pictures: what the last scene
    /// and the loading left is swept up and its memory goes back to the system, so that the two scenes never add up.
    /// </summary>
    private void SweepUpLastScene(DrawList coming)
    {
        window.Painter.Textures.ReleaseLastScene(coming);
        HeldCollections.Sweep();
        FreedMemory.GiveBack();
    }

    /// <summary>
    /// As a scene is built: its large pictures are made on workers while its objects set themselves up. Their pixels, a few
    /// megabytes, wait beside the last scene's only until the first frame puts them on the card. A picture that a scene asks
    /// for as it runs, for a later scene, is started after the frame that asked.
    /// </summary>
    private void PaintWhatIsComing()
    {
        while (BakeAhead.NextLargePicture() is { } request)
        {
            window.Painter.Textures.PaintAhead(request);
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
