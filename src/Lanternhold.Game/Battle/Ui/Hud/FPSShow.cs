/*
 * Counts frames until more than a tenth of a second has passed, then shows their rate and starts
 * again.
 */
namespace Lanternhold.Gameplay;

/// <summary>Shows the frame rate, measured in real time ten times a second.</summary>
public sealed class FPSShow : Component
{
    private const float MeasurePeriod = 0.1f;

    private int frames;
    private float lastUpdateTime;

    public required Label currentFPS { get; init; }

    protected override void OnCreated() => lastUpdateTime = Time.RealElapsed;

    protected override void OnUpdate()
    {
        frames++;
        var period = Time.RealElapsed - lastUpdateTime;
        if (period > MeasurePeriod)
        {
            // Divides by the time really passed, not by MeasurePeriod: 7 frames in 0.11 seconds
            // show 63.
            currentFPS.Text = IntToFixedString.ToFixedString((int)(frames / period));
            frames = 0;
            lastUpdateTime = Time.RealElapsed;
        }
    }
}
