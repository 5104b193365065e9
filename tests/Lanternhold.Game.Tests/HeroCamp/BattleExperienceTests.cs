/*
 * Checks how a won battle hands experience to the heroes and how the victory popup shows it. Win
 * plays map 1 with a fixed team, waits for the popup and sets the amount to share out. The tests
 * then sample the popup as time passes, or leave it in different ways and read the saved heroes
 * after a restart. xUnit makes a new instance for each test case, so each has its own GameSession,
 * which Dispose closes.
 */
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public sealed class BattleExperienceTests : IDisposable
{
    private const int Earned = 200;

    private static readonly int[] Team = [HeroId.Shieldbearer, HeroId.Stormbow];

    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheVictoryShowsTheHeroesAsTheyWereAndThenWhoRoseALevel()
    {
        ReadWriteDataHero.Instance.LevelUpTo(HeroId.Stormbow, ReadWriteDataHero.maxLevel);
        Win();
        // Stored levels count from 0 and labels from 1, so a new hero reads "1" and one at
        // maxLevel reads "10".
        Assert.Equal(["1", "10"], Shown("HeroLevel").Select(node => node.Require<Label>().Text));

        game.Wait(2f);
        Assert.Equal($"{ReadWriteDataHero.Instance.GetCurrentHeroLevel(Team[0]) + 1}", game.Read("HeroLevel"));
        // The Stormbow is at the top already, so only the other hero can rise.
        Assert.Single(Shown("LevelUpEffect"));
    }

    [Fact]
    public void A_level_ups_sparkles_stay_off_the_stages_name_above_the_heroes()
    {
        Win();
        var name = game.NodeAt("Victory/MapName").Require<Label>().ScreenTextRect;
        // Sparks come and go, so they are gathered over three seconds. The check for an empty list
        // keeps the test from passing when none appeared.
        var seen = new List<Rect>();
        for (float time = 0f; time < 3f; time += 0.1f)
        {
            game.Wait(0.1f);
            seen.AddRange(Shown("Spark").Select(Seen));
        }

        Assert.NotEmpty(seen);
        Assert.DoesNotContain(seen, spark => !spark.IsEmpty && spark.Overlaps(name));
    }

    /// <summary>What a picture shows on the screen within the parents that hold their children within their edges.</summary>
    private static Rect Seen(Node picture)
    {
        var seen = picture.Widget().ScreenRect;
        for (var node = picture.Parent; node is not null; node = node.Parent)
        {
            // Only enabled masks cut the picture. One cut away entirely ends up empty and is
            // passed over by the test above.
            seen = node.Get<Mask>() is { Enabled: true } ? seen.Intersect(node.Widget().ScreenRect) : seen;
        }

        return seen;
    }

    /// <summary>
    /// The rows leave early or after the popup has played, by a button or, with null, by restarting
    /// the game at once.
    /// </summary>
    [Theory]
    [InlineData(0f, "Continue")]
    [InlineData(0f, "Restart")]
    [InlineData(0f, null)]
    [InlineData(3f, "Continue")]
    public void ExperienceIsGrantedOnceHoweverThePlayerLeaves(float pause, string? button)
    {
        // A victory offers Restart only on a map played before.
        ReadWriteDataMap.Instance.IncreaseMapPlaycount(1);
        Win();
        game.Wait(pause);
        if (button is not null)
        {
            game.Click(button);
            game.Wait(4f);
        }

        game.Restart();
        // Read after the restart, so the grant must have been saved. A second grant of the same
        // size would give at least 168, beyond the upper bound.
        Assert.All(Team, hero => Assert.InRange(ReadWriteDataHero.Instance.GetCurrentHeroTotalExp(hero), 84, 114));
    }

    /// <summary>
    /// Searches afresh whenever it is enumerated, so a result should be used before time moves on.
    /// </summary>
    private IEnumerable<Node> Shown(string name) => game.NodeAt("Victory/Heroes").Descendants().Where(node => node.Name == name);

    private void Win()
    {
        game.StartWithHeroes(mapId: 1, Team);
        game.WinBattle();
        game.Until(() => game.IsShown("Victory"));
        // Set once the popup is up, replacing what the battle itself gathered, so that the
        // expected range does not hang on the fight.
        GameData.Instance.TotalExp = Earned;
        game.Wait(0.5f);
    }
}
