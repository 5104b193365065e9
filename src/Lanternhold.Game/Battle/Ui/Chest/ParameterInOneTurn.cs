namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>The odds of one stage of the chests: for each reward, in order, the highest roll that gives it.</summary>
public sealed record ParameterInOneTurn(int turnID, IReadOnlyList<int> rates)
{
    /// <summary>A roll runs from 0 to one below this.</summary>
    public const int Rolls = 100;

    private const int RewardCount = (int)ChestReward.RandomHeroOffer + 1;

    public static ParameterInOneTurn Read(int turnID) =>
        new(turnID, [.. Enumerable.Range(0, RewardCount).Select(id => LuckyChestParameter.Instance.GetChestRate(id, turnID))]);

    /// <summary>Whether some roll of this stage gives the reward.</summary>
    public bool CanGive(ChestReward reward) => Enumerable.Range(0, Rolls).Any(roll => GetRewardByRate(roll) == reward);

    /// <summary>A roll, 0 to 99, that lies on a bound which two rewards share goes to the later one.</summary>
    public ChestReward GetRewardByRate(int roll)
    {
        for (int id = rates.Count - 1; id > 0; id--)
        {
            if (rates[id - 1] <= roll && roll <= rates[id])
            {
                return (ChestReward)id;
            }
        }

        return roll < rates[0] ? ChestReward.RandomHero : ChestReward.Nothing;
    }
}
