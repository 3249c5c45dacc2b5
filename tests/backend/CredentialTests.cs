using System.Net;

namespace Brindlecast.Backend.Tests;

public class CredentialTests : TestServer
{
    [Fact]
    public async Task A_device_keeps_its_user_and_its_session_across_restarts()
    {
        var first = await Join("phone");
        var nickname = await NicknameOf(first);

        await Restart();

        Assert.Equal("Brave Otter", nickname);
        Assert.Equal(nickname, await NicknameOf(first));
        Assert.Equal(nickname, await NicknameOf(await Join("phone")));
        Assert.StartsWith("Brave Otter ", await NicknameOf(await Join("tablet")));
    }

    [Fact]
    public async Task Forged_altered_and_borrowed_tokens_are_refused()
    {
        var (player, other) = (await Join("phone"), await Join("tablet"));
        Player[] impostors =
        [
            new(),
            player with { Token = player.Token[..10] + '!' + player.Token[11..] },
            player with { Token = player.DeviceToken },
            player with { UserToken = "" },
            player with { UserToken = player.RefreshToken },
            player with { UserToken = other.UserToken },
        ];

        foreach (var impostor in impostors)
            Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(impostor, "/users/getinfo", ""));
        Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(player, "/auth/startsession/", new { push_token = "" }));
        Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(new Player(), Game + "/get/def", new { w = "cat", l = "en" }));
    }

    [Fact]
    public async Task An_expired_user_token_is_refreshed_once()
    {
        var old = await Join("phone");
        Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(old, "/users/getanon", null));
        var player = old with { Token = (await Join("phone")).Token };
        var refresh = new { refresh_token = old.RefreshToken };

        Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(player, "/users/getinfo", ""));
        Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(player, "/users/refreshauth", new { refresh_token = "guess" }));
        var login = await Ask(player, "/users/refreshauth", refresh);
        Assert.Equal("Brave Otter", await NicknameOf(player with { UserToken = (string)login["token"]! }));
        Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(player, "/users/refreshauth", refresh));
    }

    private async Task<string?> NicknameOf(Player player) => (string?)(await Ask(player, "/users/getinfo", ""))["nickname"];
}
