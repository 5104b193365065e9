/*
 * Redraws on each enabling, besides the point changes that VipCounter follows.
 */
namespace Lanternhold.Store;

/// <summary>The player's VIP points.</summary>
public sealed class TotalVipPoints : VipCounter
{
    protected override int Amount => Purse.GetCurrentVipPoints();

    protected override void OnEnabled() => UpdateVipMessage();
}
