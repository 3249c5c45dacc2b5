/*
 * Checks how the service client obtains, renews and protects its credentials, using the scripted
 * server's record of requests. Credentials build on one another: registering the device, opening a
 * session, then logging in the user. A test sends a request and compares the paths from TakePaths
 * with the chain it expects. TakePaths empties the record, so headers have to be read before it is
 * called.
 */
namespace Brindlecast.Lexiweave.Tests;

public class NetworkManagerTests : ScriptedServerTest
{
    private const string Info = "/users/getinfo";

    [Fact]
    public void A_fresh_installation_registers_opens_a_session_and_logs_in_first()
    {
        Assert.True(Send(new GetUserInfo()).Successful);

        var headers = Received.Last().Headers;
        Assert.Equal("BC_V1 OTI2MDBhNDk2ZjFmNmUzMGY1MWFkY2U0OGNlOGM2Nzk1NDVkZDRiNw==", headers["X-AUTH-TOKEN"]);
        Assert.Equal(("user-1", "lexiweave.example"), (headers["X-USER-AUTH-TOKEN"], headers["ORIGIN"]));
        Assert.Equal(("application/json", "LexiweaveApp"), (headers["Content-Type"], headers["X-APP-ID"]));
        Assert.DoesNotContain("ORIGIN", Received.First().Headers);
        Assert.Equal([Register, Session, Login, Info], TakePaths());

        // The credentials are in place by now, so this request goes out alone.
        Send(new VerifyNickname("Ana", "en"));
        Assert.DoesNotContain("Content-Type", Received.Single().Headers);
        Assert.DoesNotContain("X-USER-AUTH-TOKEN", Received.Single().Headers);
    }

    /// <summary>
    /// The login lasts 600 seconds and the session 3600. After 500 both are used as they are; after
    /// 560 the login is refreshed 40 seconds ahead of its end; after 1810 the session is renewed
    /// too, long before it runs out. The device is not registered again.
    /// </summary>
    [Theory]
    [InlineData(500, new[] { Info })]
    [InlineData(560, new[] { Refresh, Info })]
    [InlineData(1810, new[] { Session, Refresh, Info })]
    public void Credentials_outlive_a_restart_and_are_renewed_early(int secondsLater, string[] expected)
    {
        Send(new GetUserInfo());
        TakePaths();

        Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        Restart();
        Connect();
        Send(new GetUserInfo());

        Assert.Equal(expected, TakePaths());
    }

    /// <summary>
    /// A rejection renews the credential before it: a refused session registers again, a refused
    /// login opens a new session, and a refused request logs in again. Just the start of the
    /// sequence is compared, which leaves the number of attempts open; that Send returns shows that
    /// they end.
    /// </summary>
    [Theory]
    [InlineData(Register, new[] { Register })]
    [InlineData(Session, new[] { Register, Session, Register, Session })]
    [InlineData(Login, new[] { Register, Session, Login, Session, Login })]
    [InlineData(Info, new[] { Register, Session, Login, Info, Login, Info })]
    public void Endless_rejections_renew_the_credentials_and_then_give_up(string rejecting, string[] expectedStart)
    {
        Answers[rejecting] = (401, "");

        Assert.False(Send(new GetUserInfo()).Successful);

        Assert.Equal(expectedStart, TakePaths().Take(expectedStart.Length));
    }

    /// <summary>
    /// The bodies lack the key, are not JSON, break off, or hold an array instead of an object. The
    /// second request succeeds only if nothing of the bad answer was kept.
    /// </summary>
    [Theory]
    [InlineData(Register, """{"InstallationID":"i1"}""")]
    [InlineData(Register, "<html>")]
    [InlineData(Session, """{"SessionID":"s1","ValidFor""")]
    [InlineData(Session, "[]")]
    public void A_malformed_credential_fails_the_request_and_not_the_next(string path, string body)
    {
        var sound = Answers[path];
        Answers[path] = (200, body);
        Assert.False(Send(new GetUserInfo()).Successful);

        Answers[path] = sound;
        Assert.True(Send(new GetUserInfo()).Successful);
    }

    [Fact]
    public void A_push_token_is_reported_at_once_and_again_when_a_new_version_registers()
    {
        Send(new GetUserInfo());
        TakePaths();
        GameServicesTracker.OnPushTokenChanged("push-1");
        Run(1);
        Assert.Equal(["/auth/settoken/"], TakePaths());

        Restart();
        var saved = ServicePersistentData.Load(ServicePersistentData.FileName);
        // Connect announces version 1.0.0, so a different saved version forces a new registration.
        // The change must be saved before Connect.
        saved.SetAppVersion("0.9");
        saved.Save();
        Connect();
        Send(new GetUserInfo());

        // Connect passes an empty push token, so "push-1" must come from the saved data. The
        // session and the login survive the new registration.
        Assert.Contains("push-1", Received.First().Body);
        Assert.Equal([Register, Info], TakePaths());
    }

    [Fact]
    public void Requests_complete_in_order_even_after_a_callback_throws()
    {
        List<int> completed = [];
        // The exception ends up in the log and must not stop the queue, or the wait below would
        // never end.
        GameServicesTracker.GetService(new ChangeIcon(0), _ => throw new InvalidOperationException("careless caller"));
        GameServicesTracker.GetService(new ChangeIcon(1), _ => completed.Add(1));
        GameServicesTracker.GetService(new ChangeIcon(2), _ => completed.Add(2));

        RunUntil(() => completed.Count == 2);

        Assert.Equal([1, 2], completed);
        Assert.Contains("careless caller", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Secrets_stay_out_of_the_log_and_off_plain_connections()
    {
        Send(new GetUserInfo());
        Assert.DoesNotContain(Logged, entry => new[] { "secret-key", "BC_V1", "user-1", "again-1" }.Any(entry.Message.Contains));
        // The file with the credentials is readable and writable by its owner alone; Windows has
        // no such mode to query.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Join(DataFolder, "ServiceData.dat")));

        Services.Settings.Set(Settings.BackendUrl, "http://lexiweave.example");
        // The request completes without headers ever being set, so no credential was attached.
        // Plain HTTP works in the other tests, where the server is on the local machine.
        Assert.Null(Send(new GetUserInfo()).Headers);
        Assert.Contains(Logged, entry => entry.Message.Contains("must be HTTPS"));
    }
}
