/*
 * Sends the pet to heal a hurt unit at intervals, after buffing its owner's attack and health at
 * unlocking. OnUpdate runs the cooldown, asks MostWounded for a unit and hands it to the Heal
 * routine. isCastingSkill is set before the routine starts and cleared on both of its ways out, so
 * that only one heal runs at a time.
 */
namespace Lanternhold.Gameplay;

/// <summary>The wisp flies to the most wounded of the player's units and heals it; it also lends its owner strength and health.</summary>
public sealed class Pet1011Skill : PetSkill
{
    /// <summary>
    /// Above any ratio of current to full health, so the first valid unit looked at is picked.
    /// </summary>
    private const float NoRatio = 2;
    private const float LookAgainShare = 0.1f;
    private const float FirstLookShare = 0.2f;
    private const float SpotAbove = 0.3f;
    private const float HealEffectTime = 1.5f;

    /// <summary>World units a second.</summary>
    public float flyToWoundedAllySpd { get; init; } = 3;

    /// <summary>How far to the unit's left the pet hovers to heal.</summary>
    public float disToWoundedAlly { get; init; } = 1.5f;

    public float healDuration { get; init; } = 1;

    /// <summary>The effect that flashes on the pet as it heals.</summary>
    public string activateHealFx { get; init; } = SpawnFX.EFFECT_HEAL_1;

    public float atkbuffPercentage { get; private set; }

    public float hpBuffPercentage { get; private set; }

    public float cooldownDuration { get; private set; }

    /// <summary>The share of the unit's full health given back.</summary>
    public float healProportion { get; private set; }

    public float cooldownCountdown { get; private set; }

    public bool isCastingSkill { get; private set; }

    protected override void OnUnlocked()
    {
        OnSetUp();
        if (Owner == null)
        {
            Log.Error(" ower model is null");
        }

        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_HEAL_0);
        BuffOwner(BuffKey.BuffAttackByPercentage, atkbuffPercentage);
        BuffOwner(BuffKey.BuffHpByPercentage, hpBuffPercentage);
    }

    protected override void OnSetUp()
    {
        atkbuffPercentage = SkillValue(3);
        hpBuffPercentage = SkillValue(4);
        healProportion = TableUnits.Fraction(SkillValue(5));
        cooldownDuration = TableUnits.Seconds(SkillValue(6));
        // The first look comes early: a cooldown of 10 seconds gives 2.
        cooldownCountdown = FirstLookShare * cooldownDuration;
    }

    protected override void OnUpdate()
    {
        if (!unLock)
        {
            return;
        }

        // Runs on during a heal too, so the wait is measured from the start of the cast and the
        // flight eats into it.
        cooldownCountdown -= Time.Delta;
        if (cooldownCountdown > 0 || isCastingSkill)
        {
            return;
        }

        cooldownCountdown = cooldownDuration;
        if (MostWounded() is { } unit)
        {
            isCastingSkill = true;
            StartRoutine(Heal(unit));
        }
        else
        {
            // With nobody hurt the wait is short: 1 second for a cooldown of 10.
            cooldownCountdown = LookAgainShare * cooldownDuration;
        }
    }

    /// <summary>Of units equally hurt, the one listed last.</summary>
    private static CharacterModel? MostWounded()
    {
        CharacterModel? picked = null;
        var lowest = NoRatio;
        var units = GameData.Instance.ListActiveAlly;
        for (var i = units.Count - 1; i >= 0; i--)
        {
            if (GameTools.IsValidCharacter(units[i]) && units[i].GetCurHp() / units[i].GetMaxHp() is var ratio && ratio < lowest)
            {
                (picked, lowest) = (units[i], ratio);
            }
        }

        // A ratio of 1 is full health, so nobody is returned when all are unhurt, nor when the
        // list is empty and the ratio is still 2.
        return lowest < 1 ? picked : null;
    }

    private IEnumerator<Wait> Heal(CharacterModel unit)
    {
        while (!IsEmptySpecialState())
        {
            yield return Wait.Frame;
        }

        // The unit may have fallen during the wait. The flag must be cleared before leaving, or
        // OnUpdate would never start another heal.
        if (!GameTools.IsValidCharacter(unit))
        {
            isCastingSkill = false;
            yield break;
        }

        var spot = unit.Node.Position + new Vector3(-disToWoundedAlly, SpotAbove, 0);
        var flight = Vector3.Distance(heroModel.Node.Position, spot) / flyToWoundedAllySpd;
        PlayOnPet(UnitAnimationController.animRun, flight + healDuration);
        FaceTowards(spot);
        heroModel.Node.TweenMove(spot, flight);
        yield return Wait.Seconds(flight);
        // Checked again, since the unit may fall during the flight; the pet then still waits out
        // the heal time before it is free.
        if (GameTools.IsValidCharacter(unit))
        {
            heroModel.HeroAnimationController.ToSpecialState(HeroAnimationController.animPassiveSkill_0, healDuration);
            FaceTowards(unit.Node.Position);
            ShowAt(activateHealFx, healDuration, heroModel.Node.Position);
            // A share of full health, not of what is missing: 200 at 0.25 gives 50.
            unit.IncreaseHealth(Maths.RoundToInt(unit.GetMaxHp() * healProportion));
            SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_HEAL_0).Init(HealEffectTime, unit);
        }

        yield return Wait.Seconds(healDuration);
        isCastingSkill = false;
    }
}
