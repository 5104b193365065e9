/*
 * Turns map names into parsed layouts: the numbered lookups build a name and go through Load,
 * which keeps each result in the Loaded slot, while Read parses the file again on each call.
 */
namespace Lanternhold.Content;

/// <summary>The maps in assets/Maps, each read once.</summary>
public static class MapFiles
{
    private const string Folder = "Maps";
    private const string Extension = ".map";

    private static readonly AppSlot<Dictionary<string, MapLayout?>> Loaded = new(() => []);

    public static IEnumerable<string> Names => Resources.List(Folder, Extension).Select(path => path[(Folder.Length + 1)..]);

    public static MapLayout? Campaign(int mapId) => Load($"map_{mapId}");

    public static MapLayout? DailyTrial(int index) => Load($"daily_{index}");

    public static MapLayout? Tournament(int index) => Load($"tournament_{index}");

    public static MapLayout? Load(string name)
    {
        // A missing file is stored as null too, so this tests for the key, not the value, and
        // later calls don't look for the file again.
        if (!Loaded.Value.TryGetValue(name, out var map))
        {
            Loaded.Value[name] = map = Read(name);
        }

        return map;
    }

    /// <summary>Reads the file afresh; this needs no running application.</summary>
    public static MapLayout? Read(string name) =>
        Resources.Text($"{Folder}/{name}", Extension) is { } text ? MapReader.Parse(name, text) : null;
}
