namespace Lanternhold.Gameplay;

/// <summary>Where the battle's sounds get their volume.</summary>
public sealed class UnitSoundManager : SingletonMonoBehaviour<UnitSoundManager>
{
    public static float Volume => Instance.ReadDataVolumeAdjust.GetVolume_GameplayEffect();

    public required ReadDataVolumeAdjust ReadDataVolumeAdjust { get; init; }
}
