namespace Lanternhold;

/// <summary>Builds the key-to-flag maps in which lessons and offers are ticked off.</summary>
internal static class FlagMap
{
    /// <summary>Earlier versions kept each flag as a preference of the same name.</summary>
    public static Dictionary<string, bool> FromPreferences(IEnumerable<string> keys) =>
        keys.Distinct().ToDictionary(key => key, key => Prefs.GetInt(key) == 1);

    /// <summary>Exactly the given keys: those the backup lacks are unset, and those it has besides are dropped.</summary>
    public static Dictionary<string, bool> FromBackup(IEnumerable<string> keys, Dictionary<string, bool>? backup) =>
        keys.Distinct().ToDictionary(key => key, key => backup?.GetValueOrDefault(key) ?? false);
}
