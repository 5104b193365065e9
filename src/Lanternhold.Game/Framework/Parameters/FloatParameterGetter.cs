/*
 * Supplies the float lookup that ParameterGetter calls when useKey is set, leaving the table to
 * apply the default.
 */
namespace Lanternhold.WYX.Core.Architecture.ParametersTable;

/// <summary>A tunable float.</summary>
public sealed class FloatParameterGetter : ParameterGetter<float>
{
    protected override float GetTypedValueFromParametersTable(IParametersTable parametersTable, float defaultValue) =>
        parametersTable.GetFloat(Key, defaultValue);
}
