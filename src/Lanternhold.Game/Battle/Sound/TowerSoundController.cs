/*
 * Gives a tower two sources, one for shots, hits and explosions and one for skills. Initialize
 * ties the attack sound to the tower's attack parts; the other sounds play when their methods are
 * called.
 */
namespace Lanternhold.Gameplay;

/// <summary>The sounds of a tower's shots, hits and skills.</summary>
public sealed class TowerSoundController : TowerController
{
    public required AudioSource audioSourceNormal { get; init; }
    /// <summary>
    /// Kept apart so that a shot does not cut off a skill's sound.
    /// </summary>
    public required AudioSource audioSourceSkill { get; init; }
    public SoundClip? attack { get; init; }
    public SoundClip? hitEnemyWithArmor { get; init; }
    public SoundClip? hitEnemyWithoutArmor { get; init; }
    public SoundClip? explosion { get; init; }

    /// <summary>By skill id.</summary>
    public IReadOnlyList<SoundClip?> castSkill { get; init; } = [];

    public override void Initialize()
    {
        // Inactive parts are hooked too, so one that is switched on later is already heard.
        foreach (var part in TowerModel.Node.GetAllInChildren<TowerAttackSingleTargetCommonController>(includeInactive: true))
        {
            part.OnFireBullet += (_, _) => PlayAttack();
        }
    }

    public void PlayAttack() => audioSourceNormal.PlayFromStart(attack);

    public void PlayHitEnemyWithArmor() => audioSourceNormal.PlayFromStart(hitEnemyWithArmor);

    public void PlayHitEnemyWithoutArmor() => audioSourceNormal.PlayFromStart(hitEnemyWithoutArmor);

    public void PlayExplosion() => audioSourceNormal.PlayFromStart(explosion);

    /// <summary>
    /// An index without a clip gives null, which PlayFromStart ignores.
    /// </summary>
    public void PlayCastSkillSound(int index) => audioSourceSkill.PlayFromStart(castSkill.ElementAtOrDefault(index));

    protected override void OnUpdate() => audioSourceNormal.Volume = UnitSoundManager.Volume;
}
