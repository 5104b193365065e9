namespace Lanternhold;

/// <summary>The saved one-time offers: whether each was processed, by key.</summary>
public sealed class OfferData
{
    public required Dictionary<string, bool> listOfferData;
}
