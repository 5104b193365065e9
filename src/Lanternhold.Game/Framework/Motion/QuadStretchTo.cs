/*
 * Runs a Blend routine that carries the four edge distances of a QuadStretcher from their present
 * values to targetStretch.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Blends a stretcher's edges to new distances.</summary>
public sealed class QuadStretchTo : Component
{
    private Routine? stretching;

    public QuadStretcher quadStretcher { get => field ??= Node.Require<QuadStretcher>(); init; }

    public Vector4 targetStretch { get; set; }

    public float duration { get; set; }

    public void Stretch()
    {
        // An earlier blend must end first, or two routines would write the same edges in each
        // frame.
        StopStretching();
        // The start is captured once, while targetStretch is read at each step, so changing it
        // midway bends the blend.
        var start = quadStretcher.Stretch;
        stretching = StartRoutine(Blend.Over(duration, t => quadStretcher.Stretch = Vector4.Lerp(start, targetStretch, t)));
    }

    public void StopStretching() => stretching?.Stop();
}
