using System.Security.Cryptography;
using System.Text;

namespace Ravelkit.GameServices;

/// <summary>The base of request bodies, whose public fields are the members of the JSON object.</summary>
public abstract class BaseData
{
    public override string ToString() => Json.Write(this);
}

/// <summary>The base of every request: by default a POST below the server's address with one attempt of five seconds.</summary>
public abstract class BaseServiceRequest(string path, TokenType tokenType, BaseData? body = null) : IServiceRequest
{
    protected const TokenType SessionAndUser = TokenType.SESSION | TokenType.USER;

    public ServiceState ServiceState { get; set; }
    public Dictionary<string, string>? Headers { get; set; }
    public Dictionary<string, string> ResponseHeaders { get; set; } = [];
    public int ResponseCode { get; set; }
    public string ResponseBody { get; set; } = "";
    public bool Successful { get; set; }
    public TokenType TokenType => tokenType;
    public string URL => Services.Settings.Get(Settings.BackendUrl).TrimEnd('/') + path;
    public virtual int Timeout => 5000;
    public virtual int MaximumTimeoutRetries => 0;
    public virtual HttpMethod HttpMethod => HttpMethod.POST;

    protected string? DataJson { get; set; } = body?.ToString();

    /// <summary>A checksum in lower-case hexadecimal. It is no protection against forgery.</summary>
    public static string CreateMD5(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    public string? GetJson() => DataJson;

    public virtual void AddCustomHeaders() { }

    /// <summary>Queues the request; <paramref name="onSuccess"/> gets the answer's body, and hears nothing of a failure.</summary>
    protected void SendFor(Action<string>? onSuccess) => GameServicesTracker.GetService(this, request =>
    {
        if (request.Successful)
            onSuccess?.Invoke(request.ResponseBody);
    });

    protected void LogBody() => EngineLog.Info(DataJson ?? "");
}

/// <summary>The base of the requests that are kept for later when they fail. One without a body waits for <see cref="SetData"/>.</summary>
public abstract class OfflineServiceRequest : BaseServiceRequest, IOfflineService
{
    protected OfflineServiceRequest(string path, BaseData? body) : base(path, SessionAndUser, body)
    {
        IsNew = body is not null;
        if (IsNew)
            LogBody();
    }

    /// <summary>A request brought back from <see cref="GetData"/> that never reached the offline queue: it is sent and kept as a new one.</summary>
    protected OfflineServiceRequest(string path, string data) : base(path, SessionAndUser)
    {
        SetData(data);
        IsNew = true;
    }

    public bool IsNew { get; }

    public void SetData(string data) => DataJson = Encoding.UTF8.GetString(Convert.FromBase64String(data));

    public string GetData() => Convert.ToBase64String(Encoding.UTF8.GetBytes(DataJson ?? ""));

    protected void SendLogged(Action<IServiceRequest> onComplete) => GameServicesTracker.GetService(this, request =>
    {
        request.LogOutcome();
        onComplete(request);
    });
}
