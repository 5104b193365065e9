namespace Lanternhold.HeroCamp;

/// <summary>One of the places in which a hero wears a rune.</summary>
public sealed class EquipmentSlot : RuneSlot
{
    /// <summary>Marks the place to which the selected rune would go.</summary>
    public required Node GreenFrame { get; init; }

    public bool isEquip => !isEmpty;

    public void ShowCanEquip() => GreenFrame.SetActive(true);

    public void ShowCannotEquip() => GreenFrame.SetActive(false);
}
