/*
 * Gives both directions of the cloud save the same node names: BackupNodes.Build writes under
 * them, and DataRestoreDeliver picks the slot for a record by them. They are constants, as the
 * case labels there require. Changing a value cuts the game off from records already stored under
 * the old name.
 */
namespace Lanternhold.Online;

/// <summary>The names of the nodes that a backup writes under the player's cloud user id.</summary>
public static class DataCloudSaverStaticVariable
{
    public const string FIREBASE_NODE_USERDATA_HERO = "userdata_hero";
    public const string FIREBASE_NODE_USERDATA_GLOBALUPGRADE = "userdata_globalupgrade";
    public const string FIREBASE_NODE_USERDATA_MAP = "userdata_map";
    public const string FIREBASE_NODE_USERDATA_THEME = "userdata_theme";
    public const string FIREBASE_NODE_USERDATA_POWERUPITEM = "userdata_powerupitem";
    public const string FIREBASE_NODE_USERDATA_USERPROFILE = "userdata_userprofile";
    public const string FIREBASE_NODE_USERDATA_TUTORIAL = "userdata_tutorial";
    public const string FIREBASE_NODE_USERDATA_DAILYTRIAL = "userdata_dailytrial";
    public const string FIREBASE_NODE_USERDATA_OFFER = "userdata_offer";
    public const string FIREBASE_NODE_USERDATA_FREERESOURCES = "userdata_freeresources";
    public const string FIREBASE_NODE_USERDATA_SALEBUNDLE = "userdata_salebundle";
    public const string FIREBASE_NODE_USERDATA_DAILYREWARD = "userdata_dailyreward";
    /// <summary>
    /// Not among the twelve nodes that Build writes and RestoreOrder lists.
    /// </summary>
    public const string FIREBASE_NODE_USERDATA_PREMIUMINFOR = "PremiumUser";
}
