namespace Lanternhold.Store;

/// <summary>How a sale bundle is offered.</summary>
public enum StoreBundleType
{
    OneTimeOnly,
    Subscription,
    TimeLimited,
    Starter,
}
