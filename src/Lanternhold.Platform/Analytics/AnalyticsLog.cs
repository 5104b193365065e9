using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternhold.Platform;

/// <summary>Writes analytics events to a file in the data folder. They never leave the machine.</summary>
public sealed class AnalyticsLog() : ServiceLog("analytics.log"), IAnalyticsSink
{
    public void Send(string eventName, IReadOnlyList<(string Key, object Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
        {
            values[key] = JsonSerializer.SerializeToNode(value);
        }

        Append(new JsonObject { ["event"] = eventName, ["parameters"] = values });
    }
}
