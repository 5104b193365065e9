/*
 * Forecasts which threats come through which gate, as the weights that Defence and HeroPosts plan
 * by. Watch adds newly seen enemies to seenHealth and drops the cached forecast; the next read of
 * ByGate rebuilds it through Expect. An enemy that comes and goes between two calls of Watch is
 * missed, so call it often during a battle.
 */
using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>What the bot expects to come, from the roads, the call buttons and the enemies seen. It never reads the wave table.</summary>
internal sealed class Scout
{
    private const float MemoryPerWave = 0.8f;
    private const float ShareOfGuesses = 0.45f;
    private const float ShareOfAnnounced = 0.15f;

    private readonly Dictionary<Threat, float> seenHealth = [];
    private readonly HashSet<int> counted = [];
    private ILookup<int, (Threat Threat, float Share)>? byGate;
    private int wave;

    /// <summary>By gate.</summary>
    public IReadOnlyList<Road> Roads { get; } = [.. Enumerable.Range(0, LineManager.Current.gateCount).Select(gate => new Road(gate))];

    /// <summary>Each threat's share of what is to come.</summary>
    public ILookup<int, (Threat Threat, float Share)> ByGate => byGate ??= Expect().ToLookup(entry => entry.Threat.Gate);

    public static IEnumerable<EnemyModel> Enemies => GameData.Instance.ListActiveEnemy;

    public void Watch()
    {
        // Dropped even when no new enemy is seen, since the call buttons may have changed too.
        byGate = null;
        // Fades once per wave passed, before new enemies are added at full weight: 1000 health
        // seen two waves ago counts as 640.
        for (; wave < GameData.Instance.CurrentWave; wave++)
        {
            seenHealth.Keys.ToList().ForEach(threat => seenHealth[threat] *= MemoryPerWave);
        }

        // Add returns false for a known id, so an enemy counts once however often Watch runs.
        foreach (var enemy in Enemies.Where(enemy => counted.Add(enemy.InstanceId)))
        {
            var threat = Threat.Of(enemy.OriginalParameter, enemy.monsterPathData?.curLineIndex / LineManager.GetLineIndex(1, 0) ?? 0);
            seenHealth[threat] = seenHealth.GetValueOrDefault(threat) + enemy.OriginalParameter.health;
        }
    }

    private static IEnumerable<(Threat, float)> Guess(int gate, float share) =>
    [
        (new Threat(gate, Flies: false, IsHeavy: false, Armor: 0, MagicArmor: 15), share * 0.45f),
        (new Threat(gate, Flies: false, IsHeavy: true, Armor: 40, MagicArmor: 0), share * 0.4f),
        (new Threat(gate, Flies: true, IsHeavy: false, Armor: 0, MagicArmor: 0), share * 0.15f),
    ];

    private IEnumerable<(Threat Threat, float Share)> Expect()
    {
        var painted = LineManager.Current.RoadGates;
        var announced = InMapStartWaveButtonsManager.Instance.Buttons.Where(button => button.Node.ActiveSelf).ToList();
        float seen = seenHealth.Values.Sum();
        // Shares are relative weights; a threat listed twice simply adds up. With two painted
        // gates each gets 0.225. Before any enemy is seen the last part is empty, so nothing is
        // divided by zero.
        return
        [
            .. painted.SelectMany(gate => Guess(gate, ShareOfGuesses / painted.Count)),
            .. announced.SelectMany(button => Guess(button.gate, ShareOfAnnounced / announced.Count))
                .Where(guess => guess.Item1.Flies || !Roads[guess.Item1.Gate].IsFlight),
            .. seenHealth.Select(entry => (entry.Key, (1 - ShareOfGuesses) * entry.Value / seen)),
        ];
    }
}
