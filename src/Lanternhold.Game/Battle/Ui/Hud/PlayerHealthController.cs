namespace Lanternhold.Gameplay;

/// <summary>Shows the lives left.</summary>
public sealed class PlayerHealthController : PulsingCounter
{
    public OrderedEventDispatcher onLifeLost { get; } = [];
    public required Label heathMessage { get; init; }

    public void SetHealthMessage()
    {
        // The last enemy through may take more lives than there are.
        int lives = Math.Max(GameData.Instance.CurrentHealth, 0);
        if (lives < lastShown)
        {
            onLifeLost.Dispatch();
        }

        Show(heathMessage, lives);
    }
}
