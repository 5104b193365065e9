/*
 * Builds a new Offset from three getters each time a table announces a change.
 */
using Lanternhold.WYX.Core.Architecture.ParametersTable;

namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>A <see cref="SemiHardFollower"/> whose offset comes from a parameters table.</summary>
public sealed class SemiHardFollowerRE : SemiHardFollower, IParametersTableChangeListener
{
    public FloatParameterGetter offsetXParameter { get; init; } = new();

    public FloatParameterGetter offsetYParameter { get; init; } = new();

    public FloatParameterGetter offsetZParameter { get; init; } = new();

    /// <summary>
    /// The base class fixes its closing rate in StartFollow, so a change during the approach alters
    /// how long it takes; one made after arrival is not used until StartFollow runs again.
    /// </summary>
    public void OnParametersTableChanged(IParametersTable parametersTable) => Offset = new Vector3(
        offsetXParameter.GetValue(parametersTable), offsetYParameter.GetValue(parametersTable), offsetZParameter.GetValue(parametersTable));
}
