namespace Lanternhold.Gameplay;

/// <summary>An ally's speed and the post that it guards. Its states do the walking.</summary>
public sealed class AllyMovementController : AllyController
{
    public Vector3 assignedPosition { get; set; }

    /// <summary>In table pixels a second, with buffs.</summary>
    public float moveSpeed { get; private set; }

    public override void Initialize() => allyModel.BuffsHolder.OnBuffValueChanged += (_, _) => UpdateSpeed();

    public override void OnAppear()
    {
        UpdateSpeed();
        Node.KillTweens();
    }

    public void MoveToReadyPos(Vector3 end)
    {
        assignedPosition = end;
        allyModel.Send(StateInputType.UserAssignPosition, end);
    }

    /// <summary>The ally walks at its own pace whatever the time given.</summary>
    public void MoveToReadyPosImmediately(Vector3 end, float time) => MoveToReadyPos(end);

    /// <summary>For an ally that has been put on its post already.</summary>
    public void MoveToReadyPosImmediatelyUpgrade(Vector3 end) => assignedPosition = end;

    private void UpdateSpeed() => moveSpeed = allyModel.BuffsHolder.HastenedSpeed(allyModel.MoveSpeed);
}
