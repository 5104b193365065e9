/*
 * Starts a real battle for each campaign map that has a wave table, at each battle level, and
 * examines the waves that the game has set up. ProblemsOfBattle reads the shared GameData and
 * LineManager, so it describes whichever battle was started last.
 */
using Lanternhold.Content;
using Lanternhold.Data;
using Lanternhold.Gameplay;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>Every campaign wave table sets up at every level, and sends each enemy through a gate that suits it.</summary>
public sealed class WaveCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        using var game = new GameSession();
        List<string> problems = [];
        foreach (var mapId in Enumerable.Range(0, ReadWriteDataMap.Instance.GetTotalMap()).Where(HasWaves))
        {
            foreach (var level in Enum.GetValues<BattleLevel>())
            {
                game.StartBattle(mapId, level);
                // AddRange runs the query now, while this battle is still the current one.
                // Distinct folds rows that send the same enemy through the same gate in the same
                // wave.
                problems.AddRange(ProblemsOfBattle().Distinct().Select(problem => $"Map {mapId}, {level}: {problem}"));
                game.Step();
            }
        }

        game.App.Log.Problems.Clear();
        return problems;
    }

    private static bool HasWaves(int mapId) => Resources.HasText($"Parameters/MapCampaign/map_{mapId}");

    private static IEnumerable<string> ProblemsOfBattle()
    {
        // Without a finished setup there are no waves to walk through, so this one problem stands
        // for the whole battle.
        if (!ReadDataWave.Instance.IsBattleReady)
        {
            return ["the battle cannot be set up from its wave table."];
        }

        return Enumerable.Range(0, GameData.Instance.TotalWave).SelectMany(wave => GameData.Instance.GetListEnemyWithWave(wave)!)
            .Where(row => !EnemyKinds.All[row.id].Flies && !LineManager.Current.listGates[row.gate].gateForRunningEnemies)
            .Select(row => $"wave {row.wave} sends enemy {row.id} along the flyers' line {row.gate}.");
    }
}
