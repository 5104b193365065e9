namespace Lanternhold.Content;

/// <summary>Sets a popup's height again whenever what it shows asks for another, before the frame is drawn.</summary>
internal sealed class PopupHeightFit : Component
{
    private float fitted = float.NaN;

    public required Func<float> height { get; init; }

    public required Action<float> fit { get; init; }

    protected override void OnLateUpdate()
    {
        float needed = height();
        if (needed != fitted)
        {
            fitted = needed;
            fit(needed);
        }
    }
}
