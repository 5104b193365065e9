namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>
/// Shows some of what this map's chests may hold: only rewards that some stage can give, at the first such stage's amount,
/// and after a hero the gems that stand in for it once it is won.
/// </summary>
public sealed class PreviewRewardGroupController : Component
{
    /// <summary>Each stands in a slot of its own, which is hidden until it is filled.</summary>
    public required IReadOnlyList<Image> listItem { get; init; }

    public required IReadOnlyList<Label> listItemQuantity { get; init; }

    public void InitListPreviewItems(IReadOnlyList<ParameterInOneTurn> stages)
    {
        var prizes = LuckyChestParameter.Instance.GetListItemsPreview().SelectMany(rewardID => PrizesOf((ChestReward)rewardID, stages));
        foreach (var (slot, prize) in prizes.Take(listItem.Count).Index())
        {
            prize.ShowOn(listItem[slot], listItemQuantity[slot]);
            listItem[slot].Node.Parent!.SetActive(true);
        }
    }

    private static IEnumerable<ChestPrize> PrizesOf(ChestReward reward, IReadOnlyList<ParameterInOneTurn> stages)
    {
        if (stages.FirstOrDefault(stage => stage.CanGive(reward)) is not { } stage)
        {
            return [];
        }

        int value = LuckyChestParameter.Instance.GetChestValue((int)reward, stage.turnID);
        return new[] { ChestRewards.Preview(reward, value), ChestRewards.StandIn(reward, value) }.OfType<ChestPrize>().Distinct();
    }
}
