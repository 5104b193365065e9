/*
 * Follows the tournament rules, prizes and price constants from request to event, with the HTTP
 * answers and the reachability supplied by the session's fake providers. The constructor enters
 * the world map and subscribes two counters, Request starts both downloads, and the tests let game
 * time pass before reading the counters and the data. The counters start at zero in each test,
 * because xUnit makes a new instance of the class for each one.
 */
namespace Lanternhold.Tests.Data;

public sealed class TournamentDownloadTests : IDisposable
{
    private const string RulesFile = "tournament_rules.json";
    private const string PrizesFile = "tournament_prizes.json";
    private const string PricesFile = "tournament_prices.json";

    private readonly GameSession game = new();
    private int ruleEvents;
    private int priceEvents;

    public TournamentDownloadTests()
    {
        // Request reads WorldMapData.Instance, so the world map has to be open before a test calls
        // it.
        game.GoTo(SceneName.WorldMap);
        var events = GameEventCenter.Instance;
        events.Subscribe(GameEventType.OnTournamentMapRuleReceived, new SimpleSubscriberData(GameTools.GetUniqueId(), () => ruleEvents++));
        events.Subscribe(
            GameEventType.OnTournamentPriceConstantsReceived, new SimpleSubscriberData(GameTools.GetUniqueId(), () => priceEvents++));
    }

    private static MapRuleParameter Rules => MapRuleParameter.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_request_during_a_download_is_ignored_and_one_after_it_is_answered_at_once()
    {
        var shippedPrizes = CommonData.Instance.tournamentPrizeConfig;
        Request();
        // Comes while the first download is still running, so after the wait each event has been
        // raised once, not twice.
        Request();
        game.Wait(3);
        Assert.Equal((1, 1), (ruleEvents, priceEvents));

        // With the network gone and no wait after the request, the second pair of events can only
        // come from data already held.
        game.Providers.Reachability.IsReachable = false;
        Request();

        Assert.Equal((2, 2), (ruleEvents, priceEvents));
        Assert.NotSame(shippedPrizes, CommonData.Instance.tournamentPrizeConfig);
        Assert.NotEmpty(CommonData.Instance.tournamentPrizeConfig.dataArray[0].Itemquantities);
        Assert.True(Rules.leagueIndexToPriceConstants[6].jFactor > 1);
    }

    [Fact]
    public void An_error_status_fails_the_download_and_the_next_request_tries_again()
    {
        var shippedPrizes = CommonData.Instance.tournamentPrizeConfig;
        // A null route plays the error status. The prices keep their normal route, so their event
        // still arrives and the counters read (0, 1).
        game.Providers.Http.Routes[RulesFile] = () => null;
        game.Providers.Http.Routes[PrizesFile] = () => null;
        Request();
        game.Wait(3);
        Assert.Equal((0, 1), (ruleEvents, priceEvents));
        Assert.Same(shippedPrizes, CommonData.Instance.tournamentPrizeConfig);

        // The second row is read despite its upper-case SEASONID. The third repeats ss1 without a
        // map or hero, and must not replace the values of the second.
        game.Providers.Http.Routes[RulesFile] = () =>
            """[{ "seasonID": "ss0" }, { "SEASONID": "ss1", "mapID": 2, "blessedHeroID": 5, "tower_2_level": -1 }, { "seasonID": "ss1" }]""";
        Request();
        game.Wait(3);

        // Season 7 goes round the list to index 1, which is ss1. Its level of -1 bars tower 2,
        // while tower 1, not mentioned, stays allowed.
        Rules.SetCurrentSeasonID(7);
        Assert.Equal((1, 2, 5), (ruleEvents, Rules.GetCurrentSeasonMapID(), Rules.GetBlessedHeroID()));
        Assert.Equal((true, false), (Rules.IsTowerAllowed_Tournament("ss1", 1), Rules.IsTowerAllowed_Tournament("ss1", 2)));
    }

    [Fact]
    public void A_league_given_twice_ends_the_download_without_spoiling_the_retry()
    {
        // The repeated league raises a duplicate key error while the answer is being read, so no
        // price event follows. The retry succeeds only if that error does not leave the download
        // marked as running.
        game.Providers.Http.Routes[PricesFile] = () => """[{ "leagueIndex": 0 }, { "leagueIndex": 0 }]""";
        Request();
        game.Wait(3);
        game.ExpectError("same key");
        Assert.Equal(0, priceEvents);

        game.Providers.Http.Routes.Remove(PricesFile);
        Request();
        game.Wait(3);

        Assert.Equal(1, priceEvents);
    }

    private static void Request()
    {
        WorldMapData.Instance!.ReadDataMapRule.ReadTournamentMapRule();
        WorldMapData.Instance.ReadDataMapRule.ReadTournamentPriceConstants();
    }
}
