/*
 * Turns an initialization or purchase failure into a message key and passes it to Show. Show
 * removes the loading overlay, then reports once the message is answered, or at once when there is
 * no text. The callback receives PurchasingUnavailable in both cases, so a caller cannot tell a
 * cancellation from another failure.
 */
namespace Brindlecast.Lexiweave;

/// <summary>Tells the player why nothing was bought, and calls back once the message has been closed.</summary>
public static class PurchaseProblems
{
    public static void Explain(IAPInitializationFailed reason, Action<IAPPurchaseFailed>? onFailed) => Show(onFailed, reason switch
    {
        IAPInitializationFailed.PurchasingUnavailable => LocalizationKeyEnum.IAP_ERROR_PURCHASING_UNAVAILABLE,
        IAPInitializationFailed.NoProductsAvailable => LocalizationKeyEnum.IAP_ERROR_CONNECTION_STORE,
        _ => LocalizationKeyEnum.IAP_ERROR_GENERIC,
    });

    public static void Explain(IAPPurchaseFailed reason, Action<IAPPurchaseFailed>? onFailed) => Show(onFailed, reason switch
    {
        IAPPurchaseFailed.UserCancelled => null,
        IAPPurchaseFailed.PurchasingUnavailable => LocalizationKeyEnum.IAP_ERROR_PURCHASING_UNAVAILABLE,
        _ => LocalizationKeyEnum.IAP_ERROR_GENERIC,
    });

    private static void Show(Action<IAPPurchaseFailed>? onFailed, LocalizationKeyEnum? description)
    {
        LoadingScreen.Disactivate();
        // A cancelled purchase has a null key, which skips the text lookup and goes straight to
        // the report.
        if (description?.Text(Macros.PLATFORM_STORE) is { } text)
            UIMessagePopup.Show(LocalizationKeyEnum.SOMETHING_WENT_WRONG, text, LocalizationKeyEnum.OK, (_, _) => Report());
        else
            Report();

        void Report() => onFailed?.Invoke(IAPPurchaseFailed.PurchasingUnavailable);
    }
}
