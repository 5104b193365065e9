namespace Lanternhold.Platform;

/// <summary>Receives named analytics events. It never reports back.</summary>
public interface IAnalyticsSink
{
    void Send(string eventName, IReadOnlyList<(string Key, object Value)> parameters);
}
