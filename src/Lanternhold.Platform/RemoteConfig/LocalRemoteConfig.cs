/*
 * Merges Overrides into the shipped values anew for each read, so a changed override shows in the
 * next one. Fetch delivers the result by event in a later frame, while GetInt and GetString return
 * it directly.
 */
using System.Text.Json.Nodes;

namespace Lanternhold.Platform;

/// <summary>Both sources of remote values, served from the shipped file assets/Downloads/remote_config.json.</summary>
public sealed class LocalRemoteConfig(IReachability network) : LocalService(network), IRemoteConfig, IRemoteSettings
{
    private const string ShippedValues = "Downloads/remote_config";

    public event Action<ConfigResponse>? FetchCompleted;

    /// <summary>Values published over the shipped ones; null takes a key away.</summary>
    public JsonObject Overrides { get; } = [];

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<string?> completed) => Answer(
        () =>
        {
            IsSignedIn = true;
            completed(null);
        },
        completed);

    /// <summary>
    /// A failed fetch still raises the event, with no values, so listeners get their defaults; a
    /// silent service never raises it.
    /// </summary>
    public void Fetch(string userId, string environmentId) => Answer(
        () => FetchCompleted?.Invoke(Published()),
        _ => FetchCompleted?.Invoke(new ConfigResponse([], isFromServer: false)));

    /// <summary>
    /// Bypasses Answer, so it works even when offline.
    /// </summary>
    public int GetInt(string key, int defaultValue) => Published().GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue) => Published().GetString(key, defaultValue);

    private ConfigResponse Published()
    {
        var values = JsonNode.Parse(Resources.Text(ShippedValues) ?? "{}")!.AsObject();
        foreach (var (key, value) in Overrides)
        {
            // Cloned because a JsonNode can have only one parent; a null stays as an entry that
            // reads as absent.
            values[key] = value?.DeepClone();
        }

        return new ConfigResponse(values, isFromServer: true);
    }
}
