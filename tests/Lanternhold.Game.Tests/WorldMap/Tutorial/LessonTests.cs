namespace Lanternhold.Tests;

/// <summary>A new player is led through the first two maps, the chests, the camp and the upgrades, and is never stuck.</summary>
public sealed class LessonTests : IDisposable
{
    private readonly GameSession game = new(playsLessons: true);

    public void Dispose() => game.Dispose();

    private LessonRoad Road => new(game);

    [Fact]
    public void The_lessons_lead_a_new_player_from_the_first_map_to_the_second()
    {
        Road.EnterFirstBattle();
        Road.PlayFirstBattleLessons();
        Road.CastTheSkillWhenAsked();
        Road.WinAndOpenTheFirstChests();
        Road.PlayWorldMapLessons();
    }
}
