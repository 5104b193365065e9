/*
 * Plays a tower's skill clips by index through one source, whose volume is renewed each frame.
 */
namespace Lanternhold.Gameplay;

/// <summary>Sounds that a tower's template plays by number.</summary>
public sealed class TowerSkillsSoundController : TowerController
{
    public required AudioSource audioSource { get; init; }
    public required IReadOnlyList<SoundClip?> castSkill { get; init; }

    /// <summary>
    /// The index must lie within the list; a null entry there plays nothing.
    /// </summary>
    public void PlayCastSkillSound(int index) => audioSource.PlayFromStart(castSkill[index]);

    protected override void OnUpdate() => audioSource.Volume = UnitSoundManager.Volume;
}
