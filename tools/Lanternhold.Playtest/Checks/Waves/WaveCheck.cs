/*
 * Reads the wave tables of the campaign, the daily trials and the tournaments, and gathers what is
 * wrong in one shared list. Check loads a table as a WaveSheet, passes it to WaveRules and returns
 * its rows, from which CheckCampaign learns which enemies appear. If the tables are sound,
 * CheckLifeCounts plays a battle to see that enemies which leave others behind bring the count of
 * lives back to 0. The session must be open first, since the checks use the game's loaded data.
 */
using Lanternhold.Content;
using Lanternhold.Gameplay;
using Lanternhold.Parameter;

namespace Lanternhold.Playtest;

/// <summary>Every wave table suits its map and can be played to its end, and the campaign shows every kind of enemy.</summary>
public sealed class WaveCheck : IContentCheck
{
    private const int FewestCampaignWaves = 6;
    private const int MostCampaignWaves = 18;
    private const int TrialWaves = 9;
    private const int TournamentMaps = 3;
    private const int TournamentWaves = 10;
    private const float LongestHatching = 1.5f;

    /// <summary>
    /// FindProblems empties this list and returns it itself, so a second run on the same instance
    /// also changes the result of the first.
    /// </summary>
    private readonly List<string> problems = [];

    /// <summary>Assets to check in place of the shipped ones.</summary>
    public string? AssetFolder { get; init; }

    public IEnumerable<string> FindProblems()
    {
        using var game = new GameSession(assetFolder: AssetFolder);
        problems.Clear();
        CheckCampaign();
        CheckOtherModes();
        if (problems.Count == 0)
        {
            CheckLifeCounts(game);
        }

        game.App.Log.Problems.Clear();
        return problems;
    }

    private void CheckCampaign()
    {
        // Starts with every kind and loses those that each map's rows name; what is left appears
        // nowhere in the campaign.
        var unseen = EnemyKinds.All.Select(kind => kind.Id).ToHashSet();
        foreach (var map in Enumerable.Range(0, BalanceRules.CampaignMaps))
        {
            var rows = Check($"Parameters/MapCampaign/map_{map}", MapFiles.Campaign(map),
                (path, layout) => WaveSheet.FromCsv(path, layout, FewestCampaignWaves, MostCampaignWaves));
            // An unreadable table gives no rows, so enemies found only on that map are then
            // reported as unseen too.
            unseen.ExceptWith(rows.Select(row => row.id));
        }

        problems.AddRange(unseen.Select(id => $"Enemy {id} is in no wave of the campaign."));
    }

    private void CheckOtherModes()
    {
        foreach (var day in Enumerable.Range(0, BalanceRules.TrialDays))
        {
            // A trial is played on a map chosen by its day's parameters, so the layout is looked
            // up by that map id and the waves by the day.
            Check($"Parameters/MapDailyTrial/map_daily_{day}", MapFiles.DailyTrial(DailyTrialParameter.Instance.GetParameter(day).map_id),
                (path, layout) => WaveSheet.FromCsv(path, layout, TrialWaves, TrialWaves));
        }

        foreach (var map in Enumerable.Range(0, TournamentMaps))
        {
            Check($"Downloads/tournament_waves_{map}", MapFiles.Tournament(map),
                (path, layout) => WaveSheet.FromJson(path, layout, TournamentWaves));
        }
    }

    private IReadOnlyList<EnemyData> Check(string path, MapLayout? map, Func<string, MapLayout, WaveSheet> read)
    {
        try
        {
            // A missing map is thrown inside the try, so it is reported like any other unreadable
            // table.
            var sheet = read(path, map ?? throw new FormatException("It has no map."));
            problems.AddRange(new WaveRules(sheet).FindProblems().Select(problem => $"{sheet.File}: {problem}."));
            return sheet.Rows;
        }
        catch (Exception error)
        {
            // Any failure becomes a problem of this one table, and the remaining tables are still
            // checked.
            problems.Add($"{path} cannot be read: {error.Message}");
            return [];
        }
    }

    /// <summary>A battle is won only when its count of lives is back at 0, so a kind's life_count must cover all that it leaves.</summary>
    private void CheckLifeCounts(GameSession game)
    {
        game.StartBattle(0);
        var battle = GameData.Instance;
        foreach (var kind in EnemyKinds.All.Where(kind => EnemyParameterManager.Instance.IsEnemyHasMoreThanOneLife(kind.Id)))
        {
            // Counting from 0 for each kind keeps what one leaves over from being blamed on the
            // next.
            battle.TotalEnemy = 0;
            game.SpawnDummy(kind.Id, Vector2.Zero);
            // The first round slays the enemy itself, the wait gives its offspring time to appear,
            // and the second round slays those. Offspring that leave yet more behind would still
            // be active after the last wait and be reported.
            game.Until(() => SlayAll(battle));
            game.Wait(LongestHatching);
            game.Until(() => SlayAll(battle));
            game.Wait(LongestHatching);
            if (battle.TotalEnemy != 0 || battle.ListActiveEnemy.Count > 0)
            {
                problems.Add($"Enemy {kind.Id}: its life_count does not match what it leaves behind.");
            }
        }
    }

    private static bool SlayAll(GameData battle)
    {
        // The loop runs over a copy, because slaying may change the list of active enemies.
        battle.ListActiveEnemy.ToList().ForEach(enemy => enemy.Slay());
        return battle.ListActiveEnemy.Count == 0;
    }
}
