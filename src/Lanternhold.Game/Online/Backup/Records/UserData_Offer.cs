namespace Lanternhold.Online;

/// <summary>The backup of the one-time offers taken.</summary>
public sealed class UserData_Offer
{
    public Dictionary<string, bool>? ListOfferData;
}
