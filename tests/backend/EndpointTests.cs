/*
 * Exercises the server's public pages, input checks, country handling, word definitions and riddle
 * votes over real HTTP. TestServer starts a fresh server on its own folder for each test case, and
 * Join signs a player in where one is needed. Errors that the server reports through OnError are
 * collected and checked at teardown, so a case can fail after its own assertions have passed.
 */
using System.Net;
using System.Net.Sockets;

namespace Brindlecast.Backend.Tests;

public class EndpointTests : TestServer
{
    [Fact]
    public async Task The_public_pages_answer_until_the_server_is_down()
    {
        // A blank player sends empty tokens, so these pages must answer without a session; PT
        // comes from the default Region.
        var anyone = new Player();
        Assert.Equal("PT", (string?)(await Ask(anyone, LocalBackend.CountryPath, null))["countryCode"]);
        Assert.Equal(HttpStatusCode.OK, await StatusOf(anyone, LocalBackend.PrivacyPath, null));

        Backend.Mode = BackendMode.Down;
        // Down has to break the request itself, since StatusOf returns an error status without
        // throwing.
        await Assert.ThrowsAsync<HttpRequestException>(() => StatusOf(anyone, LocalBackend.ProbePath, null));
        Backend.Mode = BackendMode.Ok;
        Assert.Equal(HttpStatusCode.NoContent, await StatusOf(anyone, LocalBackend.ProbePath, null));
    }

    [Fact]
    public async Task Bad_input_is_the_callers_fault()
    {
        // The player is signed in, so the statuses answer the input and not a missing login. A
        // null body is sent as a GET, hence 405, while an empty text is still a POST.
        var player = await Join("phone");
        (string Path, string? Body, int Status)[] cases =
        [
            (Game + "/log/score", "{\"points\":", 400),
            (Game + "/log/score", "[]", 400),
            (Game + "/log/score", """{"points":-1,"country_code":""}""", 400),
            (Game + "/log/score", """{"points":"9","country_code":""}""", 400),
            (Game + "/log/score", new string(' ', 70_000), 413),
            (Game + "/log/score", null, 405),
            (Game + "/log/feedback", """{"w":"cat","l":"en","i":"boring"}""", 400),
            (Game + "/log/riddlevote", """{"v":true,"id":"' OR ''='"}""", 404),
            (Game + "/get/defs", """{"w":[1],"l":"en"}""", 400),
            (Game + "/get/leaderboard", """{"country":"","time_span":"year"}""", 400),
            ("/users/changenickname", """{"nickname":"abc\ud800"}""", 400),
            ("/auth/registerdevice/", """{"device_udid":"","push_token":""}""", 400),
            ("/nowhere", "", 404),
        ];

        // The path stands on both sides so that a failed comparison shows which case broke.
        foreach (var (path, body, status) in cases)
            Assert.Equal((path, status), (path, (int)await StatusOf(player, path, body)));
    }

    [Fact]
    public async Task A_caller_who_hangs_up_in_mid_request_is_no_fault_of_the_server()
    {
        for (var caller = 0; caller < 10; caller++)
        {
            // Lingering for zero seconds makes Dispose reset the connection instead of closing it
            // in order.
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { LingerState = new(enable: true, seconds: 0) };
            await socket.ConnectAsync(IPAddress.Loopback, new Uri(Backend.Address).Port);
            // Nine bytes are promised and one is sent, so the server can still be waiting for the
            // body when the reset arrives.
            socket.Send("POST /auth/registerdevice/ HTTP/1.1\r\nHost: a\r\nContent-Length: 9\r\n\r\n{"u8);
            Assert.Equal(HttpStatusCode.NoContent, await StatusOf(new Player(), LocalBackend.ProbePath, null));
        }
    }

    [Theory]
    [InlineData("pt", "PT")]
    [InlineData("IV", "")]
    [InlineData("ZZ", "")]
    [InlineData("", "")]
    public async Task The_country_lookup_names_a_country_or_none(string region, string answered)
    {
        Region = region;
        await Restart();

        Assert.Equal(answered, (string?)(await Ask(new Player(), LocalBackend.CountryPath, null))["countryCode"]);
    }

    [Theory]
    [InlineData("pt", "PT")]
    [InlineData("iv", "")]
    [InlineData("<>", "")]
    [InlineData("419", "")]
    public async Task Only_two_letters_make_a_country(string sent, string kept)
    {
        var player = await Join("phone");
        await Ask(player, "/users/changeinfo", new { country_code = sent, icon = 1 });

        Assert.Equal(kept, (string?)(await Ask(player, "/users/getinfo", ""))["country_code"]);
    }

    [Fact]
    public async Task Definitions_follow_inflections_and_leave_unknown_words_out()
    {
        var player = await Join("phone");

        // The row for cats leads to cat, which stands in another file. In the next request loop
        // leads only to itself and zzz is unknown, so both are left out, and act, asked for twice,
        // comes back once with both its senses.
        var one = await Ask(player, Game + "/get/def", new { w = "cats", l = "en" });
        var many = await Ask(player, Game + "/get/defs", new { w = new[] { "act", "loop", "zzz", "act" }, l = "en" });
        var elsewhere = await Ask(player, Game + "/get/def", new { w = "cat", l = "../definitions/en" });

        Assert.Equal("""{"success":true,"data":[{"type":"noun","def":"A small furry pet."}]}""", one.ToJsonString());
        Assert.Equal(["verb", "noun"], Assert.Single(many["data"]!.AsArray())!["def"]!.AsArray().Select(sense => (string?)sense!["type"]));
        Assert.False((bool)elsewhere["success"]!);
    }

    [Fact]
    public async Task Only_its_player_can_vote_on_a_riddle_result()
    {
        var player = await Join("phone");
        var result = await Ask(player, Game + "/log/riddlescore", new { level_id = 4, language = "en", success = true });
        var vote = new { v = true, id = (string)result["vote_id"]! };

        // The other player's vote goes first, so the owner's success also shows that the refused
        // one didn't use up the result.
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(await Join("tablet"), Game + "/log/riddlevote", vote));
        Assert.Equal(HttpStatusCode.OK, await StatusOf(player, Game + "/log/riddlevote", vote));
    }
}
