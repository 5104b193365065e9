/*
 * Fills a battle map with towers, sets a tough crowd on the road and takes a short series of
 * pictures. Both scripts run the same Fight and differ only in the function that turns a building
 * spot into a tower level.
 */
using Lanternhold.Gameplay;
using Lanternhold.Middle;
using Lanternhold.Parameter;

namespace Lanternhold.Playtest;

/// <summary>Towers at work against a crowd: the three normal levels, and both branches with every skill bought.</summary>
public sealed class TowerFireScreens : IScreenSet
{
    private const int Shots = 4;

    private static readonly int[] Crowd = [EnemyId.Ogre, EnemyId.Orc, EnemyId.Mummy, EnemyId.Troll, EnemyId.IceDrake];

    public IEnumerable<ScreenScript> Screens =>
    [
        new("towers-firing", studio => Fight(studio, levelOf: spot => spot % TowerTier.FirstBranch)),
        new("towers-ultimates", studio => Fight(studio, levelOf: spot => TowerTier.FirstBranch + spot % 2)),
    ];

    private static void Fight(Studio studio, Func<int, int> levelOf)
    {
        var game = studio.Game();
        game.StartBattle(mapId: 2, BattleLevel.Normal);
        GameData.Instance.IsGameStart = true;
        for (var spot = 0; spot < BuildRegionManager.Instance.listRegions.Count; spot++)
        {
            game.PlaceTower(spot % TowerId.Count, levelOf(spot), spot);
        }

        GameData.Instance.ListActiveTower[0].ShowOnlyArcher(levelOf(0) == 0);
        game.Wait(12);
        for (var i = 0; i < 24; i++)
        {
            // The last enemy, with i at 23, stands at 0.816 of the road. The high health keeps the
            // crowd standing under fire.
            game.SpawnEnemyAlong(Crowd[i % Crowd.Length], 0.08f + 0.032f * i).HealthController.CurrentHealth = 9000;
        }

        game.Wait(0.1f);
        GameData.Instance.ListActiveTower.ForEach(BuyEverySkill);
        for (var shot = 1; shot <= Shots; shot++)
        {
            // The waits grow, so the pictures fall about 0.35, 1.05, 2.1 and 3.5 seconds after the
            // skills are bought and catch different moments of the firing.
            game.Wait(0.35f * shot);
            studio.Shot($"{shot}");
        }
    }

    private static void BuyEverySkill(TowerModel tower)
    {
        var skills = tower.towerUltimateController;
        for (var purchase = 0; purchase < skills.listTowerUltimate.Count * TowerSkillParameter.SkillLevels; purchase++)
        {
            // Purchases alternate between skills 0 and 1, so both rise together: two skills of
            // three levels take six purchases, three for each.
            skills.UnlockNextLevel(purchase % 2);
        }
    }
}
