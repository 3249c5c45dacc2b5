namespace Brindlecast.Lexiweave.UI;

public sealed partial class UITopBarController
{
    private const float Middle = -100, FirstSlot = 96, SlotStep = 134, SlideDistance = 200;

    public static Node Template()
    {
        var bar = new UITopBarController();
        var coins = Kit.Pressable("store",
            Kit.Surface(Theme.Glass, Theme.Pill,
                Kit.Image(Art.Coin, 76).CenteredAt(Anchor.Left, 50).As(out var coin),
                Kit.Text("0", Theme.BodyText + 2).Named("coins").Fill(new Insets(Left: 94, Right: 80)).As(out Label counter),
                Kit.Medallion(MaterialIconKind.Plus, Theme.Go, 62).CenteredAt(Anchor.Right, -45)),
            Kit.Stamp(LocalizationKeyEnum.SALE_SHORT, tilt: 6).CenteredAt(Anchor.BottomRight, -70, -12).As(out bar.salesStamp));
        var invite = Kit.IconButton("invite", MaterialIconKind.AccountPlus).Add(
            Kit.Chip(Theme.Cream, Kit.RewardChip(Art.Coin, "", size: 44)).Padded((10, 4)).CenteredAt(Anchor.Bottom, y: -14)
                .As(out bar.inviteFriendsCoinsText));

        return new Node("top_bar",
            InSlot(0, Kit.IconButton("settings", MaterialIconKind.Cog), OnSettingsClicked).As(out bar.settingsButton),
            InSlot(1, Kit.IconButton("levels", MaterialIconKind.Map), OnCategoriesClicked).As(out bar.categoriesButton),
            InSlot(2, Kit.IconButton("more_games", MaterialIconKind.GamepadVariant), OnMoreGamesClicked).As(out bar.moreGamesButton),
            InSlot(2, invite, bar.OnInviteFriendsClicked).As(out bar.inviteFriendsButton),
            bar.FeatureButtons(),
            new Node("above_popups",
                InSlot(0, Kit.IconButton("back", MaterialIconKind.ChevronLeft), OnBackClicked).As(out bar.backButton),
                Sliding(coins.Sized(296, 100).CenteredAt(Anchor.TopRight, -184, Middle), OnCoinClicked).As(out bar.coinsButton))
                .As(out bar.abovePopups),
            CoinAnimationController.Template(counter, coin)).With(bar);
    }

    private static Node InSlot(int slot, Node button, Action clicked) =>
        Sliding(button.CenteredAt(Anchor.TopLeft, FirstSlot + slot * SlotStep, Middle), clicked);

    private static Node Sliding(Node button, Action clicked)
    {
        button.Get<Button>()!.Clicked += clicked;
        return button.With(new SlidingButton(new Vector2(0, SlideDistance)));
    }
}
