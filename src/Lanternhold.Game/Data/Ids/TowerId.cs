namespace Lanternhold;

/// <summary>The kinds of tower, by their row in the tower table.</summary>
public static class TowerId
{
    public const int Archer = 0;
    public const int Barracks = 1;
    public const int Cannon = 2;
    public const int Mage = 3;
    public const int Support = 4;

    public const int Count = 5;
}
