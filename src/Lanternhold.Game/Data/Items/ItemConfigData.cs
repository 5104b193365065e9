namespace Lanternhold;

/// <summary>One power-up item as the sheet gives it. Times are milliseconds.</summary>
public sealed record ItemConfigData
{
    public int id { get; init; }
    public string name { get; init; } = "";

    /// <summary>The price in gems; an item without one is left out of the game.</summary>
    public int price_to_buy { get; init; }

    public int time_cooldown { get; init; }
    public int activation_time { get; init; }

    /// <summary>Read by position; each item's effect gives them their meaning.</summary>
    public int[] customvalues { get; init; } = [];
}
