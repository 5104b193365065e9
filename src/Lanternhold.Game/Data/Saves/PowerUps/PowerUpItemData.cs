namespace Lanternhold;

/// <summary>The saved power-up stock, by item id.</summary>
public sealed class PowerUpItemData
{
    public required int[] itemQuantity;
}
