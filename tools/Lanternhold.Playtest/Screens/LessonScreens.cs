namespace Lanternhold.Playtest;

/// <summary>Each moment of the lessons, as a new player meets them, from the first map to the second and back.</summary>
public sealed class LessonScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("lessons", Lessons)];

    private static void Lessons(Studio studio)
    {
        var game = studio.Game(playsLessons: true);
        new LessonRoad(game, moment => studio.Shot(moment)).PlayAll();
    }
}
