namespace Lanternhold.Gameplay;

/// <summary>The boss walks on while its servants come, each through another gate than the one before.</summary>
public sealed class LogicBoss1 : BossSummons
{
    protected override IEnumerable<Wait> Cast() => SpawnMinions(DrawGate);
}
