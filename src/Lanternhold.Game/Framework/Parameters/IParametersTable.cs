namespace Lanternhold.WYX.Core.Architecture.ParametersTable;

/// <summary>Where tunable components look their numbers up.</summary>
public interface IParametersTable
{
    float GetFloat(string key, float defaultValue);
}

/// <summary>A component that wants to know when a table above it announces a change.</summary>
public interface IParametersTableChangeListener
{
    void OnParametersTableChanged(IParametersTable parametersTable);
}
