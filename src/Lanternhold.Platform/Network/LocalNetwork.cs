namespace Lanternhold.Platform;

/// <summary>The line that all local services hang on. It is up unless someone takes it down.</summary>
public sealed class LocalNetwork : IReachability
{
    public bool IsReachable { get; set; } = true;
}
