/*
 * Follows stone changes from creation to destruction, through the inherited handler that rewrites
 * the label from Amount.
 */
namespace Lanternhold;

/// <summary>The player's stones.</summary>
public sealed class TotalStone : CurrencyCounter
{
    protected override int Amount => Purse.GetCurrentStone();

    protected override void OnCreated() => Purse.OnStoneChangeEvent += Instance_OnGemChangeEvent;

    protected override void OnDestroyed() => Purse.OnStoneChangeEvent -= Instance_OnGemChangeEvent;
}
