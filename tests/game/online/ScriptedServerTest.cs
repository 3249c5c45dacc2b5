/*
 * Runs a real HTTP server on the local machine, so that tests exercise the game's service client
 * over the wire. The constructor starts the server and then connects the client to it. A test may
 * change Answers, calls Send, and inspects what Serve has put in Received. Serve works on server
 * threads while the test runs on its own, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Brindlecast.Lexiweave.Tests;

/// <summary>A test against a server that records what it is sent and answers as the test says. It grants credentials.</summary>
public abstract class ScriptedServerTest : GameTest
{
    protected const string Register = "/auth/registerdevice/", Session = "/auth/startsession/";
    protected const string Login = "/users/getanon", Refresh = "/users/refreshauth";

    private const string LoginAnswer =
        """{"token":"user-1","expires_in":"600","refresh_token":"again-1","refresh_token_expires_in":"9000"}""";

    private readonly WebApplication server;

    protected ScriptedServerTest()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free port, which Connect reads from server.Urls; the
        // server must therefore have started before Connect is called.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.Run(Serve);
        // Task.Run keeps the continuations off this thread's synchronization context, which the
        // Wait blocks.
        Task.Run(() => server.StartAsync()).Wait();
        Connect();
    }

    protected ConcurrentQueue<Exchange> Received { get; } = [];

    /// <summary>By path; any other path gets 200 and an empty object.</summary>
    protected ConcurrentDictionary<string, (int Status, string Body)> Answers { get; } = new()
    {
        [Register] = (200, """{"InstallationID":"i1","SecretKey":"secret-key"}"""),
        [Session] = (200, """{"SessionID":"s1","ValidForSec":3600}"""),
        [Login] = (200, LoginAnswer),
        [Refresh] = (200, LoginAnswer),
    };

    public override void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Has to be called again after a Restart, before the next request is sent.
    /// </summary>
    protected void Connect()
    {
        Services.Settings.Set(Settings.BackendUrl, server.Urls.Single());
        GameServicesTracker.Initialize("en", "device-1", "LexiweaveApp", "1.0.0", "lexiweave.example", pushToken: "");
    }

    /// <summary>
    /// Returns once the request is complete, which includes failure, so callers check Successful
    /// themselves.
    /// </summary>
    protected T Send<T>(T request) where T : IServiceRequest
    {
        GameServicesTracker.GetService(request);
        RunUntil(() => request.ServiceState == ServiceState.Complete);
        return request;
    }

    /// <summary>The paths asked for since the last call.</summary>
    protected string[] TakePaths()
    {
        string[] paths = [.. Received.Select(exchange => exchange.Path)];
        Received.Clear();
        return paths;
    }

    private async Task Serve(HttpContext context)
    {
        var request = context.Request;
        var headers = request.Headers.ToDictionary(header => header.Key, header => $"{header.Value}", StringComparer.OrdinalIgnoreCase);
        // Recorded before the answer is written, so a request that has been answered is already in
        // Received.
        Received.Enqueue(new Exchange(request.Path, headers, await new StreamReader(request.Body).ReadToEndAsync()));
        // The path must match to the letter, trailing slash included, or the default answer is
        // given.
        var (status, body) = Answers.GetValueOrDefault(request.Path, (200, "{}"));
        context.Response.StatusCode = status;
        await context.Response.WriteAsync(body);
    }

    protected sealed record Exchange(string Path, Dictionary<string, string> Headers, string Body);
}
