using System.Text.Json;

namespace Ravelkit.GameServices;

/// <summary>Reads what the server answered without trusting it to be well formed.</summary>
public static class ServiceAnswers
{
    /// <summary>Null when the body is empty or is not such a record. The body is not logged: it may hold a secret.</summary>
    public static T? Parse<T>(string? body) where T : class
    {
        try
        {
            return Json.Parse<T>(body);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            EngineLog.Warning($"[GameServices] The server's answer is not a {typeof(T).Name}.");
            return null;
        }
    }

    /// <summary>Null when the request failed or its answer is not such a record.</summary>
    public static T? ReadAnswer<T>(this IServiceRequest request) where T : class =>
        request.Successful ? Parse<T>(request.ResponseBody) : null;

    public static void LogOutcome(this IServiceRequest request) =>
        EngineLog.Info($"Success: {request.Successful} Body: {request.ResponseBody}");
}
