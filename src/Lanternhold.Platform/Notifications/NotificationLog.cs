using System.Text.Json.Nodes;

namespace Lanternhold.Platform;

/// <summary>Lists the pending reminders in a file in the data folder instead of showing them.</summary>
public sealed class NotificationLog() : ServiceLog("notifications.log"), INotifier
{
    public void Schedule(string text, TimeSpan delay) => Append(new JsonObject { ["due"] = Time.LocalNow + delay, ["text"] = text });

    public void CancelAll() => Clear();
}
