namespace Lanternhold.Gameplay;

/// <summary>Holds the tables that the end of a battle needs.</summary>
public sealed class GameplayDataReader : SingletonMonoBehaviour<GameplayDataReader>
{
    public required ReadDataLuckyChest ReadDataLuckyChest { get; init; }

    public required ReadDataEndGameVideo ReadDataEndGameVideo { get; init; }
}
