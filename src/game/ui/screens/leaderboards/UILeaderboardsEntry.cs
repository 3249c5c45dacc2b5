/*
 * Draws one leaderboard row and can be set up again and again, because the screen reuses its rows
 * for other players and boards. Setup writes rank, points, medal and colour from the given data.
 * Name, picture and flag come from that data for other players, but for the player's own row from
 * LeaderboardsManager, whose change event then keeps them current.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>One row of a leaderboard. The first three places wear medals, and the player's row follows the player's profile.</summary>
public sealed class UILeaderboardsEntry : Component
{
    /// <summary>
    /// Indexed by ranking minus one, so the length also sets how many places get a medal.
    /// </summary>
    private static readonly SKColor[] Medals = [Theme.Amber.Mix(Theme.Gold, 0.4f), Theme.Quiet, Theme.Orange.Darker(0.22f)];
    private static readonly SKColor OwnRowColor = Theme.Gold.Lighter(0.6f);

    private Panel strip = null!, medal = null!;
    private Image userImage = null!, flagImage = null!;
    private Label positionText = null!, nameText = null!, pointsText = null!;

    public static Node Template(PanelStyle style)
    {
        var entry = new UILeaderboardsEntry();
        return Kit.Row(
            new Node("place",
                Kit.Surface(Theme.Gold, Theme.RaisedPill with { Lip = 6, Shadow = 0 }).Sized(76).As(out entry.medal),
                Kit.Text("", color: Theme.Ink).As(out entry.positionText)).Sized(92),
            Kit.Image(null, 100).As(out entry.userImage).Add(
                Kit.Image(null, 46).CenteredAt(Anchor.BottomRight, -10, 16).As(out entry.flagImage)),
            Kit.Text("", color: Theme.Ink).Aligned(Anchor.Left).As(out entry.nameText),
            Kit.Row(
                Kit.Word("", color: Theme.Ink, maxWidth: 200).As(out entry.pointsText),
                Kit.Image(Art.Points, 44)).Hugging().Spaced(10))
            .Hugging(Axes.None).Padded(new Insets(Left: 20, Right: 28)).WithHeight(128)
            .On(Theme.Sand, style).As(out entry.strip).With(entry);
    }

    public void Setup(LeaderboardUserSimple row, bool isUser)
    {
        // A place without points earns no medal, and the range check keeps the index inside the
        // array. Rank 2 with 150 points takes Medals[1]; rank 2 with 0 points, or rank 4, takes
        // none. Both outcomes are written out below, since a reused row may still wear its last
        // medal.
        var hasMedal = row.points > 0 && row.ranking >= 1 && row.ranking <= Medals.Length;
        medal.Color = hasMedal ? Medals[row.ranking - 1] : default;
        medal.Node.Active = hasMedal;
        positionText.Color = hasMedal ? Theme.White : Theme.Muted;
        positionText.Text = Counts.Write(row.ranking);
        pointsText.Text = Counts.Write(row.points);
        strip.Color = isUser ? OwnRowColor : Theme.Sand;

        // Removed first in either case: a row that was the player's stops following the profile,
        // and one that still is does not subscribe twice. Removing a handler that is not there
        // does nothing.
        LeaderboardsManager.OnUserDataChanged -= UpdateInfo;
        if (isUser)
        {
            LeaderboardsManager.OnUserDataChanged += UpdateInfo;
            // The event tells of later changes only, so the first values are fetched here.
            UpdateInfo();
        }
        else
        {
            ShowPlayer(row.nickname, LeaderboardsManager.Instance.GetIcon(row.thumbnailIndex), row.country);
        }
    }

    /// <summary>
    /// The event is static and would otherwise hold on to the destroyed row.
    /// </summary>
    protected override void OnDestroy() => LeaderboardsManager.OnUserDataChanged -= UpdateInfo;

    private void UpdateInfo()
    {
        var profile = LeaderboardsManager.Instance;
        ShowPlayer(profile.GetUserName(), profile.GetUserIcon(), profile.GetUserCountry());
    }

    /// <summary>
    /// An empty country means none was chosen; the flag is then cleared, not looked up, so a reused
    /// row does not keep the last player's flag.
    /// </summary>
    private void ShowPlayer(string nickname, Picture avatar, string country) =>
        (nameText.Text, userImage.Picture, flagImage.Picture) = (nickname, avatar, country == "" ? null : CountryDatabase.GetFlag(country));
}
