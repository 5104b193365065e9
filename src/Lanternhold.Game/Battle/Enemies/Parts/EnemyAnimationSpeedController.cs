namespace Lanternhold.Gameplay;

/// <summary>Slows an enemy's animation with its walk. That is also how a stun stops its blows.</summary>
public sealed class EnemyAnimationSpeedController : EnemyController
{
    private const float FastestSpeed = 2f;

    public void SetNormalSpeed() => EnemyModel.EnemyAnimationController.animator.Speed = 1;

    public override void OnReturnPool() => SetNormalSpeed();

    protected override void OnUpdate()
    {
        if (IsEnemyAlive())
        {
            EnemyModel.EnemyAnimationController.animator.Speed = Math.Clamp(EnemyModel.MovementController.SpeedMultiplier, 0, FastestSpeed);
        }
    }
}
