namespace Lanternhold;

// What a tournament entry costs and what its leagues pay.
public static partial class GameTools
{
    /// <summary>The preference of the entries made since the free entry last came back.</summary>
    public const string PLAY_TIME_COUNT = "playCountKe";

    private const int Leagues = 7;

    private static readonly AppSlot<bool> TestingSeasonReward = new();
    private static readonly AppSlot<bool> TestingFriendReward = new();
    private static readonly AppSlot<bool> TestingFriendRewardNoFakeUser = new();

    /// <summary>A switch of the developer panel, like the next two.</summary>
    public static ref bool isTestingSeasonReward => ref TestingSeasonReward.Value;

    public static ref bool isTestingFriendReward => ref TestingFriendReward.Value;

    public static ref bool isTestingFriendRewardNoFakeUser => ref TestingFriendRewardNoFakeUser.Value;

    public static int GetNumberOfLeagues() => Leagues;

    public static int GetNumOfPlayTourCount() => Prefs.GetInt(PLAY_TIME_COUNT);

    public static void SaveNumOfPlayTourCount(int count) => Prefs.SetInt(PLAY_TIME_COUNT, count);

    /// <summary>The price of the next entry: nothing for the first and the VIP's free ones, then growing by the league's factor.</summary>
    /// <param name="increasePlayCount">Counts the entry, if it is one that costs gems.</param>
    public static int GetGemQuantityTostartTour(bool increasePlayCount)
    {
        var currency = ReadWriteDataPlayerCurrency.Instance;
        var entries = GetNumOfPlayTourCount();
        var freeEntries = currency.GetVipFreeTournament(0);
        if (entries == 0 || freeEntries >= entries)
        {
            return 0;
        }

        var price = MapRuleParameter.Instance.leagueIndexToPriceConstants[tourUserSelfInfo!.curtier];
        if (increasePlayCount)
        {
            SaveNumOfPlayTourCount(entries + 1);
        }

        var paidEntries = entries - 1 - (currency.IsVipMember() ? freeEntries : 0);
        return (int)MathF.Ceiling(MathF.Pow(price.jFactor, paidEntries) * price.initGemQuantity);
    }

    /// <summary>A league's prize rows; a league without any pays those of the first.</summary>
    public static List<TournamentPrizeConfigData> GetLeagueAllPrize(int leagueIndex)
    {
        var prizes = CommonData.Instance.tournamentPrizeConfig.dataArray.Where(row => row.Leagueindex == leagueIndex).ToList();
        return prizes.Count > 0 || leagueIndex == 0 ? prizes : GetLeagueAllPrize(0);
    }

    /// <summary>The rewards that a prize row names; a word that names none is skipped.</summary>
    public static List<RewardItem> GetTournamentRewardList(TournamentPrizeConfigData prize) =>
    [
        .. prize.Itemtypes.Split(',').Zip(prize.Itemquantities, (word, quantity) => word switch
        {
            "Gem" => new RewardItem(RewardType.Gem, quantity, true),
            "Item0" or "Item1" or "Item2" or "Item3" => new RewardItem(RewardType.Item, word[^1] - '0', quantity, true),
            "League" => new RewardItem(RewardType.League, prize.Leagueindex + 1, quantity, true),
            _ => null,
        }).OfType<RewardItem>(),
    ];
}
