/*
 * Turns a tower's parameters into the rows of a card, both for the chosen tower and for the level
 * on offer. Show writes all eight texts and then switches each row on or off by the kind of tower,
 * so a card can pass from one kind to another without keeping a stale row.
 */
namespace Lanternhold.Gameplay;

/// <summary>The statistics on a tower's card. Each text's parent is its row; a kind of tower shows three of the eight.</summary>
public sealed class GroupInforController : Component
{
    public required Label damageText { get; init; }
    public required Label healthText { get; init; }
    public required Label armorText { get; init; }
    public required Label reloadText { get; init; }
    public required Label attackRangeText { get; init; }
    public required Label goldProduceText { get; init; }
    public required Label timeProduceText { get; init; }
    public required Label autoCollectGoldText { get; init; }

    public required Image iconDamage { get; init; }
    public required Sprite physicsDamageIcon { get; init; }
    public required Sprite magicDamageIcon { get; init; }

    public void Show(Tower tower)
    {
        bool isSupport = tower.id == TowerId.Support;
        bool isBarracks = tower.id == TowerId.Barracks;
        // Support shows its two gold times and its yield, barracks show damage, health and armour,
        // and the rest show damage, reload and range.
        bool shoots = !isSupport && !isBarracks;
        var ranks = UnitAbilitiesRanking.Instance;

        iconDamage.Sprite = TowerParameter.Instance.isPhysicsAttack(tower.id) ? physicsDamageIcon : magicDamageIcon;
        ShowRow(damageText, !isSupport, Damage(tower));
        ShowRow(healthText, isBarracks, tower.unit_health.ToString());
        ShowRow(armorText, isBarracks, ranks.GetArmorDescriptionByValue(tower.unit_armor_physics));
        ShowRow(reloadText, shoots, ranks.GetAttackSpeedDescriptionByValue(tower.reload));
        ShowRow(attackRangeText, shoots, ranks.GetAttackRangeDescriptionByValue(tower.attackRangeMax));
        ShowRow(goldProduceText, isSupport, tower.goldProduce.ToString());
        // For a support tower, reload is the time between yields of gold.
        ShowRow(timeProduceText, isSupport, Seconds(tower.reload));
        ShowRow(autoCollectGoldText, isSupport, Seconds(tower.autoCollectTime));
    }

    private static string Damage(Tower tower)
    {
        // Each end is picked by itself: the physical value if it is above 0, else the magical one.
        // Physical 0-0 with magical 8-12 gives "8-12".
        int min = tower.damage_Physics_min > 0 ? tower.damage_Physics_min : tower.damage_Magic_min;
        int max = tower.damage_Physics_max > 0 ? tower.damage_Physics_max : tower.damage_Magic_max;
        return $"{min}-{max}";
    }

    /// <summary>
    /// Dividing by a float keeps the fraction: 1500 gives 1.5, where whole numbers would give 1.
    /// </summary>
    private static string Seconds(int milliseconds) => Units.Seconds(milliseconds / 1000f);

    private static void ShowRow(Label label, bool isShown, string text)
    {
        label.Text = text;
        // The parent is switched, not the label, so that the whole row goes. A label without a
        // parent would fail here.
        label.Node.Parent!.SetActive(isShown);
    }
}
