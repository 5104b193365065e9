namespace Lanternhold.Gameplay;

/// <summary>Shows the lives left.</summary>
public sealed class PlayerHealthController : PulsingCounter
{
    public required Label heathMessage { get; init; }

    public void SetHealthMessage() => Show(heathMessage, GameData.Instance.CurrentHealth);
}
