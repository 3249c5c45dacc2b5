namespace Brindlecast.IAP;

// TODO(store)
/// <summary>The in-app purchase layer.</summary>
public sealed class IAPManager : ManagedSingleton<IAPManager>
{
    public void Init() { }

    public IAPInitializationFailed InitializeFailureReason => IAPInitializationFailed.Other;
}

public enum IAPInitializationFailed { PurchasingUnavailable, NoProductsAvailable, AppNotKnown, Other }
