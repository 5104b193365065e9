namespace Lanternhold.Gameplay;

/// <summary>The badger toughens its owner's hide and now and then stuns what it bites.</summary>
public sealed class Pet1005Skill : PetSkill
{
    private const int Stunned = 100;

    public int chanceToStun { get; private set; }

    public float duration { get; private set; }

    public string buffKey { get; init; } = BuffKey.Slow;

    /// <summary>Read but unused.</summary>
    public float armorBuffPercentage { get; private set; }

    /// <summary>A share of each hit that the owner's armour absorbs more.</summary>
    public float armorBonus { get; private set; }

    protected override void OnUnlocked()
    {
        OnSetUp();
        heroModel.OnHitEnemyEvent += OnHitEnemy;
        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_STUN);
        BuffOwner(BuffKey.IncreaseArmorPhysics, armorBonus);
        BuffOwner(BuffKey.IncreaseArmorMagic, armorBonus);
    }

    protected override void OnSetUp()
    {
        chanceToStun = SkillValue(0);
        duration = TableUnits.Seconds(SkillValue(1));
        armorBuffPercentage = SkillValue(2);
        armorBonus = TableUnits.Fraction(SkillValue(3));
    }

    private void OnHitEnemy()
    {
        if (unLock && heroModel.LiveTarget is { } enemy && Rng.Game.Chance(chanceToStun))
        {
            enemy.ProcessEffect(buffKey, Stunned, duration, DamageFXType.Stun);
        }
    }
}
