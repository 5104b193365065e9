using System.Reflection;
using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>Each hero's cast skill caught in the middle, at battle size. A hero's casts are a static array in a file of its own.</summary>
public sealed partial class HeroSkillScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens =>
    [
        .. typeof(HeroSkillScreens).GetProperties(BindingFlags.Static | BindingFlags.NonPublic)
            .Where(property => property.PropertyType == typeof(SkillCast[]))
            .SelectMany(property => (SkillCast[])property.GetValue(null)!)
            .Select(cast => new ScreenScript($"hero-skill-{cast.Name}", studio => Shoot(studio, cast))),
    ];

    /// <summary>The hero, all skills trained, on the road; a knot of enemies that stand still round the point; the cast by pointer.</summary>
    private static void Shoot(Studio studio, SkillCast cast)
    {
        var game = studio.Game();
        var hero = game.StartWithHero(cast.Hero, 1, 0, 1, 2, 3);
        hero.Place(game.RoadPoint(0.5f));
        var target = game.RoadPoint(0.4f);
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(0, 0), new(0.5f, 0.15f), new(-0.45f, -0.1f), new(0.15f, -0.35f)])
        {
            game.SpawnDummy(EnemyId.Orc, target.XY() + offset);
        }

        game.Wait(1);
        game.CastSkill(hero, target);
        game.Wait(cast.Seconds);
        studio.Shot();
    }

    /// <param name="Name">Follows "hero-skill-" in the name of the screen.</param>
    /// <param name="Seconds">From the click on the field to the shot.</param>
    private sealed record SkillCast(string Name, int Hero, float Seconds);
}
