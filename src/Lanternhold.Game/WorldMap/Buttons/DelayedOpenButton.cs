namespace Lanternhold.WorldMap;

/// <summary>A world-map button that opens its popup a moment after the tap.</summary>
public abstract class DelayedOpenButton : ButtonController
{
    public float timeToOpen { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        CustomInvoke(DoOpen, timeToOpen);
    }

    public abstract void DoOpen();
}
