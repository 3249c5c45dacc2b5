/*
 * Holds two small popups around a platform's game services. The first offers two views and,
 * through LeaveFor, closes itself before opening the chosen one; the second is a notice with a
 * single button. Both close with the cancelled flag false, so a caller sees a choice or an OK as
 * confirmed.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The choice between the leaderboards and the achievements of a platform's own game services.</summary>
public sealed class UILeaderboardsPopup : Popup
{
    private Button leaderboardsButton = null!;
    private Button achievementsButton = null!;

    public static Node Template()
    {
        var popup = new UILeaderboardsPopup();
        return Kit.Card(popup, LocalizationKeyEnum.LEADERBOARDS,
            Kit.ListButton("leaderboards", MaterialIconKind.Podium, Theme.Amber, LocalizationKeyEnum.LEADERBOARDS)
                .As(out popup.leaderboardsButton),
            Kit.ListButton("achievements", MaterialIconKind.Trophy, Theme.Teal, LocalizationKeyEnum.ACHIEVEMENTS)
                .As(out popup.achievementsButton));
    }

    public override void Initialize()
    {
        leaderboardsButton.Clicked += () => LeaveFor(SocialManager.Instance.ShowLeaderboards);
        achievementsButton.Clicked += () => LeaveFor(SocialManager.Instance.ShowAchievements);
    }

    /// <summary>
    /// Takes the view as a delegate so that both buttons share one order of steps.
    /// </summary>
    private void LeaveFor(Func<bool> showView)
    {
        // Hiding comes first, so the request to close is made before the platform's view is asked
        // for.
        Hide(false);
        showView();
    }
}

/// <summary>Tells the player that a platform's own game services want a sign-in.</summary>
public sealed class UIGameCenterIOSPopup : Popup
{
    private Button openButton = null!;

    public static Node Template()
    {
        var popup = new UIGameCenterIOSPopup();
        return Kit.Card(popup, LocalizationKeyEnum.LEADERBOARDS,
            Kit.Paragraph(LocalizationKeyEnum.GAME_CENTER_INFO),
            Kit.Button("open", LocalizationKeyEnum.OK).As(out popup.openButton));
    }

    public override void Initialize() => openButton.Clicked += () => Hide(false);
}
