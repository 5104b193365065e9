namespace Lanternhold.Rewards;

/// <summary>A quest that the player is working on.</summary>
public sealed class RunningEventData(EventConfigData configData)
{
    public readonly EventConfigData configData = configData;
    public int curProgress;
    public DateTime endTime;
}
