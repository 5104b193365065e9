namespace Lanternhold.Store;

/// <summary>The ids of the store's tabs.</summary>
public static class StoreTab
{
    public const int Gems = 0;
    public const int PowerUps = 1;
    public const int Offers = 2;
    public const int Runes = 3;
    public const int Stones = 4;
}
