namespace Lanternhold.Engine;

/// <summary>One run of the game: its objects, time and data folder. A host steps it; it needs no window.</summary>
public sealed class Application : IDisposable
{
    [ThreadStatic]
    private static Application? current;

    private object?[] slots = new object?[256];
    private bool hasQuit;

    public Application(ApplicationOptions options)
    {
        current = this;
        Options = options;
        Log = new LogBook(options.LogFile);
        GameRandom = new RandomSource(options.Seed);
        VisualRandom = new RandomSource(~options.Seed);
        World = Node.CreateWorldRoot();
    }

    /// <summary>The application running on this thread.</summary>
    public static Application Current => current ?? throw new InvalidOperationException("No application is running on this thread.");

    public ApplicationOptions Options { get; }

    public LogBook Log { get; }

    /// <summary>The one way for another thread to reach the game.</summary>
    public MainThreadQueue MainThread { get; } = new();

    public Mixer Mixer { get; } = new();

    public InputDevice Input { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the display from sleeping.</summary>
    public bool KeepScreenAwake { get; set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set while an outside service's screen lies over the game: scaled time stands still and polled input is blank.</summary>
    public bool IsCovered { get; set; }

    /// <summary>Set by <see cref="Quit"/>; the host ends the run when it sees it.</summary>
    public bool QuitRequested { get; private set; }

    internal static Application? CurrentOrNull => current;

    internal Node World { get; }

    internal FrameTime Time { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    internal HookRunner Hooks { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal ContactWorld Contacts { get; } = new();

    internal SceneLoader Scenes { get; } = new();

    internal SaveWriter Saves { get; } = new();

    internal RandomSource GameRandom { get; }

    internal RandomSource VisualRandom { get; }

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> on the wall clock.</summary>
    public void Step(float realSeconds = 1f / 60f)
    {
        current = this;
        Options.Clock.OnFrame(realSeconds);
        Time.BeginFrame(realSeconds, IsCovered);
        Scenes.SwitchIfReady();
        Input.BeginFrame();
        Pointer.Dispatch();
        MainThread.Drain();
        Hooks.RunPendingStarts();
        while (Time.BeginFixedStep())
        {
            Hooks.Run(Hook.FixedStep);
            Contacts.Step();
        }

        Hooks.Run(Hook.Update);
        Hooks.RunPendingStarts();
        DelayedCalls.RunDue(Time.Elapsed);
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Time);
        Hooks.Run(Hook.LateUpdate);
        Canvas.ArrangeAll();
        Routines.Resume(endOfFrame: true);
        Mixer.Advance(realSeconds);
        Prefs.Save();
        Saves.ReportProblems();
    }

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        current = this;
        HasFocus = hasFocus;
        foreach (var component in World.GetAllInChildren<Component>())
        {
            component.Call(hasFocus ? Hook.FocusGained : Hook.FocusLost);
        }
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Ends the run: the quit hooks, the preferences and every save still being written, then whatever the slots hold that needs disposing.</summary>
    public void Dispose()
    {
        if (hasQuit)
        {
            return;
        }

        hasQuit = true;
        var previous = current;
        current = this;
        foreach (var component in World.GetAllInChildren<Component>())
        {
            component.Call(Hook.Quit);
        }

        Prefs.Save();
        Saves.Dispose();
        foreach (var disposable in slots.OfType<ISlotBox>().Select(box => box.Content).OfType<IDisposable>().Distinct().ToList())
        {
            disposable.Dispose();
        }

        Log.Dispose();
        current = previous == this ? null : previous;
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index * 2);
        }

        return ref slots[index];
    }
}
