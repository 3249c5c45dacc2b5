/*
 * Builds the popup's node tree and hands the controls that change to the popup's fields through
 * As(out ...). Texts and pictures that depend on the event start empty here, and UpdateValues
 * fills them when the popup is shown. All three buttons are built, and UpdateValues then leaves
 * one of them active.
 */
namespace Brindlecast.Lexiweave.UI;

public sealed partial class UISeasonEventPopup
{
    /// <summary>
    /// One picture per step, in step order. Track uses the same index for progressStep, so more
    /// pictures than SeasonEvent.StepCount would overrun that array, and fewer would leave null
    /// markers for UpdateTrack to call.
    /// </summary>
    private static readonly Picture[] Prizes = [StoreArt.Pouch, StoreArt.StarterGift, StoreArt.Chest, StoreArt.RoyalChest];

    public static Node Template()
    {
        var popup = new UISeasonEventPopup();
        return Kit.Card(popup, new CardHeader("", Theme.Teal) { Width = 980 },
            popup.Scene(),
            popup.Track(),
            Kit.Paragraph("", Theme.BodyText + 4, Theme.Ink).WithMarkup().As(out popup.descriptionText),
            Kit.Button("claim", Theme.Amber,
                    Kit.Image(null, 88).As(out popup.claimButtonIconImage),
                    Kit.Word(LocalizationKeyEnum.CLAIM, Theme.ButtonText, maxWidth: 340))
                .OnClick(popup.OnClaimClicked).As(out popup.claimButton),
            Kit.Button("play", LocalizationKeyEnum.PLAY).OnClick(popup.OnPlayClicked).As(out popup.playButton),
            Kit.Button("back", LocalizationKeyEnum.BACK, Theme.Info).OnClick(popup.OnCloseClicked).As(out popup.backButton))
            .As("title", out popup.titleText);
    }

    private Node Scene() => new Node("scene",
            Kit.Rays(440, Theme.White),
            Kit.Image(Art.Glow, 400, Theme.White.Faded(0.55f)),
            Kit.Image(null, 260).PoppingIn(0.15f).As(out collectibleImage),
            Kit.Chip(Theme.Ink, Kit.Icon(MaterialIconKind.ClockOutline, 44, Theme.Gold), Kit.Word("", Theme.BodyText - 4).As(out timeText))
                .CenteredAt(Anchor.Bottom))
        .With(backgroundImage = new Image { CornerRadius = Theme.Block.Radius }).WithHeight(440);

    private Node Track()
    {
        // The bar is measured in steps, not as a share of 1, which is why UpdateTrack multiplies
        // the overall progress by StepCount.
        var bar = Kit.Bar(track: Theme.Sand.Darker(0.08f), height: 52, full: SeasonEvent.StepCount).As(out progressAnimator);
        var markers = new Node("markers").Fill(new Insets(Right: 26));
        foreach (var (index, prize) in Prizes.Index())
        {
            // Each marker sits at the end of its step: with four steps, at 0.25, 0.5, 0.75 and 1.
            var place = new Vector2((index + 1f) / SeasonEvent.StepCount, 0.5f);
            markers.Add(UISeasonEventPrizeElem.Template(prize).CenteredAt(place).As(out progressStep[index]));
        }
        bar.Add(markers, Kit.Image(null, 100).CenteredAt(Anchor.Left, -14).As(out progressIconImage));
        return new Node("track", bar.Fill(new Insets(Left: 64, Top: 204, Right: 40, Bottom: 58))).WithHeight(314);
    }
}
