namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Follows a position on a timeline, and is told every frame whether it has moved.</summary>
public abstract class LoopTimelineAnimationObject : Component
{
    // Unequal to everything, so that the first frame counts as a move.
    private float lastUpdatedPosition = float.NaN;

    public virtual float CurrentPosition { get; set; }

    protected abstract void UpdateState(float currentPosition, bool newPosition);

    protected override void OnUpdate()
    {
        UpdateState(CurrentPosition, CurrentPosition != lastUpdatedPosition);
        lastUpdatedPosition = CurrentPosition;
    }
}
