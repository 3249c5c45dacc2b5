using System.Text;

namespace Ravelkit.Engine;

/// <summary>One HTTP exchange. It runs off the main thread, never throws and follows no redirect.</summary>
public sealed class WebRequest(string url, string method = "GET")
{
    private const int LargestAnswer = 4 << 20;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestAnswer,
        });

    public string Url => url;
    public string Method => method;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public string? Body { get; init; }
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The answer's status; 0 when no complete answer came.</summary>
    public int StatusCode { get; private set; }

    public string ResponseText { get; private set; } = "";
    public Dictionary<string, string> ResponseHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Why no answer came; null when one did, whatever its status.</summary>
    public string? NetworkError { get; private set; }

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

            using var response = await Client.Value.SendAsync(request, limit.Token);
            ResponseText = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(limit.Token));
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                ResponseHeaders[name] = string.Join(",", values);
            StatusCode = (int)response.StatusCode;
        }
        catch (Exception error)
        {
            NetworkError = error is OperationCanceledException ? "The request timed out." : error.Message;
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
