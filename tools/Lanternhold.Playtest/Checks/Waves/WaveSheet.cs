/*
 * Holds a wave table in one form, whether it comes from CSV or from a tournament's JSON, so that
 * WaveRules can judge both alike. FromCsv and FromJson turn each line into an EnemyData and take
 * health, money and delta_time from the first line alone. They let errors through, and WaveCheck
 * turns those into problems.
 */
using System.Globalization;
using Lanternhold.Content;
using Lanternhold.Gameplay;
using Lanternhold.Online;

namespace Lanternhold.Playtest;

/// <summary>A wave table as it is written, before a battle level picks its rows, and the map that it is played on.</summary>
internal sealed record WaveSheet(string File, MapLayout Map, int Lives, int Money, int Pause, IReadOnlyList<EnemyData> Rows)
{
    public required int FewestWaves { get; init; }

    public required int MostWaves { get; init; }

    /// <summary>A tournament expands every formation as it stands, whatever the level.</summary>
    public bool IsTournament { get; init; }

    public static WaveSheet FromCsv(string path, MapLayout map, int fewestWaves, int mostWaves)
    {
        var lines = CSVReader.Read(path);
        // This query is lazy until the spread below copies it, so a cell that cannot be read fails
        // inside this method, where the caller still catches it.
        var rows = lines.Select(line => new EnemyData(
            line.Int("wave"), line.Int("time"), line.Int("enemy_id"), false, line.Int("gate"), line.Int("formation_id"),
            line.Int("min_difficulty")));
        return new($"{path}.csv", map, lines[0].Int("health"), lines[0].Int("money"), lines[0].Int("delta_time"), [.. rows])
        {
            FewestWaves = fewestWaves,
            MostWaves = mostWaves,
        };
    }

    public static WaveSheet FromJson(string path, MapLayout map, int waves)
    {
        // The invariant culture makes the numbers read alike on any machine.
        static int Number(string? text) => int.Parse(text ?? "", CultureInfo.InvariantCulture);
        var lines = Resources.Json<TournamentDataWave[]>(path) ?? throw new FormatException("The file is missing.");
        var rows = lines.Select(line =>
            new EnemyData(line.wave, line.time, line.enemy_id, false, line.gate, line.formation_id, line.min_difficulty));
        // Both bounds are the same number, so a tournament must have exactly that many waves,
        // whereas a campaign map may fall within a range.
        return new($"{path}.json", map, Number(lines[0].health), Number(lines[0].money), Number(lines[0].delta_time), [.. rows])
        {
            FewestWaves = waves,
            MostWaves = waves,
            IsTournament = true,
        };
    }
}
