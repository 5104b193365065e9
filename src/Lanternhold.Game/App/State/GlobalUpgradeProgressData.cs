using System.Text.Json.Serialization;

namespace Lanternhold.Middle;

/// <summary>The record of <see cref="GlobalUpgradeProgress"/>.</summary>
public sealed class GlobalUpgradeProgressData
{
    private static readonly AppSlot<Action?> Listeners = new();

    // Saved through the field, so that loading and copying raise no notification.
    [JsonInclude]
    private int starsSpent;

    public static event Action? OnStarsSpentChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    [JsonIgnore]
    public int StarsSpent
    {
        get => starsSpent;
        set
        {
            starsSpent = value;
            Listeners.Value?.Invoke();
        }
    }
}
