namespace Ravelkit.GameServices;

/// <summary>The credentials that a request needs; also the kinds of token in the store.</summary>
[Flags]
public enum TokenType { NONE = 0, DEVICE = 1, SESSION = 2, USER = 4, REFRESH = 8 }

public enum HttpMethod { GET, POST }

public enum ServiceState { Waiting, Processing, Complete }

/// <summary>One exchange with the game's server: what to send and, once it is complete, what came back.</summary>
public interface IServiceRequest
{
    ServiceState ServiceState { get; set; }
    TokenType TokenType { get; }
    HttpMethod HttpMethod { get; }

    /// <summary>How often a failed credential step is repeated. A failed send never is.</summary>
    int MaximumTimeoutRetries { get; }

    /// <summary>Milliseconds.</summary>
    int Timeout { get; }

    string URL { get; }

    /// <summary>A request that brings a map of its own goes out without the content type and the app's headers.</summary>
    Dictionary<string, string>? Headers { get; set; }

    Dictionary<string, string> ResponseHeaders { get; set; }

    /// <summary>The HTTP status; 0 when no answer came or the request was never sent.</summary>
    int ResponseCode { get; set; }

    string ResponseBody { get; set; }
    bool Successful { get; set; }

    string? GetJson();
    void AddCustomHeaders();
}

/// <summary>A request that is saved when it fails and sent again later.</summary>
public interface IOfflineService
{
    /// <summary>False for a request rebuilt from the offline queue.</summary>
    bool IsNew { get; }

    /// <exception cref="FormatException">The text did not come from <see cref="GetData"/>.</exception>
    void SetData(string data);

    /// <summary>The text that restores the request. It holds no ";".</summary>
    string GetData();
}
