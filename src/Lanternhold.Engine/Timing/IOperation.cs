namespace Lanternhold.Engine;

/// <summary>Work that ends in a later frame, and that a routine can wait for.</summary>
public interface IOperation
{
    bool IsDone { get; }
}
