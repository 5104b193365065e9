namespace Lanternhold.Engine;

/// <summary>A tween of one value, which it reads the first time it plays.</summary>
internal sealed class ValueTween<T>(IDestroyable target, float duration, Func<T> readStart, Action<T, float> apply)
    : Tween(target, duration, Ease.OutQuad)
    where T : struct
{
    private T? start;

    private protected override void Show(float progress) => apply(start ??= readStart(), Ease.Apply(progress));
}
