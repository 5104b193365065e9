namespace Lanternhold;

/// <summary>Reads the rules of the current game mode when its scene loads, and downloads the tournament's on request.</summary>
public sealed partial class ReadDataMapRule : Component
{
    public const string CampaignPath = "Parameters/map_rule";
    public const string DailyTrialPrefix = "Parameters/MapDailyTrial/daily_trial_map_rule_";

    private static MapRuleParameter Rules => MapRuleParameter.Instance;

    public static void ReadCampaignMapRule() =>
        TableReader.ForEachRow(CampaignPath, row => Rules.SetMapRuleParameter(CampaignMap.From(row)));

    public static void ReadDailyTrialMapRule() => ReadDailyTrialMapRule(ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex());

    public static void ReadDailyTrialMapRule(int day)
    {
        // The day can change while the game runs, and a wave already held would keep the earlier day's rule.
        Rules.listMapRuleDaily.Clear();
        TableReader.ForEachRow(DailyTrialPrefix + day, row => Rules.SetMapRuleParameter(DailyTrialMap.From(row)));
    }

    protected override void OnCreated()
    {
        switch (ModeManager.Instance.gameMode)
        {
            case GameMode.CampaignMode:
                ReadCampaignMapRule();
                break;
            case GameMode.DailyTrialMode:
                ReadDailyTrialMapRule();
                break;
        }
    }
}
