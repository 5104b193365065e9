/*
 * Puts heroes and allies into battle and pictures them with their controls. Orders works through
 * portraits, skill buttons and clicks in the world, Stomp waits for one hero's special state, and
 * Allies and Team spread units and enemies along the road. Places on the road are given as shares
 * of its length, which RoadPoint turns into positions.
 */
using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>Heroes and allies at work, with their buttons and cards.</summary>
public sealed class UnitScreens : IScreenSet
{
    private const int TeamSize = 3;

    public IEnumerable<ScreenScript> Screens =>
    [
        new("units-orders", Orders),
        new("units-stomp", Stomp),
        new("units-allies", Allies),
        .. Enumerable.Range(0, HeroId.Count / TeamSize)
            .Select(team => new ScreenScript($"units-team-{team}", studio => Team(studio, team))),
    ];

    private static void Orders(Studio studio)
    {
        var game = studio.Game();
        var heroes = game.StartWithHeroes(1, HeroId.Shieldbearer, HeroId.Stormbow, HeroId.Bulwark);
        // One hero is hurt and another slain before the wait, so the three are in different states
        // when the pictures are taken.
        heroes[0].ChangeHealth(150, 0, 0);
        heroes[2].Slay();
        game.Wait(6);
        game.CastSkill(heroes[0], game.RoadPoint(0.5f));
        game.Wait(5);
        game.SendHero(heroes[0], game.RoadPoint(0.3f));
        game.Click(heroes[1].Portrait().Node);
        game.Wait(0.3f);
        studio.Shot("chosen");

        game.Click(heroes[1].Portrait().Node);
        game.Wait(0.2f);
        game.ClickWorld(game.RoadPoint(0.5f) + new Vector3(0, 0.2f, 0));
        studio.Shot("ally");

        var orc = game.SpawnDummy(EnemyId.Orc, game.RoadPoint(0.15f).XY());
        // One step lets the new orc enter the game before it is clicked, and the step after the
        // click lets the choice show before the shot.
        game.Step();
        game.ClickWorld(orc.Node.Position + new Vector3(0, 0.2f, 0));
        game.Step();
        studio.Shot("enemy");

        // The first hero has cast its skill above, so its button may still be cooling down;
        // without this the press might not arm it.
        GameplayUIHeroManager.Instance.RestoreAllCooldownSkill();
        game.Click(heroes[0].SkillButton().Node);
        game.Wait(1);
        studio.Shot("armed");
    }

    private static void Stomp(Studio studio)
    {
        var game = studio.Game();
        var hero = game.StartWithHero(HeroId.Shieldbearer, 1, 1, 2, 3);
        hero.Place(Vector3.Zero);
        game.Wait(17);
        // The ogres come only after the long wait, one on each side of the hero at the origin.
        game.SpawnDummy(EnemyId.Ogre, new Vector2(0.6f, 0));
        game.SpawnDummy(EnemyId.Ogre, new Vector2(-0.8f, 0.2f));
        CameraController.Instance.PinchZoomFov.ZoomIn(0, 2.2f);
        game.Until(() => hero.IsSpecialState);
        // Counted from the start of the special state, so the picture lands inside the move
        // however long the hero took to begin. The next wait lets it end before the hero is hurt.
        game.Wait(0.85f);
        studio.Shot();
        game.Until(() => !hero.IsSpecialState);
        hero.ChangeHealth(40, 0, 0);
        game.Wait(0.3f);
        studio.Shot("guard");
    }

    private static void Allies(Studio studio)
    {
        var game = studio.Game();
        var hero = game.StartWithHero(HeroId.Shieldbearer);
        game.AllowTowers(4);
        int[] summons = [AllyId.MirrorMonk, AllyId.SwornKnight, AllyId.WoodenTwin, AllyId.Farmer, AllyId.Watchman];
        // The index serves as tower level, building spot and step along the road: the first ally
        // stands at 0.6 and the fifth at 0.76. Level 4 is the highest placed, as allowed above.
        foreach (var (level, id) in summons.Index())
        {
            game.PlaceTower(TowerId.Barracks, level, spot: level);
            SpawnAlly.Instance.Summon(id, game.RoadPoint(0.6f + 0.04f * level), hero.OriginalParameter, 1, 60);
        }

        game.Wait(4);
        // Ten orcs, from 0.1 to about 0.73 of the road.
        for (var share = 0.1f; share < 0.75f; share += 0.07f)
        {
            game.SpawnEnemyAlong(EnemyId.Orc, share);
        }

        game.Wait(2.5f);
        studio.Shot();
    }

    private static void Team(Studio studio, int team)
    {
        var game = studio.Game();
        // Team 2 takes heroes 6, 7 and 8. They stand at 0.3, 0.5 and 0.7 of the road, each with an
        // ogre 0.12 before it.
        foreach (var (place, hero) in game.StartWithHeroes(2, [.. Enumerable.Range(team * TeamSize, TeamSize)]).Index())
        {
            var share = 0.3f + 0.2f * place;
            hero.Place(game.RoadPoint(share));
            game.SpawnEnemyAlong(EnemyId.Ogre, share - 0.12f);
        }

        game.Wait(3.55f);
        studio.Shot();
    }
}
