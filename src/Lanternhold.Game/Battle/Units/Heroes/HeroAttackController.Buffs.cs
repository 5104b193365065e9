/*
 * Recomputes a hero's cooldown, damage and range as buffs come and go. OnBuffValueChanged passes
 * the key to ApplyBuff, which asks the holder for the present value and sets the attack value anew
 * instead of adjusting it. OnAppear calls ApplyHeldBuffs for the buffs that are already held when
 * a life begins.
 */
namespace Lanternhold.Gameplay;

// What buffs do to a hero's attack. Each works from the hero's row and runes, so of two on one value the later counts.
public sealed partial class HeroAttackController
{
    /// <summary>
    /// These keys write to the same damage values, so the loss of one calls for the others again,
    /// in this order; cooldown and range have one key each and need no such pass.
    /// </summary>
    private static readonly string[] DamageBuffKeys =
        [BuffKey.BuffAttackByPercentage, BuffKey.IncreaseDamagePhysics, BuffKey.IncreaseDamageMagic];

    /// <summary>
    /// Must stay below DamageBuffKeys: static fields are set in textual order, and spreading an
    /// array that is still null would throw.
    /// </summary>
    private static readonly string[] AttackBuffKeys = [BuffKey.IncreaseAttackSpeed, BuffKey.BuffAttackRangeByPercentage, .. DamageBuffKeys];

    private ref Hero Row => ref heroModel.OriginalParameter;

    private HeroRune Runes => heroModel.RuneParameterStats;

    private float BaseCooldown => TableUnits.Seconds(Row.attack_cooldown) * (1 - TableUnits.Fraction(Runes.attack_cooldown));

    private void OnBuffValueChanged(string buffKey, bool added)
    {
        ApplyBuff(buffKey);

        // A passing buff must not take a lasting one, such as a pet's, away with it.
        if (!added && DamageBuffKeys.Contains(buffKey))
        {
            // Runes aside, with 50 in the row and 20 percent held, a flat 15 that comes later
            // gives 65, not 75; once it goes, this pass brings back 60.
            ApplyHeldBuffs(DamageBuffKeys);
        }
    }

    private void ApplyHeldBuffs(string[] buffKeys)
    {
        foreach (var key in buffKeys)
        {
            if (heroModel.BuffsHolder.ContainsBuffKey(key))
            {
                ApplyBuff(key);
            }
        }
    }

    private void ApplyBuff(string buffKey)
    {
        var value = heroModel.BuffsHolder.GetBuffsValue(buffKey);
        switch (buffKey)
        {
            case BuffKey.IncreaseAttackSpeed:
                CooldownTime = heroModel.BuffsHolder.HastenedCooldown(BaseCooldown);
                break;
            case BuffKey.IncreaseDamagePhysics when HeroParameter.Instance.IsPhysicsAttack(heroModel.HeroID):
                SetPhysicsDamage(flat: (int)value, share: 0);
                break;
            case BuffKey.IncreaseDamageMagic when HeroParameter.Instance.IsMagicAttack(heroModel.HeroID):
                SetMagicDamage(flat: (int)value, share: 0);
                break;
            case BuffKey.BuffAttackByPercentage when !heroModel.IsPet:
                SetPhysicsDamage(flat: 0, TableUnits.Fraction(value));
                SetMagicDamage(flat: 0, TableUnits.Fraction(value));
                break;
            case BuffKey.BuffAttackRangeByPercentage:
                CurrentAttackRangeMax = AttackRangeMax + TableUnits.Fraction(value) * AttackRangeMax;
                break;
        }
    }

    private void SetPhysicsDamage(int flat, float share)
    {
        // Runes are added after the raise, so 50 in the row, 5 from runes and a buff of 20 percent
        // make 50 + 10 + 5 = 65.
        atkPhysicsMin = Raised(Row.attack_physics_min, flat, share) + Runes.attack_physics_min;
        atkPhysicsMax = Raised(Row.attack_physics_max, flat, share) + Runes.attack_physics_max;
    }

    private void SetMagicDamage(int flat, float share)
    {
        atkMagicMin = Raised(Row.attack_magic_min, flat, share) + Runes.attack_magic_min;
        atkMagicMax = Raised(Row.attack_magic_max, flat, share) + Runes.attack_magic_max;
    }

    private static float Raised(float damage, int flat, float share) => damage + flat + Maths.RoundToInt(share * damage);
}
