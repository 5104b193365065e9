/*
 * Stages heroes and their pets in battle for the camera. One set of screens takes the heroes three
 * at a time by id, and two more follow Ironwing through the cast skill and two passive ones. Each
 * script starts a battle, places the heroes, brings in enemies and takes its shots at set moments.
 * Where pets are wanted they are unlocked before the battle starts, since they are looked up right
 * after it.
 */
using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>Heroes with their pets in battle, and Ironwing's skills in the middle of their casts.</summary>
public sealed class PetScreens : IScreenSet
{
    private const int TeamSize = 3;

    /// <summary>
    /// The division drops a remainder, so heroes beyond the last full three get no team screen.
    /// </summary>
    public IEnumerable<ScreenScript> Screens =>
    [
        .. Enumerable.Range(0, HeroId.Count / TeamSize)
            .Select(team => new ScreenScript($"pets-team-{team}", studio => Team(studio, team))),
        new("pets-ironwing-charge", Charge),
        new("pets-ironwing-passives", Passives),
    ];

    /// <summary>Three heroes with their pets, each facing an ogre.</summary>
    private static void Team(Studio studio, int team)
    {
        // Team 1, for example, is heroes 3, 4 and 5.
        var ids = Enumerable.Range(team * TeamSize, TeamSize).ToArray();
        var game = studio.Game();
        foreach (var id in ids)
        {
            ReadWriteDataHero.Instance.UnlockPet(id);
        }

        foreach (var (place, hero) in game.StartWithHeroes(2, ids).Index())
        {
            // The heroes stand at 0.3, 0.5 and 0.7 of the road, and their ogres at 0.2, 0.4 and
            // 0.6.
            var share = 0.3f + 0.2f * place;
            hero.Place(game.RoadPoint(share));
            hero.GetPet?.Place(hero.Node.Position + new Vector3(0.5f, -0.3f, 0));
            game.SpawnEnemyAlong(EnemyId.Ogre, share - 0.1f);
        }

        game.Wait(3.5f);
        studio.Shot();
    }

    /// <summary>The dragon and its hatchling pour fire on a band of goblins.</summary>
    private static void Charge(Studio studio)
    {
        var game = studio.Game();
        ReadWriteDataHero.Instance.UnlockPet(HeroId.Ironwing);
        // Only the active skill is trained, so no passive one breaks into the shot.
        var hero = game.StartWithHero(HeroId.Ironwing, 1, HeroSkillController.ActiveSlot);
        hero.Place(new Vector3(1.4f, 0.2f, 0));
        hero.GetPet!.Place(new Vector3(1.9f, -0.2f, 0));
        var point = new Vector3(-0.8f, 0, 0);
        for (var i = 0; i < 4; i++)
        {
            // The four stand 0.3 apart, from -0.45 to 0.45 about the point, and by turns 0.1 below
            // and above it, so the cast lands in their middle.
            game.SpawnDummy(EnemyId.Orc, point.XY() + new Vector2(0.3f * i - 0.45f, 0.2f * (i % 2) - 0.1f));
        }

        game.Wait(1);
        CameraController.Instance.PinchZoomFov.ZoomIn(0, 1.8f);
        game.CastSkill(hero, point);
        game.Wait(1.2f);
        studio.Shot();
        game.Wait(0.5f);
        studio.Shot("late");
    }

    /// <summary>The steel rain and then the beam on ogres beside the dragon.</summary>
    private static void Passives(Studio studio)
    {
        var game = studio.Game();
        // Trains slots 1 and 3, whose animations are numbered one lower, 0 and 2.
        var hero = game.StartWithHero(HeroId.Ironwing, 1, 1, 3);
        hero.Place(Vector3.Zero);
        game.SpawnDummy(EnemyId.Ogre, new Vector2(0.7f, 0));
        game.SpawnDummy(EnemyId.Goblin, new Vector2(1.1f, 0.3f));
        CameraController.Instance.PinchZoomFov.ZoomIn(0, 2.2f);
        // The passives go off by themselves, so the script waits for the animation and then counts
        // the time into it. A steel rain that comes before the beam is passed over.
        game.Until(() => IsCasting(hero, HeroAnimationController.animPassiveSkill_2), timeout: 30);
        game.Wait(0.85f);
        studio.Shot("beam");
        game.Until(() => IsCasting(hero, HeroAnimationController.animPassiveSkill_0), timeout: 30);
        game.Wait(0.5f);
        studio.Shot("steel");
    }

    /// <summary>
    /// The animation's name is asked for only while the hero is in a special state.
    /// </summary>
    private static bool IsCasting(HeroModel hero, string animation) => hero.IsSpecialState && hero.GetSpecialStateAnimationName() == animation;
}
