using System.Globalization;

namespace Lanternhold;

/// <summary>Who the player is: cloud id, name, region, league and the time of the last backup.</summary>
public sealed class ReadWriteDataUserProfile() : SaveStore<ReadWriteDataUserProfile, UserProfileData>("/userProfile.dat")
{
    public const string LEAGUE_PREFIX = "LEAGUE_";

    private const string ChosenNameKey = "USER_NAME_CHANGED";
    public const int RenameCost = 50;

    /// <summary>The league of a player outside every league, whose league has no name.</summary>
    private const int NoLeague = -1;

    /// <summary>The id, the name, the region, the league or the time of the last backup has changed.</summary>
    public event Action? OnUserInforChangeEvent;

    /// <summary>The moment as the last backup time is kept.</summary>
    public static string Now => Time.LocalNow.ToString(CultureInfo.InvariantCulture);

    public string GetUserID() => Record.userID;

    public string GetUserRegionCode() => Record.userCountryCode;

    public int GetRenameCount() => Record.renameCount;

    public int GetRenameItemQuantity() => Record.renameItemQuantity;

    public int GetRenameCost() => RenameCost;

    public int GetLeagueValue() => Record.league;

    public string GetLeagueName() => Record.league <= NoLeague ? "" : GameTools.GetLocalization(LEAGUE_PREFIX + Record.league);

    /// <summary>When progress was last backed up by hand, or the empty text if it never was.</summary>
    public string GetLastTimeBackup() => Record.lastTimeBackup;

    /// <summary>A name chosen on this device outranks one that a restore brought.</summary>
    public string GetUserName()
    {
        string chosen = Prefs.GetString(ChosenNameKey);
        if (chosen.Length > 0 && chosen != Record.userName)
        {
            Record.userName = chosen;
            SaveAll();
        }

        Log.Info($"Get user name {Record.userName}");
        return Record.userName;
    }

    /// <summary>A player's name as a screen shows it: the default name in the player's language, any other as it was chosen.</summary>
    public static string ShownName(string name) => name == UserProfileData.DefaultName ? GameTools.GetLocalization("USER_NAME_DEFAULT") : name;

    public void SetUserName(string name)
    {
        Record.userName = name;
        Prefs.SetString(ChosenNameKey, name);
        Log.Info($"Set user name {name}");
        SaveAndAnnounce();
    }

    public void SetUserID(string value)
    {
        Record.userID = value;
        SaveAndAnnounce();
    }

    public void ClearUserID() => SetUserID("");

    /// <summary>The cloud id, or the empty text before the first sign-in, when the save keeps a mark that stands for none.</summary>
    public string GetShownUserID() => GetUserID() is var id && id == new UserProfileData().userID ? "" : id;

    public void SetRegionCode(string value)
    {
        Record.userCountryCode = value;
        SaveAndAnnounce();
    }

    public void IncreaseRenameCount()
    {
        Record.renameCount = Added(Record.renameCount, 1);
        SaveAll();
    }

    public void RenameItemQuantityChange(int value)
    {
        Record.renameItemQuantity = Added(Record.renameItemQuantity, value);
        SaveAll();
    }

    public void SetLeague(int value)
    {
        if (value != Record.league)
        {
            Record.league = value;
            SaveAndAnnounce();
        }
    }

    /// <summary>Keeps now as the time of the last backup, which an open profile then shows.</summary>
    public void SaveLastTimeBackup()
    {
        Record.lastTimeBackup = Now;
        SaveAndAnnounce();
    }

    /// <summary>Follows the tier of the player's tournament record.</summary>
    public void OnLeagueChange()
    {
        int tier = GameTools.tourUserSelfInfo?.curtier ?? Record.league;
        Log.Info($"_____read write data, curLeague from server {Record.league}, league from user info {tier}");
        if (tier != Record.league)
        {
            SetLeague(tier);
        }
    }

    public void RestoreDataFromCloud(UserData_UserProfile restoredData)
    {
        Record.userID = restoredData.userID ?? Record.userID;
        Record.userName = restoredData.userName ?? Record.userName;
        Record.renameCount = restoredData.renameCount;
        Record.renameItemQuantity = restoredData.renameItemQuantity;
        Record.userCountryCode = restoredData.countryCode ?? Record.userCountryCode;
        Record.league = restoredData.league;
        Record.lastTimeBackup = string.IsNullOrEmpty(restoredData.lastTimeBackup) ? Record.lastTimeBackup : restoredData.lastTimeBackup;
        SaveRestored();
    }

    protected override void OnStarted()
    {
        Log.Info("+++subscribe league");
        var subscriber = new SimpleSubscriberData(GameTools.GetUniqueId(), OnLeagueChange);
        GameEventCenter.Instance.Subscribe(GameEventType.OnTournamentTierUp, subscriber);
    }

    // A new player has made no backup, so none is shown as made.
    protected override UserProfileData NewRecord() => new();

    protected override bool Mend(UserProfileData record, Mends mends)
    {
        mends.Amount(ref record.renameCount);
        mends.Amount(ref record.renameItemQuantity);
        mends.Clamp(ref record.league, NoLeague, int.MaxValue);
        return true;
    }

    private void SaveAndAnnounce()
    {
        SaveAll();
        OnUserInforChangeEvent?.Invoke();
    }
}
