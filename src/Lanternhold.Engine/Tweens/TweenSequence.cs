namespace Lanternhold.Engine;

/// <summary>Tweens, pauses and callbacks played as one tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private float lastStart;

    internal TweenSequence(IDestroyable target)
        : base(target, 0f, Ease.Linear) { }

    /// <summary>Plays after everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Calls back after everything so far.</summary>
    public TweenSequence Then(Action callback) => Then(Sequence(Target).OnComplete(callback));

    /// <summary>Plays alongside the latest <see cref="Then(Tween)"/>.</summary>
    public TweenSequence With(Tween tween) => At(lastStart, tween);

    public TweenSequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence At(float time, Tween tween)
    {
        tween.IsNested = true;
        items.Insert(items.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.Length);
        return this;
    }

    private protected override void Show(float progress)
    {
        float time = Ease.Apply(progress) * Duration;
        for (int i = 0; i < items.Count && !IsDone; i++)
        {
            // At the very end, rounding must not leave an item a hair short of its own.
            items[i].Tween.Seek(progress >= 1f ? items[i].Tween.Length + 1e-4f : time - items[i].Start);
        }
    }

    private protected override void OnLoop()
    {
        foreach (var (_, tween) in items)
        {
            tween.Rewind();
        }
    }
}
