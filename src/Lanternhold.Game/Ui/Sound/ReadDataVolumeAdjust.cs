/*
 * Reads the volume for each kind of sound from the mix at the time of the call. A replaced
 * volumeAdjust is therefore picked up when BackgroundMusic or UISoundManager next asks, which both
 * do on every update.
 */
namespace Lanternhold;

/// <summary>Gives the components of its object their volumes.</summary>
public sealed class ReadDataVolumeAdjust : Component
{
    public required VolumeAdjust volumeAdjust { get; set; }

    public float GetVolume_BGM() => volumeAdjust.volumeAttribute.volumeBGM;

    public float GetVolume_UI() => volumeAdjust.volumeAttribute.volumeUI;

    public float GetVolume_UIEffect() => volumeAdjust.volumeAttribute.volumeUIEffect;

    public float GetVolume_GameplayEffect() => volumeAdjust.volumeAttribute.volumeGameplayEffect;
}
