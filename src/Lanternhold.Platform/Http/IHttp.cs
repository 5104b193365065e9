namespace Lanternhold.Platform;

/// <summary>Downloads texts.</summary>
public interface IHttp
{
    /// <param name="timeoutSeconds">Real seconds after which the request fails; 0 waits for ever.</param>
    HttpRequest Get(string url, float timeoutSeconds = 0);
}
