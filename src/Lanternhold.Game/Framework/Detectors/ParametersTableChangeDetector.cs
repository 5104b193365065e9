/*
 * Needs no baseline, since each announcement counts as a change; the base class still reports only
 * the first after a reset.
 */
using Lanternhold.WYX.Core.Architecture.ParametersTable;

namespace Lanternhold.WYX.DevTool;

/// <summary>Notices a parameters table announcing a change.</summary>
public sealed class ParametersTableChangeDetector : EditorChangeDetector, IParametersTableChangeListener
{
    public void OnParametersTableChanged(IParametersTable parametersTable) => DetectedChanged();

    protected override void OnReset() { }
}
