/*
 * Stages a boss's arrival in one call: the camera starts towards it, the cinematic effect opens,
 * and then the object tagged as the boss's scenery is removed in a way that depends on the boss's
 * id. Without such an object, only the first two steps happen.
 */
namespace Lanternhold.Gameplay;

/// <summary>What happens when a boss comes on: the camera closes in, and its likeness in the map's scenery leaves.</summary>
internal static class BossEntrance
{
    private const float ApproachTime = 3f;
    private const float CloseUpSize = 3f;
    private const float SceneryEffectTime = 2f;
    private const string SceneryEffectTrigger = "Effect";

    public static void Play(EnemyModel boss)
    {
        Log.Info("Animation when boss appear!");
        CameraController.Instance.PinchZoomFov.MoveAndZoomToPosition(boss.Node.Position, ApproachTime, CloseUpSize);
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
            // The 2 s delay lets the triggered animation show before the object goes.
            scenery.GetInChildren<Animator>()?.SetTrigger(SceneryEffectTrigger);
            scenery.Destroy(SceneryEffectTime);
        }
    }
}
