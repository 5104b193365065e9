namespace Lanternhold.Online;

/// <summary>The backup of the trial week.</summary>
public sealed class UserData_DailyTrial
{
    public List<UserData_DailyTrial_Unique?>? listDataDailyTrial;
    public int currentDay;
}

/// <summary>One trial day in a backup.</summary>
public sealed class UserData_DailyTrial_Unique
{
    public int day;
    public int missionDoneTier;
    public int playCount;
}
