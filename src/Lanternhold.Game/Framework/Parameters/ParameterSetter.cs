namespace Lanternhold.WYX.Core.Architecture.ParametersTable;

public enum PrimitiveValueType
{
    Integer,
    Float,
    Bool,
    String,
}

/// <summary>An entry of a parameters table. Only the value of its own type counts.</summary>
public sealed class ParameterSetter
{
    public required string Key { get; set; }

    public required PrimitiveValueType PrimitiveValueType { get; set; }

    public int IntValue { get; set; }

    public float FloatValue { get; set; }

    public bool BoolValue { get; set; }

    public string StringValue { get; set; } = "";
}
