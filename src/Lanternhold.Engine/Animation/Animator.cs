namespace Lanternhold.Engine;

/// <summary>
/// Plays states by name: the clips of the figure on its node, and any defined in code. Switched off it freezes;
/// after its object has been inactive it starts afresh.
/// </summary>
public sealed class Animator : Component
{
    private const float BlendSeconds = 0.09f;

    private readonly Dictionary<string, Clip> defined = [];
    private readonly Dictionary<string, Action> listeners = [];
    private IFigureView? view;
    private Figure? figure;

    // The view says when its figure changes, so that a frame need not look into it.
    private bool figureChecked;

    // The stint of the last look at the object: while it lasts, the object cannot have been put away, as that ends the stint.
    private int lookedInStint = -1;
    private int deactivationsSeen = -1;

    private Clip? clip;
    private string? state;

    // A name last seen to stand for the clip, so that asking again for the state being played costs no look-up.
    private string? nameOfClip;
    private float seconds;
    private int nextEvent;
    private bool finished;

    // Counts the clips begun, so that a listener which starts another one ends the step of the old.
    private int run;

    // The clock of the run that the animator belongs to, found once: a busy field has thousands of animators a frame.
    private FrameTime? clock;

    private ClipMoment earlier;
    private float blendLeft;
    private float ambientSeconds;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game is paused, as the interface should.</summary>
    public bool UnscaledTime { get; init; }

    /// <summary>The state to begin in, where the figure's own choice will not do.</summary>
    public string? StartState { get; init; }

    /// <summary>The name of the state being played or held.</summary>
    public string? State
    {
        get
        {
            Refresh();
            return state;
        }
    }

    // Animators move after tweens and before every other late update.
    protected internal override int UpdateOrder => int.MinValue;

    private ClipMoment Now => new(clip, clip is null ? 0 : seconds / clip.Seconds);

    /// <summary>Adds a state written in code: <paramref name="apply"/> gets the progress from 0 to 1 each frame.</summary>
    public Animator Define(string name, float duration, Action<float> apply, ClipEnd end = ClipEnd.Once)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        defined[name] = new Clip(name, duration, end) { Apply = apply };
        nameOfClip = null;
        return this;
    }

    /// <summary>Calls a listener whenever a clip passes an event of that name.</summary>
    public Animator On(string eventName, Action listener)
    {
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;
        return this;
    }

    public bool HasState(string name)
    {
        Refresh();
        return Find(name) is not null;
    }

    /// <summary>Changes to a state. The clip that is running or held goes on undisturbed, and an unknown name is ignored.</summary>
    public void Play(string name)
    {
        Refresh();
        if (clip is not null && !(finished && clip.End == ClipEnd.Once) && (ReferenceEquals(name, nameOfClip) || ReferenceEquals(Find(name), clip)))
        {
            state = nameOfClip = name;
            return;
        }

        SetTrigger(name);
    }

    /// <summary>Plays the state of that name from its beginning, even if it is running.</summary>
    public void SetTrigger(string name)
    {
        Refresh();
        if (Find(name) is not null)
        {
            (earlier, blendLeft) = (Now, seconds > 0 && !finished ? BlendSeconds : 0);
            Begin(name);
        }
    }

    internal void Arrange(FigurePose pose)
    {
        Refresh();
        pose.Set(Now, earlier, blendLeft / BlendSeconds, ambientSeconds);
    }

    protected override void OnLateUpdate()
    {
        if (view is null || !figureChecked || lookedInStint != Stint)
        {
            Refresh();
        }

        clock ??= Application.Current.Time;
        var elapsed = UnscaledTime ? clock.UnscaledDelta : clock.Delta;
        blendLeft -= elapsed;
        if (Speed > 0 && elapsed > 0)
        {
            ambientSeconds += elapsed * Speed;
            Advance(elapsed * Speed);
        }
    }

    /// <summary>The view on the node has a new figure, whose clips are played from the next look.</summary>
    internal void FigureChanged() => figureChecked = false;

    private void Refresh()
    {
        if (view is null && (view = Node.Get<IFigureView>()) is not null)
        {
            figureChecked = false;
        }

        if (deactivationsSeen != Node.Deactivations || (!figureChecked && figure != view?.Figure))
        {
            (deactivationsSeen, figure, blendLeft) = (Node.Deactivations, view?.Figure, 0);
            Begin(StartState ?? figure?.StartState ?? Clip.Idle);
        }

        (figureChecked, lookedInStint) = (true, Stint);
    }

    private Clip? Find(string name) => defined.GetValueOrDefault(name) ?? figure?.Clip(name);

    private void Begin(string name)
    {
        clip = Find(name);
        state = nameOfClip = clip is null ? null : name;
        (seconds, nextEvent, finished) = (0, 0, false);
        run++;
    }

    private void Advance(float step)
    {
        if (clip is not { } playing || finished)
        {
            return;
        }

        var thisRun = run;
        var reached = seconds + step;
        while (true)
        {
            seconds = MathF.Min(reached, playing.Seconds);
            playing.Apply?.Invoke(seconds / playing.Seconds);
            if (!FireDueEvents(playing, thisRun) || reached < playing.Seconds)
            {
                return;
            }

            if (playing.End != ClipEnd.Loop)
            {
                Finish(playing);
                return;
            }

            (reached, nextEvent) = (reached - playing.Seconds, 0);
        }
    }

    /// <returns>False if a listener changed the state or put the object away.</returns>
    private bool FireDueEvents(Clip playing, int thisRun)
    {
        var events = playing.Events;
        while (run == thisRun && IsRunning && nextEvent < events.Length && events[nextEvent].At * playing.Seconds <= seconds)
        {
            listeners.GetValueOrDefault(events[nextEvent++].Name)?.Invoke();
        }

        return run == thisRun && IsRunning;
    }

    private void Finish(Clip playing)
    {
        if (playing.End == ClipEnd.Once && Find(playing.Then) is not null)
        {
            SetTrigger(playing.Then);
        }
        else
        {
            finished = true;
        }
    }
}
