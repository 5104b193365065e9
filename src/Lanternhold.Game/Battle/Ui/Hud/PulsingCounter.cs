/*
 * Writes a value to a label and swells it, but only if the value differs from the last one shown.
 */
namespace Lanternhold.Gameplay;

/// <summary>A number that swells for a moment whenever it changes.</summary>
public abstract class PulsingCounter : CustomMonoBehaviour
{
    private const float SwellSeconds = 0.2f;
    private const float SettleSeconds = 0.1f;

    private Tween? tween;

    public Vector3 scaleVector { get; init; } = new(1.2f);

    /// <summary>
    /// Null until the first Show, so even a first 0 is written. Compare with it before calling
    /// Show, which overwrites it.
    /// </summary>
    protected int? lastShown { get; private set; }

    protected void Show(Label label, int value)
    {
        if (value == lastShown)
        {
            return;
        }

        lastShown = value;
        label.Text = value.ToString();
        tween?.Kill();
        tween = Tween.Sequence(this)
            .Then(label.Node.TweenScale(scaleVector, SwellSeconds))
            .Then(label.Node.TweenScale(1f, SettleSeconds));
    }
}
