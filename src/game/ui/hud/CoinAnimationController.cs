using System.Globalization;

namespace Brindlecast.Lexiweave;

/// <summary>The coin number in the top bar, and the coins that fly to it. It always ends on the wallet's balance.</summary>
public sealed class CoinAnimationController(Label coinsText, Node animateTo) : Singleton<CoinAnimationController>
{
    private const float AnimationDuration = 0.75f, DelayBetweenCoins = 0.07f, CountSeconds = 0.5f, DeltaPosition = 50;

    // However large the grant, its coins are on their way within this time.
    private const float LongestStream = 2.5f;

    // The final number stays this long in a counter that only came in for the grant.
    private const float ReadingSeconds = 0.6f;
    private const int FewestCoins = 20, MostCoins = 200;

    private readonly ClipPlayer bump = animateTo.Attach(new ClipPlayer(new Clip("Bump").Scale(animateTo, (0, 1.25f), (0.2f, 1, Ease.Out))));
    private ObjectPool coinPool = null!;
    private int coinsInFlight;
    private double receivesUntil;

    /// <summary>A grant is on its way to the counter or has only just been counted, so the counter ought to be in sight.</summary>
    public bool IsReceiving => coinsInFlight > 0 || Time.Game < receivesUntil;

    private static int Balance => WalletManager.Instance.GetCoins();
    // The text is grouped as the language writes counts; its digits are the number.
    private int? Shown => int.TryParse(string.Concat(coinsText.Text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture, out var shown)
        ? shown
        : null;

    /// <summary>The layer that coins fly in, towards the counter's picture.</summary>
    public static Node Template(Label counter, Node landing) =>
        new Node("flying_coins") { SortOrder = Theme.Layer.Coins }.With(new CoinAnimationController(counter, landing));

    public void SetCoinsText(int coins) => SetCoinsText_aux(coinsText, coins);

    public void SetCoinsText_aux(Label label, int coins) => Count(label, coins, coins, 0);

    public void SetCoinsTextAnimate(int coins) => Count(coinsText, Shown ?? coins, coins, CountSeconds);

    /// <summary>Counts up after a delay, to the balance as it is by then should it have changed meanwhile.</summary>
    public void SetCoinsTextAnimateDelayed(int coinsFrom, int coinsTo, float delay)
    {
        if (coinsTo > coinsFrom)
            ExpectCount(delay);
        this.DelayedInvoke(CountUp, delay);

        void CountUp() =>
            Count(coinsText, Math.Min(coinsFrom, Balance), coinsInFlight > 0 ? Math.Min(coinsTo, Balance) : Balance, CountSeconds);
    }

    /// <summary>Flies a coin for every ten granted, and at least twenty.</summary>
    public void AnimateCoins(int fromCoinAmount, int toCoinAmount, Node fromRect, float delay, float duration)
    {
        var count = Math.Clamp((toCoinAmount - fromCoinAmount) / 10, FewestCoins, MostCoins);
        AnimateCoins(fromCoinAmount, toCoinAmount, [.. Enumerable.Repeat(fromRect, count)], delay, duration);
    }

    /// <summary>Flies one coin from each node; each raises the counter by its share as it lands.</summary>
    /// <param name="duration">When above 0, the gap between two coins is this divided by the amount granted.</param>
    public void AnimateCoins(int fromCoinAmount, int toCoinAmount, IReadOnlyList<Node> fromRects, float delay, float duration)
    {
        SoundManager.Instance.Play("coins-awarded");
        var (granted, count) = ((double)toCoinAmount - fromCoinAmount, Math.Min(fromRects.Count, MostCoins));
        if (count == 0)
        {
            SetCoinsTextAnimateDelayed(fromCoinAmount, toCoinAmount, delay);
            return;
        }

        var spacing = Math.Min(duration > 0 && granted > 0 ? duration / granted : DelayBetweenCoins, LongestStream / count);
        for (var i = 0; i < count; i++)
        {
            var amountOnLanding = (int)(fromCoinAmount + granted * (i + 1) / count);
            StartRoutine(AnimateCoin(fromRects[i].WorldCenter, (float)spacing * i + delay, amountOnLanding));
        }
    }

    /// <summary>Runs a grant, and flies one coin for every <paramref name="coinsEach"/> that it added to the wallet.</summary>
    public void AnimateGrant(Action grant, Node from, float delay, int coinsEach = 10)
    {
        var before = Balance;
        grant();
        AnimateCoins(before, Balance, [.. Enumerable.Repeat(from, Math.Clamp((Balance - before) / coinsEach, 0, MostCoins))], delay, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        coinPool = new ObjectPool(() => Kit.Image(Art.Coin, animateTo.Width), 1, Node);
        ScreenManager.OnSwitchingScreens += CatchUp;
        LocalizationManager.Instance.RegisterCallback(Regroup);
    }

    protected override void OnDestroy()
    {
        ScreenManager.OnSwitchingScreens -= CatchUp;
        LocalizationManager.Instance.UnregisterCallback(Regroup);
        base.OnDestroy();
    }

    // A count under way writes its next number in the new language by itself; a still one is written again.
    private void Regroup()
    {
        if (Shown is { } shown)
            coinsText.Text = Counts.Write(shown);
    }

    /// <summary>A level's prize is paid at once and counted up by the screens that follow it, which the player may never see out.</summary>
    private void CatchUp(ScreenManager.SCREENS from, ScreenManager.SCREENS to)
    {
        var countsThePrize = to is ScreenManager.SCREENS.LEVEL_COMPLETED or ScreenManager.SCREENS.DAILY_CHALLENGE;
        if (!countsThePrize && coinsInFlight == 0 && Shown != Balance)
            SetCoinsTextAnimate(Balance);
    }

    private static float Jitter() => (Application.Random.NextSingle() * 2 - 1) * DeltaPosition;

    // Hosted here, because the label is inactive while a popup hides the top bar.
    private void Count(Label label, int from, int to, float seconds) => label.AnimateIntText(from, to, "", "", seconds, host: this);

    private void ExpectCount(float delay) => receivesUntil = Math.Max(receivesUntil, Time.Game + delay + CountSeconds + ReadingSeconds);

    private IEnumerator AnimateCoin(Vector2 source, float startDelay, int setCoinAmountTextTo)
    {
        coinsInFlight++;
        yield return Wait.Seconds(startDelay);

        var coin = coinPool.GetObject();
        var start = source + new Vector2(Jitter(), Jitter());
        var swerve = start + new Vector2(3 * Jitter(), Jitter() - 2 * DeltaPosition);
        yield return ExtensionMethod.Progress(AnimationDuration, progress =>
        {
            var t = Ease.InOut(progress);
            coin.WorldPosition = Vector2.Lerp(Vector2.Lerp(start, swerve, t), Vector2.Lerp(swerve, animateTo.WorldCenter, t), t);
            coin.Scale = new Vector2(Theme.Pop(Math.Min(progress * 4, 1)));
        });
        coinPool.ReturnObjectToPool(coin);
        bump.Play();
        ExpectCount(delay: 0);

        // Coins may have been spent or granted since this one set out, so its number is only a step on the way.
        SetCoinsTextAnimate(--coinsInFlight == 0 ? Balance : Math.Min(Math.Max(setCoinAmountTextTo, Shown ?? 0), Balance));
    }
}
