using Lanternhold.Gameplay;

namespace Lanternhold.DevTools;

/// <summary>A developer's field and button that make the next campaign wave jump ahead to the one entered.</summary>
public sealed class SetCustomWaveTest : Component
{
    public required TextField waveInput { get; init; }

    public void OnSetWaveBtnClicked()
    {
        if (!waveInput.TryInt(out int wave))
        {
            return;
        }

        GameplayManager.Instance.SetCustomWaveForTest(wave);
        Log.Info($"___Next wave will be wave {wave}");
    }
}
