namespace Lanternhold.Gameplay;

/// <summary>Turns a burrower into an enemy that ground attacks can hit.</summary>
public sealed class LogicEnemySkillTransform : EnemyController
{
    public void TransformUndergrounToBattleground() => EnemyModel.IsUnderground = false;
}
