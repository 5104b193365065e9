namespace Lanternhold.Store;

/// <summary>Counts an offer's time down on a label, in hours, minutes and seconds.</summary>
internal sealed class OfferCountdown
{
    private long shownSeconds = -1;

    public TimeSpan Left { get; set; }

    /// <summary>Takes a frame off the time left, in real time since the store also opens in a paused battle.</summary>
    /// <returns>True in the one frame in which the time runs out.</returns>
    public bool RunsOut(Label label)
    {
        if (Left <= TimeSpan.Zero)
        {
            return false;
        }

        Left -= TimeSpan.FromSeconds(Time.UnscaledDelta);
        if (Left <= TimeSpan.Zero)
        {
            return true;
        }

        if ((long)Left.TotalSeconds != shownSeconds)
        {
            shownSeconds = (long)Left.TotalSeconds;
            label.Text = $"{(int)Left.TotalHours:D2}:{Left.Minutes:D2}:{Left.Seconds:D2}";
        }

        return false;
    }
}
