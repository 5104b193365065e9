/*
 * Moves the battle's bar to the current wave's share of all waves, then lights the chest due at
 * that wave. `OnStarted` loads the day's ranks and greys the chests; until then `waveRanks` is
 * empty and `Reach` lights nothing.
 */
namespace Lanternhold.DailyTrial;

/// <summary>The trial's bar in the battle: it follows the waves, and each chest lights up as its wave comes.</summary>
public sealed class WaveRankBarController : Component
{
    private const float StepSeconds = 0.2f;

    private int[] waveRanks = [];
    private Tween? tween;

    /// <summary>Filled by <see cref="Image.FillAmount"/>: the full bar is 1.</summary>
    public required Image rankBar { get; init; }

    public float maxValue { get; init; } = 1f;

    public required IReadOnlyList<Image> chestBox { get; init; }

    public float currentValueX { get; private set; }

    /// <summary>
    /// With a `maxValue` of 1 and ten waves, each wave adds 0.1. The floor of 1 avoids dividing by
    /// zero.
    /// </summary>
    private float unit => maxValue / Math.Max(GameData.Instance.TotalWave, 1);

    public void UpdateRankBar()
    {
        // Held for the callback, so `Reach` tests the wave this step began with, even if the
        // battle has moved on.
        int wave = GameData.Instance.CurrentWave;
        float target = unit * wave;
        tween?.Kill();
        tween = Tween.Float(this, () => rankBar.FillAmount, width => rankBar.FillAmount = width, target, StepSeconds)
            .WithEase(Ease.Linear)
            .OnComplete(() => Reach(target, wave));
    }

    protected override void OnStarted()
    {
        waveRanks = DailyTrialParameter.Instance.GetListWaveRank(ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex());
        rankBar.FillAmount = currentValueX = 0f;
        foreach (var chest in chestBox)
        {
            chest.Grey = 1f;
        }
    }

    private void Reach(float width, int wave)
    {
        currentValueX = width;
        for (int tier = 0; tier < chestBox.Count && tier < waveRanks.Length; tier++)
        {
            // Only an exact match lights a chest; those lit earlier stay lit.
            if (waveRanks[tier] == wave)
            {
                chestBox[tier].Grey = 0f;
            }
        }
    }
}
