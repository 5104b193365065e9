/*
 * Defines the campaign command: its options, the parser for map ranges and the two kinds of run it
 * can start. CreateCommand binds the options to Run, which hands over to PlayTrial when a positive
 * number of weeks is given and otherwise sends bots through the chosen maps. Either way the play
 * calls must return before the goals are judged, because judging reads the reports gathered by
 * then. Findings and faults together decide the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary><c>./dev campaign</c>: the bot plays, and prints one line a battle.</summary>
public sealed class CampaignVerb : IVerb
{
    private readonly Option<BattleLevel?> level = new("--level")
    {
        Description = "Plays this level alone. Without it, all three are played, and the narrow bots, and the balance is judged.",
    };

    private readonly Option<int[]> maps = new("--maps")
    {
        Description = "The maps to play. A run that starts late is given what a player would have by then.",
        HelpName = "A-B",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseMaps,
    };

    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1, HelpName = "N" };

    private readonly Option<string> bot = new("--bot")
    {
        Description = "Who plays the level: the whole player, one that only calls waves, or one that builds a single kind.",
        DefaultValueFactory = _ => BotStyle.Player.Name,
    };

    private readonly Option<int> trialWeeks = new("--trial")
    {
        Description = "Plays this many weeks of the daily trial in place of the campaign: at --level, or at all three levels.",
        HelpName = "WEEKS",
    };

    public Command CreateCommand()
    {
        // Run and PlayTrial look the style up with Single, which would throw on a name that is not
        // in BotStyle.All.
        bot.AcceptOnlyFromAmong([.. BotStyle.All.Select(style => style.Name)]);
        var command = new Command("campaign", "Lets the bot play the campaign.") { level, maps, seed, bot, trialWeeks };
        command.SetAction(Run);
        return command;
    }

    private static int[] ParseMaps(ArgumentResult argument)
    {
        // "3-7" becomes [3, 7] and yields maps 3 to 7; "5" becomes [5], both first and last. Text
        // that is no number turns into -1, so "-3" gives [-1, 3] and is refused below.
        int[] ends = [.. argument.Tokens[0].Value.Split('-').Select(text => int.TryParse(text, out int map) ? map : -1)];
        if (ends.Length > 2 || ends[0] < 0 || ends[^1] < ends[0] || ends[^1] > ReadWriteDataMap.currentMapIDMax)
        {
            argument.AddError($"--maps takes a map or a range within 0-{ReadWriteDataMap.currentMapIDMax}.");
            return [];
        }

        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
    }

    private int Run(ParseResult arguments)
    {
        // Without --trial the value is 0 and the campaign is played. With it, --maps has no
        // effect.
        if (arguments.GetValue(trialWeeks) is > 0 and var weeks)
        {
            return PlayTrial(arguments, weeks);
        }

        int[] chosen = arguments.GetValue(maps) is [_, ..] given ? given : [.. Enumerable.Range(0, ReadWriteDataMap.currentMapIDMax + 1)];
        var trial = new CampaignTrial(chosen, arguments.GetValue(seed));
        if (arguments.GetValue(level) is { } only)
        {
            // Only here does --bot count; PlayEverything picks its own styles.
            trial.PlayLevel(only, BotStyle.All.Single(style => style.Name == arguments.GetValue(bot)));
        }
        else
        {
            trial.PlayEverything();
        }

        // The number of maps tells the judge whether the whole campaign was played, as some goals
        // are waived for a part of it.
        var findings = BalanceGoals.Judge(trial.Reports, chosen.Length).ToList();
        findings.ForEach(finding => Console.WriteLine($"{(finding.Holds ? "ok    " : "FAILED")} {finding.Text}"));
        trial.Faults.ToList().ForEach(fault => Console.WriteLine($"FAILED {fault}"));
        // One fault or one missed goal is enough for exit code 1.
        return trial.Faults.IsEmpty && findings.TrueForAll(finding => finding.Holds) ? 0 : 1;
    }

    private int PlayTrial(ParseResult arguments, int weeks)
    {
        var trial = new TrialWeek(arguments.GetValue(seed), weeks);
        var style = BotStyle.All.Single(style => style.Name == arguments.GetValue(bot));
        // Each level is played with the same style, and the levels may run at the same time.
        BattleLevel[] levels = arguments.GetValue(level) is { } only ? [only] : Enum.GetValues<BattleLevel>();
        Parallel.ForEach(levels, played => trial.Play(played, style));

        var findings = TrialGoals.Judge(trial.Reports, weeks).ToList();
        findings.ForEach(finding => Console.WriteLine($"{(finding.Holds ? "ok    " : "FAILED")} {finding.Text}"));
        trial.Faults.ToList().ForEach(fault => Console.WriteLine($"FAILED {fault}"));
        return trial.Faults.IsEmpty && findings.TrueForAll(finding => finding.Holds) ? 0 : 1;
    }
}
