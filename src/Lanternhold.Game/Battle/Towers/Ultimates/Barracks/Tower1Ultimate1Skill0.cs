/*
 * Passes the dodge and armour-ignoring chances to the tower's TowerSpawnAllyController, which must
 * exist, and plays the cast sound. This happens on unlock and at each outside call made once the
 * skill is unlocked; the chances are not rolled here.
 */
namespace Lanternhold.Gameplay;

/// <summary>Battle Fury: the berserkers may dodge blows, and theirs may ignore armour.</summary>
public sealed class Tower1Ultimate1Skill0() : TowerUltimateCommon(TowerId.Barracks, ultimateBranch: 1, skillID: 0)
{
    private int dodgeChance;
    private int ignoreArmorChance;

    public void TryToUnlockAbility()
    {
        if (unlock)
        {
            towerModel.towerSpawnAllyController!.UnlockDodgeAbility(dodgeChance);
            towerModel.towerSpawnAllyController.UnlockIgnoreArmorAbility(ignoreArmorChance);
            PlayCastSound();
        }
    }

    protected override void ReadParameter() => (dodgeChance, ignoreArmorChance) = (Param(0), Param(1));

    protected override void OnUnlocked() => TryToUnlockAbility();
}
