/*
 * Lets the queen walk her lane until she passes a random point 80 to 90% along it or 30 s of
 * updates run out, then starts a flight. Begin must come first, since it draws the point that
 * OnUpdate compares with.
 */
namespace Lanternhold.Gameplay;

/// <summary>She walks until she is near the exit, or has been held up for long enough.</summary>
public sealed class BossW3_MoveCloseToGoal_P2(LogicEnemyBossW3 logic) : BossW3BaseState(logic)
{
    private const float MoveMaxDuration = 30f;

    private MonsterPathAnchor nearGate = null!;
    private float countdown = MoveMaxDuration;

    private MonsterPathAnchor Front => enemyModel.monsterPathData!.secondAnchor;

    /// <summary>
    /// Segment first, then progress within it: any place on segment 5 is past all of segment 4.
    /// </summary>
    private bool IsNearGate =>
        Front.pathSegmentId > nearGate.pathSegmentId
        || (Front.pathSegmentId == nearGate.pathSegmentId && Front.lenProgress >= nearGate.lenProgress);

    public override void Begin()
    {
        Walk();
        nearGate = LogicEnemyBossW3.GetRandomPosOnLine(Front.curLineIndex, 0.8f, 0.9f);
    }

    public override void OnUpdate(float dt)
    {
        countdown -= dt;
        if (countdown <= 0 || IsNearGate)
        {
            logicEnemy.Enter(new BossW3_Teleport_P3(logicEnemy, minLineProp: 0.35f, maxLineProp: 0.65f));
        }
    }
}
