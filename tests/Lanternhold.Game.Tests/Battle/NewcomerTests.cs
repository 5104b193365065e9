namespace Lanternhold.Tests.Battle;

/// <summary>The first maps teach: a newcomer who builds a few towers by the entrance wins them on Easy with lives to spare.</summary>
public sealed class NewcomerTests
{
    private const int MostLivesLost = 3;

    [Fact]
    public void A_newcomer_wins_the_first_battle_after_its_lessons_with_most_lives_left()
    {
        using var game = new GameSession(playsLessons: true);
        var lessons = new LessonRoad(game);
        lessons.EnterFirstBattle();
        lessons.PlayFirstBattleLessons();

        new NoviceBot(game).Play();

        AssertWonWithMostLives();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_newcomer_wins_the_next_maps_on_easy_with_most_lives_left(int map)
    {
        using var game = new GameSession();
        game.StartBattle(map, BattleLevel.Easy, HeroId.Shieldbearer, HeroId.Stormbow);

        new NoviceBot(game).Play();

        AssertWonWithMostLives();
    }

    private static void AssertWonWithMostLives()
    {
        var battle = GameData.Instance;
        Assert.True(battle.IsVictory, $"lost in wave {battle.CurrentWave} of {battle.TotalWave}");
        Assert.InRange(battle.TotalHealth - battle.CurrentHealth, 0, MostLivesLost);
    }
}
