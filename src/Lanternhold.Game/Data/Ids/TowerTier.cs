namespace Lanternhold;

/// <summary>A tower's levels: three in a row, then one of two ultimate branches.</summary>
public static class TowerTier
{
    public const int Built = 0;
    public const int LastNormal = 2;
    public const int FirstBranch = 3;
    public const int SecondBranch = 4;

    public const int Count = 5;
}
