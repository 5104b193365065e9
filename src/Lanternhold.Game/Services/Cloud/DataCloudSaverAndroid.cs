/*
 * Saves the player's records as nodes under the cloud user id, reads them back, and passes
 * tournament reads and writes to the same database. FirebaseInit must run first, since the methods
 * find no database before it. A backup sends its nodes through WriteBackup, which counts the
 * answers down. A restore goes from RestoreData through OnUserNodeRead to ReadNodes, whose answers
 * only set flags; OnUpdate then picks the flags up and touches the stores and the screen.
 */
using System.Text.Json.Nodes;

namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>
/// Backs the twelve save stores up to the cloud database, restores them, and carries the tournament's reads and writes.
/// A restore changes the stores only when every record it needs arrived, so a failing or silent cloud costs nothing here.
/// </summary>
public sealed class DataCloudSaverAndroid : Component, IDataCloudSaver, ICloudBacked
{
    private const string BackupFailedKey = "BACKUP_FAILED";
    private const string RestoreFailedKey = "RESTORE_FAILED";
    private const float SecondsBeforeLoading = 1f;

    private ICloudDatabase? reference;
    private string userID = "";
    private DataRestoreDeliver dataRestoreDeliver = new();
    /// <summary>
    /// The three flags carry the outcome of a restore from the database callbacks to OnUpdate,
    /// which clears each one as it handles it. They are volatile so that a write made on another
    /// thread is seen there.
    /// </summary>
    private volatile bool isDataCollected;
    private volatile bool dataCollectFailedFlag;
    private volatile bool dataReadFailedFlag;
    /// <summary>
    /// Goes up by one with each restore that reaches the database. If restore 1 is still waiting
    /// when restore 2 starts, the answers of the first carry 1 against a field of 2 and set no
    /// flag.
    /// </summary>
    private int restoreGeneration;

    public event Action? OnDataBackupCompletedEvent;

    public event Action? OnDataRestoreCompletedEvent;

    private static IUserProfile? UserProfile => PlatformSpecificServicesProvider.Services.UserProfile;

    private static LoadingProgressPopupController Indicator => LifetimeCanvas.Instance.LoadingProgressPopupController;

    public void FirebaseInit() => reference = Providers.Current.Database;

    public void BackupData()
    {
        userID = UserProfile?.GetFireseBaseUserID() ?? "";
        if (userID.Length == 0 || reference is null)
        {
            Log.Info("Backup - User ID cannot be empty!");
            return;
        }

        Indicator.Open();
        WriteBackup(userID, OnManualBackupAnswered);
    }

    /// <summary>
    /// Works without popup or notice: outcomes go only to the log, and neither the time of the last
    /// backup nor the completed event is touched, unlike in BackupData.
    /// </summary>
    public void AutoBackUpData()
    {
        if (!StaticMethod.IsInternetConnectionAvailable())
        {
            return;
        }

        if (UserProfile is not { } profile || (!profile.IsLoggedIn_Facebook() && !profile.IsLoggedIn_Google()))
        {
            Log.Info("Auto Backup - Failed - Require Login Auth!");
            return;
        }

        userID = profile.GetFireseBaseUserID();
        if (userID.Length == 0 || reference is null)
        {
            Log.Info("Auto Backup - User ID cannot be empty!");
            return;
        }

        if (ReadWriteDataMap.Instance.GetMapIDUnlocked() <= 3)
        {
            Log.Info("Can mo khoa map id4 de su dung auto backup!");
            return;
        }

        WriteBackup(userID, failures => Log.Info(failures == 0 ? "Auto Backup - Written." : $"Auto Backup - {failures} nodes were not written."));
        Log.Info("Auto Backup - Done!");
    }

    public void RestoreData()
    {
        Indicator.Open();
        userID = UserProfile?.GetFireseBaseUserID() ?? "";
        if (userID.Length == 0 || reference is null)
        {
            Log.Info("Restore - User ID cannot be empty!");
            return;
        }

        int generation = ++restoreGeneration;
        reference.Get(userID, result => OnUserNodeRead(generation, result));
    }

    /// <summary>
    /// The callback is called even without a database, at once and with a snapshot that is faulted
    /// and not completed. A real answer is marked completed even when it faulted, so a caller must
    /// ask IsFaulted before it uses the JSON.
    /// </summary>
    public void RetrieveData(string dbRef, Action<IDataSnapshot> callback)
    {
        if (reference is null)
        {
            callback(new DataSnapshotAndroid(null, isTaskFaulted: true, isTaskCompleted: false));
            return;
        }

        reference.Get(dbRef, result => callback(DataSnapshotAndroid.Of(result)));
    }

    public void RetrieveDataWithMainThreadCallback(string dbRef, Action<IDataSnapshot> callback) => RetrieveData(dbRef, callback);

    public void UpdateData(Dictionary<string, object?> updateList, string dbRefPath)
    {
        var values = new Dictionary<string, JsonNode?>(updateList.Count);
        foreach (var (path, value) in updateList)
        {
            values[path] = CloudJson.ToNode(value);
        }

        reference?.Update(dbRefPath ?? "", values, LogFailure("Update"));
    }

    public void WriteData(object? data, string dbRefPath) => WriteDataWithMainThreadCallback(data, dbRefPath, null);

    public void WriteDataWithMainThreadCallback(object? data, string dbRefPath, Action<IDataSnapshot>? callback) =>
        reference?.Set(dbRefPath, CloudJson.ToNode(data), result =>
        {
            LogFailure("Write")(result);
            callback?.Invoke(new DataSnapshotAndroid(null, result.IsFaulted, isTaskCompleted: true));
        });

    /// <summary>
    /// The counters are raised inside a transaction because the new count depends on the stored
    /// one: quantity 4 and premiumCount 1 become 5 and 2 for a premium member. A null group is
    /// handed back as null, so no group is made here.
    /// </summary>
    public void WriteGroupInfoTransaction(string groupInfoPath, bool isUserPremium, int tier) =>
        reference?.Transact(groupInfoPath, group => CloudCounters.JoinGroup(group, isUserPremium), LogFailure("Group counters"));

    /// <summary>
    /// Works on the whole table of groups, so that making a missing group and counting its first
    /// member are one change.
    /// </summary>
    public void WriteNewGroupInfoTransaction(int newGroupId, bool isUserPremium, int tier) =>
        reference?.Transact("Tournament/Groupinfo/", table => CloudCounters.JoinNewGroup(table, newGroupId, isUserPremium), LogFailure("New group"));

    public void ClaimPremiumUserInfor(string userID, string userName, string userEmail, string userPhoneNumber)
    {
        if (!CloudPath.IsKey(userID))
        {
            return;
        }

        var record = new UserData_PremiumInfor { userID = userID, userName = userName, userEmail = userEmail, userPhoneNUmber = userPhoneNumber };
        reference?.Set(DataCloudSaverStaticVariable.FIREBASE_NODE_USERDATA_PREMIUMINFOR + "/" + userID, CloudJson.ToNode(record), LogFailure("Premium user"));
    }

    protected override void OnUpdate()
    {
        if (isDataCollected)
        {
            // The flag is cleared first, so the stores are filled once per restore. The event
            // comes after the dispatch, so its listeners run when the records have been handed
            // over.
            isDataCollected = false;
            Indicator.Close();
            dataRestoreDeliver.DispatchToAllDataWriter();
            StartRoutine(BackToMainMenu());
            OnDataRestoreCompletedEvent?.Invoke();
        }

        if (dataCollectFailedFlag)
        {
            dataCollectFailedFlag = false;
            Indicator.Close();
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoCloudData);
        }

        if (dataReadFailedFlag)
        {
            dataReadFailedFlag = false;
            Indicator.Close();
            LifetimeCanvas.Instance.ShowLocalizedNotice(RestoreFailedKey);
        }
    }

    private static Action<CloudResult> LogFailure(string what) => result =>
    {
        if (result.IsFaulted)
        {
            Log.Warning($"{what} failed: {result.Error}");
        }
    };


    /// <summary>Issues the twelve writes at once, and tells how many failed once all have answered.</summary>
    private void WriteBackup(string uid, Action<int> answered)
    {
        var nodes = BackupNodes.Build();
        // Set to the full count before the first write, so an answer that comes back while the
        // loop still runs cannot bring it to zero early. With twelve nodes of which two fail, left
        // goes from 12 to 0 and answered is called once, with 2.
        int left = nodes.Count;
        int failures = 0;
        foreach (var (node, json) in nodes)
        {
            reference!.Set(uid + "/" + node, JsonNode.Parse(json), result =>
            {
                failures += result.IsFaulted ? 1 : 0;
                if (--left == 0)
                {
                    answered(failures);
                }
            });
        }
    }

    // Only a backup that arrived whole counts as done, and only then is its time kept.
    private void OnManualBackupAnswered(int failures)
    {
        Indicator.Close();
        if (failures > 0)
        {
            Log.Warning($"Backup - {failures} nodes were not written.");
            LifetimeCanvas.Instance.ShowLocalizedNotice(BackupFailedKey);
            return;
        }

        ReadWriteDataUserProfile.Instance.SaveLastTimeBackup();
        LifetimeCanvas.Instance.ShowNotice(NoticeId.BackupDone);
        OnDataBackupCompletedEvent?.Invoke();
    }

    private void OnUserNodeRead(int generation, CloudResult result)
    {
        if (generation != restoreGeneration)
        {
            return;
        }

        if (result.IsFaulted)
        {
            Log.Warning($"Restore - the user node could not be read: {result.Error}");
            dataReadFailedFlag = true;
        }
        else if (result.Json is { } json && JsonNode.Parse(json) is JsonObject { Count: > 0 })
        {
            ReadNodes(generation);
        }
        else
        {
            // Reached when the node has no JSON, a JSON null or an object without members: there
            // is no backup to read for this user, which gets another notice than a failed read.
            dataCollectFailedFlag = true;
        }
    }

    private void ReadNodes(int generation)
    {
        // The answers fill this local deliver, not the field, so a late answer of an older restore
        // goes into its own object and cannot mix with the records of a newer one. left and
        // anyFailed belong to this run in the same way.
        var deliver = new DataRestoreDeliver();
        dataRestoreDeliver = deliver;
        int left = DataRestoreDeliver.RestoreOrder.Count;
        bool anyFailed = false;
        foreach (string node in DataRestoreDeliver.RestoreOrder)
        {
            reference!.Get(userID + "/" + node, result =>
            {
                if (result.IsFaulted)
                {
                    Log.Error(DataRestoreDeliver.FailureLine(node));
                    anyFailed = true;
                }
                else
                {
                    deliver.Fill(node, result.Json);
                }

                // Failed reads count down too, so the decision falls once, at the last answer, in
                // whatever order the answers come.
                if (--left == 0 && generation == restoreGeneration)
                {
                    // A store left half restored would mix two saves: all or nothing.
                    if (anyFailed || !deliver.HasEveryRequiredRecord)
                    {
                        dataReadFailedFlag = true;
                    }
                    else
                    {
                        isDataCollected = true;
                    }
                }
            });
        }
    }

    /// <summary>
    /// Runs as a routine once the records are handed over: the loading screen follows the notice
    /// after one second, and the scene changes a second after that.
    /// </summary>
    private IEnumerator<Wait> BackToMainMenu()
    {
        LifetimeCanvas.Instance.ShowNotice(NoticeId.RestoreDone);
        yield return Wait.Seconds(SecondsBeforeLoading);
        Loading.Instance.ShowLoading();
        yield return Wait.Seconds(SecondsBeforeLoading);
        GameApplication.Instance.LoadScene(GameApplication.MainMenuSceneName);
    }
}
