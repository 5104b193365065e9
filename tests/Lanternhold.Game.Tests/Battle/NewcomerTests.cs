namespace Lanternhold.Tests.Battle;

/// <summary>The first maps teach: a newcomer who builds a few towers by the entrance wins them on Easy with lives to spare.</summary>
public sealed class NewcomerTests
{
    private const int MostLivesLost = 3;

    // As many towers as the newcomer cares to build and upgrade; fewer than its first four, and it buys nothing else.
    private const int AnyTowers = int.MaxValue;

    /// <summary>
    /// The first map is played after its lessons, as a new player meets it, also by one who builds a second tower and no more
    /// and casts the hero's skill only when the lesson asks; the others with the first two heroes, the third and fourth
    /// also by one who never casts a skill.
    /// </summary>
    [Theory]
    [InlineData(0, AnyTowers, true)]
    [InlineData(0, 2, false)]
    [InlineData(1, AnyTowers, true)]
    [InlineData(2, AnyTowers, true)]
    [InlineData(2, AnyTowers, false)]
    [InlineData(3, AnyTowers, true)]
    [InlineData(3, AnyTowers, false)]
    public void A_newcomer_wins_the_first_maps_on_easy_with_most_lives_left(int map, int mostTowers, bool castsSkills)
    {
        using var game = new GameSession(playsLessons: map == 0);
        if (map == 0)
        {
            var lessons = new LessonRoad(game);
            lessons.EnterFirstBattle();
            lessons.PlayFirstBattleLessons();
        }
        else
        {
            game.StartBattle(map, BattleLevel.Easy, HeroId.Shieldbearer, HeroId.Stormbow);
        }

        new NoviceBot(game, mostTowers, castsSkills).Play();

        var battle = GameData.Instance;
        Assert.True(battle.IsVictory, $"lost in wave {battle.CurrentWave} of {battle.TotalWave}");
        Assert.InRange(battle.TotalHealth - battle.CurrentHealth, 0, MostLivesLost);
    }
}
