/*
 * Gives the shared dash its stun: OnSetUp reads the stun's length and the cooldown from the table,
 * and Strike applies the stun to the enemy it is handed.
 */
namespace Lanternhold.Gameplay;

/// <summary>The war hound leaps at an enemy and stuns it.</summary>
public sealed class Pet1002Skill : DashPetSkill
{
    private const int Stunned = 100;

    public float duration { get; private set; }

    /// <summary>Read but unused.</summary>
    public int slowPercent { get; private set; }

    protected override string EffectName => SpawnFX.EFFECT_STUN;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        duration = SkillValue(0);
        slowPercent = SkillValue(1);
        // The wait starts full, so the first leap comes one cooldown after setup.
        cooldownTime = timeTracking = TableUnits.Seconds(SkillValue(2));
    }

    protected override void Strike(EnemyModel enemy) => enemy.ProcessEffect(buffKey, Stunned, duration, DamageFXType.Stun);
}
