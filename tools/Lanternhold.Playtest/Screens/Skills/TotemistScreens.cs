/*
 * Plays one battle in which the turrets are cast by the script, while the twin and the rout are
 * awaited once goblins stand near the hero. The waits poll the game's lists and the hero's state,
 * so each shot follows the event itself and not a guessed time.
 */
using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>The Totemist's turrets, his twin and the rout, caught as they happen.</summary>
public sealed class TotemistScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("skills-totemist", Skills)];

    private static void Skills(Studio studio)
    {
        var (game, hero) = SkillScreen.Start(studio, HeroId.Totemist);
        GameData.Instance.IsGameStart = true;
        var road = game.RoadPoint(0.4f);
        foreach (var share in (float[])[0.34f, 0.38f, 0.42f])
        {
            game.SpawnDummy(EnemyId.Orc, game.RoadPoint(share).XY()).HealthController.CurrentHealth = 5000;
        }

        game.Wait(1);
        game.CastSkill(hero, road);
        game.Wait(0.6f);
        studio.Shot("turrets-rising");
        // Each orc starts at exactly 5000, so anything lower means that the first hit has landed.
        game.Until(() => GameData.Instance.ListActiveEnemy.Exists(orc => orc.HealthController.CurrentHealth < 5000), 5);
        game.Wait(1.05f);
        studio.Shot("turrets");

        var nearby = hero.Node.Position;
        game.SpawnEnemyNear(EnemyId.Goblin, (nearby + new Vector3(0.3f, 0, 0)).XY()).HealthController.CurrentHealth = 5000;
        game.SpawnEnemyNear(EnemyId.Goblin, (nearby + new Vector3(0.6f, 0.1f, 0)).XY()).HealthController.CurrentHealth = 5000;
        // More than one active ally is taken as the sign that the twin has appeared.
        game.Until(() => GameData.Instance.ListActiveAlly.Count > 1, 20);
        game.Wait(0.6f);
        studio.Shot("twin");
        game.Until(() => hero.IsSpecialState && hero.GetSpecialStateAnimationName() == HeroAnimationController.animPassiveSkill_0, 30);
        game.Wait(1.2f);
        studio.Shot("rout");
    }
}
