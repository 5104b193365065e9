using System.Text.Json;

namespace Lanternhold.Engine;

/// <summary>
/// Small saved values by key. Changes are handed to the disk at the end of the frame, or sooner with <see cref="Save"/>, and
/// written while the game goes on.
/// </summary>
public static class Prefs
{
    private const string FileName = "/preferences.json";

    private static readonly AppSlot<Entries> Loaded = new(() => Storage.Load(FileName, Read) ?? new Entries());
    private static readonly AppSlot<bool> Changed = new();

    public static int GetInt(string key, int fallback = 0) => Loaded.Value.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Loaded.Value.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Loaded.Value.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Loaded.Value.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Loaded.Value.Floats, key, value);

    public static void SetString(string key, string value) => Set(Loaded.Value.Strings, key, value);

    /// <summary>Adds one to a count, which stays at the largest whole number rather than turning over to below zero.</summary>
    public static void Count(string key) => SetInt(key, Math.Min(GetInt(key), int.MaxValue - 1) + 1);

    public static bool HasKey(string key) =>
        Loaded.Value.Ints.ContainsKey(key) || Loaded.Value.Floats.ContainsKey(key) || Loaded.Value.Strings.ContainsKey(key);

    public static void DeleteKey(string key) =>
        Changed.Value |= Loaded.Value.Ints.Remove(key) | Loaded.Value.Floats.Remove(key) | Loaded.Value.Strings.Remove(key);

    public static void DeleteAll()
    {
        Loaded.Value = new Entries();
        Changed.Value = true;
    }

    public static void Save()
    {
        if (Changed.Value)
        {
            Changed.Value = false;
            Storage.SaveSoon(FileName, Loaded.Value);
        }
    }

    private static void Set<T>(Dictionary<string, T> entries, string key, T value)
    {
        if (entries.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
        {
            return;
        }

        DeleteKey(key);
        entries[key] = value;
        Changed.Value = true;
    }

    /// <summary>
    /// Each preference on its own: one of the wrong kind is left out, so that it reads as its fallback, and logged; the rest
    /// are kept. Only a file that is no JSON record of the three kinds is unreadable.
    /// </summary>
    private static Entries? Read(string text)
    {
        if (Storage.IsEmptyRecord(text))
        {
            return null;
        }

        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using var document = JsonDocument.Parse(text, options);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        var entries = new Entries();
        var wrong = new List<string>();
        foreach (var kind in document.RootElement.EnumerateObject())
        {
            switch (kind.Name.ToLowerInvariant())
            {
                case "ints":
                    ReadEach(kind, entries.Ints, wrong);
                    break;
                case "floats":
                    ReadEach(kind, entries.Floats, wrong);
                    break;
                case "strings":
                    ReadEach(kind, entries.Strings, wrong);
                    break;
            }
        }

        if (wrong.Count > 0)
        {
            Log.Warning($"{FileName[1..]} held preferences of the wrong kind, which take their defaults: {string.Join(", ", wrong)}.");
        }

        return entries;
    }

    private static void ReadEach<T>(JsonProperty kind, Dictionary<string, T> entries, List<string> wrong)
    {
        if (kind.Value.ValueKind != JsonValueKind.Object)
        {
            wrong.Add($"all of {kind.Name}");
            return;
        }

        foreach (var entry in kind.Value.EnumerateObject())
        {
            try
            {
                if (entry.Value.Deserialize<T>(JsonFormat.Options) is { } value)
                {
                    entries[entry.Name] = value;
                    continue;
                }
            }
            catch (JsonException)
            {
            }

            wrong.Add($"{entry.Name} of {kind.Name}");
        }
    }

    private sealed class Entries
    {
        public Dictionary<string, int> Ints { get; init; } = [];

        public Dictionary<string, float> Floats { get; init; } = [];

        public Dictionary<string, string> Strings { get; init; } = [];
    }
}
