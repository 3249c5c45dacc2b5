using System.Numerics;
using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>The ad network. Every load completes, one way or the other, on a later frame.</summary>
public interface IAdService
{
    void Initialize();

    /// <summary>A banner across the top or the bottom of the window.</summary>
    IBannerAd CreateBanner(string unitId, bool atTop);

    /// <summary>A banner that fills the given node, wherever that goes.</summary>
    IBannerAd CreateBanner(string unitId, Node area);

    /// <summary>Loads an interstitial, rewarded or app-open ad. The callback gets the ad, or why there is none.</summary>
    void Load(AdFormat format, string unitId, Bid? bid, Action<IFullScreenAd?, AdError?> onComplete);

    /// <summary>Opens the network's own diagnostics, for developers.</summary>
    void OpenInspector();
}

/// <summary>One ad. Disposing of it takes it off the screen and ends its events.</summary>
public interface IAd : IDisposable
{
    event Action<AdValue>? Paid;

    /// <summary>The mediation adapter that served the ad; null until it has loaded.</summary>
    string? Network { get; }
}

/// <summary>A banner view. It shows as soon as it has loaded, unless it was hidden before.</summary>
public interface IBannerAd : IAd
{
    event Action? Loaded;

    event Action<AdError?>? FailedToLoad;

    /// <summary>In canvas units.</summary>
    Vector2 Size { get; }

    void Load(Bid? bid);

    void Show();

    void Hide();
}

/// <summary>A loaded ad that can be shown once. Game time stands still from its opening to its close.</summary>
public interface IFullScreenAd : IAd
{
    event Action? Opened;

    event Action? Closed;

    event Action? FailedToShow;

    bool CanShow { get; }

    /// <param name="onReward">Runs before <see cref="Closed"/> when a rewarded ad was watched to its end.</param>
    void Show(Action? onReward = null);
}

public enum AdFormat { Banner, Interstitial, Rewarded, AppOpen }

public enum AdPrecision { Unknown, Estimated, PublisherProvided, Precise }

/// <summary>What one impression earned, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string Currency, AdPrecision Precision);

/// <summary>Why an ad did not load.</summary>
public sealed record AdError(int Code, string Message);
