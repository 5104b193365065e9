namespace Lanternhold;

/// <summary>How a quest compares what happened with the ids it lists.</summary>
public enum CompareValueMode
{
    None,
    OneAmong,
    OneToOne,
}
