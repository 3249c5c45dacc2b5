namespace Brindlecast.Lexiweave.UI;

public sealed partial class UILeaderboardsUserPopup
{
    private const float AvatarSize = 128;

    private static readonly SKColor MessageColor = Theme.Muted, ErrorColor = Theme.Alert, SuccessColor = Theme.Go.Darker(0.2f);

    private Image portrait = null!;
    private InputField nicknameInput = null!;
    private Label messageText = null!;
    private Node avatarContainer = null!;
    private Button countryButton = null!;
    private CountryLabel country = null!;

    public static Node Template()
    {
        var popup = new UILeaderboardsUserPopup();
        return Kit.Card(popup, LocalizationKeyEnum.YOUR_PROFILE,
            Kit.Column(
                Kit.Row(
                    Kit.Image(null, 168).As(out popup.portrait),
                    Kit.Column(
                        Heading(LocalizationKeyEnum.NICKNAME),
                        Kit.Field("nickname", LocalizationKeyEnum.NICKNAME, maxLength: 20)
                            .Add(Kit.Icon(MaterialIconKind.Pencil, 44, Theme.Quiet).At(Anchor.Right, x: -24)).As(out popup.nicknameInput))
                        .Spaced(10)),
                new Node("message", Kit.BoxedText("", Theme.SmallText + 2, MessageColor).As(out popup.messageText)).WithHeight(56),
                Heading(LocalizationKeyEnum.SELECT_AVATAR)).Spaced(8),
            Kit.Grid(columns: 5, AvatarSize).As(out popup.avatarContainer),
            Kit.Column(
                Heading(LocalizationKeyEnum.COUNTRY),
                Kit.Pressable("country",
                    Kit.ListRow(
                        CountryLabel.Template(Theme.Ink).As(out popup.country),
                        Kit.Icon(MaterialIconKind.ChevronRight, 56, Theme.Quiet)))
                    .WithHeight(Theme.TouchSize + 8).As(out popup.countryButton)).Spaced(12));
    }

    private static Node Heading(LocalizationKeyEnum text) => Kit.Text(text, Theme.SmallText + 2, Theme.Muted).Aligned(Anchor.Left);

    private Node AvatarChoice(Picture icon, int index)
    {
        var choice = Kit.Pressable($"avatar_{index}",
            Kit.Image(icon, AvatarSize - 8),
            new Node("chosen", Kit.Check().CenteredAt(Anchor.TopRight, -18, -18)).Sized(AvatarSize + 16)
                .On(Theme.Go.Faded(0), Theme.Pill with { Border = 6, BorderColor = Theme.Go }).PoppingIn());
        choice.Get<Button>()!.Clicked += () => OnAvatarClicked(index);
        return choice;
    }
}
