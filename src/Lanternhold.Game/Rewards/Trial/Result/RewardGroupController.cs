namespace Lanternhold.DailyTrial;

/// <summary>The result's bar in three segments of three waves, which opens a chest at the end of each segment it fills.</summary>
public sealed class RewardGroupController : Component
{
    private const int Tiers = 3;
    private const int WavesPerSegment = 3;
    private const float SegmentPause = 0.3f;
    private static readonly float[] SegmentSeconds = [1f, 0.75f, 0.5f];

    private int[] waveRanks = new int[Tiers];
    private Tween? tween;

    public required Node continueButton { get; init; }

    /// <summary>Filled by <see cref="Image.FillAmount"/>: the full bar is 1.</summary>
    public required Image rankBar { get; init; }

    public float maxValue { get; init; } = 1f;

    public required IReadOnlyList<RewardController> listRewardController { get; init; }

    public int[] remants { get; } = new int[Tiers];

    public bool[] isAbleToTakeReward { get; } = new bool[Tiers];

    public int currentWavePassed { get; private set; }

    public float unit { get; private set; }

    /// <summary>The waves passed: a lost battle did not pass the wave that it was lost in.</summary>
    public static int WavesPassed(BattleStatus battleStatus) =>
        battleStatus == BattleStatus.Victory ? GameData.Instance.CurrentWave : GameData.Instance.CurrentWave - 1;

    public void Init(BattleStatus battleStatus)
    {
        waveRanks = DailyTrialParameter.Instance.GetListWaveRank(ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex());
        unit = maxValue / Math.Max(GameData.Instance.TotalWave, 1);
        rankBar.FillAmount = 0f;
        if (battleStatus is BattleStatus.Victory or BattleStatus.Defeat)
        {
            UpdateRankBarResult(WavesPassed(battleStatus));
        }
    }

    public void UpdateRankBarResult(int wavePassed)
    {
        currentWavePassed = wavePassed;
        for (int tier = 0; tier < Tiers; tier++)
        {
            isAbleToTakeReward[tier] = wavePassed >= waveRanks[tier];
        }

        SplitIntoSegments(wavePassed);
        StartRoutine(FillSegments());
    }

    /// <summary>One step to the waves passed, for a result without pauses.</summary>
    public void UpdateRankBar_Victory() => FillAtOnce(GameData.Instance.CurrentWave);

    public void UpdateRankBar_Defeat() => FillAtOnce(GameData.Instance.CurrentWave - 1);

    protected override void OnCreated() => continueButton.SetActive(false);

    /// <summary>More than nine waves, or fewer than none, fit no segment: the bar stays empty and nothing is paid.</summary>
    private void SplitIntoSegments(int wavePassed)
    {
        (remants[0], remants[1], remants[2]) = wavePassed switch
        {
            >= 0 and < WavesPerSegment => (wavePassed, -1, -1),
            >= WavesPerSegment and < 2 * WavesPerSegment => (WavesPerSegment, wavePassed - WavesPerSegment, -1),
            >= 2 * WavesPerSegment and <= 3 * WavesPerSegment => (WavesPerSegment, WavesPerSegment, wavePassed - (2 * WavesPerSegment)),
            _ => (0, 0, 0),
        };
    }

    private IEnumerator<Wait> FillSegments()
    {
        yield return Wait.Frame;
        int filled = 0;
        for (int segment = 0; segment < Tiers; segment++)
        {
            if (segment > 0)
            {
                yield return Wait.Seconds(SegmentPause);
            }

            if (remants[segment] <= 0)
            {
                // Only an empty first segment has nobody left to show the way on.
                if (segment == 0)
                {
                    continueButton.SetActive(true);
                }

                yield break;
            }

            filled += remants[segment];
            tween = FillTo(unit * filled, SegmentSeconds[segment]);
            yield return Wait.For(tween);
            if (isAbleToTakeReward[segment])
            {
                listRewardController[segment].InitRewardInfor();
            }

            if (segment == Tiers - 1 || remants[segment + 1] <= 0)
            {
                continueButton.SetActive(true);
            }
        }
    }

    private Tween FillTo(float width, float seconds) =>
        Tween.Float(this, () => rankBar.FillAmount, value => rankBar.FillAmount = value, width, seconds).WithEase(Ease.Linear);

    private void FillAtOnce(int waves)
    {
        tween?.Kill();
        tween = FillTo(unit * waves, 2f).OnComplete(() =>
        {
            continueButton.SetActive(true);
            for (int tier = 0; tier < Tiers; tier++)
            {
                if (waveRanks[tier] <= waves)
                {
                    listRewardController[tier].InitRewardInfor();
                }
            }
        });
    }
}
