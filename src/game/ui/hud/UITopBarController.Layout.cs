/*
 * Builds the top bar's node tree and fills the component's fields with its buttons. Every button
 * made through Sliding gets its click handler and a SlidingButton, which hides it on creation, so
 * nothing shows until UpdateButtons slides it in. The back button and the coin counter sit in a
 * node of their own, which OnFrame can lift over popups without the rest.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UITopBarController
{
    /// <summary>
    /// Distances from the edges to button centres, and how far a button moves to hide. Middle is
    /// 100 below the top edge, so moving up by DeltaY puts the centre 100 above it.
    /// </summary>
    private const float Middle = -100, FirstSlot = 96, SlotStep = 134, DeltaX = 300, DeltaY = 200;

    public static Node Template()
    {
        // Created before the nodes, because they write into its fields and bind its handlers while
        // they are being built.
        var bar = new UITopBarController();
        var coins = Kit.Pressable("store",
            Kit.Surface(Theme.Glass, Theme.Pill,
                Kit.Image(Art.Coin, 76).CenteredAt(Anchor.Left, 50).As(out var coin),
                Kit.Text("0", Theme.BodyText + 2).Named("coins").Fill(new Insets(Left: 94, Right: 80)).As(out Label counter),
                Kit.Medallion(MaterialIconKind.Plus, Theme.Go, 62).CenteredAt(Anchor.Right, -45)),
            Kit.Stamp(LocalizationKeyEnum.SALE_SHORT, tilt: 6).CenteredAt(Anchor.BottomRight, -70, -12).As(out bar.salesStamp));
        var invite = Kit.IconButton("invite", MaterialIconKind.AccountPlus).Add(
            Kit.Chip(Theme.Cream, Kit.RewardChip(Art.Coin, "", size: 44)).Padded((10, 4)).CenteredAt(Anchor.Bottom, y: -14)
                .As(out bar.inviteFriendsCoinsPlaceholder).As(out bar.inviteFriendsCoinsText));

        // Settings and back share slot 0, which works because no screen in SlotsByScreen asks for
        // both. More games and invite share slot 2, where UpdateSharedSlot lets in one at a time.
        return new Node("top_bar",
            InSlot(0, Kit.IconButton("settings", MaterialIconKind.Cog), OnSettingsClicked).As(out bar.settingsButton),
            InSlot(1, Kit.IconButton("levels", MaterialIconKind.Map), OnCategoriesClicked).As(out bar.categoriesButton),
            InSlot(2, Kit.IconButton("more_games", MaterialIconKind.GamepadVariant), OnMoreGamesClicked).As(out bar.moreGamesButton),
            InSlot(2, invite, bar.OnInviteFriendsClicked).As(out bar.inviteFriendsButton),
            bar.FeatureButtons(),
            new Node("above_popups",
                InSlot(0, Kit.IconButton("back", MaterialIconKind.ChevronLeft), OnBackClicked).As(out bar.backButton),
                Sliding(coins.Sized(340, 100).CenteredAt(Anchor.TopRight, -206, Middle), OnCoinClicked).As(out bar.coinsButton))
                .As(out bar.abovePopups),
            CoinAnimationController.Template(counter, coin)).With(bar);
    }

    /// <summary>Puts a button below the home screen's logo, or above the level-complete screen's progress bar.</summary>
    private static T Placed<T>(T button) where T : Component
    {
        // Only the height changes, so the button keeps its side of the screen. It is set at each
        // showing, because both screens use the same button.
        button.Node.Position = button.Node.Position with { Y = CurrentScreen == ScreenManager.SCREENS.LEVEL_COMPLETED ? 270 : 30 };
        return button;
    }

    /// <summary>
    /// Centres are evenly spaced from the left: slot 0 at 96, slot 1 at 230 and slot 2 at 96 + 2 *
    /// 134 = 364.
    /// </summary>
    private static Node InSlot(int slot, Node button, Action clicked) =>
        Sliding(button.CenteredAt(Anchor.TopLeft, FirstSlot + slot * SlotStep, Middle), clicked);

    private static Node Sliding(Node button, Action clicked) => button.OnClick(clicked).With(new SlidingButton(new Vector2(0, DeltaY)));

    private Node FeatureButtons()
    {
        // The season event hides to the left, its centre going from 124 inside the edge to 176
        // beyond it. The piggy bank gets no SlidingButton here and relies on its own ShowButton
        // and HideButton.
        var buttons = new Node("features",
            SeasonEventButton.Template().CenteredAt(Anchor.Left, 124).As(out seasonEventButton)
                .With(seasonEventSlide = new SlidingButton(new Vector2(-DeltaX, 0))),
            PiggyBankButton.Template().CenteredAt(Anchor.Right, -124).As(out piggyBankButton));
        seasonEventButton.SetButtonCallback(OnSeasonEventClicked);
        piggyBankButton.SetButtonCallback(OnPiggyButtonClicked);
        return buttons;
    }
}
