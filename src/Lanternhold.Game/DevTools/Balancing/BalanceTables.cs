namespace Lanternhold.DevTools;

/// <summary>The balancing tool's working copy of one map's wave table and of the formations.</summary>
public sealed class BalanceTables
{
    private const string MapPath = "Parameters/MapCampaign/map_";
    private const string MapHeader = "wave,no,time,is_last_in_wave,enemy_id,gate,formation_id,min_difficulty,money,health,delta_time";
    private const float AssumedSecondsBetweenWaves = 15f;

    /// <summary>Where in the data folder the tool writes its tables. A game run with the developer tools reads them from there.</summary>
    public const string Folder = "Resources";

    public int curMapId { get; private set; } = -1;

    /// <summary>The first row's money, lives and delta time, written back on whichever row comes first.</summary>
    public string originalMoney { get; private set; } = "";

    public string originalHealth { get; private set; } = "";

    public string originalDeltaTime { get; private set; } = "";

    /// <summary>The lines, in file order.</summary>
    public List<EnemyData> mapData { get; } = [];

    public Dictionary<int, FormationConfigData> formationData { get; } = [];

    public int numOfWave => mapData.DistinctBy(line => line.wave).Count();

    public void ReadFormationData() => CommonData.ReadFormationsInto(formationData);

    /// <summary>Reading the map that is already loaded keeps its unsaved changes.</summary>
    public void ReadWaveData(int mapId)
    {
        if (mapId == curMapId)
        {
            return;
        }

        curMapId = mapId;
        mapData.Clear();
        TableReader.ForEachRow(MapPath + mapId, row =>
        {
            if (mapData.Count == 0)
            {
                originalMoney = Decimal(row.Int("money"));
                originalHealth = Decimal(row.Int("health"));
                originalDeltaTime = Decimal(row.Int("delta_time"));
            }

            mapData.Add(EnemyData.From(row));
        });
    }

    /// <summary>Seconds after the line's time at which each of its enemies appears.</summary>
    public IReadOnlyList<float> OffsetsOf(EnemyData line) => formationData.GetValueOrDefault(line.formationId)?.times ?? [0f];

    /// <summary>Enemies are numbered from 1 across the whole map, in order of wave and time.</summary>
    public (int numOfEnemyInWave, int firstEnemyIndex, int lastEnemyIndex, float timeToThisWave) GetLineStatic(EnemyData line)
    {
        int before = CountOf(mapData.Where(other => other.wave < line.wave || (other.wave == line.wave && other.time < line.time)));
        float delayBeforeThisWave = mapData.Where(other => other.wave < line.wave).GroupBy(other => other.wave)
            .Sum(wave => wave.Max(other => other.time + (OffsetsOf(other)[^1] * 1000f)));
        return (
            CountOf(mapData.Where(other => other.wave == line.wave)),
            before + 1,
            before + OffsetsOf(line).Count,
            (delayBeforeThisWave * 0.001f) + (line.wave * AssumedSecondsBetweenWaves));
    }

    /// <summary>
    /// Writes both tables into the data folder, never over the shipped ones. Both are composed first, so that a faulty one
    /// leaves the files alone. False when a file could not be written.
    /// </summary>
    public bool Write()
    {
        var (formations, map) = (FormationRows().ToList(), MapRows().ToList());
        return WriteToCSV(formations, CommonData.FormationPath) && WriteToCSV(map, MapPath + curMapId);
    }

    // The map id is a number, so the name cannot lead out of the folder.
    private static bool WriteToCSV(List<string> rows, string resource) =>
        Storage.WriteText($"/{Folder}/{resource}.csv", string.Join('\n', rows) + "\n\n");

    private static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private int CountOf(IEnumerable<EnemyData> lines) => lines.Sum(line => OffsetsOf(line).Count);

    private IEnumerable<string> FormationRows() => Enumerable.Range(1, formationData.Count)
        .SelectMany(id => formationData[id].times, (id, offset) => $"{id},{Maths.RoundToInt(offset * 1000f)}")
        .Prepend("formation_id,time");

    private IEnumerable<string> MapRows() => mapData.Count == 0
        ? throw new InvalidOperationException("An empty table has no row for the starting money and lives.")
        : mapData.Select((line, index) => $"{line.wave},,{line.time},,{line.id},{line.gate},{line.formationId},{line.minDifficulty},"
            + (index == 0 ? $"{originalMoney},{originalHealth},{originalDeltaTime}" : ",,")).Prepend(MapHeader);
}
