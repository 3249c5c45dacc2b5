/*
 * Points the connectivity checker at a small local web server whose status line the test changes
 * as it goes. The checker polls while game time runs, and the test compares the announced changes
 * with what the server answered.
 */
using System.Net;
using System.Net.Sockets;

namespace Brindlecast.Lexiweave.Tests;

public sealed class InternetCheckerTests : GameTest
{
    /// <summary>
    /// Volatile because the test writes it while the server task reads it.
    /// </summary>
    private volatile string status = "302 Found";

    [Fact]
    public void Only_an_empty_answer_counts_as_online_and_only_changes_are_announced()
    {
        // Port 0 lets the system pick a free port, read back below.
        using var portal = new TcpListener(IPAddress.Loopback, 0);
        portal.Start();
        _ = Task.Run(() => Serve(portal));
        Services.Settings.Set("connectivity_probe_url", $"http://{portal.LocalEndpoint}/");
        var changes = new List<bool>();
        InternetChecker.OnConnectionStatusChanged += (_, online) => changes.Add(online);

        var checker = InternetChecker.Instance;
        Run(1);
        // A redirect, as a login page would send, is not taken for a connection.
        Assert.Empty(changes);

        status = "204 No Content";
        Run(2.5);
        Assert.True(checker.HasInternet);

        portal.Stop();
        Run(4);
        // Losing the server is not believed at once, but after the further five seconds it is.
        Assert.True(checker.HasInternet);
        Run(5);
        Assert.Equal([true, false], changes);
    }

    private async Task Serve(TcpListener portal)
    {
        while (true)
        {
            using var client = await portal.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            // Reads the request up to the blank line that ends its headers.
            while (await request.ReadLineAsync() is { Length: > 0 })
                continue;
            var answer = $"HTTP/1.1 {status}\r\nLocation: /login\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
            await client.GetStream().WriteAsync(System.Text.Encoding.ASCII.GetBytes(answer));
        }
    }
}
