/*
 * Follows key changes through the inherited handler, which despite its name redraws whatever
 * Amount returns, and redraws on each enabling too.
 */
namespace Lanternhold;

/// <summary>The player's keys.</summary>
public sealed class TotalKey : CurrencyCounter
{
    protected override int Amount => Purse.GetCurrentKey();

    protected override void OnCreated() => Purse.OnKeyChangeEvent += Instance_OnGemChangeEvent;

    protected override void OnEnabled() => UpdateGemMessage();

    protected override void OnDestroyed() => Purse.OnKeyChangeEvent -= Instance_OnGemChangeEvent;
}
