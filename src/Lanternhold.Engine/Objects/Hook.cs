namespace Lanternhold.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    FixedStep,
    Update,
    LateUpdate,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
    FocusGained,
    FocusLost,
    Quit,
}
