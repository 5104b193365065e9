using System.Globalization;

namespace Lanternhold;

/// <summary>Which special packs were bought or have expired, and the times their countdowns run from.</summary>
public sealed class ReadWriteDataSaleBundle() : SaveStore<ReadWriteDataSaleBundle, SaleBundleData>("/saleBundleInfor.dat")
{
    private static IReadOnlyList<string> listSpecialBundleID => MarketingConfig.productIDSpecialPack;

    private static string Now => GameTools.GetNow().ToBinary().ToString(CultureInfo.InvariantCulture);

    public DateTime GetLastTimePlay() => ToDate(Record.lastTimePlayed);

    public DateTime GetInitialDate() => ToDate(Record.initDate);

    public DateTime GetExpirateDate() => ToDate(Record.expirateDate);

    public void SetLastTimePlay()
    {
        Record.lastTimePlayed = Now;
        SaveAll();
    }

    public void SetInitialDate()
    {
        Record.initDate = Now;
        SaveAll();
    }

    public void ResetInitialDate()
    {
        Record.initDate = SaleBundleData.NoDate;
        SaveAll();
    }

    public void SetExpirateDate()
    {
        Record.expirateDate = Now;
        SetLastTimePlay();
    }

    public void ResetExpirateDate()
    {
        Record.expirateDate = SaleBundleData.NoDate;
        SetLastTimePlay();
    }

    public SerializeBundleItem? GetSerializeBundleItem(string bundleID) =>
        Record.listSpecialBundleData.FindLast(pack => pack.bundleID == bundleID);

    public bool GetSpecialPackBuyStatus(string bundleID) => GetSerializeBundleItem(bundleID)?.isBought ?? false;

    public bool GetSpecialPackExpireStatus(string bundleID) => GetSerializeBundleItem(bundleID)?.isExpired ?? false;

    public void SetSpecialPackBought(string bundleID)
    {
        GetSerializeBundleItem(bundleID)?.isBought = true;
        SaveAll();
    }

    public void SetSpecialPackExpired(string bundleID)
    {
        GetSerializeBundleItem(bundleID)?.isExpired = true;
        SaveAll();
    }

    /// <summary>The position of the first pack that is neither bought nor expired; -1 when there is none.</summary>
    public int GetCurrentSpecialPackIndex() => Record.listSpecialBundleData.FindIndex(IsOpen);

    /// <summary>The position of the first open pack if it may be offered now; otherwise -1.</summary>
    public int GetCurrentAvailableSpeciakPackIndex()
    {
        int index = GetCurrentSpecialPackIndex();
        var row = index < 0 ? null : StoreBundleData.GetDataSaleBundle(Record.listSpecialBundleData[index].bundleID);
        bool isOffered = row?.bundletype switch
        {
            StoreBundleType.Starter => true,
            StoreBundleType.TimeLimited => IsEarned(row),
            _ => false,
        };
        return isOffered ? index : -1;
    }

    /// <summary>The pack's own id if the store lists it, else the empty text. A pack not earned yet is listed, under a lock.</summary>
    public string GetCurrentAvailableSpeciakPackIndex(string productID)
    {
        if (GetSerializeBundleItem(productID) is not { } pack)
        {
            return "";
        }

        var row = StoreBundleData.GetDataSaleBundle(productID);
        bool isListed = row?.bundletype switch
        {
            StoreBundleType.Starter => true,
            StoreBundleType.TimeLimited => IsOpen(pack) || !IsEarned(row),
            _ => false,
        };
        return isListed ? productID : "";
    }

    /// <summary>What is left of the pack's hours, counted from the last launch; <see cref="TimeSpan.MinValue"/> when nothing is.</summary>
    public TimeSpan getCountdownTime(string bundleID)
    {
        int hours = StoreBundleData.GetDataSaleBundle(bundleID)?.timecountdown ?? 0;
        var left = TimeSpan.FromHours(hours) - (GameTools.GetNow() - GetLastTimePlay());
        return left > TimeSpan.Zero ? left : TimeSpan.MinValue;
    }

    /// <summary>Entries are taken by their position in the backup, not by the id they carry. The dates stay.</summary>
    public void RestoreDataFromCloud(UserData_SaleBundle? restoredData)
    {
        Record.listSpecialBundleData = NewRecord().listSpecialBundleData;
        foreach (var (pack, backup) in Record.listSpecialBundleData.Zip(restoredData?.ListSaleBundleData ?? []))
        {
            pack.isExpired = backup?.isExpired ?? false;
            pack.isBought = backup?.isBought ?? false;
        }

        SaveRestored();
    }

    protected override void OnQuit() => SetLastTimePlay();

    protected override SaleBundleData NewRecord() =>
        new() { listSpecialBundleData = [.. listSpecialBundleID.Select(id => new SerializeBundleItem { bundleID = id })] };

    protected override bool Mend(SaleBundleData record, Mends mends) => HasNoGaps(record.listSpecialBundleData);

    private static bool IsOpen(SerializeBundleItem pack) => !pack.isBought && !pack.isExpired;

    private static bool IsEarned(SaleBundleConfigData row) => row.condition < ReadWriteDataMap.Instance.GetMapIDUnlocked();

    private static DateTime ToDate(string? text) => GameTools.ReadBinaryMoment(text) ?? DateTime.MinValue;
}
