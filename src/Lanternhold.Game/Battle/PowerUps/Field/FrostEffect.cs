namespace Lanternhold.Gameplay;

/// <summary>The frost that creeps over the screen while the enemies are frozen.</summary>
public sealed class FrostEffect : CustomMonoBehaviour
{
    /// <summary>The amount at the height of a freeze.</summary>
    public const float FullAmount = 0.25f;

    private const float FadeInSeconds = 0.2f;

    private Tween? tween;

    public required ScreenOverlay Frost { get; init; }

    /// <summary>The overlay's strength at an amount of 0.</summary>
    public float minFrost { get; init; }

    /// <summary>The overlay's strength at an amount of 1; what exceeds 1 counts as 1.</summary>
    public float maxFrost { get; init; } = 1f;

    public float FrostAmount { get; private set; }

    public void Init(float duration)
    {
        CancelCalls(TurnOffEffect);
        tween?.Kill();
        Frost.Enabled = true;
        CallAfter(duration, TurnOffEffect);
    }

    public void DoEffectIn(float target)
    {
        Frost.Enabled = true;
        Fade(0f, target, FadeInSeconds);
    }

    public void DoEffectOut(float duration, float endValue) => Fade(FullAmount, endValue, duration);

    public void TurnOffEffect() => Frost.Enabled = false;

    private void Fade(float from, float to, float seconds)
    {
        Show(from);
        tween = Tween.Float(this, () => FrostAmount, Show, to, seconds).WithEase(Ease.Linear);
    }

    private void Show(float amount)
    {
        FrostAmount = amount;
        Frost.BlendAmount = Maths.Clamp01(minFrost + (Maths.Clamp01(amount) * (maxFrost - minFrost)));
    }
}
