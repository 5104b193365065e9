/*
 * Passes the current gold to Show, which skips an amount already shown.
 */
namespace Lanternhold.Gameplay;

/// <summary>Shows the player's gold.</summary>
public sealed class MoneyController : PulsingCounter
{
    public required Label moneyMessage { get; init; }

    public void SetMoneyMessage() => Show(moneyMessage, GameData.Instance.Money);
}
