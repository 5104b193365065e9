namespace Lanternhold.Store;

/// <summary>The texts of price labels.</summary>
public static class Prices
{
    private static IInappPurchase Store => PlatformSpecificServicesProvider.Services.InApPurchase;

    /// <summary>The store's price; zero while the store is not open.</summary>
    public static string Text(string productID) => Format(productID, Store.GetLocalizedProductPrice(productID));

    /// <summary>The store's price, or without a connection the default price of the product's bundle row, if it has one.</summary>
    public static string TextOrDefault(string productID) => StaticMethod.IsInternetConnectionAvailable()
        ? Text(productID)
        : Format(productID, (decimal)(StoreBundleData.GetDataSaleBundle(productID)?.defaultprice ?? 0f));

    /// <summary>What the product would cost without its discount, in percent.</summary>
    public static string TextBeforeDiscount(string productID, int saleRate)
    {
        decimal price = Store.GetLocalizedProductPrice(productID);
        decimal share = (decimal)((saleRate / -100f) + 1f);
        return Store.GetFormatedProductPrice(Store.GetISOCurrencyCode(productID), share > 0m ? price / share : price, price.Scale);
    }

    private static string Format(string productID, decimal price) =>
        Store.GetFormatedProductPrice(Store.GetISOCurrencyCode(productID), price, price.Scale);
}
