namespace Lanternhold.Gameplay;

/// <summary>Holds a source that plays by itself to the player's sound setting.</summary>
public sealed class FXSoundController : Component
{
    public required AudioSource audioSource { get; init; }

    protected override void OnCreated() => UpdateVolume();

    protected override void OnUpdate() => UpdateVolume();

    private void UpdateVolume() => audioSource.Volume = Config.Instance.Sound ? UnitSoundManager.Volume : 0;
}
