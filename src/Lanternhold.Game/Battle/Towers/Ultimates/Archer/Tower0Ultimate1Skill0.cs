/*
 * Builds an instant-kill buff from the first two parameters and, on unlock, adds it to the tower's
 * own BuffsHolder; no shot is rolled for here.
 */
namespace Lanternhold.Gameplay;

/// <summary>Deadeye: every shot of the tower may kill outright.</summary>
public sealed class Tower0Ultimate1Skill0() : TowerUltimateCommon(TowerId.Archer, ultimateBranch: 1, skillID: 0)
{
    private Buff instantKill;

    protected override void ReadParameter() => instantKill = new Buff(isPositive: true, value: Param(0), duration: Param(1));

    protected override void OnUnlocked()
    {
        towerModel.BuffsHolder.AddBuff(BuffKey.InstantKillRateIncrementCommon, instantKill);
        PlayCastSound();
    }
}
