/*
 * Plays an enemy's attack and death clips through one audio source. Both public methods go through
 * Play, which alone checks the sound setting, so the attack's screen shake happens even with sound
 * off.
 */
namespace Lanternhold.Gameplay;

/// <summary>An enemy's attack and death sounds.</summary>
public sealed class EnemySoundController : Component
{
    public required AudioSource audioSource { get; init; }

    public SoundClip? attack { get; init; }

    public SoundClip? dead { get; init; }

    /// <summary>The percentage of deaths that are heard.</summary>
    public int playDeadSoundRate { get; init; } = 30;

    public bool haveVibrateScreenOnAttack { get; init; }

    public void PlayAttack()
    {
        Play(attack);
        if (haveVibrateScreenOnAttack)
        {
            CameraController.Instance.ShakeNormal();
        }
    }

    public void PlayDead()
    {
        // Rolled before Play checks the sound setting, so switching sound off does not change how
        // many numbers Rng.Visual gives out.
        if (Rng.Visual.Chance(playDeadSoundRate))
        {
            Play(dead);
        }
    }

    private void Play(SoundClip? clip)
    {
        if (Config.Instance.Sound)
        {
            audioSource.PlayOneShot(clip, UnitSoundManager.Volume);
        }
    }
}
