namespace Brindlecast.Lexiweave.UI;

/// <summary>The plainer layout of the level-complete screen, with a bill of the coins won. It cannot show a riddle.</summary>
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
        campaingContainer.Active = buttonsContainer.Active = Result.gameMode == GameManager.GAME_MODE.CAMPAIGN;
        if (!campaingContainer.Active)
        {
            PlayDaily(progress, (done, count) => LocalizationKeyEnum.CHALLENGE_X.Text($"{done}/{count}"));
            return;
        }

        DescribeLevel(level);
        rewardedButtonContainer.Setup(RewardedManager.Instance.ShouldShowLevelCompleteRewardedAdButton(), Result);
        coinsWonLevelText.Text = Signed(Result.levelCoinsAwarded);
        coinsWonExtraWordsText.Text = Signed(Result.extraWordsCoinsAwarded);
        coinsWonSectionText.Text = Signed(Result.categoryCoinsAwarded);
        coinsWonTotalText.Text = Signed(Result.GetTotalCoinsAwarded());
        coinsExtraWordsContainer.Active = Result.extraWordsCoinsAwarded != 0;
        coinsSectionContainer.Active = Result.categoryCoinsAwarded != 0;
        progress.Caption = level.subCategoryInfo.title;
        StartRoutine(Advance(progress, level.levelData.SubCategoryLevelNumber, level.subCategoryInfo.LevelDatas.Count));
    }

    protected override float PayOut() => FlyUncollectedCoins(coinsWonTotalCoinsImage) ? CoinFlightSeconds : 0;

    protected override void ShowDefinitions(Popup.PopupClosed closed) =>
        PopupManager.Instance.Show(PopupManager.POPUP.DEFINITIONS, null, closed);

    private static string Signed(int coins) => coins > 0 ? $"+{coins}" : "0";

    private static Node CoinRow(LocalizationKeyEnum caption, out Label amount) => Kit.Row(
        Kit.Text(caption, color: Theme.Muted).Aligned(Anchor.Left),
        Kit.Word("", color: Theme.Ink).As(out amount),
        Kit.Image(Art.Coin, 52)).Spaced(12);
}
