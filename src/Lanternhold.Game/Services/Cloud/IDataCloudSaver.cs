namespace Lanternhold.Services.PlatformSpecific;

/// <summary>Backs the saves up to the cloud database, restores them, and reads and writes the tournament's nodes.</summary>
public interface IDataCloudSaver
{
    event Action? OnDataRestoreCompletedEvent;

    /// <summary>Raised once a backup has gone through.</summary>
    event Action? OnDataBackupCompletedEvent;

    void BackupData();

    void RestoreData();

    void AutoBackUpData();

    void RetrieveData(string dbRef, Action<IDataSnapshot> callback);

    void RetrieveDataWithMainThreadCallback(string dbRef, Action<IDataSnapshot> callback);

    void UpdateData(Dictionary<string, object?> updateList, string dbRefPath);

    void WriteData(object? data, string dbRefPath);

    void WriteGroupInfoTransaction(string groupInfoPath, bool isUserPremium, int tier);

    void WriteNewGroupInfoTransaction(int newGroupId, bool isUserPremium, int tier);

    void ClaimPremiumUserInfor(string userID, string userName, string userEmail, string userPhoneNumber);
}
