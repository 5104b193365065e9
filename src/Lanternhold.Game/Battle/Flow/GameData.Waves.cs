namespace Lanternhold.Gameplay;

// The wave table and how far the battle is through it.
public sealed partial class GameData
{
    private readonly List<List<EnemyData>> listAllEnemyWave = [];

    public int TotalWave { get; set; }

    /// <summary>The number of waves started so far.</summary>
    public int CurrentWave { get; set; }

    /// <summary>Milliseconds from a wave's last spawn to the next wave.</summary>
    public int DeltaTimeWave { get; set; }

    public bool IsLastEnemyInBattle { get; set; }

    /// <summary>The kinds of enemy in the table, in order of first appearance.</summary>
    public List<int> ListEnemyID { get; } = [];

    /// <summary>Appends a spawn. Waves must first appear in order, with no gap.</summary>
    public void AddWavesEnemyData(int wave, int time, int enemyID, int gate, int formationId, int minDifficulty)
    {
        var no = GetListEnemyWithWave(wave)?.Count ?? 0;
        SetWavesEnemyData(wave, no, time, enemyID, isLastEnemyInWave: false, gate, formationId, minDifficulty);
    }

    /// <summary>Inserts a spawn at place <paramref name="no"/> of its wave.</summary>
    public void SetWavesEnemyData(
        int wave, int no, int time, int enemyID, bool isLastEnemyInWave, int gate, int formationId, int minDifficulty)
    {
        if (wave >= listAllEnemyWave.Count)
        {
            listAllEnemyWave.Insert(wave, []);
        }

        listAllEnemyWave[wave].Insert(no, new EnemyData(wave, time, enemyID, isLastEnemyInWave, gate, formationId, minDifficulty));
        TotalWave = wave + 1;
        if (!ListEnemyID.Contains(enemyID))
        {
            ListEnemyID.Add(enemyID);
        }
    }

    /// <summary>Marks each wave's latest spawn; of equal times, the first listed.</summary>
    public void PostprocessWavesEnemyData()
    {
        foreach (var rows in listAllEnemyWave)
        {
            var (index, latest) = rows.Index().MaxBy(entry => entry.Item.time);
            rows[index] = latest with { isLastInWave = true };
        }
    }

    /// <summary>The most enemies that the waves can have on the field at once: all of them, if none falls before the last comes.</summary>
    public int MostEnemiesAtOnce => listAllEnemyWave.Sum(rows => rows.Count);

    public IReadOnlyList<EnemyData>? GetListEnemyWithWave(int wave) => wave < listAllEnemyWave.Count ? listAllEnemyWave[wave] : null;

    /// <summary>The kinds that come in a wave, through any gate.</summary>
    public List<int> GetListEnemyIDWithWave(int wave) => [.. listAllEnemyWave[wave].Select(row => row.id).Distinct()];

    public List<int> GetListEnemyIDWithWaveGate(int wave, int gate) =>
        [.. listAllEnemyWave[wave].Where(row => row.gate == gate).Select(row => row.id).Distinct()];

    public int GetTotalEnemyInWave(int enemyID, int wave) => listAllEnemyWave[wave].Count(row => row.id == enemyID);

    public int GetTotalEnemyInWaveGate(int enemyID, int wave, int gate) =>
        listAllEnemyWave[wave].Count(row => row.id == enemyID && row.gate == gate);

    public void ClearListEnemyID() => ListEnemyID.Clear();
}
