namespace Lanternhold;

/// <summary>The power-up items, by their row in the item sheet.</summary>
public static class PowerUpId
{
    public const int Freezing = 0;
    public const int MeteorStrike = 1;
    public const int HealingWand = 2;
    public const int GoldChest = 3;
    public const int SpeedUp = 4;
    public const int Poison = 5;
    public const int GroundReinforcement = 6;
    public const int SkyReinforcement = 7;
    public const int Storm = 8;

    public const int Count = 9;
}
