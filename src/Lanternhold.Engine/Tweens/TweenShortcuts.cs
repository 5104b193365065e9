/*
 * Builds tweens that change a node's position, scale or rotation, or a tinted object's colour,
 * over a duration. Whole-value tweens go through ValueTween, which reads the start on its first
 * step and then hands that same start and the eased progress to the lambda here. Single-number
 * tweens go through Tween.Float with a getter and a setter. Jump and shake replace ValueTween's
 * default OutQuad ease with a linear one, as they shape their own motion.
 */
namespace Lanternhold.Engine;

/// <summary>The everyday tweens, started on their target.</summary>
public static class TweenShortcuts
{
    public static void KillTweens(this IDestroyable target) => Application.Current.Tweens.KillAll(target);

    public static Tween TweenMove(this Node node, Vector3 to, float duration) =>
        new ValueTween<Vector3>(node, duration, () => node.Position, (from, t) => node.Position = Mix(from, to, t));

    /// <summary>
    /// The setter re-reads the position at each step and replaces X alone, so a Y tween or other
    /// code can move the node on the other axes meanwhile. TweenMove writes all three.
    /// </summary>
    public static Tween TweenMoveX(this Node node, float to, float duration) =>
        Tween.Float(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, to, duration);

    public static Tween TweenMoveY(this Node node, float to, float duration) =>
        Tween.Float(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, duration);

    public static Tween TweenLocalMove(this Node node, Vector3 to, float duration) =>
        new ValueTween<Vector3>(node, duration, () => node.LocalPosition, (from, t) => node.LocalPosition = Mix(from, to, t));

    public static Tween TweenLocalMoveX(this Node node, float to, float duration) =>
        Tween.Float(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, duration);

    public static Tween TweenLocalMoveY(this Node node, float to, float duration) =>
        Tween.Float(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, duration);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        new ValueTween<Vector3>(node, duration, () => node.LocalScale, (from, t) => node.LocalScale = Mix(from, to, t));

    /// <summary>
    /// Z gets the same factor as X and Y.
    /// </summary>
    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    /// <summary>To a local angle in degrees, the long way if the numbers say so.</summary>
    public static Tween TweenRotate(this Node node, float to, float duration) =>
        Tween.Float(node, () => node.LocalRotation, angle => node.LocalRotation = angle, to, duration);

    public static Tween TweenColor(this ITinted tinted, Color to, float duration) =>
        new ValueTween<Color>(tinted, duration, () => tinted.Color, (from, t) => tinted.Color = Color.Lerp(from, to, t));

    /// <summary>
    /// Only alpha is written over the current colour, so a change of hue made meanwhile survives.
    /// </summary>
    public static Tween TweenAlpha(this ITinted tinted, float to, float duration) =>
        Tween.Float(tinted, () => tinted.Color.A, alpha => tinted.Color = tinted.Color.WithAlpha(alpha), to, duration);

    /// <summary>To a world point in even arcs that peak <paramref name="height"/> above the straight line, or below it if negative.</summary>
    public static Tween TweenJump(this Node node, Vector3 to, float height, int jumps, float duration) =>
        new ValueTween<Vector3>(node, duration, () => node.Position, (from, t) =>
        {
            // Progress within the current arc; a count below 1 gives one arc. With 2 jumps, t =
            // 0.25 gives 0.5, the top of the first.
            float arc = t * Math.Max(jumps, 1) % 1f;
            // 4a(1 - a) is 1 at a = 0.5 and 0 at both ends, so at t = 1, where the remainder is 0,
            // the node lands on the target.
            node.Position = Mix(from, to, t) + new Vector3(0f, 4f * height * arc * (1f - arc), 0f);
        }).WithEase(Ease.Linear);

    /// <summary>Jitters the local position by up to <paramref name="strength"/>, dying down to where it began.</summary>
    public static Tween TweenShake(this Node node, float duration, float strength, float shakesPerSecond = 10f)
    {
        float phase = Rng.Visual.Range(0f, MathF.Tau);
        return new ValueTween<Vector3>(node, duration, () => node.LocalPosition, (rest, t) =>
        {
            // t * duration is the seconds elapsed, and each π is one swing out and back.
            float swing = t * duration * shakesPerSecond * MathF.PI;
            // The direction turns more slowly than the sine swings, so successive swings take
            // different lines. The sine is 0 at t = 0, so the shake starts without a leap.
            var offset = Maths.Direction((phase + (swing * 0.37f)) * Maths.RadiansToDegrees) * MathF.Sin(swing);
            node.LocalPosition = rest + (offset * strength * (1f - t)).ToVector3();
        }).WithEase(Ease.Linear);
    }

    /// <summary>From where the object stands through world waypoints, on a smooth curve at an even pace.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector3> waypoints, float duration)
    {
        // Built on the first step, when the start is known; the waypoints are read then too, not
        // at the call.
        SmoothPath? path = null;
        return new ValueTween<Vector3>(node, duration, () => node.Position, (from, t) =>
            node.Position = (path ??= new SmoothPath([from, .. waypoints])).At(t));
    }

    /// <summary>
    /// Returns the target itself at t = 1, because rounding in the sum could miss it: from 1e8 to 1
    /// would give 0.
    /// </summary>
    private static Vector3 Mix(Vector3 from, Vector3 to, float t) => t == 1f ? to : from + ((to - from) * t);
}
