/*
 * Plays one battle in which the barrage is cast by the script and shot twice, 0.75 and 1.2 seconds
 * after the cast. The blast is left to the hero: orcs are put beside him and the script waits for
 * his passive animation.
 */
using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>The Sapper's missile barrage and his blast, caught as they happen.</summary>
public sealed class SapperScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("skills-sapper", Skills)];

    private static void Skills(Studio studio)
    {
        var (game, hero) = SkillScreen.Start(studio, HeroId.Sapper);
        var target = game.RoadPoint(0.42f);
        foreach (var offset in (float[])[-0.3f, 0, 0.3f])
        {
            // The orcs stand on a slant: an offset of 0.3 moves one 0.1 up as well.
            game.SpawnDummy(EnemyId.Orc, (target + new Vector3(offset, offset / 3, 0)).XY());
        }

        game.Wait(1);
        game.CastSkill(hero, target);
        game.Wait(0.75f);
        studio.Shot("barrage");
        game.Wait(0.45f);
        studio.Shot("barrage-late");

        game.Wait(4);
        game.SpawnDummy(EnemyId.Orc, (hero.Node.Position + new Vector3(0.4f, 0, 0)).XY());
        game.SpawnDummy(EnemyId.Orc, (hero.Node.Position + new Vector3(0.9f, 0, 0)).XY());
        game.Until(() => hero.IsSpecialState && hero.GetSpecialStateAnimationName() == HeroAnimationController.animPassiveSkill_0, 20);
        game.Wait(0.4f);
        studio.Shot("blast");
    }
}
