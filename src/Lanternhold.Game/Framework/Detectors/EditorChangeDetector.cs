/*
 * Subclasses pass their own comparison to ReportIf, which latches the first difference in Changed
 * until Reset clears it and has OnReset take a new baseline.
 */
namespace Lanternhold.WYX.DevTool;

public delegate void ChangeDetectedEventHandler(EditorChangeDetector detector);

/// <summary>Reports the first change after each reset, once.</summary>
public abstract class EditorChangeDetector : Component
{
    public event ChangeDetectedEventHandler? ChangeDetected;

    public bool Changed { get; private set; }

    public virtual void AddListenerWithDulicationCheck(ChangeDetectedEventHandler listener)
    {
        // With no listeners the left side is null, which also differs from true, so the first one
        // is added.
        if (ChangeDetected?.GetInvocationList().Contains(listener) != true)
        {
            ChangeDetected += listener;
        }
    }

    public virtual void Reset()
    {
        Changed = false;
        OnReset();
    }

    public void DetectedChanged() => ReportIf(differs: true);

    /// <summary>Takes the state that later ones are compared with.</summary>
    protected abstract void OnReset();

    protected void ReportIf(bool differs)
    {
        if (differs && !Changed)
        {
            // Set before the event, so a listener may call Reset without its result being
            // overwritten.
            Changed = true;
            ChangeDetected?.Invoke(this);
        }
    }
}
