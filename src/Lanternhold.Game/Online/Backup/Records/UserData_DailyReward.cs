namespace Lanternhold.Online;

/// <summary>The backup of the login calendar.</summary>
public sealed class UserData_DailyReward
{
    public int currentDay;
    public List<UserData_DailyReward_Unique?>? listDailyRewardData;
}

/// <summary>One calendar day in a backup.</summary>
public sealed class UserData_DailyReward_Unique
{
    public int day;
    public bool isReceivedReward;
    public bool isReceivedBonus;
}
