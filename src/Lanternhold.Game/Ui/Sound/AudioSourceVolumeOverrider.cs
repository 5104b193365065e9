namespace Lanternhold;

/// <summary>Silences its object's audio source while the battle is paused or sound is off.</summary>
public sealed class AudioSourceVolumeOverrider : Component
{
    private AudioSource audioSource = null!;

    public float normalVolume { get; init; } = 1f;

    protected override void OnCreated() => audioSource = Node.Require<AudioSource>();

    protected override void OnUpdate() => audioSource.Volume = GameData.Instance.IsPause || !Config.Instance.Sound ? 0f : normalVolume;
}
