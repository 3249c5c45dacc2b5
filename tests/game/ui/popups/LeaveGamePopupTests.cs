/*
 * Opens the leave popup with the back key and closes it with a second press, searching the whole
 * stage so that an ad left behind anywhere is noticed.
 */
using static Brindlecast.Lexiweave.ScreenManager;

namespace Brindlecast.Lexiweave.Tests;

public class LeaveGamePopupTests : AdsTest
{
    [Fact]
    public void The_back_key_takes_the_exit_ad_away_with_the_popup()
    {
        Boot();
        Screens.Show(SCREENS.MAIN);
        Run(3);

        Input.Press(Key.Back);
        Run(1);
        Assert.Contains("Ad", TextsIn(Stage.Root));

        Input.Press(Key.Back);
        Run(1);
        Assert.False(PopupManager.Instance.IsPopupShowing());
        Assert.DoesNotContain("Ad", TextsIn(Stage.Root));
    }
}
