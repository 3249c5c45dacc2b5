/*
 * Runs the app-open format from request to close. Request makes the unit current and starts a
 * load; OnLoaded sets the expiry and announces Ready; the static Show passes to the current unit,
 * which refuses an expired or unshowable ad. State, expiry and the loaded ad are static, so the
 * units share them.
 */
namespace Ravelkit.Ads;

public enum AppOpenAdState { None, Requesting, RequestFailed, Ready, Showing, ShowFailed, Failed }

/// <summary>The format that greets a player who starts the game or comes back to it.</summary>
public abstract class AppOpenAdvert : FullScreenUnit<AppOpenAdvert, AppOpenAdState>
{
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    public static DateTime ExpireTime { get; private set; }

    /// <summary>
    /// True before the first load as well, since ExpireTime then still has its default, the
    /// earliest date.
    /// </summary>
    public static bool HasExpired => Time.UtcNow >= ExpireTime;

    /// <summary>False when nothing was put on the screen.</summary>
    public static bool Show() => Current?.ShowAd() ?? false;

    public static void Destroy()
    {
        DestroyAd();
        State = AppOpenAdState.None;
    }

    public static void OnCascadeFailed() => State = AppOpenAdState.Failed;

    public override void Request() => BeginRequest(AppOpenAdState.Requesting);

    protected abstract bool ShowAd();

    protected static void BeginShow()
    {
        State = AppOpenAdState.Showing;
        // Restarts the clock behind SinceLastRequest, which from here measures the time since the
        // show.
        LastRequestTime = Time.UtcNow.Ticks;
    }

    protected override void OnLoaded()
    {
        // Set before State, whose listeners run inside the setter and may check HasExpired at
        // once.
        ExpireTime = Time.UtcNow + TIMEOUT;
        State = AppOpenAdState.Ready;
    }

    protected override void OnFailedToLoad(AdError? error) => FailRequest(AppOpenAdState.RequestFailed, error);

    protected override void OnClosed() => State = AppOpenAdState.None;

    protected override void OnFailedToShow() => State = AppOpenAdState.ShowFailed;
}

/// <summary>An app-open unit of the ad network.</summary>
public sealed class AdMobAppOpenAdvert : AppOpenAdvert
{
    public override void Request()
    {
        base.Request();
        // Disposes of the previous ad before the load, so a failed request leaves nothing to show.
        DestroyAd();
        Services.Ads.Load(AdFormat.AppOpen, Code, bid: null, OnLoadCompleted);
    }

    protected override void OnLoaded()
    {
        EngineLog.Info($"AppOpenAd loaded with response : {LoadedAd?.Network}");
        base.OnLoaded();
    }

    protected override bool ShowAd()
    {
        if (HasExpired || LoadedAd is not { CanShow: true } ad)
        {
            EngineLog.Error("App open ad is not ready yet.");
            return false;
        }

        // Comes before ad.Show, so that a close or failure raised during that call has the last
        // word on State.
        BeginShow();
        EngineLog.Info("Showing AppOpenAd.");
        ad.Show();
        return true;
    }
}
