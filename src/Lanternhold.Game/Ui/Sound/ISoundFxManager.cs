namespace Lanternhold.WYX.Core;

/// <summary>Plays short effects, each under an id by which it can be stopped.</summary>
public interface ISoundFxManager
{
    int PlayEffect(SoundClip? audioClip, float volumeScale);

    void TryStopEffect(int effectInstanceId);
}
