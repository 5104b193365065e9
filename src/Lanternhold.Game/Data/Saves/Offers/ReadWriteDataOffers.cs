/*
 * Holds a yes-or-no flag for each offer id in a record kept in memory; setting a flag, or asking
 * about an id with no entry, hands the whole record to the disk through the base store.
 */
namespace Lanternhold;

/// <summary>Which one-time offers the player has been through.</summary>
public sealed class ReadWriteDataOffers() : SaveStore<ReadWriteDataOffers, OfferData>("/offerInfor.dat")
{
    public const string KEY_OFFER_STARTER = "key_offer_starter";
    public const string KEY_OFFER_SPECIAL = "key_offer_special";
    public const string KEY_INSTALL_YUVO = "key_install_yuvo";

    public static readonly IReadOnlyList<string> allOfferKeys = [KEY_OFFER_STARTER, KEY_OFFER_SPECIAL, KEY_INSTALL_YUVO];

    public bool IsOfferProcessed(string offerID)
    {
        if (!Record.listOfferData.ContainsKey(offerID))
        {
            // An unknown id is stored as false first, as the lookup below would throw without an
            // entry.
            SetOfferStatus(offerID, false);
        }

        return Record.listOfferData[offerID];
    }

    public void SetOfferStatus(string offerID, bool value)
    {
        Record.listOfferData[offerID] = value;
        SaveAll();
    }

    public void RestoreDataFromCloud(UserData_Offer? restoredData)
    {
        // The new map replaces the old one whole, so flags set since the backup do not survive.
        Record.listOfferData = FlagMap.FromBackup(allOfferKeys, restoredData?.ListOfferData);
        SaveRestored();
    }

    protected override OfferData NewRecord() => new() { listOfferData = FlagMap.FromPreferences(allOfferKeys) };
}
