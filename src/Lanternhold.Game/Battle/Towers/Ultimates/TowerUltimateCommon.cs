namespace Lanternhold.Gameplay;

/// <summary>The base of the ultimate skills: locked until a level is bought, and set up anew from the table at each purchase.</summary>
public abstract class TowerUltimateCommon(int towerID, int ultimateBranch, int skillID) : CustomMonoBehaviour
{
    private int level;

    /// <summary>At least one level has been bought.</summary>
    public bool unlock { get; private set; }

    protected TowerModel towerModel { get; private set; } = null!;
    protected EnemyModel? FirstTarget => towerModel.towerFindEnemyController?.FirstTarget;

    public virtual void InitTowerModel(TowerModel towerModel)
    {
        this.towerModel = towerModel;
        unlock = false;
    }

    public void UnlockUltimate(int ultiLevel)
    {
        TowerControlSoundController.Instance.PlayUpgradeUltimate();
        unlock = true;
        level = ultiLevel;
        ReadParameter();
        OnUnlocked();
    }

    public virtual void OnReturnPool() => unlock = false;

    /// <summary>Takes the numbers of the level just bought.</summary>
    protected virtual void ReadParameter()
    {
    }

    /// <summary>What the skill does at once at each purchase.</summary>
    protected virtual void OnUnlocked()
    {
    }

    protected int Param(int index) => TowerSkillParameter.Instance.GetParamBySkillLevel(towerID, ultimateBranch, skillID, level, index);

    /// <summary>A distance of the table, in world units.</summary>
    protected float Distance(int index) => Param(index) / GameData.PIXEL_PER_UNIT;

    protected bool Triggers(int chance) => unlock && chance > 0 && Rng.Game.Chance(chance);

    protected void PlayCastSound() => towerModel.towerSoundController?.PlayCastSkillSound(skillID);
}
