using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Brindlecast.Backend.Tests;

/// <summary>A server on a folder of its own, with a clock that the test moves.</summary>
public abstract class TestServer : IAsyncLifetime
{
    protected const string Game = "/game/lexiweave";

    private static readonly Dictionary<string, string> Content = new()
    {
        ["nicknames/adjectives.txt"] = "Brave",
        ["nicknames/animals.txt"] = "Otter",
        ["definitions/en/a.tsv"] = "act\tverb\tTo do something.\nact\tnoun\tA part of a play.\ncats\t=\tcat\nloop\t=\tloop\nbroken line",
        ["definitions/en/b.tsv"] = "cat\tnoun\tA small furry pet.",
    };

    private readonly List<Exception> errors = [];

    protected string Folder { get; } = Directory.CreateTempSubdirectory("lexiweave-backend-").FullName;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 25, 12, 0, 0, TimeSpan.Zero));

    protected HttpClient Http { get; } = new();

    protected LocalBackend Backend { get; private set; } = null!;

    /// <summary>The machine's region, as the server sees it from the next <see cref="Restart"/>.</summary>
    protected string Region { get; set; } = "PT";

    public Task InitializeAsync()
    {
        foreach (var (name, text) in Content)
        {
            var path = Path.Combine(Folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        // The game's own tables of crude words and roots, names and look-alike letters, and the words of its dictionaries, which the tests of
        // nicknames are about.
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var table in (string[])["crude.txt", CrudeRoots.File, "first-names.txt", "surnames.txt", "lookalikes.tsv"])
            if (File.Exists(Path.Combine(content, "nicknames", table)))
                File.Copy(Path.Combine(content, "nicknames", table), Path.Combine(Folder, "nicknames", table));
        Directory.CreateSymbolicLink(Path.Combine(Folder, "Dictionaries"), Path.Combine(content, "Dictionaries"));

        Start();
        return Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        await Backend.DisposeAsync();
        Http.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(errors);
    }

    /// <summary>Stops the server, does what a test needs done to its folder meanwhile, and starts it again.</summary>
    protected async Task Restart(Action? whileStopped = null)
    {
        await Backend.DisposeAsync();
        whileStopped?.Invoke();
        Start();
    }

    /// <summary>Registers the device, opens a session and logs its user in.</summary>
    protected async Task<Player> Join(string device)
    {
        var key = await Ask(new Player(), "/auth/registerdevice/", new { device_udid = device, push_token = "" });
        var player = new Player { DeviceToken = Sign($"iid={key["InstallationID"]}") };
        var session = await Ask(player with { Token = player.DeviceToken }, "/auth/startsession/", new { push_token = "" });
        player = player with { Token = Sign($"iid={key["InstallationID"]};sid={session["SessionID"]}") };
        var login = await Ask(player, "/users/getanon", body: null);
        return player with { UserToken = (string)login["token"]!, RefreshToken = (string)login["refresh_token"]! };

        string Sign(string text)
        {
            var signature = HMACSHA1.HashData(Encoding.ASCII.GetBytes((string)key["SecretKey"]!), Encoding.ASCII.GetBytes(text));
            return "BC_V1 " + Convert.ToBase64String(Encoding.ASCII.GetBytes(Convert.ToHexStringLower(signature)));
        }
    }

    /// <summary>A new player on a device of that name, who then takes it as a nickname.</summary>
    protected async Task<Player> Named(string nickname)
    {
        var player = await Join(nickname);
        await Ask(player, "/users/changenickname", new { nickname });
        return player;
    }

    protected async Task<JsonNode> Ask(Player player, string path, object? body)
    {
        using var response = await Send(player, path, body);
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    protected async Task<HttpStatusCode> StatusOf(Player player, string path, object? body)
    {
        using var response = await Send(player, path, body);
        return response.StatusCode;
    }

    private void Start() =>
        Backend = LocalBackend.Start(new BackendOptions(Folder, Folder) { Clock = Clock, Region = Region, OnError = errors.Add });

    // No body is a GET; a text is posted as it stands. Nothing carries a Content-Type.
    private Task<HttpResponseMessage> Send(Player player, string path, object? body)
    {
        var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, Backend.Address + path);
        request.Headers.Add("X-AUTH-TOKEN", player.Token);
        request.Headers.Add("X-USER-AUTH-TOKEN", player.UserToken);
        if (body is not null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body as string ?? JsonSerializer.Serialize(body)));
        return Http.SendAsync(request);
    }

    protected sealed record Player(string Token = "", string UserToken = "", string DeviceToken = "", string RefreshToken = "");
}
