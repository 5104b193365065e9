namespace Lanternhold.Platform;

/// <summary>The older source of remote values, which answers at once.</summary>
public interface IRemoteSettings
{
    int GetInt(string key, int defaultValue);

    string GetString(string key, string defaultValue);
}
