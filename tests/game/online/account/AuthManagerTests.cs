/*
 * Covers signing in by hand, silently at launch and by suggestion, with the dialogs answered in
 * advance through SignIn.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class AuthManagerTests : OnlineTest
{
    private static AuthManager Auth => AuthManager.Instance;

    [Fact]
    public void Attempts_that_came_to_nothing_are_answered_once_and_in_order_by_the_next_sign_in()
    {
        Boot();
        var heard = new List<string>();
        var mainThread = Environment.CurrentManagedThreadId;
        // Notes whether the event arrives on the thread that runs the test.
        AuthManager.OnStatusChanged += () => heard.Add($"status {Environment.CurrentManagedThreadId == mainThread}");

        SignIn("cancel", success => heard.Add($"cancelled {success}"));
        LocalServices.SetMode("accounts", "fail");
        SignIn("account1", success => heard.Add($"failed {success}"));
        Assert.Contains("SignInWithCredentialAsync encountered an error", Assert.Single(TakeErrors()));
        // Neither the cancelled nor the failed attempt has called back yet; both callbacks wait
        // for the next success and then hear True, ahead of the third one and the status event.
        // Logging out adds no entry.
        Assert.Empty(heard);

        LocalServices.SetMode("accounts", "ok");
        SignIn("account1", success => heard.Add($"third {success}"));
        Auth.Logout();
        SignIn("account1", success => heard.Add($"again {success}"));
        Assert.Equal(["cancelled True", "failed True", "third True", "status True", "again True", "status True"], heard);
    }

    [Theory]
    [InlineData("ok")]
    [InlineData("slow")]
    public void A_player_who_is_logged_in_at_the_provider_is_signed_in_silently_whenever_remote_values_arrive(string remoteConfig)
    {
        Boot();
        SignIn("account2");
        // Ends the game's own sign-in but leaves the provider's login, from which the next launch
        // has to recover the account without a dialog.
        Services.Accounts.SignOut();
        Restart();

        LocalServices.SetMode("remote-config", remoteConfig);
        Boot();
        RunUntil(Auth.IsUserLogged);
        Assert.Equal("local-account2", Auth.GetUserID());
    }

    [Theory]
    [InlineData(50, new[] { 31, 81, 131 })]
    [InlineData(0, new[] { 31 })]
    public void Signing_in_is_suggested_at_its_levels_until_it_is_done(int repeatDelta, int[] levels)
    {
        Boot();
        Auth.SetPopupInfo(isAvailable: true, firstLevel: 31, repeatDelta);
        // The range runs from -30 to 169. It includes -19, which lies one interval of 50 below the
        // first level and must not match; a delta of 0 means no repetition.
        Assert.Equal(levels, Enumerable.Range(-30, 200).Where(Auth.ShouldShowPopup));

        SignIn();
        Assert.False(Auth.ShouldShowPopup(31));
    }
}
