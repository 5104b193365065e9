namespace Lanternhold.Gameplay;

/// <summary>The voice and the blows of a hero or an ally. A new sound cuts the one before it.</summary>
public sealed class UnitSoundController : Component
{
    public required AudioSource audioSource { get; init; }

    public IReadOnlyList<SoundClip?> startMove { get; init; } = [];

    public IReadOnlyList<SoundClip?> select { get; init; } = [];

    public IReadOnlyList<SoundClip?> attack { get; init; } = [];

    public SoundClip? die { get; init; }

    public SoundClip? respawn { get; init; }

    public SoundClip? specialAttack { get; init; }

    public void PlaySelect() => PlayAny(select, select.Count);

    public void PlayStartMove() => PlayAny(startMove, startMove.Count);

    public void PlayDie() => Play(die);

    public void PlayRespawn() => Play(respawn);

    public void PlayAttack(int index) => Play(index < attack.Count ? attack[index] : null);

    /// <summary>The last of several attack sounds is kept for <see cref="PlayAttack"/>.</summary>
    public void PlayRandomAttack() => PlayAny(attack, attack.Count - 1);

    public void PlaySpecialAttack() => Play(specialAttack);

    protected override void OnCreated() => audioSource.IgnoresPause = true;

    protected override void OnUpdate() => audioSource.Volume = UnitSoundManager.Volume;

    private void PlayAny(IReadOnlyList<SoundClip?> clips, int among)
    {
        if (clips.Count > 0)
        {
            Play(clips[Rng.Visual.Range(0, among)]);
        }
    }

    private void Play(SoundClip? clip) => audioSource.PlayFromStart(clip);
}
