/*
 * Subscribes to gem changes from creation to destruction; the base class draws the first amount on
 * start.
 */
namespace Lanternhold;

/// <summary>The player's gems.</summary>
public sealed class TotalGem : CurrencyCounter
{
    protected override int Amount => Purse.GetCurrentGem();

    protected override void OnCreated() => Purse.OnGemChangeEvent += Instance_OnGemChangeEvent;

    protected override void OnDestroyed() => Purse.OnGemChangeEvent -= Instance_OnGemChangeEvent;
}
