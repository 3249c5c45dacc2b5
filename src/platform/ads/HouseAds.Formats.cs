/*
 * Acts out banners and full-screen ads without a network, raising the events a caller waits for in
 * a set order. A banner gets its offer and view in a deferred load, then raises Paid once, when it
 * is first both loaded and not hidden. A full-screen ad is built with its offer and can be shown
 * once. Banners ask the owning HouseAds for the outcome of a request; full-screen ads read its
 * mode and share its isPlaying flag, which keeps two from playing together.
 */
using System.Numerics;
using Ravelkit.Engine;

namespace Ravelkit.Platform;

public sealed partial class HouseAds
{
    private sealed class BannerAd(HouseAds house, string unitId, bool atTop, Node? area) : IBannerAd
    {
        private Offer? offer;
        private Node? view;
        private bool isHidden;
        private bool isPaid;
        private bool isDisposed;

        public event Action<AdValue>? Paid;
        public event Action? Loaded;
        public event Action<AdError?>? FailedToLoad;

        public string? Network => offer?.Network;

        public Vector2 Size => view?.Rect.Size ?? Vector2.Zero;

        public void Load(Bid? bid) => house.Later(() =>
        {
            // Dispose may come between the call and this deferred run; going on would put up a
            // view after its owner had let go.
            if (isDisposed)
                return;
            if (house.Request(unitId) is { } error)
            {
                FailedToLoad?.Invoke(error);
                return;
            }

            offer = OfferFor(AdFormat.Banner, unitId, bid);
            view = area is null ? Presenter?.ShowBannerAd(atTop) : Presenter?.ShowBoxAd(area);
            Loaded?.Invoke();
            Refresh();
        });

        public void Show()
        {
            isHidden = false;
            Refresh();
        }

        public void Hide()
        {
            isHidden = true;
            Refresh();
        }

        public void Dispose()
        {
            isDisposed = true;
            view?.DestroyNow();
            (view, offer) = (null, null);
        }

        /// <summary>
        /// Hide, Load, Show gives Loaded with an inactive view and no Paid, then Paid at Show;
        /// later toggling pays nothing more.
        /// </summary>
        private void Refresh()
        {
            view?.Active = !isHidden;
            if (isHidden || isPaid || offer is null)
                return;
            isPaid = true;
            Paid?.Invoke(offer.Value);
        }
    }

    private sealed class FullScreenAd(HouseAds house, AdFormat format, Offer offer) : IFullScreenAd
    {
        private bool isSpent;

        public event Action<AdValue>? Paid;
        public event Action? Opened;
        public event Action? Closed;
        public event Action? FailedToShow;

        public string? Network => offer.Network;

        public bool CanShow => !isSpent;

        public void Show(Action? onReward)
        {
            // Worked out before isSpent is set, or the first show would refuse itself. A show that
            // fails uses up the ad too.
            var fails = isSpent || house.isPlaying || house.Fails || house.Mode == NoShow;
            isSpent = true;
            if (fails || Presenter is not { } presenter)
                Stage.Post(() => FailedToShow?.Invoke());
            else
                Play(presenter, onReward);
        }

        public void Dispose() => isSpent = true;

        private async void Play(IStandInPresenter presenter, Action? onReward)
        {
            house.isPlaying = true;
            var playing = presenter.PlayAdAsync(format);
            // Lets Show return to its caller before Opened is raised.
            await Task.Yield();
            Opened?.Invoke();
            EngineLog.Guard(() => Paid?.Invoke(offer.Value));

            var watchedToTheEnd = await playing;
            // Cleared before the callbacks, so that a reward or Closed handler can show another ad
            // at once.
            house.isPlaying = false;
            if (watchedToTheEnd)
                onReward?.Invoke();
            Closed?.Invoke();
        }
    }
}
