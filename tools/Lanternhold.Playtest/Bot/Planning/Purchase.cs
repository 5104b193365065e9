/*
 * Lists the clicks that would improve the defence, each with the emplacement it leads to. OnOffer
 * joins new towers on free spots with the next steps of standing ones, which Improvements picks by
 * tower level. Level and Skill return null for a step that is not to be had, and OnOffer drops
 * those nulls at its end.
 */
using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>One button of a tower menu, its price, and what would stand on the spot afterwards.</summary>
internal sealed record Purchase(string Button, int Price, Emplacement Result)
{
    /// <summary>All that the rules of the battle allow just now, whether or not there is gold for it.</summary>
    public static IEnumerable<Purchase> OnOffer(IReadOnlyList<int> kinds)
    {
        var free = BuildRegionManager.Instance.listRegions.Where(spot => spot.boxCollider.Enabled);
        var owned = GameData.Instance.ListActiveTower.Where(tower => kinds.Contains(tower.Id) && tower.tapCollider.Enabled);
        return free.SelectMany(spot => kinds.Select(kind => Level(TowerClicks.KindButtons[kind], spot.regionID, kind, TowerTier.Built)))
            .Concat(owned.Where(tower => !tower.IsSilent).SelectMany(Improvements))
            .OfType<Purchase>();
    }

    /// <summary>
    /// The arms are tried in order, so the last one gets just the towers that have already taken a
    /// branch.
    /// </summary>
    private static IEnumerable<Purchase?> Improvements(TowerModel tower) => tower.Level switch
    {
        < TowerTier.LastNormal => [Level("Upgrade", tower.RegionID, tower.Id, tower.Level + 1)],
        TowerTier.LastNormal =>
        [
            Level("Branch0", tower.RegionID, tower.Id, TowerTier.FirstBranch),
            Level("Branch1", tower.RegionID, tower.Id, TowerTier.SecondBranch),
        ],
        _ => tower.Id == TowerId.Support ? [] : [Skill(tower, 0), Skill(tower, 1)],
    };

    private static Purchase? Level(string button, int spot, int kind, int level)
    {
        var row = TowerParameter.Instance.GetTowerParameter(kind, level);
        return level <= TowerLevelCap.Of(kind) ? new Purchase(button, row.price, new Emplacement(spot, row)) : null;
    }

    private static Purchase? Skill(TowerModel tower, int skill)
    {
        // Entries count from -1, for which Emplacement.Of adds nothing: -1 makes the next level 0,
        // and 0 makes it 1.
        int level = tower.towerUltimateController.currentLevelUpgrade[skill] + 1;
        if (level == TowerSkillParameter.SkillLevels)
        {
            return null;
        }

        int branch = TowerParameter.Instance.GetUltimateBranchByLevel(tower.Level);
        int price = TowerSkillParameter.Instance.GetUltimateSkillUpgradeCost(tower.Id, branch, skill, level);
        var now = Emplacement.Of(tower);
        // SkillLevels covers both skills, so entries of 0 and -1 stand for 1 now and 2 after this
        // purchase.
        return new Purchase($"Skill{skill}", price, now with { SkillLevels = now.SkillLevels + 1 });
    }
}
