namespace Lanternhold.Gameplay;

/// <summary>The ice breaks and she steps out of it. On a map with no statue she waits as long at her gate.</summary>
public sealed class BossW3_Spawn_P0(LogicEnemyBossW3 logic) : BossW3BaseState(logic)
{
    private const float BreakTime = 1.5f;
    private const float PoseTime = 2f;
    private const float CameraTime = 2f;
    private const float CameraSize = 3.9f;

    public override void Begin() => Perform(Awaken());

    private IEnumerator<Wait> Awaken()
    {
        var statue = BossW3StatueManager.instance;
        statue?.BreakIce();
        yield return Wait.Seconds(BreakTime);
        if (statue != null)
        {
            statue.Hide();
            enemyModel.Teleport(statue.bossStatue.Position);
        }

        yield return Wait.Seconds(PoseTime);
        CameraController.Instance.PinchZoomFov.MoveAndZoomToPosition(enemyModel.Node.Position, CameraTime, CameraSize);
        logicEnemy.Enter(new BossW3_Teleport_P3(logicEnemy, minLineProp: 0.55f, maxLineProp: 0.7f));
    }
}
