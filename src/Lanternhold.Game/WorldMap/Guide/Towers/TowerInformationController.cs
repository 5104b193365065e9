/*
 * Fills the tower panel for one tower at one level. Init writes the texts and then calls
 * ShowNumbers, which decides from the tower id which rows apply. ShowRow sets both the visibility
 * and the text of a row, so each call replaces what the previous tower left there.
 */
namespace Lanternhold.Guide;

/// <summary>A tower's texts and numbers in the guide. Each number's label stands in a row of its own, which is hidden with it.</summary>
public sealed class TowerInformationController : Component
{
    public required Label towerName { get; init; }

    public required Label description { get; init; }

    public required Label ultimateDescription { get; init; }

    public required Label damage { get; init; }

    public required Label attackSpeed { get; init; }

    public required Label attackRange { get; init; }

    public required Label unitHealth { get; init; }

    public required Label unitPhysicsArmor { get; init; }

    public required Label goldProduce { get; init; }

    public required Label timeProduce { get; init; }

    public required Image iconDamage { get; init; }

    public required Sprite physicsDamageIcon { get; init; }

    public required Sprite magicDamageIcon { get; init; }

    public void Init(int towerID, int level)
    {
        var texts = TowerDescription.Instance;
        towerName.Text = texts.GetTowerName(towerID) ?? "";
        description.Text = NoticeText.Format(texts.GetTowerDescription(towerID, level) ?? "");
        // Below FirstBranch the label is emptied, which also clears the text of an earlier choice.
        // From that level on, ultimates 0 and 1 are shown on separate lines.
        ultimateDescription.Text = level < TowerTier.FirstBranch ? "" : NoticeText.Format(
            $"{texts.GetTowerUltimateDescription(towerID, level, 0)}\n{texts.GetTowerUltimateDescription(towerID, level, 1)}");
        ShowNumbers(towerID, level);
    }

    private static void ShowRow(Label value, bool isShown, string text)
    {
        // Hides the label's parent, so each label needs a parent that holds nothing but its own
        // row.
        value.Node.Parent!.SetActive(isShown);
        value.Text = text;
    }

    private void ShowNumbers(int towerID, int level)
    {
        var table = TowerParameter.Instance;
        var ranks = UnitAbilitiesRanking.Instance;
        // Support shows gold and production time; Barracks shows damage, unit health and unit
        // armour; any other tower shows damage, attack speed and range.
        bool earns = towerID == TowerId.Support;
        bool trains = towerID == TowerId.Barracks;
        bool shoots = !earns && !trains;

        iconDamage.Sprite = table.isPhysicsAttack(towerID) ? physicsDamageIcon : magicDamageIcon;
        // The text is worked out even for a row that stays hidden, so the table is asked for all
        // of these values whatever the tower.
        ShowRow(damage, !earns, $"{table.GetMinDamage(towerID, level)}-{table.GetMaxDamage(towerID, level)}");
        ShowRow(attackSpeed, shoots, ranks.GetAttackSpeedDescriptionByValue(table.GetAttackSpeed(towerID, level)));
        ShowRow(attackRange, shoots, ranks.GetAttackRangeDescriptionByValue(table.GetRangeMax(towerID, level)));
        ShowRow(unitHealth, trains, table.GetUnitHealth(towerID, level).ToString());
        ShowRow(unitPhysicsArmor, trains, ranks.GetArmorDescriptionByValue(table.GetUnitArmor(towerID, level)));
        ShowRow(goldProduce, earns, table.GetGoldProduce(towerID, level).ToString());
        ShowRow(timeProduce, earns, Units.Seconds(table.GetCooldownTime(towerID, level)));
    }
}
