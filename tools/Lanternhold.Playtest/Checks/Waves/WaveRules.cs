/*
 * Judges one WaveSheet, first by its table and rows and then by its timing. TableProblems looks at
 * the starting values and the numbering of waves, and RowProblem at each row's enemy, gate and
 * formation. Only if both find nothing does EndsEarly work out the spawn times of the last wave at
 * each battle level. RowsAt and Offsets decide which rows a level uses and how a formation spreads
 * them, so they must agree with what the battle does.
 */
using Lanternhold.Content;
using Lanternhold.Gameplay;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>What a battle takes for granted about its wave table.</summary>
internal sealed class WaveRules(WaveSheet sheet)
{
    /// <summary>
    /// Waves are numbered from 0, so a highest number of 8 means 9 waves. The sheet must have at
    /// least one row, or Max throws.
    /// </summary>
    private int WaveCount => sheet.Rows.Max(row => row.wave) + 1;

    public IEnumerable<string> FindProblems()
    {
        List<string> problems = [.. TableProblems(), .. sheet.Rows.Select(RowProblem).OfType<string>().Distinct()];

        // Timing takes sound rows for granted.
        return problems.Count > 0 ? problems : Enum.GetValues<BattleLevel>().Where(EndsEarly)
            .Select(level => $"on {level} the last row is not the last to spawn, so the battle could be won before its end");
    }

    private IEnumerable<string> TableProblems()
    {
        (bool IsWrong, string Problem)[] rules =
        [
            (sheet.Lives <= 0 || sheet.Money <= 0, "health and money must be above 0"),
            (sheet.Pause <= 0, "delta_time must be above 0"),
            (WaveCount < sheet.FewestWaves || WaveCount > sheet.MostWaves,
                $"it has {WaveCount} waves, not {sheet.FewestWaves} to {sheet.MostWaves}"),
            (sheet.Rows.Zip(sheet.Rows.Skip(1)).Any(pair => pair.Second.wave < pair.First.wave), "its waves are out of order"),
        ];
        // Easy must fill each wave number by itself. With Easy rows in waves 0, 1 and 3 the count
        // is 4, and wave 2 is reported.
        var empty = Enumerable.Range(0, WaveCount).Except(RowsAt(BattleLevel.Easy).Select(row => row.wave));
        return rules.Where(rule => rule.IsWrong).Select(rule => rule.Problem).Concat(empty.Select(wave => $"wave {wave} has no row on Easy"));
    }

    private string? RowProblem(EnemyData row)
    {
        // The order matters: the enemy and gate numbers are proved in range before later cases use
        // them as indexes. Only the first problem of a row is named.
        string? problem = row switch
        {
            _ when row.time < 0 => "has a negative time",
            _ when row.id < 0 || row.id >= EnemyKinds.All.Count => $"names enemy {row.id}, which does not exist",
            _ when row.gate < 0 || row.gate >= sheet.Map.Gates.Count => $"uses gate {row.gate}, which the map lacks",
            _ when sheet.Map.Gates[row.gate].IsFlight && !EnemyKinds.All[row.id].Flies =>
                $"sends enemy {row.id} along the flyers' line {row.gate}",
            _ when Enum.GetValues<BattleLevel>().Any(level => Offsets(row, level) is null) =>
                $"uses formation {row.formationId}, which is missing or has no Hard form",
            _ when sheet.IsTournament && row.minDifficulty != 0 => "has a min_difficulty, but a tournament is the same for everyone",
            _ => null,
        };
        return problem is null ? null : $"wave {row.wave} {problem}";
    }

    private bool EndsEarly(BattleLevel level)
    {
        // Row times are in milliseconds and formation offsets in seconds. A row at 2000 with
        // offsets 0 and 1.5 spawns at 2000 and 3500; if the last row then spawns one enemy at
        // 3000, 3000 is below 3500 and the level is reported. Offsets cannot be null here, as
        // RowProblem has tried each row at each level.
        var times = RowsAt(level).Where(row => row.wave == WaveCount - 1)
            .SelectMany(row => Offsets(row, level)!.Select(offset => row.time + (int)(offset * 1000))).ToList();
        return times[^1] < times.Max();
    }

    private IEnumerable<EnemyData> RowsAt(BattleLevel level) => sheet.Rows.Where(row => row.minDifficulty <= (int)level);

    private List<float>? Offsets(EnemyData row, BattleLevel level)
    {
        // One offset of 0 stands for a single enemy at the row's own time. Easy ignores
        // formations, except in a tournament.
        if (row.formationId == 0 || (level == BattleLevel.Easy && !sheet.IsTournament))
        {
            return [0];
        }

        // A row naming formation 4 uses 5 on Hard, so both must exist; null tells RowProblem that
        // one does not.
        int formation = level == BattleLevel.Hard && !sheet.IsTournament ? row.formationId + 1 : row.formationId;
        return CommonData.Instance.formationData.GetValueOrDefault(formation)?.times;
    }
}
