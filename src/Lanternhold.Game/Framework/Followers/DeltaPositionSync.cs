/*
 * In each late update the offset between the source pair is laid onto the target anchor to place
 * the target object. ChangeSources keeps the former pair and starts a blend that feeds
 * transitionProgress, and while that is below 1 the offsets of both pairs are mixed.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Keeps an object as far from its anchor as a source object is from its own.</summary>
public sealed class DeltaPositionSync : Component
{
    private Node? oldSourceAnchor;
    private Node? oldSourceObject;
    /// <summary>
    /// Starts at 1, so the former pair, still null, is not read before ChangeSources has filled it.
    /// </summary>
    private float transitionProgress = 1f;

    public required Node SourceAnchor { get; set; }

    public required Node SourceObject { get; set; }

    public required Node targetAnchor { get; set; }

    public required Node targetObject { get; set; }

    public bool ignoreZ { get; set; } = true;

    public void ChangeSources(Node newSourceAnchor, Node newTargetObject, float transitionTime)
    {
        (oldSourceAnchor, oldSourceObject) = (SourceAnchor, SourceObject);
        (SourceAnchor, SourceObject) = (newSourceAnchor, newTargetObject);
        StartRoutine(Blend.Over(transitionTime, progress => transitionProgress = progress));
    }

    protected override void OnLateUpdate()
    {
        var delta = SourceObject.Position - SourceAnchor.Position;
        if (transitionProgress < 1f)
        {
            // Both pairs are read live: offsets of 2 and 6 at progress 0.25 give 3.
            delta = Maths.Lerp(oldSourceObject!.Position - oldSourceAnchor!.Position, delta, transitionProgress);
        }

        targetObject.Position = Axes.Pick(targetObject.Position, targetAnchor.Position + delta, true, true, !ignoreZ);
    }
}
