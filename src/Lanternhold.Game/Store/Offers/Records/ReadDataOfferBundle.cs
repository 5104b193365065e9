namespace Lanternhold.Store;

/// <summary>Looks offers up in their sheet. The last match wins; an unknown product gets an empty record.</summary>
public sealed class ReadDataOfferBundle : Component
{
    public OfferBundle offerBundle
    {
        get => field ??= Resources.Json<OfferBundle>(OfferBundle.SheetPath) ?? new OfferBundle();
        init;
    }

    public OfferBundleSingleHero GetOfferBundleSingleHero(string bundleID) => Find(offerBundle.bundlesSingleHero, bundleID);

    public OfferBundleGemNItems GetOfferBundleItems(string bundleID) => Find(offerBundle.bundlesItems, bundleID);

    public OfferComboHeroes GetOfferBundleComboHeroes(string bundleID) => Find(offerBundle.bundlesComboHeroes, bundleID);

    private static T Find<T>(List<T> records, string bundleID) where T : OfferRecord, new() =>
        records.FindLast(record => record.offerBundleID == bundleID) ?? new T();
}
