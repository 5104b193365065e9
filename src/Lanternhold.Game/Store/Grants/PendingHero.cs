namespace Lanternhold.Store;

/// <summary>Which hero bundle a max-level or pet purchase is for. It is saved, since the store may deliver in a later run.</summary>
internal static class PendingHero
{
    public static void Remember(string productID, string heroItemID) => Prefs.SetString(KeyOf(productID), heroItemID);

    public static string Of(string productID) => Prefs.GetString(KeyOf(productID));

    public static void Forget(string productID) => Prefs.DeleteKey(KeyOf(productID));

    private static string KeyOf(string productID) => "tempHeroItemID_" + productID;
}
