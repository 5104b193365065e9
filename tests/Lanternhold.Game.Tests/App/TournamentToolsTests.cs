/*
 * Checks what a tournament entry costs in gems and how a prize row becomes a list of rewards. The
 * price test sets up the constants of tier 2 in a session of its own, and the prize test works on
 * a row alone.
 */
namespace Lanternhold.Tests;

public sealed class TournamentToolsTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 10, 2)]
    [InlineData(3, 23, 4)]
    public void An_entry_costs_more_each_time_and_only_a_paid_one_is_counted(int entries, int price, int entriesAfter)
    {
        using var game = new GameSession();
        GameTools.tourUserSelfInfo = new TourUserSelfInfo(0, curtier: 2, 0, 0, 0, "", 0, 0, 0, "gb", false);
        // The first entry is free, the next costs 10, and the price then grows by 1.5: the fourth
        // costs 10 * 1.5 * 1.5 = 22.5, charged as 23.
        MapRuleParameter.Instance.AddTournamentConstants(2, new TournamentPriceConstant(2, jFactor: 1.5f, initGemQuantity: 10));
        GameTools.SaveNumOfPlayTourCount(entries);

        Assert.Equal(price, GameTools.GetGemQuantityTostartTour(increasePlayCount: false));
        // The price comes from the count before it is raised, so both calls agree; a free entry
        // leaves the count at 0.
        Assert.Equal(price, GameTools.GetGemQuantityTostartTour(increasePlayCount: true));
        Assert.Equal(entriesAfter, GameTools.GetNumOfPlayTourCount());
    }

    [Fact]
    public void A_prize_lists_its_known_words_with_their_own_quantities()
    {
        // The unknown Hat is dropped together with its quantity 9, so Item2 still gets 2. The
        // league reward carries id 4, one above the row's index.
        var prize = new TournamentPrizeConfigData { Leagueindex = 3, Itemtypes = "Gem,Hat,Item2,League", Itemquantities = [100, 9, 2, 1] };

        Assert.Equal(
            [(RewardType.Gem, 0, 100), (RewardType.Item, 2, 2), (RewardType.League, 4, 1)],
            GameTools.GetTournamentRewardList(prize).Select(reward => (reward.rewardType, reward.itemID, reward.value)));
    }
}
