/*
 * Fills the hero card once per call of Init, from two sources. Health, armour and damage come from
 * the live hero, while range and attack speed come from the parameter row of the level passed in.
 * Nothing refreshes the card afterwards, so a change in the hero shows only after another Init.
 */
namespace Lanternhold.Gameplay;

/// <summary>The card of the chosen hero, with its values as they stood when it was chosen.</summary>
public sealed class HeroCurrentLevelInformationPopup : CustomMonoBehaviour
{
    public required Label currentHealth { get; init; }

    public required Label currentDamage { get; init; }

    public required Label currentAttackRange { get; init; }

    public required Label currentAttackSpeed { get; init; }

    public required Image iconDamage { get; init; }

    public required Sprite physicsDamageIcon { get; init; }

    public required Sprite magicDamageIcon { get; init; }

    public required ArmorPips armorPips { get; init; }

    public void Init(int heroID, int heroLevel)
    {
        // The hero must exist for this id, since the result is used without a null check.
        var hero = HeroesManager.Instance.GetHero(heroID)!;
        var row = HeroParameter.Instance.GetHeroParameter(heroID, heroLevel);
        Open();
        UpdateDamage(hero.HeroAttackController, HeroParameter.Instance.IsPhysicsAttack(heroID));
        currentHealth.Text = $"{hero.GetMaxHp():0.#}";
        // Armour is held as a fraction but ranked in whole hundredths; the cast drops the rest, so
        // 0.255 is ranked as 25.
        armorPips.Show((int)(hero.HeroHealthController.CurrentPhysicsArmor * 100));
        currentAttackRange.Text = UnitAbilitiesRanking.Instance.GetAttackRangeDescriptionByValue(row.attack_range_max);
        currentAttackSpeed.Text = UnitAbilitiesRanking.Instance.GetAttackSpeedDescriptionByValue(row.attack_cooldown);
    }

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);

    private void UpdateDamage(HeroAttackController attack, bool isPhysical)
    {
        var (min, max) = isPhysical ? (attack.atkPhysicsMin, attack.atkPhysicsMax) : (attack.atkMagicMin, attack.atkMagicMax);
        iconDamage.Sprite = isPhysical ? physicsDamageIcon : magicDamageIcon;
        currentDamage.Text = $"{min:0.#} - {max:0.#}";
    }
}
