/*
 * Stuns the pet's live target when the cooldown runs out, and raises the owner's health by a
 * percentage once unlocked. OnUnlocked calls OnSetUp first, because the buff reads a value that
 * OnSetUp takes from the table.
 */
namespace Lanternhold.Gameplay;

/// <summary>The clockwork mole stuns the enemy it is fighting, and lends its owner health.</summary>
public sealed class Pet1008Skill : CooldownPetSkill
{
    private const int Stunned = 100;

    public HeroModel? ownerModel { get; private set; }

    public float duration { get; private set; }

    public float hpBuffPercentage { get; private set; }

    public string buffKey { get; init; } = BuffKey.Stun;

    public EnemyModel? target { get; private set; }

    public float animDuration { get; init; } = 0.8f;

    protected override void OnUnlocked()
    {
        OnSetUp();
        ownerModel = Owner;
        BuffOwner(BuffKey.BuffHpByPercentage, hpBuffPercentage);
        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_STUN);
    }

    protected override void OnSetUp()
    {
        duration = SkillValue(0);
        cooldownTime = timeTracking = SkillValue(1);
        hpBuffPercentage = SkillValue(2);
    }

    protected override void TryToCast()
    {
        target = heroModel.LiveTarget;
        if (target != null)
        {
            PlayOnPet(UnitAnimationController.animActiveSkill, animDuration);
            target.ProcessEffect(buffKey, Stunned, duration, DamageFXType.Stun);
        }

        // Reset with or without a target, so a try that finds nobody also costs a full cooldown.
        timeTracking = cooldownTime;
    }
}
