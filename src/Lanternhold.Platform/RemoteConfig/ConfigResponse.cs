using System.Text.Json.Nodes;

namespace Lanternhold.Platform;

/// <summary>The outcome of a fetch. A value of the wrong type counts as absent.</summary>
public sealed class ConfigResponse(JsonObject values, bool isFromServer)
{
    public bool IsFromServer { get; } = isFromServer;

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public bool GetBool(string key) => Get(key, false);

    /// <summary>The values of a nested object; none when there is no such object.</summary>
    public ConfigResponse GetObject(string key) => new(values[key] as JsonObject ?? [], IsFromServer);

    private T Get<T>(string key, T defaultValue) => values[key] is JsonValue node && node.TryGetValue(out T? value) ? value : defaultValue;
}
