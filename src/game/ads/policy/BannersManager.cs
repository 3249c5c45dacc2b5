namespace Brindlecast.Lexiweave;

/// <summary>The number of paid banner impressions and their value, in millionths of the currency.</summary>
public sealed class BannersManagerData : PersistentDataHelper<BannersManagerData>
{
    public int _Counter;
    public long _Value;
    public bool _ShouldSendLTV;
}

/// <summary>Keeps the banner's books for the score log. When the banner shows is up to the <see cref="Controller"/>.</summary>
public sealed class BannersManager : Singleton<BannersManager>
{
    private BannersManagerData data = new();

    public int Count => data._Counter;

    public long Value => data._Value;

    public void Initialize()
    {
        data = BannersManagerData.Load("banners_data");
        if (Pacing.IsNewInstallation)
        {
            data._ShouldSendLTV = true;
            data.Save();
        }

        if (data._ShouldSendLTV)
            Banner.OnUserLVTPaidEvent += OnPaid;
    }

    public bool ShouldSendLTV() => data._ShouldSendLTV;

    private void OnPaid(UserLVTPaidEventData impression)
    {
        data._Counter++;
        data._Value += impression.ammount;
        data.Save();
    }
}
