using System.Globalization;

namespace Lanternhold.Gameplay;

/// <summary>Shows the seconds left on a timed bomb, counting down whole seconds, tenths, or both.</summary>
public sealed class TimerBombCountdown : CustomMonoBehaviour
{
    private int shownWhole = -1;
    private int shownTenths = -1;

    /// <summary>Either display may be missing.</summary>
    public TextRenderer? textMesh { get; init; }

    public TextRenderer? richLabel { get; init; }

    /// <summary>Shows the whole seconds begun: 3, 2, 1.</summary>
    public bool intType { get; init; }

    /// <summary>Shows tenths; with both forms, this one is what shows.</summary>
    public bool floatType { get; init; }

    public float duration { get; private set; }

    public float timeTracking { get; private set; }

    public bool startCountDown { get; private set; }

    public void Init(float duration)
    {
        this.duration = timeTracking = duration;
        startCountDown = true;
        shownWhole = shownTenths = -1;
    }

    public bool IsCountDownReachZero() => timeTracking == 0;

    public void FinishCountDown()
    {
        timeTracking = 0;
        startCountDown = false;
    }

    protected override void OnUpdate()
    {
        if (!startCountDown || GameData.Instance.IsPause)
        {
            return;
        }

        Show();
        if (IsCountDownReachZero())
        {
            startCountDown = false;
        }

        timeTracking = Maths.MoveTowards(timeTracking, 0, Time.Delta);
    }

    // A text is made only when what it says changes.
    private void Show()
    {
        var whole = (int)timeTracking + 1;
        if (intType && whole != shownWhole)
        {
            Write(whole.ToString(CultureInfo.InvariantCulture));
        }

        var tenths = (int)MathF.Round(timeTracking * 10, MidpointRounding.AwayFromZero);
        if (floatType && (tenths != shownTenths || whole != shownWhole))
        {
            Write(string.Format(CultureInfo.InvariantCulture, "{0:f1}", tenths / 10f));
        }

        (shownWhole, shownTenths) = (whole, tenths);
    }

    private void Write(string text)
    {
        textMesh?.Text = text;
        richLabel?.Text = text;
    }
}
