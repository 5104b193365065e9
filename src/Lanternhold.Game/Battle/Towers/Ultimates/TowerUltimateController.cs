namespace Lanternhold.Gameplay;

/// <summary>A tower's ultimate skills, of which only the two branches have any, and the level bought of each.</summary>
public sealed class TowerUltimateController : TowerController
{
    public const int NotBought = -1;

    /// <summary>By skill id.</summary>
    public List<TowerUltimateCommon> listTowerUltimate { get; } = [];

    /// <summary>By skill id; empty while the tower is in its pool.</summary>
    public List<int> currentLevelUpgrade { get; } = [];

    public override void OnAppear()
    {
        OnReturnPool();
        foreach (var skill in listTowerUltimate)
        {
            skill.InitTowerModel(TowerModel);
        }

        currentLevelUpgrade.AddRange([NotBought, NotBought]);
    }

    public override void OnReturnPool()
    {
        foreach (var skill in listTowerUltimate)
        {
            skill.OnReturnPool();
        }

        currentLevelUpgrade.Clear();
    }

    /// <summary>Gives the skill its next level. The caller takes the price.</summary>
    public void UnlockNextLevel(int skillID) => listTowerUltimate[skillID].UnlockUltimate(++currentLevelUpgrade[skillID]);
}
