namespace Lanternhold.Notify;

/// <summary>Today's trial is open and has not been fought to its best reward.</summary>
public sealed class NotifyDailyTrial : NotifyUnit
{
    public override bool ShouldShowNotify()
    {
        var trial = ReadWriteDataDailyTrial.Instance;
        return Frontier >= WorldMap.DailyTrialButtonController.OpensAtMap && !trial.IsDoneMaxTierMission(trial.GetCurrentDayIndex());
    }
}
