namespace Lanternhold;

/// <summary>Reads the chest table of the map being played, and prices the offers of more chests.</summary>
public sealed class ReadDataLuckyChest : CustomMonoBehaviour
{
    public const string TablePrefix = "Parameters/LuckyChest/lucky_chest_param_map_";

    public required FreeChestOffer freeChestOffer { get; init; }

    public static void ReadParameter(int mapID) =>
        TableReader.ForEachRow(TablePrefix + mapID, row => LuckyChestParameter.Instance.SetParameter(LuckyChest.From(row)));

    public int GetTurnAmountToBuyEach() => freeChestOffer.param.turnAmountToBuyEach;

    /// <summary>The price of the next offer, which rises with each one taken in this battle.</summary>
    public int GetGemAmountToBuyTurn() => freeChestOffer.param.gemAmountToBuyTurn[GameData.Instance.ChestStage];

    protected override void OnStarted() => ReadParameter(GameData.Instance.MapID);
}
