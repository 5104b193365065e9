/*
 * Writes skill bonuses into the soldiers who man a post at the moment of the call. Nothing is
 * remembered here, so a soldier sent out later comes without them. Whoever grants a bonus has to
 * grant it again when OnSpawnAllies is dispatched, which SpawnAllAllies does once the posts are
 * filled.
 */
namespace Lanternhold.Gameplay;

// What the ultimate skills give the living soldiers. Each starts from the soldier's base value, so a later bonus replaces an earlier.
public sealed partial class TowerSpawnAllyController
{
    /// <summary>Both bonuses are in percent points.</summary>
    public void AddPassiveArmor(int bonusPhysicsArmor, int bonusMagicArmor)
    {
        Log.Info($"add {bonusPhysicsArmor} {bonusMagicArmor} to all allies!");
        foreach (var soldier in Squad)
        {
            var health = soldier.AllyHealthController;
            // Armor is kept as a fraction: a base of 0.2 and a bonus of 15 give 0.35.
            health.CurrentPhysicsArmor = health.OriginPhysicsArmor + bonusPhysicsArmor / 100f;
            health.CurrentMagicArmor = health.OriginMagicArmor + bonusMagicArmor / 100f;
        }
    }

    /// <param name="attackRangeBonus">In world units.</param>
    public void UnlockRangeAttackAbility(float attackRangeBonus)
    {
        Log.Info($"add {attackRangeBonus} attack range to all allies!");
        foreach (var soldier in Squad)
        {
            soldier.AllyAttackController.rangeAttack = true;
            soldier.CurrentAttackRangeMax = soldier.AttackRangeMax + attackRangeBonus;
        }
    }

    public void UnlockDodgeAbility(int dodgeRateBonus)
    {
        foreach (var soldier in Squad)
        {
            // Unlike armor, the bonus is added undivided, in the unit of the base value: 10 and 15
            // give 25. No upper limit is applied here.
            soldier.CurrentDodgeChance = soldier.DodgeChance + dodgeRateBonus;
        }
    }

    public void UnlockIgnoreArmorAbility(int ignoreArmorRateBonus)
    {
        foreach (var soldier in Squad)
        {
            soldier.CurrentIgnoreArmorChance = soldier.IgnoreArmorChance + ignoreArmorRateBonus;
        }
    }

    public void UnlockSkillSlash(float duration, float cooldown, string description, bool isActiveAtStart)
    {
        foreach (var soldier in Squad)
        {
            // A soldier without an AllySkillSlash among his children is passed over.
            soldier.Node.GetInChildren<AllySkillSlash>()?.Init(duration, cooldown, description, isActiveAtStart);
        }
    }
}
