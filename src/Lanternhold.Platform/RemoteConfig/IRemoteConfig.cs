namespace Lanternhold.Platform;

/// <summary>Fetches the values that can be changed without shipping a new version. It answers on the main thread.</summary>
public interface IRemoteConfig
{
    event Action<ConfigResponse>? FetchCompleted;

    bool IsSignedIn { get; }

    /// <summary>Brings the service up and signs in anonymously; answers with the error, or null when all went well.</summary>
    void SignIn(Action<string?> completed);

    void Fetch(string userId, string environmentId);
}
