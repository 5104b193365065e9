namespace Lanternhold.Gameplay;

/// <summary>Brings a burrower up by itself, if no fighter has met it first.</summary>
public sealed class EnemySurfacing : EnemyController
{
    // A stun can stop the animation before it is out.
    private const float RetryInterval = 1.5f;

    /// <summary>Seconds that it stays below.</summary>
    public required float burrowTime { get; init; }

    /// <summary>Seconds that it stands still as it comes up.</summary>
    public required float appearTime { get; init; }

    public override void OnAppear() => CallRepeating(burrowTime, RetryInterval, Surface);

    public override void OnReturnPool() => CancelCalls();

    private void Surface()
    {
        if (EnemyModel is { IsUnderground: true, curState: EntityStateEnum.EnemyMove })
        {
            EnemyModel.EnterSpecialState(appearTime, EnemyAnimationController.animAppear);
            EnemyModel.EnemyAnimationController.ToSpawnFromGroundState();
        }
    }
}
