/*
 * Lays out the result of a campaign or daily level as a bill of coins above a progress bar. The
 * base class stores the result and sets the uncollected coins before it calls Fill, which picks
 * one of two paths. A campaign level shows the buttons, and its coins fly when the next button
 * asks for PayOut. A daily level has no buttons: its coins fly on a timer and the base leaves by
 * itself. Both paths use FlyUncollectedCoins, which resets the count, so the coins fly once.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The plainer layout of the level-complete screen, with a bill of the coins won, a daily step's too. It cannot show a riddle.</summary>
public sealed class UILevelCompleteScreen : LevelCompleteScreenBase
{
    private const float CoinFlightSeconds = 1.25f;

    private Node campaingContainer = null!, buttonsContainer = null!, coinsSectionContainer = null!, coinsWonTotalCoinsImage = null!;
    private Node coinsExtraWordsContainer = null!;
    private Label coinsWonLevelText = null!, coinsWonExtraWordsText = null!, coinsWonSectionText = null!, coinsWonTotalText = null!;
    private ProgressRow progress = null!;
    private RewardedOffer rewardedButtonContainer = null!;

    public static Node Template()
    {
        var screen = new UILevelCompleteScreen();
        var bill = Kit.Column(
            CoinRow(LocalizationKeyEnum.LEVEL_FINISHED, out screen.coinsWonLevelText),
            CoinRow(LocalizationKeyEnum.EXTRA_WORDS, out screen.coinsWonExtraWordsText).As(out screen.coinsExtraWordsContainer),
            CoinRow(LocalizationKeyEnum.SECTION_COMPLETED, out screen.coinsWonSectionText).As(out screen.coinsSectionContainer),
            CoinRow(LocalizationKeyEnum.TOTAL, out screen.coinsWonTotalText).As(out var total));
        // CoinRow puts the coin image last, and the coins take off from the one in the total's
        // row. Anything added after the image there would become the starting point instead.
        screen.coinsWonTotalCoinsImage = total.Children[^1];

        return screen.Frame(new Node("content",
            Kit.Column(
                screen.Splendor(),
                ProgressRow.Template().As(out screen.progress),
                bill.Spaced(12).Padded((44, 28)).On(Theme.Cream, Theme.Sheet).As(out screen.campaingContainer),
                Kit.Column(
                    screen.NextButton().Sized(680, 150),
                    Kit.Row(
                        screen.Book(),
                        RewardedOffer.Template(isPlain: true).Sized(480, 124).As(out screen.rewardedButtonContainer)))
                .Spaced(40).Padded((0, 16)).As(out screen.buttonsContainer))
            .WithWidth(ContentWidth).With(new ShrinkToFit())).Fill(new Insets(Top: Theme.TopBarHeight, Bottom: Theme.Margin)));
    }

    protected override void Fill()
    {
        if (Result.level is not { } level)
            return;
        // Doubles as the test for the mode: whatever is not a campaign level is treated as a daily
        // one below.
        buttonsContainer.Active = Result.gameMode == GameManager.GAME_MODE.CAMPAIGN;
        if (!buttonsContainer.Active)
        {
            // The step's coins were paid when the level was booked; the bill shows them, and they fly once the bar has moved.
            campaingContainer.Active = UncollectedCoins > 0;
            // Has to read the coins now, as PayDailyPrize later sets them to zero. The whole prize
            // stands in the level row, so the other two rows hide.
            Bill(level: UncollectedCoins, extraWords: 0, section: 0, total: UncollectedCoins);
            PlayDaily(progress, (done, count) => LocalizationKeyEnum.CHALLENGE_X.Text($"{done}/{count}"));
            // The coins take off after 1.5 seconds, and the base leaves after 3, which leaves room
            // for the 1.25 second flight.
            StartRoutine(PayDailyPrize());
            return;
        }

        campaingContainer.Active = true;
        DescribeLevel(level);
        // Passing the result lets the offer recognise a completion it has seen, so a return to
        // this screen does not renew it.
        rewardedButtonContainer.Setup(RewardedManager.Instance.ShouldShowLevelCompleteRewardedAdButton(), Result);
        Bill(Result.levelCoinsAwarded, Result.extraWordsCoinsAwarded, Result.categoryCoinsAwarded, Result.GetTotalCoinsAwarded());
        progress.Caption = level.subCategoryInfo.title;
        // Level 4 of 12 in the sub-category moves the bar from 3/12 to 4/12.
        StartRoutine(Advance(progress, level.levelData.SubCategoryLevelNumber, level.subCategoryInfo.LevelDatas.Count));
    }

    /// <summary>
    /// The base waits this long before leaving, so with no coins to fly it does not hold the player
    /// up.
    /// </summary>
    protected override float PayOut() => FlyUncollectedCoins(coinsWonTotalCoinsImage) ? CoinFlightSeconds : 0;

    protected override void ShowDefinitions(Popup.PopupClosed closed) =>
        PopupManager.Instance.Show(PopupManager.POPUP.DEFINITIONS, null, closed);

    /// <summary>
    /// The total is taken as given, not summed here. Extra words and section hide at zero, while
    /// level and total stay and read "0".
    /// </summary>
    private void Bill(int level, int extraWords, int section, int total)
    {
        coinsWonLevelText.Text = Signed(level);
        coinsWonExtraWordsText.Text = Signed(extraWords);
        coinsWonSectionText.Text = Signed(section);
        coinsWonTotalText.Text = Signed(total);
        coinsExtraWordsContainer.Active = extraWords != 0;
        coinsSectionContainer.Active = section != 0;
    }

    private IEnumerator PayDailyPrize()
    {
        // Matches the pause and the count in Advance, 1 + 0.5 seconds, so the coins leave as the
        // bar arrives.
        yield return Wait.Seconds(CountDelay + CountSeconds);
        FlyUncollectedCoins(coinsWonTotalCoinsImage);
    }

    private static string Signed(int coins) => coins > 0 ? $"+{Counts.Write(coins)}" : "0";

    private static Node CoinRow(LocalizationKeyEnum caption, out Label amount) => Kit.Row(
        Kit.Text(caption, color: Theme.Muted).Aligned(Anchor.Left),
        Kit.Word("", color: Theme.Ink).As(out amount),
        Kit.Image(Art.Coin, 52)).Spaced(12);
}
