/*
 * Reads the tower, default skill and ultimate skill tables from their resources into the
 * singletons that serve them. Tower rows get the player's upgrades as they are stored, so an
 * upgrade bought later shows only after ReadTowerParameter runs again.
 */
namespace Lanternhold;

/// <summary>Fills the three tower tables when its scene loads. The upgrade store must be there before it.</summary>
public sealed class ReadDataTower : CustomMonoBehaviour
{
    public const string TowerPath = "Parameters/tower_parameter";
    public const string DefaultSkillPath = "Parameters/tower_default_skill_parameter";
    public const string UltimateSkillPath = "Parameters/TowerSkills/tower_skill_parameter";

    private static readonly AppSlot<ReadDataTower?> Newest = new();

    public static ReadDataTower? Instance => Newest.Value;

    public static void ReadTowerParameter()
    {
        var table = TowerParameter.Instance;
        table.listTower.Clear();
        // Each row is built afresh from the table, so reading again does not apply the upgrades
        // twice.
        TableReader.ForEachRow(TowerPath, row => table.SetTowerParameter(Tower.From(row)));
    }

    public static void ReadTowerDefaultSkillParameter() =>
        TableReader.ForEachRow(DefaultSkillPath, row => TowerDefaultSkillParameter.Instance.SetParameter(TowerDefaultSkill.From(row)));

    public static void ReadTowerSkillParameter()
    {
        var table = TowerSkillParameter.Instance;
        // Rows are only ever appended, and previews are gathered from all matching rows: read
        // twice, "0_1" would yield four numbers and blank the description.
        table.ClearTowerSkillData();
        TableReader.ForEachRow(UltimateSkillPath, row => table.SetParameter(TowerSkillParam.From(row)));
    }

    protected override void OnCreated()
    {
        Newest.Value = this;
        ReadTowerParameter();
        ReadTowerDefaultSkillParameter();
        ReadTowerSkillParameter();
    }
}
