/*
 * Checks two pieces of tournament data without the popup: the version gate of a season, and the
 * turning of a group member into a leaderboard row.
 */
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public sealed class TournamentRecordTests
{
    /// <summary>
    /// Parts compare as numbers, so 10 beats 9 in the first row; an empty requirement admits 0.1.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9.5", true)]
    [InlineData("1.2", "1.2.7", true)]
    [InlineData("1.2.0", "1.3", false)]
    [InlineData("0.1", "", true)]
    public void ASeasonAsksForAVersionPartByPart(string installed, string required, bool mayPlay)
    {
        using var game = new GameSession();
        game.Providers.Device.ApplicationVersion = installed;

        Assert.Equal(mayPlay, new TourSeasonInfo(0, default, default, required, false, 0).IsCurVersionUptodate());
    }

    [Fact]
    public void AGroupMemberBecomesALeaderboardRow()
    {
        var member = new TourSeasonGroup_Member { name = "Wren", score = 61_500, heroes = GameTools.GetEncodedHeroList([2, 0, 11, 4]) };

        var row = new TourPlayerInfo(KeyValuePair.Create("uid", member), "uid");

        // The fourth hero is dropped, and 61,500 milliseconds become 61.5 seconds.
        Assert.Equal([2, 0, 11], row.heroIds);
        Assert.Equal((61.5, true, "ch"), (row.time.TotalSeconds, row.isYou, row.countryCode));
    }
}
