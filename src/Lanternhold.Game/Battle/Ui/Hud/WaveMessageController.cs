namespace Lanternhold.Gameplay;

/// <summary>Shows the wave being fought out of all; in a tournament, whose waves never end, how many have come.</summary>
public sealed class WaveMessageController : CustomMonoBehaviour
{
    public OrderedEventDispatcher onUpdateWaveMessage { get; } = [];
    public required Label waveMessage { get; init; }

    public void SetWaveMessage()
    {
        waveMessage.Text = ModeManager.Instance.gameMode == GameMode.TournamentMode
            ? GameplayManager.Instance.endlessModeManager.TotalWavesPassed.ToString()
            : $"{GameData.Instance.CurrentWave}/{GameData.Instance.TotalWave}";
        onUpdateWaveMessage.Dispatch();
    }
}
