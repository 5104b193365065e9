namespace Lanternhold.Gameplay;

/// <summary>What happens when a boss comes on: the camera closes in, and its likeness in the map's scenery leaves.</summary>
public static class BossEntrance
{
    public const string SceneryEffectTrigger = "Effect";
    public const float SceneryEffectTime = 2f;

    private const float ApproachTime = 3f;
    private const float CloseUpSize = 3f;

    public static void Play(EnemyModel boss)
    {
        Log.Info("Animation when boss appear!");

        // The queen is seen in her ice before she is moved there.
        var stage = boss.Id == EnemyId.RimeQueen && BossW3StatueManager.instance is { } statue ? statue.bossStatue : boss.Node;
        CameraController.Instance.PinchZoomFov.MoveAndZoomToPosition(stage.Position, ApproachTime, CloseUpSize);
        UIRootController.Instance.uICinematicEffectController.OpenCinematic();
        if (Find.Tagged(GeneralVariable.ANIM_BOSS_IN_MAP) is not { } scenery)
        {
            return;
        }

        if (boss.Id == EnemyId.BoarKing)
        {
            scenery.Destroy();
        }
        else if (boss.Id == EnemyId.SandTyrant)
        {
            scenery.GetInChildren<Animator>()?.SetTrigger(SceneryEffectTrigger);
            scenery.Destroy(SceneryEffectTime);
        }
    }
}
