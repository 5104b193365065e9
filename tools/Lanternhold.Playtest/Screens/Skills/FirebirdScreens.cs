/*
 * Plays one battle in which the Firebird's skills are caught in turn. Only the road is cast by the
 * script; for the others it sets up enemies or a wound and polls the game until the effect shows,
 * so the order of the steps matters.
 */
using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>The Firebird's road of fire, the embers that it raises, its nova and its aura, caught as they happen.</summary>
public sealed class FirebirdScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens => [new("skills-firebird", Skills)];

    private static void Skills(Studio studio)
    {
        var (game, hero) = SkillScreen.Start(studio, HeroId.Firebird);
        var road = game.RoadPoint(0.42f);
        foreach (var offset in (float[])[-2, -0.3f, 0.3f, 2])
        {
            game.SpawnDummy(EnemyId.Goblin, (road + new Vector3(offset, 0, 0)).XY());
        }

        game.Wait(1);
        game.CastSkill(hero, road);
        game.Wait(1.5f);
        studio.Shot("fire-road");

        var embers = (Hero11Skill2)hero.HeroSkillController.GetSkill(2)!;
        game.Until(() => embers.minionList.Count > 0, 20);
        studio.Shot("ember");
        game.Until(() => !hero.IsSpecialState, 10);
        // The first enemies are cleared away before the nova's are placed. ToList walks a copy, so
        // slaying may change the active list.
        GameData.Instance.ListActiveEnemy.ToList().ForEach(BattleShortcuts.Slay);
        Sturdy(game, hero.Node.Position + new Vector3(0.5f, -0.3f, 0));
        Sturdy(game, hero.Node.Position + new Vector3(-0.8f, 0.1f, 0));
        var nova = (Hero11Skill1)hero.HeroSkillController.GetSkill(1)!;
        game.Until(() => nova.skillActive, 20);
        game.Until(() => !nova.skillActive);
        game.Wait(0.1f);
        studio.Shot("nova");

        hero.ChangeHealth(120, 0, 0);
        var hurt = hero.GetCurHp();
        // Waits until more than 30 health has come back since the hit, as proof that the aura is
        // healing.
        game.Until(() => hero.GetCurHp() > hurt + 30, 20);
        studio.Shot("aura");
    }

    /// <summary>
    /// With 5000 health the orcs are meant to outlast the wait for the nova.
    /// </summary>
    private static void Sturdy(GameSession game, Vector3 point) =>
        game.SpawnDummy(EnemyId.Orc, point.XY()).HealthController.CurrentHealth = 5000;
}
