namespace Lanternhold;

/// <summary>How the player paid for more turns at the lucky chest.</summary>
public enum FreeChestOfferType
{
    WatchVideo,
    PayGem,
}
