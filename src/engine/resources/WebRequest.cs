using System.Text;

namespace Ravelkit.Engine;

/// <summary>One HTTP exchange. It runs off the main thread, never throws and follows no redirect.</summary>
public sealed class WebRequest(string url, string method = "GET")
{
    private const int LargestAnswer = 4 << 20;

    // A proxy cannot reach this machine's own addresses, and must not see what is sent to them.
    private static readonly Lazy<HttpClient> LoopbackClient = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> RemoteClient = new(() => CreateClient(useProxy: true));

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public string? Body { get; init; }
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The answer's status; 0 when no complete answer came.</summary>
    public int StatusCode { get; private set; }

    public string ResponseText { get; private set; } = "";
    public Dictionary<string, string> ResponseHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    public bool Succeeded => StatusCode is >= 200 and < 300;

    public WebOperation Send()
    {
        var operation = new WebOperation(this);
        Background.Run(async () =>
        {
            await Exchange();
            Stage.Post(operation.Complete);
            return operation;
        });
        return operation;
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestAnswer,
        };

    private async Task Exchange()
    {
        try
        {
            using var limit = new CancellationTokenSource(Timeout);
            using var request = new HttpRequestMessage(new HttpMethod(method), url);
            if (Body is not null)
                request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body));
            foreach (var (name, value) in Headers)
            {
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content?.Headers.TryAddWithoutValidation(name, value);
            }

            var client = request.RequestUri!.IsLoopback ? LoopbackClient : RemoteClient;
            using var response = await client.Value.SendAsync(request, limit.Token);
            ResponseText = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(limit.Token));
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                ResponseHeaders[name] = string.Join(",", values);
            StatusCode = (int)response.StatusCode;
        }
        catch (Exception)
        {
            // Whatever went wrong, the status of 0 says all that a caller can act on.
        }
    }
}

/// <summary>A sent request. It completes on the main thread, on a later frame.</summary>
public sealed class WebOperation(WebRequest request)
{
    public event Action? Completed;

    public WebRequest Request => request;
    public bool IsDone { get; private set; }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
