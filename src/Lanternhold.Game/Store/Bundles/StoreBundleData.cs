namespace Lanternhold.Store;

/// <summary>Finds a product in the sheet of sale bundles.</summary>
public static class StoreBundleData
{
    public static SaleBundleConfigData? GetDataSaleBundle(string productID) =>
        Array.FindLast(CommonData.Instance.saleBundleConfig.dataArray, row => row.productid == productID);

    /// <summary>The hero of a bundle that holds exactly one.</summary>
    public static int? GetSingleHero(string productID) => GetDataSaleBundle(productID)?.heroid is [int heroID] ? heroID : null;
}
