/*
 * Passes the far attack range to the tower's TowerSpawnAllyController, which must exist, on unlock
 * and at each outside call; while the skill is locked such calls do nothing.
 */
namespace Lanternhold.Gameplay;

/// <summary>Throwing Spears: the guards also fight at range.</summary>
public sealed class Tower1Ultimate0Skill0() : TowerUltimateCommon(TowerId.Barracks, ultimateBranch: 0, skillID: 0)
{
    private float attackRangeFar;

    public void TryToUnlockRangeAttackAbility()
    {
        if (unlock)
        {
            towerModel.towerSpawnAllyController!.UnlockRangeAttackAbility(attackRangeFar);
        }
    }

    protected override void ReadParameter() => attackRangeFar = Distance(0);

    protected override void OnUnlocked() => TryToUnlockRangeAttackAbility();
}
