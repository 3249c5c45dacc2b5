/*
 * Joins the country list to LeaderboardsManager, which holds the chosen code. Opening hands the
 * list that code and a callback; a tap comes back through the callback, is stored, and the label
 * at the top is then drawn again from the manager.
 */
namespace Brindlecast.Lexiweave.UI;

/// <summary>The list of countries. A tap changes the player's country at once and leaves the list open.</summary>
public sealed class UILeaderboardsUserCountryPopup : Popup
{
    private CountryLabel current = null!;
    private UserCountryScroller countryScroller = null!;

    public static Node Template()
    {
        var popup = new UILeaderboardsUserCountryPopup();
        return Kit.Card(popup, LocalizationKeyEnum.CHOOSE_COUNTRY,
            Kit.Column(
                Kit.Text(LocalizationKeyEnum.SELECTED_COUNTRY, Theme.SmallText + 2, Theme.Muted).Aligned(Anchor.Left),
                CountryLabel.Template(Theme.Ink, flagSize: 104, Theme.HeadingText).WithHeight(128).As(out popup.current)).Spaced(4),
            RecyclingList.Create().WithHeight(1000).With(new UserCountryScroller()).As(out popup.countryScroller));
    }

    public override void OnShowing(object[]? inData)
    {
        countryScroller.Open(LeaderboardsManager.Instance.GetUserCountry(), OnCountryChanged);
        UpdateSelectedCountry();
    }

    private void OnCountryChanged(string code)
    {
        // Stored before the label is refreshed, because UpdateSelectedCountry reads the code back
        // from the manager and would otherwise show the old country.
        LeaderboardsManager.Instance.SetUserCountry(code);
        UpdateSelectedCountry();
    }

    private void UpdateSelectedCountry() => current.Show(LeaderboardsManager.Instance.GetUserCountry());
}
