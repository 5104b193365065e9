namespace Lanternhold.Engine;

/// <summary>
/// A change over time. It starts on the next pass, from the value it finds when its delay is over; it outlives its
/// target's deactivation and dies with the target.
/// </summary>
public abstract class Tween : IOperation
{
    /// <summary>For <see cref="Loop"/>: until killed.</summary>
    public const int Forever = -1;

    private float elapsed;
    private int loops = 1;
    private int loopsPlayed;
    private bool backAndForth;
    private bool ended;
    private Action? completed;

    private protected Tween(IDestroyable target, float duration, Ease ease)
    {
        Target = target;
        Duration = MathF.Max(duration, 0f);
        Ease = ease;
        Application.Current.Tweens.Add(this);
    }

    public bool IsDone => ended || Target.IsDestroyed;

    public bool IsPaused { get; set; }

    /// <summary>Seconds for one loop.</summary>
    public float Duration { get; private protected set; }

    internal IDestroyable Target { get; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>Set once a sequence has taken over the playing.</summary>
    internal bool IsNested { get; set; }

    internal float Length => StartDelay + (Duration * Math.Max(loops, 1));

    private protected Ease Ease { get; private set; }

    private float StartDelay { get; set; }

    /// <summary>Takes a float from whatever <paramref name="get"/> gives at the start to <paramref name="to"/>.</summary>
    public static Tween Float(IDestroyable target, Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float>(target, duration, get, (from, t) => set(t == 1f ? to : from + ((to - from) * t)));

    /// <summary>Reports eased progress from 0 to 1.</summary>
    public static Tween Progress(IDestroyable target, float duration, Action<float> apply) => Float(target, () => 0f, apply, 1f, duration);

    public static TweenSequence Sequence(IDestroyable target) => new(target);

    public Tween WithEase(Ease ease) => Set(() => Ease = ease);

    public Tween Delay(float seconds) => Set(() => StartDelay = seconds);

    /// <summary>Plays in real time, whatever the time scale.</summary>
    public Tween Unscaled() => Set(() => IsUnscaled = true);

    /// <summary>Plays <paramref name="times"/> in all; with <paramref name="backAndForth"/>, every second time backwards.</summary>
    public Tween Loop(int times = Forever, bool backAndForth = false) => Set(() => (loops, this.backAndForth) = (times, backAndForth));

    public Tween OnComplete(Action callback) => Set(() => completed += callback);

    /// <summary>Stops where it is, without calling the completion.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and calls the completion.</summary>
    public void Complete()
    {
        loops = Math.Max(loops, loopsPlayed + 1);
        Seek(float.MaxValue);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(float time)
    {
        elapsed = time;
        float played = time - StartDelay;
        while (!IsDone && played >= 0f)
        {
            float inLoop = MathF.Min(played - (loopsPlayed * Duration), Duration);
            bool backwards = backAndForth && loopsPlayed % 2 == 1;
            Show(Duration == 0f ? 1f : (backwards ? Duration - inLoop : inLoop) / Duration);
            if (inLoop < Duration || IsDone)
            {
                return;
            }

            if (++loopsPlayed == loops || Duration == 0f)
            {
                ended = true;
                Log.Guard(completed);
            }
            else if (!backAndForth)
            {
                OnLoop();
            }
        }
    }

    internal void Rewind()
    {
        (elapsed, loopsPlayed, ended) = (0f, 0, false);
        OnLoop();
    }

    /// <summary>Puts the target where it belongs at this share of one loop.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void OnLoop() { }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
