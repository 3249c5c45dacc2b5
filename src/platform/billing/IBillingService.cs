namespace Ravelkit.Platform;

/// <summary>The app store's purchasing service. A paid purchase is delivered again at every connection until it is confirmed.</summary>
public interface IBillingService
{
    /// <summary>Whether earlier purchases have to be asked for; otherwise the products tell what the player owns.</summary>
    bool NeedsRestore { get; }

    /// <summary>What the store knows of the products it was asked about; empty until it is connected.</summary>
    IReadOnlyList<BillingProduct> Products { get; }

    /// <summary>Starts the online services that purchasing stands on.</summary>
    /// <exception cref="ServiceException">They cannot be started.</exception>
    Task StartAsync(string environment);

    /// <summary>May be repeated until the listener has heard <see cref="IBillingListener.OnInitialized"/>.</summary>
    void Connect(IReadOnlyList<BillingDefinition> definitions, IBillingListener listener);

    /// <summary>Shows the store's payment sheet. The outcome goes to the listener.</summary>
    void Purchase(string productId);

    /// <summary>Tells the store that the player has received the product.</summary>
    void Confirm(string productId);

    /// <summary>Restored purchases reach the listener as completed ones.</summary>
    Task<bool> RestoreAsync();

    /// <exception cref="ServiceException">The subscription's state cannot be read.</exception>
    IAPSubscriptionInfo ReadSubscription(string productId);
}

/// <summary>Hears the purchasing service's answers.</summary>
public interface IBillingListener
{
    void OnInitialized();

    void OnInitializeFailed(IAPInitializationFailed reason, string? message = null);

    /// <param name="transactionId">Names the payment: the same at every delivery of it, and never given to another.</param>
    void OnPurchaseCompleted(string productId, string transactionId, DateTime date);

    void OnPurchaseFailed(string productId, IAPPurchaseFailed reason);
}
