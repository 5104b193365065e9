namespace Lanternhold.Parameter;

/// <summary>One power-up item of the catalogue. Times are milliseconds.</summary>
public readonly record struct PowerUpItem(int id, string name, int priceToBuy, int activationTime, int cooldownTime, int[] customValues);
