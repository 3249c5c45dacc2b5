/*
 * Presents prizes that are already counted as given and makes sure they are credited. OnShowing
 * parses the input into prizes, builds their views and makes the offer. Claiming, hiding and
 * quitting lead to payment, where Pay passes Credit to the manager that matches the origin, and
 * Credit gives each prize in turn.
 */
using static Brindlecast.Lexiweave.LWReward;

namespace Brindlecast.Lexiweave.UI;

/// <summary>
/// One or two prizes of a daily gift or a push message. Its input is the <see cref="ORIGIN"/>, then each prize's type name and amount.
/// The opener has already counted them as given, so they are paid however the popup closes.
/// </summary>
public sealed partial class UIPushRewardPopup : DoublingPopup
{
    public enum ORIGIN { PUSH, DAILY_REWARD }

    private ORIGIN origin;
    private List<Prize> prizes = [];

    protected override string Placement =>
        origin == ORIGIN.DAILY_REWARD ? Macros.PLACEMENT.DAILY_REWARD : Macros.PLACEMENT.PUSH_NOTIFICATION;

    protected override float LingerSeconds => 0.75f;

    /// <summary>
    /// A watched ad takes precedence over the origin, so a doubled daily gift is booked as coming
    /// from an ad.
    /// </summary>
    private string Source =>
        SawRewarded ? Macros.SOURCE.AD : origin == ORIGIN.DAILY_REWARD ? Macros.SOURCE.DAILY_REWARD : Macros.SOURCE.PUSH;

    public override void OnShowing(object[]? inData)
    {
        origin = (ORIGIN)inData![0];
        // After the origin the items are read in pairs: an origin, a name, 3, a name and 1 become
        // two prizes with amounts 3 and 1. A name without an amount throws.
        prizes = [.. inData[1..].Chunk(2).Select(pair => new Prize(ParseType((string)pair[0]), (int)pair[1]))];
        // Has to come before the offer, so that the labels exist when ShowAmounts fills them.
        ShowPrizes();
        OfferPrize();
    }

    public override void OnHiding()
    {
        base.OnHiding();
        PayOnce();
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        // The list is empty until OnShowing has run, and quitting before then must not collect a
        // gift.
        if (prizes.Count > 0)
            PayOnce();
    }

    protected override void ShowAmounts(double factor)
    {
        foreach (var (prize, label) in prizes.Zip(amountTexts))
            label.Text = $"x{Counts.Write(Scale(prize.Amount, factor))}";
        messageText.Text = prizes is [var only]
            ? LocalizationManager.Format(Macros.TRANSLATION_KEYS.DAILY_CHALLENGE_WON_HINT[(int)only.Type], Scale(only.Amount, factor))
            : "";
    }

    protected override void Pay()
    {
        // Read before Collect receives Credit, because the counter animates from the old balance
        // to the new one.
        var before = WalletManager.Instance.GetCoins();
        if (origin == ORIGIN.PUSH)
            PushManager.Instance.Collect(Credit);
        else
            DailyRewardManager.Instance.Collect(Credit);
        CoinAnimationController.Instance.SetCoinsTextAnimateDelayed(before, WalletManager.Instance.GetCoins(), 1.25f);
        foreach (var echo in echoes)
            echo.Play();
    }

    private void Credit()
    {
        foreach (var prize in prizes)
            GameManager.Instance.GiveHints(prize.Type, Payout(prize.Amount), Placement, Source);
    }

    /// <summary>
    /// Multi hints are accepted under two names, and an unknown name counts as coins instead of
    /// failing.
    /// </summary>
    internal static REWARD_TYPE ParseType(string name) => name switch
    {
        Macros.PUSH_HINT => REWARD_TYPE.HINT,
        Macros.PUSH_TARGET => REWARD_TYPE.TARGET,
        Macros.PUSH_MULTI or nameof(REWARD_TYPE.MULTI_HINT) => REWARD_TYPE.MULTI_HINT,
        _ => REWARD_TYPE.COINS,
    };

    private sealed record Prize(REWARD_TYPE Type, int Amount);
}
