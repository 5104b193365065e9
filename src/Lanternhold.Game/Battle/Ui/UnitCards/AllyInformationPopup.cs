/*
 * Listens for the selection of an ally and fills the card from the model it is handed. The figures
 * are copied into text at that moment, so a later change in health does not show until
 * SetInformation runs again.
 */
namespace Lanternhold.Gameplay;

/// <summary>The card of the ally that the player has tapped.</summary>
public sealed class AllyInformationPopup : Component
{
    public required Label damageText { get; init; }

    public required Label healthText { get; init; }

    public required Label physicsArmorText { get; init; }

    public required Label magicArmorText { get; init; }

    /// <summary>
    /// UIRootController calls this as it starts; the handler receives null when the choice is
    /// dropped.
    /// </summary>
    public void Init() =>
        GameEventCenter.Instance.Subscribe(GameEventType.OnSelectAlly, new AllySubscriberData(GameTools.GetUniqueId(), SetInformation));

    /// <summary>No ally hides the card.</summary>
    public void SetInformation(AllyModel? ally)
    {
        Node.SetActive(ally != null);
        if (ally != null)
        {
            damageText.Text = $"{ally.PhysicsDamage_min}-{ally.PhysicsDamage_max}";
            healthText.Text = $"{ally.Health}";
            // Armour is shown as the ranking's description, not as the raw value.
            physicsArmorText.Text = UnitAbilitiesRanking.Instance.GetArmorDescriptionByValue(ally.PhysicsArmor);
            magicArmorText.Text = UnitAbilitiesRanking.Instance.GetArmorDescriptionByValue(ally.MagicArmor);
        }
    }
}
