/*
 * Scale tweens on the component's own node do the popping, while Run and Stop play nothing
 * themselves and only dispatch to the listeners.
 */
namespace Lanternhold;

/// <summary>Pops a button or slot in and out, and tells listeners when a scene's own animation runs and stops.</summary>
public class AnimationController : Component
{
    public Node? target { get; set; }

    public Vector3 targetLastPos { get; set; }

    public OrderedEventDispatcher onStart { get; } = [];

    public OrderedEventDispatcher onFinish { get; } = [];

    public bool isRunning { get; private set; }

    public void ButtonOpen() => Bounce(peak: 1.2f, seconds: 0.3f);

    public void ButtonClose() => Node.TweenScale(0f, 0.3f).WithEase(Ease.InBack);

    public void SlotOpen() => Bounce(peak: 1.1f, seconds: 0.5f);

    public void Run()
    {
        isRunning = true;
        onStart.Dispatch();
    }

    public void Stop() => onFinish.Dispatch();

    public void StopImmediate()
    {
        // The flag is cleared first, so that listeners to onFinish already find isRunning false.
        OnStop();
        Stop();
    }

    public void OnStop() => isRunning = false;

    /// <summary>
    /// Settling back to full size takes a quarter of the rise: ButtonOpen rises for 0.3 s and
    /// settles in 0.075 s, 0.375 s in all.
    /// </summary>
    private void Bounce(float peak, float seconds) => Tween.Sequence(Node)
        .Then(Node.TweenScale(peak, seconds).WithEase(Ease.InOutBack))
        .Then(Node.TweenScale(1f, seconds / 4f).WithEase(Ease.InBack));
}
