namespace Lanternhold;

/// <summary>The first object of the run: it holds the remote settings and moves the daily features on when a new day has begun.</summary>
public sealed class ApplicationEntry : LastingSingleton<ApplicationEntry>
{
    private const int FramesPerSecond = 60;

    public required ReadWriteRemoteSettingData ReadWriteRemoteSettingData { get; init; }

    protected override void OnRegistered() => Application.Current.TargetFrameRate = FramesPerSecond;

    protected override void OnStarted()
    {
        if (StaticMethod.CheckIfDayPassed())
        {
            StartNewDay();
        }

        ReadWriteDataSaleBundle.Instance.SetLastTimePlay();
    }

    private void StartNewDay()
    {
        Log.Info("Ngày mới trôi quaaa!");
        ReadWriteDataFreeResources.Instance.ResetFreeResourcesDailyData();
        ReadWriteRemoteSettingData.WriteDefaultRemoteSettingValue_Gem();
        ReadWriteDataDailyTrial.Instance.IncreaseDay();
        ReadWriteDataDailyReward.Instance.TryIncreaseDay();
    }
}
