/*
 * Keeps the coming midnight as its target, moves it on a day once passed, and shows the time left.
 */
namespace Lanternhold;

/// <summary>Counts down to the next local midnight.</summary>
public sealed class NextDayCountdown : Component
{
    private DateTime nextDay;
    /// <summary>
    /// No time left gives -1, so the first update writes the label.
    /// </summary>
    private int shownSeconds = -1;

    public required Label label { get; init; }

    /// <summary>Filled with hours, minutes and seconds.</summary>
    public string textFormat { get; init; } = "{0:00} : {1:00} : {2:00}";

    public DateTime GetNextDay() => Time.LocalNow.Date.AddDays(1);

    protected override void OnEnabled() => nextDay = GetNextDay();

    protected override void OnUpdate()
    {
        if (nextDay < Time.LocalNow)
        {
            nextDay = GetNextDay();
        }

        var left = nextDay - Time.LocalNow;
        // The text is built only when the whole second changes, not every frame.
        if ((int)left.TotalSeconds != shownSeconds)
        {
            shownSeconds = (int)left.TotalSeconds;
            label.Text = string.Format(textFormat, left.Hours, left.Minutes, left.Seconds);
        }
    }
}
