namespace Lanternhold.Platform;

/// <summary>How a local service treats its requests.</summary>
public enum ServiceCondition
{
    Working,

    /// <summary>Every request is answered with an error.</summary>
    Failing,

    /// <summary>No request is ever answered.</summary>
    Silent,
}
