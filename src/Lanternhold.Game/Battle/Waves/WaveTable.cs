/*
 * Turns table rows or downloaded JSON into the enemy list that GameData holds. Both readers take
 * the starting values from the first row, pass each row through Add, which filters by level and
 * spreads formations, and end with Finish. CheckGates is a separate step because the gate count is
 * known only once the map is loaded. Bad data throws, and ReadDataWave catches it and leaves the
 * battle.
 */
using System.Globalization;
using System.Text.Json;

namespace Lanternhold.Gameplay;

/// <summary>Fills the battle's purse, lives and waves from a table or a download.</summary>
internal static class WaveTable
{
    private static int Level => (int)MiddleDelivery.Instance.BattleLevel;

    /// <summary>A formation is one enemy on Easy, itself on Normal, and the next formation of the table on Hard.</summary>
    public static void FromCsv(IReadOnlyList<CsvRow> rows)
    {
        SetStart(rows[0].Int("health"), rows[0].Int("money"), rows[0].Int("delta_time"));
        foreach (var row in rows)
        {
            var spawn = EnemyData.From(row);
            // On Hard, formation 3 becomes 4, so the table needs an entry after the highest one
            // used. An id of 0 means no formation and stays 0.
            if (spawn.formationId > 0 && Level == (int)BattleLevel.Hard)
            {
                spawn.formationId++;
            }

            Add(spawn, expand: Level != (int)BattleLevel.Easy);
        }

        Finish();
    }

    /// <summary>A tournament's formations are the same at every level.</summary>
    public static void FromJson(string json)
    {
        var rows = JsonSerializer.Deserialize<TournamentDataWave[]>(json, JsonFormat.Options) ?? [];
        SetStart(Parse(rows[0].health), Parse(rows[0].money), Parse(rows[0].delta_time));
        foreach (var row in rows)
        {
            Add(new EnemyData(row.wave, row.time, row.enemy_id, false, row.gate, row.formation_id, row.min_difficulty), expand: true);
        }

        Finish();
    }

    /// <summary>Refuses now what would otherwise fail in the middle of a wave.</summary>
    public static void CheckGates(int gateCount)
    {
        for (var wave = 0; wave < GameData.Instance.TotalWave; wave++)
        {
            // Gates count from 0: a map with 3 accepts 0 to 2.
            if (GameData.Instance.GetListEnemyWithWave(wave)!.Any(row => row.gate < 0 || row.gate >= gateCount))
            {
                throw new FormatException($"Wave {wave} uses a gate that the map lacks.");
            }
        }
    }

    private static int Parse(string? number) => int.Parse(number ?? "", CultureInfo.InvariantCulture);

    private static void SetStart(int health, int money, int deltaTime)
    {
        var battle = GameData.Instance;
        battle.CurrentHealth = battle.TotalHealth = health;
        battle.Money = money;
        battle.DeltaTimeWave = deltaTime;
    }

    private static void Add(EnemyData row, bool expand)
    {
        // A row is dropped below its minimum difficulty, which can leave a level without waves;
        // Finish checks for that.
        if (Level < row.minDifficulty)
        {
            return;
        }

        var offsets = expand && row.formationId > 0 ? CommonData.Instance.formationData[row.formationId].times : [0f];
        foreach (var offset in offsets)
        {
            // Offsets are in seconds and row times in milliseconds: a row at 2000 with offsets 0
            // and 0.5 adds enemies at 2000 and 2500.
            var time = row.time + (int)(offset * 1000);
            GameData.Instance.AddWavesEnemyData(row.wave, time, row.id, row.gate, row.formationId, row.minDifficulty);
        }
    }

    private static void Finish()
    {
        if (GameData.Instance.TotalWave == 0)
        {
            throw new FormatException("The table has no wave at this battle level.");
        }

        GameData.Instance.PostprocessWavesEnemyData();
    }
}
