namespace Lanternhold.Engine;

/// <summary>Turns the running application's objects into a draw list. A host that shows nothing never pays for it.</summary>
public sealed class FrameComposer
{
    private readonly RenderQueue queue = new();
    private readonly DrawList list;

    /// <param name="defersMeasuring">See <see cref="DrawList.DefersMeasuring"/>.</param>
    public FrameComposer(bool defersMeasuring = false) => list = new DrawList { DefersMeasuring = defersMeasuring };

    /// <summary>The present picture; valid until the next call.</summary>
    public DrawList Compose()
    {
        list.Begin(Screen.CanvasSize, Camera.Main?.Background ?? Color.Black);
        list.View = Camera.MainView;
        queue.Gather(Application.Current.World);
        queue.Flush(list);
        return list;
    }
}
