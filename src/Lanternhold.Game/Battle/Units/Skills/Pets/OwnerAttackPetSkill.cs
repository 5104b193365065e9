namespace Lanternhold.Gameplay;

/// <summary>A pet whose only gift is a share more of its owner's attack.</summary>
public abstract class OwnerAttackPetSkill : PetSkill
{
    public float atkbuffPercentage { get; private set; }

    protected override void OnUnlocked()
    {
        atkbuffPercentage = SkillValue(0);
        BuffOwner(BuffKey.BuffAttackByPercentage, atkbuffPercentage);
    }
}
