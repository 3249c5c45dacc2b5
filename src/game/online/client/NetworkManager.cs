/*
 * Works through a queue of service requests in one polling loop: each gets the credentials its
 * token kinds call for, is sent over HTTP and is handed back to its callback. The constructor
 * starts the loop, and Dispatch only adds to the queue. Results travel on the request object
 * itself, which receives its state, success flag, response code, body and headers on the way. A
 * new offline request is also written to the saved queue first, and its entry is released once the
 * outcome is known.
 */
namespace Ravelkit.GameServices;

/// <summary>Sends queued requests one at a time, after obtaining whatever credentials each needs. Main thread only.</summary>
public sealed partial class NetworkManager
{
    public const string HEADER_TOKEN = "X-AUTH-TOKEN";
    public const string USER_HEADER_TOKEN = "X-USER-AUTH-TOKEN";
    public const string ORIGIN_HEADER = "ORIGIN";
    public const string APP_HEADER = "X-APP-ID";
    public const string VERSION_HEADER = "X-APP-VERSION";

    /// <summary>
    /// Lies outside 400 to 499, so OfflineManager does not take it for a final refusal and keeps a
    /// saved request that got no answer.
    /// </summary>
    private const int NoAnswer = 0;
    private const int Ok = 200;
    private const int Unauthorized = 401;
    private const int ShortestTimeout = 3000;
    private const double PollSeconds = 0.25;
    private const double FailurePauseSeconds = 0.5;

    // Recovering from a server that has forgotten the installation takes three: the send, the login and the session.
    private const int MaxRejections = 5;

    private readonly Queue<DispatchRequest> dispatchQueue = [];
    private readonly ServicePersistentData serviceData = ServicePersistentData.Load(ServicePersistentData.FileName);
    private readonly OfflinePersistentData offlineData;
    private readonly ClientIdentity identity;
    private bool active = true;

    public NetworkManager(ClientIdentity identity, string? pushToken, OfflinePersistentData offlineData)
    {
        this.identity = identity;
        this.offlineData = offlineData;
        if (!string.IsNullOrEmpty(pushToken))
            serviceData.SetPushToken(pushToken);
        _ = UpdateAsync();
    }

    public string DeviceToken => serviceData.GetToken(TokenType.DEVICE);

    public string SessionToken => serviceData.GetToken(TokenType.SESSION);

    /// <summary>A new request that is kept when it fails is saved before it is queued, so that no kill can lose it.</summary>
    public void Dispatch(IServiceRequest request, Action<IServiceRequest>? onComplete) =>
        dispatchQueue.Enqueue(new(request, onComplete, Hold(request)));

    /// <summary>
    /// Checked only between rounds: a request under way still finishes and calls back, while those
    /// left in the queue are not sent.
    /// </summary>
    public void Stop() => active = false;

    // Tokens travel in the headers, so plain HTTP must not leave the machine.
    private static bool IsSafe(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var url) && url is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    private async Task UpdateAsync()
    {
        while (active)
        {
            if (dispatchQueue.TryDequeue(out var next))
            {
                await ProcessRequestAsync(next.Request);
                // The saved entry is settled before the callback runs, so the callback finds the
                // offline queue up to date. A failed request stays there for OfflineManager.
                if (next.SavedAs is not null)
                    EngineLog.Guard(() => offlineData.Release(next.SavedAs, delivered: next.Request.Successful));
                EngineLog.Guard(() => next.OnComplete?.Invoke(next.Request));
            }

            await Time.Delay(PollSeconds);
        }
    }

    private async Task ProcessRequestAsync(IServiceRequest request)
    {
        request.ServiceState = ServiceState.Processing;
        request.Successful = false;
        // An exception counts as a failure: Successful keeps the false set above and the state
        // still becomes Complete, so the loop goes on to its next request.
        try
        {
            request.Successful = await DeliverAsync(request);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }

        request.ServiceState = ServiceState.Complete;
    }

    /// <summary>
    /// After a send, only a 401 leads to another round; any other answer ends the loop, and only
    /// 200 is a success. So failedSteps counts the rounds in which credentials could not be had for
    /// a reason other than a 401: with MaximumTimeoutRetries at 2, the third such round gives up.
    /// Rejections are counted apart and do not use up those retries.
    /// </summary>
    private async Task<bool> DeliverAsync(IServiceRequest request)
    {
        var (failedSteps, rejections) = (0, 0);
        while (failedSteps <= request.MaximumTimeoutRetries && rejections < MaxRejections)
        {
            var status = await EnsureCredentialsAsync(request.TokenType);
            if (status == Ok)
            {
                status = await SendWithCredentialsAsync(request);
                if (status != Unauthorized)
                    return status == Ok;
            }

            if (status == Unauthorized)
                rejections++;
            else
                failedSteps++;
        }

        return false;
    }

    private async Task<int> SendWithCredentialsAsync(IServiceRequest request)
    {
        var status = ClearIfRejected(await BeginDispatchAsync(request), TokenType.REFRESH, TokenType.USER);
        if (status != Ok)
            await Time.Delay(FailurePauseSeconds);
        return status;
    }

    private async Task<int> BeginDispatchAsync(IServiceRequest request)
    {
        if (!IsSafe(request.URL))
        {
            EngineLog.Warning($"[GameServices] {request.URL} is not sent: the server's address must be HTTPS, or HTTP on this machine.");
            return request.ResponseCode = NoAnswer;
        }

        // A request that asks for 1000 ms still gets 3000. Only a POST carries a body.
        var exchange = new WebRequest(request.URL, request.HttpMethod.ToString())
        {
            Body = request.HttpMethod == HttpMethod.POST ? request.GetJson() ?? "" : null,
            Timeout = TimeSpan.FromMilliseconds(Math.Max(request.Timeout, ShortestTimeout)),
        };
        foreach (var (name, value) in UpdateHeaders(request))
            exchange.Headers[name] = value;

        await exchange.Send();
        request.ResponseBody = exchange.ResponseText;
        request.ResponseHeaders = exchange.ResponseHeaders;
        return request.ResponseCode = exchange.StatusCode;
    }

    private Dictionary<string, string> UpdateHeaders(IServiceRequest request)
    {
        // The dictionary stays with the request between attempts, and these defaults go in only
        // when it has none. The token entries below are written each time, so a renewed token
        // replaces the rejected one.
        var headers = request.Headers ??= new()
        {
            [SvMacros.HEADER_CONTENT_TYPE] = SvMacros.CONTENT_TYPE_JSON,
            [APP_HEADER] = identity.AppID,
            [VERSION_HEADER] = identity.AppVersion,
        };
        var needs = request.TokenType;
        if (needs == TokenType.NONE)
            return headers;

        // DEVICE wins when both flags are set, because the two share one header. USER has its own
        // and can accompany either.
        if (needs.HasFlag(TokenType.DEVICE))
            headers[HEADER_TOKEN] = DeviceToken;
        else if (needs.HasFlag(TokenType.SESSION))
            headers[HEADER_TOKEN] = SessionToken;
        if (needs.HasFlag(TokenType.USER))
            headers[USER_HEADER_TOKEN] = serviceData.GetToken(TokenType.USER);
        headers[ORIGIN_HEADER] = identity.Origin;
        request.AddCustomHeaders();
        return request.Headers;
    }

    /// <summary>
    /// Null when the request is not a new offline one or saving it threw; Dispatch queues it all
    /// the same.
    /// </summary>
    private string? Hold(IServiceRequest request)
    {
        if (request is not IOfflineService { IsNew: true } offline)
            return null;
        try
        {
            return offlineData.Hold(offline);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return null;
        }
    }

    /// <param name="SavedAs">The request's entry in the offline queue while its first sending is under way.</param>
    private sealed record DispatchRequest(IServiceRequest Request, Action<IServiceRequest>? OnComplete, string? SavedAs);
}
