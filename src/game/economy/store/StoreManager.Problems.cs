/*
 * Chooses a message for a failed store connection or purchase and passes it to ShowProblem.
 * BuyProduct comes here when the store cannot be reached again, and its Fail helper does so after
 * it has stopped listening and logged the failure. ShowProblem lifts the loading overlay before
 * anything else, then calls back with PurchasingUnavailable whatever the reason was.
 */
namespace Brindlecast.Lexiweave;

// Tells the player why nothing was bought, and calls back once the message has been closed.
public sealed partial class StoreManager
{
    private static void ManagePurchaserProblems(IAPInitializationFailed reason, Action<IAPPurchaseFailed>? onFailed) =>
        ShowProblem(onFailed, reason switch
        {
            IAPInitializationFailed.PurchasingUnavailable => LocalizationKeyEnum.IAP_ERROR_PAYMENTS_UNAVAILABLE,
            IAPInitializationFailed.NoProductsAvailable => LocalizationKeyEnum.IAP_ERROR_PAYMENTS_UNREACHABLE,
            _ => LocalizationKeyEnum.IAP_ERROR_GENERIC,
        });

    private static void ManagePurchaserProblems(IAPPurchaseFailed reason, Action<IAPPurchaseFailed>? onFailed) =>
        ShowProblem(onFailed, reason switch
        {
            IAPPurchaseFailed.UserCancelled => null,
            IAPPurchaseFailed.PurchasingUnavailable => LocalizationKeyEnum.IAP_ERROR_PAYMENTS_UNAVAILABLE,
            _ => LocalizationKeyEnum.IAP_ERROR_GENERIC,
        });

    private static void ShowProblem(Action<IAPPurchaseFailed>? onFailed, LocalizationKeyEnum? description)
    {
        LoadingScreen.Disactivate();
        // A null key, as for a cancelled purchase, gives no text, so the callback runs at once
        // without a message.
        if (description?.Text() is { } text)
            UIMessagePopup.Show(LocalizationKeyEnum.SOMETHING_WENT_WRONG, text, LocalizationKeyEnum.OK, (_, _) => Report());
        else
            Report();

        void Report() => onFailed?.Invoke(IAPPurchaseFailed.PurchasingUnavailable);
    }
}
