namespace Lanternhold;

/// <summary>One spawn of a battle's wave table: which enemy enters where, and how many milliseconds into which wave.</summary>
public record struct EnemyData(int wave, int time, int id, bool isLastInWave, int gate, int formationId, int minDifficulty)
{
    public EnemyData(int time, int id, bool isLastInWave, int gate)
        : this(0, time, id, isLastInWave, gate, 0, 0)
    {
    }

    public static EnemyData From(CsvRow row) => new(
        row.Int("wave"), row.Int("time"), row.Int("enemy_id"), false, row.Int("gate"), row.Int("formation_id"), row.Int("min_difficulty"));
}
