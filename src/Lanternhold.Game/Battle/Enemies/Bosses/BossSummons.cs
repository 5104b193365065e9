namespace Lanternhold.Gameplay;

/// <summary>The base of the bosses that call minions to the gates as they walk.</summary>
public abstract class BossSummons : EnemyCast
{
    private int lastGate;

    public required int minionAmount { get; init; }

    public required int minionId { get; init; }

    /// <summary>Those that a map lacks, or keeps for flyers, are passed over.</summary>
    public required IReadOnlyList<int> minionGate { get; init; }

    /// <summary>The shortest pause after a minion, in seconds.</summary>
    public float randomTimeDelayMin { get; init; }

    public float randomTimeDelayMax { get; init; } = 2f;

    public float randomPosition { get; init; }

    public override void Initialize() => SpawnEnemy.Instance.InitAdditionEnemy(minionId);

    protected override bool HasOccasion() => IsCurrentSpeedGreaterThanMinSpeed();

    protected IEnumerable<Wait> SpawnMinions(Func<int> chooseGate)
    {
        Log.Info($"Spawn {minionAmount} minions");
        for (var i = 0; i < minionAmount; i++)
        {
            SpawnEnemy.Instance.SpawnAdditionEnemyAtGate(minionId, 0, chooseGate(), randomPosition);
            yield return Wait.Seconds(Rng.Game.Range(randomTimeDelayMin, randomTimeDelayMax));
        }
    }

    /// <summary>Never the same gate twice running, where there is a choice.</summary>
    protected int DrawGate()
    {
        var gates = minionGate.Intersect(LineManager.Current.RoadGates).ToList();
        if (gates.Count < 2)
        {
            return gates.FirstOrDefault(EnemyModel.Gate);
        }

        int index;
        do
        {
            index = Rng.Game.Range(0, gates.Count);
        }
        while (index == lastGate);

        lastGate = index;
        return gates[index];
    }
}
