namespace Lanternhold.Platform;

/// <summary>Whether the device has a network at all; no promise that any server answers.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
