namespace Lanternhold.Gameplay;

/// <summary>The boss stops to roar, and a pack comes through one gate.</summary>
public sealed class LogicBoss0 : BossSummons
{
    protected override IEnumerable<Wait> Cast()
    {
        if (!GameTools.IsValidEnemy(EnemyModel))
        {
            yield break;
        }

        PlaySpecialAttack(attackAnimationDuration);
        yield return Wait.Seconds(attackAnimationDuration);

        var gate = DrawGate();
        foreach (var pause in SpawnMinions(() => gate))
        {
            yield return pause;
        }
    }
}
