/*
 * Passes the slash's timing and description to the tower's TowerSpawnAllyController, which must
 * exist, on unlock and at each outside call made once the skill is unlocked.
 */
namespace Lanternhold.Gameplay;

/// <summary>Whirling Blades: each berserker follows a blow with a flurry whenever his cooldown allows.</summary>
public sealed class Tower1Ultimate1Skill1() : TowerUltimateCommon(TowerId.Barracks, ultimateBranch: 1, skillID: 1)
{
    private float duration;
    private float cooldownTime;

    public string description { get; init; } = "";

    public void TryToUnlockSkillSlash()
    {
        if (unlock)
        {
            towerModel.towerSpawnAllyController!.UnlockSkillSlash(duration, cooldownTime, description, isActiveAtStart: true);
            PlayCastSound();
        }
    }

    /// <summary>
    /// Reads slots 1 and 2; slot 0 is not used here.
    /// </summary>
    protected override void ReadParameter() => (duration, cooldownTime) = (Param(1), Param(2));

    protected override void OnUnlocked() => TryToUnlockSkillSlash();
}
