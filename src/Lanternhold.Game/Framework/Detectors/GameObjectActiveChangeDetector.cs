/*
 * Compares the object's own active flag with the one saved at the last reset, each time the
 * component is enabled or disabled.
 */
namespace Lanternhold.WYX.DevTool;

/// <summary>Notices its object being switched on or off.</summary>
public sealed class GameObjectActiveChangeDetector : EditorChangeDetector
{
    private bool savedState;

    protected override void OnReset() => savedState = Node.ActiveSelf;

    protected override void OnEnabled() => ReportIf(Node.ActiveSelf != savedState);

    protected override void OnDisabled() => ReportIf(Node.ActiveSelf != savedState);
}
