namespace Lanternhold.Notify;

/// <summary>Today's trial is open and has not been fought to its best reward.</summary>
public sealed class NotifyDailyTrial : NotifyUnit
{
    private const int OpensAtMap = 6;

    public override bool ShouldShowNotify()
    {
        var trial = ReadWriteDataDailyTrial.Instance;
        return Frontier >= OpensAtMap && !trial.IsDoneMaxTierMission(trial.GetCurrentDayIndex());
    }
}
