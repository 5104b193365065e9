namespace Lanternhold.Gameplay;

/// <summary>The rule that the battle's sound components share.</summary>
public static class BattleSound
{
    /// <summary>Cuts off what the source is playing. Does nothing while sound is off, or without a clip.</summary>
    public static void PlayFromStart(this AudioSource source, SoundClip? clip)
    {
        if (clip != null && Config.Instance.Sound)
        {
            source.Clip = clip;
            source.Volume = UnitSoundManager.Volume;
            source.Play();
        }
    }
}
