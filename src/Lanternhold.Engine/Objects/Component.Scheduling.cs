namespace Lanternhold.Engine;

// Delayed calls and routines, which belong to the component that asks for them.
public abstract partial class Component
{
    /// <summary>Calls back after scaled seconds, never inline. The call survives deactivation and ends with the component.</summary>
    public void CallAfter(float delay, Action callback) => Application.Current.DelayedCalls.Schedule(this, callback, delay, interval: 0f);

    /// <summary>Calls back after <paramref name="delay"/> and then every <paramref name="interval"/> scaled seconds.</summary>
    public void CallRepeating(float delay, float interval, Action callback) =>
        Application.Current.DelayedCalls.Schedule(this, callback, delay, interval);

    /// <summary>Drops every pending call of this method, or all of the component's calls for none.</summary>
    public void CancelCalls(Action? callback = null) => Application.Current.DelayedCalls.Cancel(this, callback);

    public bool HasPendingCall(Action? callback = null) => Application.Current.DelayedCalls.IsPending(this, callback);

    /// <summary>Runs <paramref name="steps"/> to its first wait now, and on from there until the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Application.Current.Routines.Start(this, steps);

    public void StopRoutines() => Application.Current.Routines.StopAll(this);
}
