using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>The stage of a screen of a hero's skills.</summary>
internal static class SkillScreen
{
    /// <summary>A battle with the hero trained in every skill, standing halfway along the first road.</summary>
    public static (GameSession Game, HeroModel Hero) Start(Studio studio, int heroId)
    {
        var game = studio.Game();
        var hero = game.StartWithHero(heroId, 1, 0, 1, 2, 3);
        hero.Place(game.RoadPoint(0.5f));
        return (game, hero);
    }
}
