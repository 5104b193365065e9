namespace Lanternhold.Tests;

/// <summary>A feature that a map has yet to open shows a lock on its world-map button, as the mine does.</summary>
public sealed class FeatureLockTests : WorldMapTest
{
    [Theory]
    [InlineData(2, true, true, true)]
    [InlineData(3, false, true, true)]
    [InlineData(6, false, false, true)]
    [InlineData(10, false, false, false)]
    public void EachButtonShowsALockUntilItsMapIsReached(int frontier, bool quests, bool trial, bool tournament)
    {
        Campaign.Reach(frontier);
        Arrive();

        Assert.Equal([quests, trial, tournament], new[] { "Quests", "DailyTrial", "Tournament" }.Select(ShowsLock));
    }

    private bool ShowsLock(string button) =>
        Game.NodeAt($"Challenge/{button}").Child("Icon")!.Require<Image>().Sprite?.Name.EndsWith("lock", StringComparison.Ordinal) == true;
}
