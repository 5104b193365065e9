namespace Lanternhold.Platform;

/// <summary>Keeps the reminders that are to be shown while the game is closed.</summary>
public interface INotifier
{
    void Schedule(string text, TimeSpan delay);

    void CancelAll();
}
