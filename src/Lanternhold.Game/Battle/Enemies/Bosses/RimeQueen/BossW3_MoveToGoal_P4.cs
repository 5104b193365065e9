namespace Lanternhold.Gameplay;

/// <summary>Her last phase: she walks to the exit.</summary>
public sealed class BossW3_MoveToGoal_P4(LogicEnemyBossW3 logic) : BossW3BaseState(logic)
{
    public override void Begin() => Walk();
}
