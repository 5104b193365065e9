namespace Lanternhold.Platform;

/// <summary>What the store front tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>The product has been paid for, now or in an earlier run.</summary>
    PurchaseProcessingResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}

/// <summary>Why the store could not be opened.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    DuplicateTransaction,
    UserCancelled,
}

/// <summary>The game's answer to a delivery.</summary>
public enum PurchaseProcessingResult
{
    Complete,

    /// <summary>Not granted: the store delivers it again at the next start.</summary>
    Pending,
}
