/*
 * Starts the looping track when the component starts and sets its volume again on every update, so
 * a change of the music setting or of the mix is heard without a call from outside. Both the audio
 * source and the volume reader must sit on this node, since OnCreated requires them before
 * OnStarted uses them. Muting only sets the volume to zero, so the track keeps its place.
 */
namespace Lanternhold;

/// <summary>Loops its object's audio source. With music off it runs on unheard.</summary>
public sealed class BackgroundMusic : CustomMonoBehaviour
{
    private AudioSource audioSource = null!;
    private ReadDataVolumeAdjust readDataVolumeAdjust = null!;

    public void UpdateVolume() => audioSource.Volume = Config.Instance.Music ? readDataVolumeAdjust.GetVolume_BGM() : 0f;

    public void StopBackgroundMusic() => audioSource.Stop();

    public void PlayMusicBackground() => audioSource.Play();

    protected override void OnCreated()
    {
        audioSource = Node.Require<AudioSource>();
        readDataVolumeAdjust = Node.Require<ReadDataVolumeAdjust>();
    }

    protected override void OnStarted()
    {
        audioSource.Loop = true;
        UpdateVolume();
        PlayMusicBackground();
    }

    protected override void OnUpdate() => UpdateVolume();
}
