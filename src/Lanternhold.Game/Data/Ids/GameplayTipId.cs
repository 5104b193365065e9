namespace Lanternhold;

/// <summary>The gameplay tips, by their row in the tip table.</summary>
public static class GameplayTipId
{
    public const int Armour = 0;
    public const int Fliers = 1;
    public const int GranderTowers = 2;
    public const int RallyPoints = 3;
    public const int SupportTower = 4;
    public const int ExtraLives = 5;
    public const int ExtraGold = 6;

    public const int Count = 7;
}
