namespace Lanternhold.Data;

/// <summary>The saved login calendar.</summary>
public sealed class DailyRewardSerializeData
{
    public int currentDay;
    public required List<DailyRewardData> listDailyRewardData;
}

/// <summary>What was claimed on one calendar day.</summary>
public sealed class DailyRewardData
{
    public int day;
    public bool isReceivedReward;
    public bool isReceivedBonus;
}
