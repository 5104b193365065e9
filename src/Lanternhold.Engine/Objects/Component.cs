namespace Lanternhold.Engine;

/// <summary>One job of a <see cref="Engine.Node"/>. Override the hooks that it needs; the others cost nothing.</summary>
public abstract partial class Component : IDestroyable
{
    private bool enabled = true;
    private bool created;

    /// <summary>The object that the component is attached to; set before any hook runs.</summary>
    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>True between the enabled and disabled hooks: switched on, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// True for a component whose frame work its owner does, as part of the owner's own hook: the frame then has one object
    /// to call where it had several. Its start, enable and disable hooks run as ever. Read when it is enabled.
    /// </summary>
    protected internal virtual bool RunByOwner => false;

    /// <summary>Lower runs earlier in each frame; equal orders run in the order they were enabled. Must not change.</summary>
    protected internal virtual int UpdateOrder => 0;

    internal bool HasStarted { get; private set; }

    /// <summary>Changes whenever the component is enabled or disabled, which voids its old places in the hook lists.</summary>
    internal int Stint { get; private set; }

    /// <summary>Removes this component alone; its object stays.</summary>
    public void Remove()
    {
        Node.Remove(this);
        Finish();
    }

    /// <summary>Once, when the object is first active, even if the component is switched off.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>
    /// Asks, with <see cref="Prefetch.Ahead"/>, for the other objects that the coming frame hook will read, a little before
    /// it runs: a component with many parts that a busy frame calls by the thousand then finds them at hand.
    /// </summary>
    protected internal virtual void PrefetchParts() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    internal void Attach(Node node)
    {
        if (Node is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {Node.Path}.");
        }

        Node = node;
        Sync();
    }

    /// <summary>Runs whichever hooks bring the component in line with its own switch and its object's.</summary>
    internal void Sync()
    {
        if (Node is null || IsDestroyed)
        {
            return;
        }

        if (!created && Node.ActiveInHierarchy)
        {
            created = true;
            Call(Hook.Created);
        }

        SetRunning(enabled && Node.ActiveInHierarchy && !IsDestroyed);
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetRunning(false);
        IsDestroyed = true;
        if (created)
        {
            Call(Hook.Destroyed);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on {Node.Path}: {exception}");
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        Stint++;
        if (running)
        {
            Application.Current.Hooks.Enlist(this);
        }

        Call(running ? Hook.Enabled : Hook.Disabled);
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Update: OnUpdate(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.FocusGained: OnFocus(true); break;
            case Hook.FocusLost: OnFocus(false); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.Started:
                HasStarted = true;
                OnStarted();
                break;
        }
    }
}
