namespace Brindlecast;

/// <summary>Whether header bidding is on. It is saved so that the next run can start the bidder before the ads.</summary>
public sealed class AmazonData : PersistentDataHelper<AmazonData>
{
    public bool isAvailable;
}

/// <summary>Starts the header-bidding service, and tells the banner and interstitial units whether to ask it and for which slot.</summary>
public sealed class AmazonManager : Singleton<AmazonManager>
{
    private AmazonData data = new();

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized)
            return;
        Services.Bidding.Initialize(Services.Settings.Get("bidding_app_id"));
        IsInitialized = true;
    }

    public void SetIsAvailable(bool available)
    {
        data.isAvailable = available;
        data.Save();
    }

    public bool IsAvailable() => data.isAvailable;

    public bool IsReady() => IsAvailable() && IsInitialized;

    public string GetBannerID(bool isPremium) => Services.Settings.Get(isPremium ? "bidding_slot_banner_premium" : "bidding_slot_banner");

    public string GetInterstitialID() => Services.Settings.Get("bidding_slot_interstitial");

    protected override void OnCreate()
    {
        base.OnCreate();
        data = AmazonData.Load("amazon");
    }
}
