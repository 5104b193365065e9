/*
 * Collects the records of a restore before any save store is touched. Fill is called with a node
 * and its JSON, for the nodes in RestoreOrder, and puts the parsed record into the matching field.
 * When all have been read, HasEveryRequiredRecord tells whether the restore may go on, and
 * DispatchToAllDataWriter then passes the fields to the stores. Keeping these steps apart means
 * that a missing or unreadable record is noticed while the local progress is still whole.
 */
using static Lanternhold.Online.DataCloudSaverStaticVariable;

namespace Lanternhold.Online;

/// <summary>The records of one restore, and their hand-over to the save stores.</summary>
public sealed class DataRestoreDeliver
{
    /// <summary>
    /// This field and those below start as null and stay so until Fill reads a record for them.
    /// Null thus covers a node not yet read, an absent one and one that could not be parsed.
    /// </summary>
    public UserData_Hero? userData_Hero;
    public UserData_GlobalUpgrade? userData_GlobalUpgrade;
    public UserData_Map? userData_Map;
    public UserData_Theme? userData_Theme;
    public UserData_PowerupItem? userData_PowerupItem;
    /// <summary>
    /// Serves two stores, the user profile and the player's currency.
    /// </summary>
    public UserData_UserProfile? userData_UserProfile;
    public UserData_Tutorial? userData_Tutorial;
    public UserData_DailyTrial? userData_DailyTrial;
    public UserData_Offer? userData_Offer;
    public UserData_FreeResources? userData_FreeResources;
    public UserData_SaleBundle? userData_SaleBundle;
    public UserData_DailyReward? userData_DailyReward;

    /// <summary>The nodes a restore reads, in that order.</summary>
    public static IReadOnlyList<string> RestoreOrder { get; } =
    [
        FIREBASE_NODE_USERDATA_HERO, FIREBASE_NODE_USERDATA_GLOBALUPGRADE, FIREBASE_NODE_USERDATA_MAP, FIREBASE_NODE_USERDATA_THEME,
        FIREBASE_NODE_USERDATA_USERPROFILE, FIREBASE_NODE_USERDATA_POWERUPITEM, FIREBASE_NODE_USERDATA_TUTORIAL,
        FIREBASE_NODE_USERDATA_OFFER, FIREBASE_NODE_USERDATA_FREERESOURCES, FIREBASE_NODE_USERDATA_SALEBUNDLE,
        FIREBASE_NODE_USERDATA_DAILYREWARD, FIREBASE_NODE_USERDATA_DAILYTRIAL,
    ];

    /// <summary>
    /// Only the offers, free resources, sale bundles and the calendar have a sound state without a record; a restore
    /// that lacks any other record would leave the progress half old and half new.
    /// </summary>
    public bool HasEveryRequiredRecord => userData_Hero is not null && userData_GlobalUpgrade is not null && userData_Map is not null
        && userData_Theme is not null && userData_PowerupItem is not null && userData_UserProfile is not null
        && userData_Tutorial is not null && userData_DailyTrial is not null;

    /// <summary>The line logged when the node could not be read.</summary>
    public static string FailureLine(string node) => node switch
    {
        FIREBASE_NODE_USERDATA_HERO => "Restore data hero failed!",
        FIREBASE_NODE_USERDATA_GLOBALUPGRADE => "Restore data global upgrade failed!",
        FIREBASE_NODE_USERDATA_MAP => "Restore data map failed!",
        FIREBASE_NODE_USERDATA_THEME => "Restore data theme failed!",
        FIREBASE_NODE_USERDATA_USERPROFILE => "Restore data user profile failed!",
        FIREBASE_NODE_USERDATA_POWERUPITEM => "Restore data powerup item failed!",
        FIREBASE_NODE_USERDATA_TUTORIAL => "Restore data tutorial failed!",
        FIREBASE_NODE_USERDATA_OFFER => "Restore data offer failed!",
        FIREBASE_NODE_USERDATA_FREERESOURCES => "Restore data free resouces failed!",
        FIREBASE_NODE_USERDATA_SALEBUNDLE => "Restore data sale bundle failed!",
        FIREBASE_NODE_USERDATA_DAILYREWARD => "Restore data daily reward failed!",
        _ => "Restore data daily trial item failed!",
    };

    /// <summary>Puts the node's record, read from its JSON, into its slot; an absent node leaves the slot empty.</summary>
    public void Fill(string node, string? json)
    {
        // Each call replaces what its slot held, so a second call for a node with empty or
        // unreadable text sets the slot back to null. A name without a case changes nothing. A new
        // node needs a case here, a place in RestoreOrder, a line in FailureLine and a call in
        // DispatchToAllDataWriter.
        switch (node)
        {
            // CloudJson.Read logs malformed JSON and returns null instead of throwing, so one bad
            // record does not stop the others from being read.
            case FIREBASE_NODE_USERDATA_HERO: userData_Hero = CloudJson.Read<UserData_Hero>(json); break;
            case FIREBASE_NODE_USERDATA_GLOBALUPGRADE: userData_GlobalUpgrade = CloudJson.Read<UserData_GlobalUpgrade>(json); break;
            case FIREBASE_NODE_USERDATA_MAP: userData_Map = CloudJson.Read<UserData_Map>(json); break;
            case FIREBASE_NODE_USERDATA_THEME: userData_Theme = CloudJson.Read<UserData_Theme>(json); break;
            case FIREBASE_NODE_USERDATA_POWERUPITEM: userData_PowerupItem = CloudJson.Read<UserData_PowerupItem>(json); break;
            case FIREBASE_NODE_USERDATA_USERPROFILE: userData_UserProfile = CloudJson.Read<UserData_UserProfile>(json); break;
            case FIREBASE_NODE_USERDATA_TUTORIAL: userData_Tutorial = CloudJson.Read<UserData_Tutorial>(json); break;
            // A required record that RestoreOrder puts last, so HasEveryRequiredRecord cannot be
            // true before the whole order has been gone through.
            case FIREBASE_NODE_USERDATA_DAILYTRIAL: userData_DailyTrial = CloudJson.Read<UserData_DailyTrial>(json); break;
            case FIREBASE_NODE_USERDATA_OFFER: userData_Offer = CloudJson.Read<UserData_Offer>(json); break;
            case FIREBASE_NODE_USERDATA_FREERESOURCES: userData_FreeResources = CloudJson.Read<UserData_FreeResources>(json); break;
            case FIREBASE_NODE_USERDATA_SALEBUNDLE: userData_SaleBundle = CloudJson.Read<UserData_SaleBundle>(json); break;
            case FIREBASE_NODE_USERDATA_DAILYREWARD: userData_DailyReward = CloudJson.Read<UserData_DailyReward>(json); break;
        }
    }

    /// <summary>Hands every record to its store, which rewrites its file. Call it only with every required record.</summary>
    public void DispatchToAllDataWriter()
    {
        // The stores are rewritten one after another, so the check for required records belongs
        // before this first call. The null-forgiving marks rest on that check and test nothing at
        // run time.
        ReadWriteDataHero.Instance.RestoreDataFromCloud(userData_Hero!);
        ReadWriteDataGlobalUpgrade.Instance.RestoreDataFromCloud(userData_GlobalUpgrade!);
        ReadWriteDataMap.Instance.RestoreDataFromCloud(userData_Map!);
        ReadWriteDataTheme.Instance.RestoreDataFromCloud(userData_Theme!);
        ReadWriteDataPowerUpItem.Instance.RestoreDataFromCloud(userData_PowerupItem!);
        ReadWriteDataUserProfile.Instance.RestoreDataFromCloud(userData_UserProfile!);
        // Takes the same record as the line above: the gems, stones, keys and VIP points travel
        // inside the user profile.
        ReadWriteDataPlayerCurrency.Instance.RestoreDataFromCloud(userData_UserProfile!);
        ReadWriteDataTutorial.Instance.RestoreDataFromCloud(userData_Tutorial!);
        ReadWriteDataDailyTrial.Instance.RestoreDataFromCloud(userData_DailyTrial);
        // From here on a record may be null even after the check passed, and the store is called
        // all the same, so that it can settle its state without one.
        ReadWriteDataOffers.Instance.RestoreDataFromCloud(userData_Offer);
        ReadWriteDataFreeResources.Instance.RestoreDataFromCloud(userData_FreeResources);
        ReadWriteDataSaleBundle.Instance.RestoreDataFromCloud(userData_SaleBundle);
        ReadWriteDataDailyReward.Instance.RestoreDataFromCloud(userData_DailyReward);
    }
}
