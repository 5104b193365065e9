/*
 * Checks the time that ServerTime fetches over HTTP: what it reports when no usable answer comes,
 * and how long a good answer stands. A GameSession is started first in each test, and the
 * ServerTime singleton is read after that. Break plants its fault through the prepare step, so it
 * is in place before the game comes up.
 */
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public sealed class ServerTimeTests
{
    private static ServerTime Clock => ServerTime.Instance;

    [Theory]
    [InlineData("offline")]
    [InlineData("failing")]
    [InlineData("silent")]
    [InlineData("unreadable")]
    [InlineData("empty")]
    public void AFetchWithoutAGoodAnswerLeavesTheTimeInvalid(string fault)
    {
        using var game = new GameSession(prepare: launch => Break(launch, fault));
        Assert.True(Clock.data_invalida);
        // The event is raised for a failed fetch too, so it can end the wait; data_invalida is
        // what tells a bad answer from a good one.
        int heard = 0;
        Clock.OnDateReceived += () => heard++;
        Clock.GetServerTime();
        game.Until(() => heard > 0, timeout: 30f);

        Assert.True(Clock.data_invalida);
        Assert.Equal(GameSession.FirstLaunch, Clock.serverTime, TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void AGoodAnswerIsTheTimeUntilTheNextFetch()
    {
        using var game = new GameSession();
        game.Until(() => Clock.dateReceived);
        Assert.False(Clock.data_invalida);
        Assert.Equal(GameSession.FirstLaunch, Clock.serverTime, TimeSpan.FromSeconds(5));

        game.Clock.Advance(TimeSpan.FromHours(2));
        // Two hours have gone by on the clock, yet serverTime holds the fetched value: it does not
        // run on by itself between fetches.
        Assert.Equal(GameSession.FirstLaunch, Clock.serverTime, TimeSpan.FromSeconds(5));
        // The flag is still true from the first answer. Left so, the next Until would end at once
        // and the old time would be compared.
        Clock.dateReceived = false;
        Clock.GetServerTime();
        game.Until(() => Clock.dateReceived);
        Assert.Equal(GameSession.FirstLaunch.AddHours(2), Clock.serverTime, TimeSpan.FromSeconds(5));
    }

    private static void Break(GameSession launch, string fault)
    {
        var http = launch.Providers.Http;
        switch (fault)
        {
            case "offline":
                launch.Providers.Reachability.IsReachable = false;
                break;
            case "failing":
                http.Condition = ServiceCondition.Failing;
                break;
            case "silent":
                http.Condition = ServiceCondition.Silent;
                break;
            // Both "unreadable" and "empty" land here: the route does answer, but with no text or
            // with a datetime that is no date.
            default:
                http.Routes[LocalTimeService.Route] = () => fault == "empty" ? "" : "{\"datetime\": \"soon\"}";
                break;
        }
    }
}
