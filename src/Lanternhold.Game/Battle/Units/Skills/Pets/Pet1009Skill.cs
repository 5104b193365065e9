namespace Lanternhold.Gameplay;

/// <summary>The toad spits a blob that bursts round the enemy it is fighting, and stiffens its owner's defence.</summary>
public sealed class Pet1009Skill : CooldownPetSkill
{
    /// <summary>The pet's second bullet.</summary>
    public const int BlobIndex = 1;

    public EnemyModel? target { get; private set; }

    public float defenseBuffPercentage { get; private set; }

    public int aoeDamage { get; private set; }

    /// <summary>In world units.</summary>
    public float aoeRange { get; private set; }

    /// <summary>Where the blob leaves the pet.</summary>
    public required Node gunPos { get; init; }

    public float animDuration { get; init; } = 0.8f;

    public float delayTimeCastSkill { get; init; } = 0.4f;

    protected override void OnUnlocked()
    {
        OnSetUp();
        BuffOwner(BuffKey.BuffDeffenseByPercentage, defenseBuffPercentage);
        SpawnBullet.Instance.InitBulletsFromHeroes(PetID, BlobIndex);
    }

    protected override void OnSetUp()
    {
        defenseBuffPercentage = SkillValue(0);
        aoeDamage = SkillValue(1);
        aoeRange = TableUnits.WorldUnits(SkillValue(2));
        cooldownTime = timeTracking = SkillValue(3);
    }

    protected override void TryToCast()
    {
        target = heroModel.LiveTarget;
        timeTracking = cooldownTime;
        if (target != null)
        {
            StartRoutine(Spit(target));
        }
    }

    /// <summary>The blob flies even at an enemy that fell during the wind-up.</summary>
    private IEnumerator<Wait> Spit(EnemyModel enemy)
    {
        PlayOnPet(UnitAnimationController.animActiveSkill, animDuration);
        yield return Wait.Seconds(delayTimeCastSkill);
        if (SpawnBullet.Instance.GetForHero(PetID, BlobIndex) is { } blob)
        {
            blob.Node.Position = gunPos.Position;
            blob.InitFromHero(heroModel, new CommonAttackDamage(aoeDamage, 0, aoeRange), enemy);
        }
    }
}
