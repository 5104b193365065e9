/*
 * Opens the store from a price list and the kept books, sells through a confirmation window and
 * hands paid products to the game. Initialize must come first: it sets the listener, and Connect
 * then fills the ledger and the products that a purchase relies on. A purchase runs from
 * InitiatePurchase through OpenCheckout, CloseCheckout and Deliver to HandOver. Payment is
 * recorded before the delivery and struck off only on Complete, so a Pending one comes up again in
 * the next Connect.
 */
namespace Lanternhold.Platform;

/// <summary>A store that charges nothing: it asks the player to confirm, and delivers a purchase until the game has granted it.</summary>
public sealed class LocalStoreFront(IReachability network) : LocalService(network), IStoreFront, IStoreController
{
    private IStoreListener listener = null!;
    private StoreLedger ledger = null!;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IStoreListener listener)
    {
        this.listener = listener;
        Answer(() => Connect(catalogue), _ => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable));
    }

    public Product? WithId(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    public void InitiatePurchase(Product product) =>
        Answer(() => OpenCheckout(product), _ => listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable));

    private void Connect(IReadOnlyList<ProductDefinition> catalogue)
    {
        if (Resources.Json<StoreListing>(StoreListing.Path) is not { } listing)
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }

        ledger = StoreLedger.Load();
        // Describe gives null for a product that the listing lacks, and OfType drops it, so the
        // catalogue's order is kept without gaps.
        Products = [.. catalogue.Select(listing.Describe).OfType<Product>()];
        foreach (var product in Products)
        {
            product.HasReceipt = ledger.Receipts.Contains(product.Id);
        }

        listener.OnInitialized(this);
        // An id that is no longer listed is skipped here but stays in the ledger.
        foreach (var product in ledger.Unconfirmed.Select(WithId).OfType<Product>())
        {
            Deliver(product);
        }
    }

    private void OpenCheckout(Product product)
    {
        // Only a NonConsumable is refused for its receipt; a consumable with one can be bought
        // again.
        if (CheckoutDialog.IsOpen)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
        }
        else if (product is { Type: ProductType.NonConsumable, HasReceipt: true })
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.DuplicateTransaction);
        }
        else
        {
            CheckoutDialog.Ask(product, isConfirmed => CloseCheckout(product, isConfirmed));
        }
    }

    private void CloseCheckout(Product product, bool isConfirmed)
    {
        if (!isConfirmed)
        {
            listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            return;
        }

        ledger.RecordPayment(product.Id);
        product.HasReceipt = true;
        Deliver(product);
    }

    // A delivery that does not get through stays in the books for the next start.
    private void Deliver(Product product) => Answer(() => HandOver(product), error => Log.Info($"{product.Id} was not delivered: {error}"));

    private void HandOver(Product product)
    {
        if (listener.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
        {
            // Strikes off one entry, so a consumable paid for twice needs two confirmations.
            ledger.Confirm(product.Id);
        }
    }
}
