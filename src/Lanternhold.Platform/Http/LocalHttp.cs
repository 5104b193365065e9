namespace Lanternhold.Platform;

/// <summary>Serves downloads from the files shipped in assets/Downloads, and from routes that compute their answer.</summary>
public sealed class LocalHttp(IReachability network) : LocalService(network), IHttp
{
    private const string Host = "https://downloads.lanternhold.invalid/";

    /// <summary>Answers by name, asked before the shipped files. Answering null means "not found".</summary>
    public Dictionary<string, Func<string?>> Routes { get; } = [];

    /// <summary>The address of a route or of a shipped file.</summary>
    public static string Link(string name) => Host + name;

    public HttpRequest Get(string url, float timeoutSeconds = 0)
    {
        var request = new HttpRequest(timeoutSeconds);
        Answer(() => Serve(url, request), request.Fail);
        return request;
    }

    private void Serve(string url, HttpRequest request)
    {
        if (!url.StartsWith(Host, StringComparison.Ordinal))
        {
            request.Fail("Cannot resolve destination host");
        }
        else if (Find(url[Host.Length..].Split('?')[0]) is { } body)
        {
            request.Complete(body);
        }
        else
        {
            request.Fail("HTTP/1.1 404 Not Found");
        }
    }

    private string? Find(string name) =>
        Routes.TryGetValue(name, out var route) ? route() : Resources.Text("Downloads/" + Path.ChangeExtension(name, null));
}
