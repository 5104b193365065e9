/*
 * Passes both armour bonuses to the tower's TowerSpawnAllyController, which must exist. The unlock
 * does so at once, and outside callers may repeat it; while the skill is locked their calls do
 * nothing.
 */
namespace Lanternhold.Gameplay;

/// <summary>Tower Shields: the guards gain armour of both kinds.</summary>
public sealed class Tower1Ultimate0Skill1() : TowerUltimateCommon(TowerId.Barracks, ultimateBranch: 0, skillID: 1)
{
    private int bonusArmorPhysics;
    private int bonusArmorMagic;

    public void TryToAddPassiveArmor()
    {
        if (unlock)
        {
            towerModel.towerSpawnAllyController!.AddPassiveArmor(bonusArmorPhysics, bonusArmorMagic);
        }
    }

    protected override void ReadParameter() => (bonusArmorPhysics, bonusArmorMagic) = (Param(0), Param(1));

    protected override void OnUnlocked() => TryToAddPassiveArmor();
}
