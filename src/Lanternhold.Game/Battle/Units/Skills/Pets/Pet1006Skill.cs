namespace Lanternhold.Gameplay;

/// <summary>The spark ram charges an enemy and slows it with a shock.</summary>
public sealed class Pet1006Skill : DashPetSkill
{
    /// <summary>Read but unused.</summary>
    public int damage { get; private set; }

    public int slowPercent { get; private set; }

    public float duration { get; private set; }

    protected override string EffectName => SpawnFX.EFFECT_ELECTRIC;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        slowPercent = SkillValue(0);
        duration = SkillValue(1);
        damage = SkillValue(2);
        cooldownTime = timeTracking = SkillValue(3);
    }

    protected override void Strike(EnemyModel enemy) => enemy.ProcessEffect(buffKey, slowPercent, duration, DamageFXType.Electric);
}
