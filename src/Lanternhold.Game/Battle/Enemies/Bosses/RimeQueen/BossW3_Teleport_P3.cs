/*
 * Runs one flight as a timed script: change to bird, glide to a random road point, change back,
 * enter the next phase. Perform holds her throughout, and the phase entered at the end renews that
 * hold or lets her walk.
 */
namespace Lanternhold.Gameplay;

/// <summary>She flies as an owl to a place between two shares of a road's length.</summary>
public sealed class BossW3_Teleport_P3(LogicEnemyBossW3 logic, float minLineProp, float maxLineProp) : BossW3BaseState(logic)
{
    private const float ChangeTime = 1.15f;
    private const float HoverTime = 0.1f;

    // Her object aims this far below the landing place, and her drawing climbs by as much on the way.
    private const float FlightDrop = 2.7f;

    public override void Begin() => Perform(Fly());

    private IEnumerator<Wait> Fly()
    {
        yield return ChangeShape(LogicEnemyBossW3.animTurnToBird);

        var anchor = LogicEnemyBossW3.GetRandomPosOnRoad(minLineProp, maxLineProp);
        var body = enemyModel.Node;
        // The object ends 2.7 below the road point while Altitude rises from 0 to 2.7, so the
        // drawing arrives at the point itself.
        var goal = anchor.pos with { Y = anchor.pos.Y - FlightDrop };
        var flightTime = Vector3.Distance(body.Position, goal) / logicEnemy.teleSpeed;
        logicEnemy.animator.Play(LogicEnemyBossW3.animBirdRunRight);
        body.Face(right: goal.X > body.Position.X);
        body.TweenMove(goal, flightTime);
        Tween.Progress(body, flightTime, progress => logicEnemy.Altitude = FlightDrop * progress);
        yield return Wait.Seconds(flightTime + HoverTime);

        // Tweens stop before the altitude is cleared, so that none writes it again. PutOnRoad then
        // lifts the object by the same 2.7.
        body.KillTweens();
        logicEnemy.Altitude = 0;
        enemyModel.PutOnRoad(anchor, ReachExit);
        yield return ChangeShape(LogicEnemyBossW3.animTurnToBoss);

        // The count starts at 10 and each summoning phase takes one; at 0 she walks out.
        logicEnemy.Enter(
            logicEnemy.summonRoutineCountdown > 0 ? new BossW3_TurnAndSummonEnemies_P1(logicEnemy) : new BossW3_MoveToGoal_P4(logicEnemy));
    }

    private Wait ChangeShape(string animation)
    {
        logicEnemy.animator.Play(animation);
        logicEnemy.onChangeShape.Dispatch();
        return Wait.Seconds(ChangeTime);
    }

    private void ReachExit()
    {
        Log.Info("22222222222 ve dich roi!!!");
        enemyModel.ReachExit();
    }
}
