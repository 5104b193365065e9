namespace Lanternhold.Playtest;

/// <summary>Every table loads through its real reader, in every language, and keeps the rules that the game relies on.</summary>
public sealed class TableCheck : IContentCheck
{
    /// <summary>Assets to check in place of the shipped ones.</summary>
    public string? AssetFolder { get; init; }

    public IEnumerable<string> FindProblems()
    {
        using var game = new GameSession(assetFolder: AssetFolder);
        var problems = TakeErrors(game);
        if (problems.Count == 0)
        {
            ReadTablesOfOtherScenes();
            problems = TakeErrors(game);
        }

        // The rules take well-formed rows for granted.
        if (problems.Count == 0)
        {
            problems = [.. BalanceRules.FindProblems(), .. Languages.Available.SelectMany(code => TextProblems(game, code))];
        }

        // A game that could not load may fail again as it quits, which would hide the fault behind that one.
        game.App.Dispose();
        game.App.Log.Problems.Clear();
        return problems;
    }

    private static void ReadTablesOfOtherScenes()
    {
        Log.Guard(ReadDataTower.ReadTowerParameter);
        Log.Guard(ReadDataTower.ReadTowerDefaultSkillParameter);
        Log.Guard(ReadDataTower.ReadTowerSkillParameter);
        Log.Guard(ReadDataMapRule.ReadCampaignMapRule);
        foreach (var day in Enumerable.Range(0, BalanceRules.TrialDays))
        {
            Log.Guard(() => ReadDataMapRule.ReadDailyTrialMapRule(day));
        }

        foreach (var map in Enumerable.Range(0, BalanceRules.CampaignMaps))
        {
            Log.Guard(() => ReadDataLuckyChest.ReadParameter(map));
        }
    }

    private static List<string> TextProblems(GameSession game, string language)
    {
        Middle.Config.Instance.LanguageID = language;
        Log.Guard(CommonData.Instance.multiLanguaguageDataReader.ReloadParameters);
        var errors = TakeErrors(game);
        return errors.Count > 0 ? errors : [.. new TextRules(language).FindProblems()];
    }

    // The first line of an error holds the file and the row; the stack below it is of no use to a table's author.
    private static List<string> TakeErrors(GameSession game)
    {
        List<string> errors = [.. game.App.Log.Errors.Select(error => error.Split('\n')[0].TrimEnd())];
        game.App.Log.Problems.Clear();
        return errors;
    }
}
