using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Brindlecast.Backend;

/// <summary>The game's REST server on a loopback port, inside the calling process.</summary>
public sealed class LocalBackend : IAsyncDisposable
{
    public const string ProbePath = "/generate_204";
    public const string CountryPath = "/country";
    public const string PrivacyPath = "/privacy";

    private const int MaxBodyBytes = 64 * 1024;
    private static readonly TimeSpan SlowDelay = TimeSpan.FromSeconds(6);

    private readonly BackendOptions options;
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private Database? database;
    private WebApplication? application;
    private volatile BackendMode mode;

    private LocalBackend(BackendOptions options)
    {
        this.options = options;
        listener.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        listener.Listen();
        Address = $"http://{listener.LocalEndPoint}";
        Ready = Task.Run(StartServing);
    }

    /// <summary>The base address, without a trailing slash. It takes requests at once: they wait until the server is ready.</summary>
    public string Address { get; }

    /// <summary>True once the server answers; false when it could not start, which <see cref="BackendOptions.OnError"/> is told.</summary>
    public Task<bool> Ready { get; }

    public BackendMode Mode
    {
        get => mode;
        set => mode = value;
    }

    /// <summary>Takes the port and returns; the rest of the start-up runs on a worker thread.</summary>
    public static LocalBackend Start(BackendOptions options) => new(options);

    public async ValueTask DisposeAsync()
    {
        // Leaves the caller's thread, so that a host may block on this.
        await Ready.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        if (application is not null)
        {
            await application.StopAsync(new CancellationToken(canceled: true));
            await application.DisposeAsync();
            application = null;
        }

        listener.Dispose();
        database?.Dispose();
    }

    private async Task<bool> StartServing()
    {
        try
        {
            database = new Database(options.DataFolder);
            var api = new Api(database, options);
            var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
            builder.WebHost.UseKestrelCore().UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
            builder.WebHost.ConfigureKestrel(kestrel =>
            {
                kestrel.Listen((IPEndPoint)listener.LocalEndPoint!);
                kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            });
            application = builder.Build();
            application.Run(context => Serve(context, api));
            await application.StartAsync();
            return true;
        }
        catch (Exception error)
        {
            listener.Dispose();
            options.OnError(error);
            return false;
        }
    }

    private async Task Serve(HttpContext context, Api api)
    {
        var behaviour = Mode;
        if (behaviour == BackendMode.Down)
        {
            context.Abort();
            return;
        }

        var answer = await api.Handle(context.Request);
        context.Response.StatusCode = answer.Status;
        if (answer.Body.Length == 0)
            return;

        if (behaviour == BackendMode.Slow)
            await Task.Delay(SlowDelay, context.RequestAborted);

        var sent = behaviour is BackendMode.Malformed or BackendMode.Truncated ? answer.Body.Length / 2 : answer.Body.Length;
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = behaviour == BackendMode.Truncated ? answer.Body.Length : sent;
        await context.Response.Body.WriteAsync(answer.Body.AsMemory(0, sent), context.RequestAborted);
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that the server runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
