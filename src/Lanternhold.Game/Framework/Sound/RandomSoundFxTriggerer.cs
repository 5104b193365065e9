namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Plays its clip or one of several others, all equally likely.</summary>
public sealed class RandomSoundFxTriggerer : SoundFxTriggerer
{
    public SoundClip[] additionalAudioClips { get; set; } = [];

    public void TriggerRandom()
    {
        int pick = Rng.Visual.Range(-1, additionalAudioClips.Length);
        effectInstanceId = PlaySound(pick < 0 ? audioClip : additionalAudioClips[pick]);
    }
}
