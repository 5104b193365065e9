namespace Lanternhold.Store;

/// <summary>Whether an offer is made once or runs against the clock.</summary>
public enum OfferType
{
    OneTime,
    TimeCountDown,
}
