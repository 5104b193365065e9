namespace Lanternhold.Engine;

/// <summary>What applies to all the running application's sound.</summary>
public static class Audio
{
    /// <summary>Holds every source but those that ignore the pause.</summary>
    public static bool Paused
    {
        get => Application.Current.Mixer.IsPaused;
        set => Application.Current.Mixer.IsPaused = value;
    }
}
