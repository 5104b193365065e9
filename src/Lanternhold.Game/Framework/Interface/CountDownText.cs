/*
 * StartCountDown runs Count as a routine, which shows a number, waits, and then either steps one
 * toward endNumber or reports and ends.
 */
using System.Globalization;
using Lanternhold.WYX.Core.Architecture.UI;

namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Shows a number that steps, up or down, once an interval of unscaled time, and reports one interval after the last.</summary>
public sealed class CountDownText : TextContentSetter
{
    private int currentNumber;
    private Routine? counting;

    public int startNumber { get; set; } = 3;

    public int endNumber { get; set; } = 1;

    public float interval { get; set; } = 1f;

    public OrderedEventDispatcher onFinish { get; init; } = [];

    public void StartCountDown()
    {
        // Passes when there is no routine or the last one is done; during a count the call does
        // nothing.
        if (counting is not { IsDone: false })
        {
            counting = StartRoutine(Count());
        }
    }

    public void StopCounting() => counting?.Stop();

    public override void SetContent() => Text.Text = currentNumber.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> Count()
    {
        // The end test sits after the wait, so the last number also stays up for a full interval.
        // From 3 to 1 it shows 3, 2, 1 and reports after three intervals; with equal ends it shows
        // one number and reports after one.
        for (currentNumber = startNumber; ; currentNumber += Math.Sign(endNumber - currentNumber))
        {
            SetContent();
            yield return Wait.RealSeconds(interval);
            if (currentNumber == endNumber)
            {
                onFinish.Dispatch();
                yield break;
            }
        }
    }
}
