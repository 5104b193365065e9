/*
 * Compares the local place, angle and scale with a saved baseline in every update, and leaves it
 * to the base class to report only the first difference.
 */
namespace Lanternhold.WYX.DevTool;

/// <summary>Notices its object being moved, turned or scaled.</summary>
public sealed class LocalTransformChangeDetector : EditorChangeDetector
{
    private Vector3 savedLocalPosition;
    private float savedLocalRotation;
    private Vector3 savedLocalScale;

    /// <summary>
    /// Calls OnReset rather than Reset, so the baseline is taken without touching Changed.
    /// </summary>
    protected override void OnCreated() => OnReset();

    protected override void OnReset() =>
        (savedLocalPosition, savedLocalRotation, savedLocalScale) = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);

    protected override void OnUpdate() => ReportIf(
        !Axes.AreSame(savedLocalPosition, Node.LocalPosition)
        || !Axes.AreSame(savedLocalScale, Node.LocalScale)
        || Maths.DeltaAngle(savedLocalRotation, Node.LocalRotation) != 0f);
}
