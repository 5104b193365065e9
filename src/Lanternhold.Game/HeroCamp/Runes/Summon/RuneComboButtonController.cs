namespace Lanternhold.FreeResources;

/// <summary>Summons eleven runes for the price of ten.</summary>
public sealed class RuneComboButtonController() : HeroCamp.PaidSummonButton(Runes, keys: 10, gems: 1500)
{
    public const int Runes = 11;
}
