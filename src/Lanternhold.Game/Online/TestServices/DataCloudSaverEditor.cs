/*
 * Answers every call locally and at once, so the screens that use the cloud can run without it.
 * BackupData and RestoreData show their notice and then raise their completed event, which makes
 * the profile popup redraw although no data has moved. Reads hand back a DataSnapshotEditor, which
 * reports itself completed and not faulted, with empty JSON.
 */
namespace Lanternhold.Services.PlatformSpecific.Editor;

/// <summary>
/// The test cloud service: it has no database, so backups and restores only show their notices, every read finds nothing and
/// writes are dropped.
/// </summary>
public sealed class DataCloudSaverEditor : Component, IDataCloudSaver
{
    public event Action? OnDataBackupCompletedEvent;

    public event Action? OnDataRestoreCompletedEvent;

    public void BackupData()
    {
        Log.Info("Backup data!");
        LifetimeCanvas.Instance.ShowNotice(NoticeId.BackupDone);
        OnDataBackupCompletedEvent?.Invoke();
    }

    public void RestoreData()
    {
        Log.Info("Restore data!");
        LifetimeCanvas.Instance.ShowNotice(NoticeId.RestoreDone);
        OnDataRestoreCompletedEvent?.Invoke();
    }

    /// <summary>
    /// Unlike BackupData, this shows no notice and raises no event.
    /// </summary>
    public void AutoBackUpData() => Log.Info("Auto Backup data!");

    /// <summary>
    /// The callback runs on the calling thread before this method returns, so whatever it needs
    /// must be set up before the call.
    /// </summary>
    public void RetrieveData(string dbRef, Action<IDataSnapshot> callback) => callback(new DataSnapshotEditor());

    public void RetrieveDataWithMainThreadCallback(string dbRef, Action<IDataSnapshot> callback) => callback(new DataSnapshotEditor());

    public void UpdateData(Dictionary<string, object?> updateList, string dbRefPath)
    {
    }

    public void WriteData(object? data, string dbRefPath)
    {
    }

    public void WriteGroupInfoTransaction(string groupInfoPath, bool isUserPremium, int tier)
    {
    }

    public void WriteNewGroupInfoTransaction(int newGroupId, bool isUserPremium, int tier)
    {
    }

    public void ClaimPremiumUserInfor(string userID, string userName, string userEmail, string userPhoneNumber)
    {
    }
}
