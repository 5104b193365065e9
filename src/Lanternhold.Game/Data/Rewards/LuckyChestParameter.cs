namespace Lanternhold;

/// <summary>What the chests after a battle may hold. Each map's rows go in ahead of the earlier ones, so the latest map's hold.</summary>
public sealed class LuckyChestParameter : Singleton<LuckyChestParameter>
{
    private readonly NestedTable<LuckyChest> listParam = new();

    public void SetParameter(LuckyChest reward) => listParam.Insert(reward.id, reward.turn, reward);

    public int GetNumberOfItem() => listParam.Count;

    public int GetNumberOfLevel() => listParam.LevelCount;

    public LuckyChest GetChestParameter(int id, int level) => listParam.Holds(id, level) ? listParam[id, level] : default;

    /// <summary>The kinds of reward shown before the chests are opened.</summary>
    public List<int> GetListItemsPreview() => [.. Enumerable.Range(0, listParam.Count).Where(id => listParam[id, 0].isPreview == 1)];

    public int GetChestRate(int id, int turn) => listParam.Find(id, turn)?.rate ?? -1;

    public int GetChestValue(int id, int turn) => listParam.Find(id, turn)?.value ?? -1;
}
