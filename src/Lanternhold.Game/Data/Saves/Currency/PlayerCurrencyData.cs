namespace Lanternhold;

/// <summary>The saved amounts of the four currencies.</summary>
public sealed class PlayerCurrencyData
{
    public int totalGem;
    public int totalStone;
    public int totalKey;
    public int totalVipPoints;
}
