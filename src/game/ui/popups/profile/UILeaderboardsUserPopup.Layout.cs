/*
 * Builds the profile card from top to bottom: portrait and nickname, message line, avatar grid and
 * country row. Template makes the popup first, so that each control can be stored in its field
 * while the tree is put together. The card starts without data: Initialize fills the grid and
 * OnShowing the values.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UILeaderboardsUserPopup
{
    /// <summary>
    /// The message routines blend between these colours, starting from MessageColor.
    /// </summary>
    private static readonly SKColor MessageColor = Theme.Muted, ErrorColor = Theme.Alert, SuccessColor = Theme.Go.Darker(0.2f);

    private Image portrait = null!;
    private InputField nicknameInput = null!;
    private Label errorMessageText = null!;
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
                new Node("message", Kit.BoxedText("", Theme.SmallText + 2, MessageColor).As(out popup.errorMessageText)).WithHeight(56),
                Heading(LocalizationKeyEnum.SELECT_AVATAR)).Spaced(8),
            Kit.Grid(columns: 5, UILeaderboardUserAvatarItem.Size).As(out popup.avatarContainer),
            Kit.Column(
                Heading(LocalizationKeyEnum.COUNTRY),
                Kit.Pressable("country",
                    Kit.ListRow(
                        CountryLabel.Template(Theme.Ink).As(out popup.country),
                        Kit.Icon(MaterialIconKind.ChevronRight, 56, Theme.Quiet)))
                    .WithHeight(Theme.TouchSize + 8).As(out popup.countryButton)).Spaced(12));
    }

    private static Node Heading(LocalizationKeyEnum text) => Kit.Text(text, Theme.SmallText + 2, Theme.Muted).Aligned(Anchor.Left);
}
