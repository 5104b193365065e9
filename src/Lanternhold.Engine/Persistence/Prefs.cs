namespace Lanternhold.Engine;

/// <summary>
/// Small saved values by key. Changes are handed to the disk at the end of the frame, or sooner with <see cref="Save"/>, and
/// written while the game goes on.
/// </summary>
public static class Prefs
{
    private const string FileName = "/preferences.json";

    private static readonly AppSlot<Entries> Loaded = new(() => Storage.Load<Entries>(FileName) ?? new Entries());
    private static readonly AppSlot<bool> Changed = new();

    public static int GetInt(string key, int fallback = 0) => Loaded.Value.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Loaded.Value.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Loaded.Value.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Loaded.Value.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Loaded.Value.Floats, key, value);

    public static void SetString(string key, string value) => Set(Loaded.Value.Strings, key, value);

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

    private sealed class Entries
    {
        public Dictionary<string, int> Ints { get; init; } = [];

        public Dictionary<string, float> Floats { get; init; } = [];

        public Dictionary<string, string> Strings { get; init; } = [];
    }
}
