using System.Text.Json;

namespace Lanternhold.Platform;

/// <summary>Answers as a world-time service does, from this machine's clock.</summary>
public static class LocalTimeService
{
    public const string Route = "time";

    public static string Address => LocalHttp.Link(Route);

    internal static string Answer()
    {
        var now = new DateTimeOffset(Time.LocalNow);
        return JsonSerializer.Serialize(new { datetime = now, utc_datetime = now.ToUniversalTime() });
    }
}
