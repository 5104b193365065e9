/*
 * Redraws the level whenever VIP points change, through the subscription in VipCounter.
 */
namespace Lanternhold.Store;

/// <summary>The player's VIP level.</summary>
public sealed class VipMemberLevel : VipCounter
{
    protected override int Amount => Purse.GetNumberVip();

    protected override string Message => $"VIP {Amount}";
}
