namespace Lanternhold.WYX.Core.Architecture.ParametersTable;

/// <summary>A component's setting that is either looked up by key in a parameters table or has a value of its own.</summary>
public abstract class ParameterGetter<T> where T : struct
{
    public string Key { get; set; } = "";

    public bool useKey { get; set; } = true;

    public T Value { get; set; }

    public T defaultValue { get; set; }

    public static implicit operator T(ParameterGetter<T> getter) => getter.Value;

    public virtual T GetValue(IParametersTable parametersTable) => GetTypedValue(parametersTable);

    public T UpdateValue(IParametersTable parametersTable) => Value = GetTypedValue(parametersTable);

    public T GetTypedValue(IParametersTable parametersTable) =>
        useKey ? GetTypedValueFromParametersTable(parametersTable, defaultValue) : Value;

    protected abstract T GetTypedValueFromParametersTable(IParametersTable parametersTable, T defaultValue);
}
