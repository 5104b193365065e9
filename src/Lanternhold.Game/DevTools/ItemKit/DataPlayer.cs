/*
 * Holds the kit player's level, currencies and stats, and moves them to and from JSON through
 * Storage. PlayerStat loads it on creation and saves it after each item change.
 */
using System.Text.Json;

namespace Lanternhold.ItemKit;

/// <summary>The item kit's own player, kept in a file of its own. Entry i of both stat lists is the same stat.</summary>
public sealed class DataPlayer
{
    public const string FileName = "/playerData.json";
    public const int StartingGold = 1_000_000;
    public const int StartingDiamonds = 100_000;

    /// <summary>
    /// The data sits in public fields, which the serializer skips without IncludeFields. A null
    /// stat array in the file is refused instead of loaded.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public int level;
    public int gold = StartingGold;
    public int diamond = StartingDiamonds;
    public Stat[] baseStats = [];
    public Stat[] additionalStats = [];

    public static void SaveData(DataPlayer player) => Storage.WriteText(FileName, JsonSerializer.Serialize(player, Format));

    /// <summary>
    /// Lists of unequal length would break the pairing by index, so such a file counts as no data.
    /// </summary>
    public static DataPlayer? LoadData() => Storage.Load(FileName, text =>
        JsonSerializer.Deserialize<DataPlayer>(text, Format) is { } player && player.baseStats.Length == player.additionalStats.Length
            ? player
            : null);

    public void ResetAllData()
    {
        (level, gold, diamond) = (0, StartingGold, StartingDiamonds);
        // The base stats stay, and the zeroed list keeps its length and order to match them.
        additionalStats = Array.ConvertAll(additionalStats, stat => stat with { value = 0 });
        Storage.Delete(FileName);
    }
}
