using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Brindlecast.Lexiweave;

/// <summary>
/// Fetches the remote configuration once per run and reads its keys into records.
/// A parse operation answers false when its key is empty or unreadable.
/// </summary>
public sealed partial class RemoteConfig : Singleton<RemoteConfig>
{
    /// <summary>How long the server has to answer before the fetch counts as failed and the values in force apply.</summary>
    internal static double FetchTimeoutSeconds = 10;

    private const int HandOverFrames = 2;

    /// <summary>Raised once, when the fetch has ended, successfully or not; see <see cref="ApplyOrSubscribe"/>.</summary>
    public static event Action? OnRemoteConfigUpdated;

    public static bool IsInitialized { get; private set; }

    /// <summary>The value of the key "version", once the configuration has been applied.</summary>
    public static string? Version { get; set; }

    /// <summary>Runs a manager's apply operation now if the values are there, else when they arrive. Its error is only reported.</summary>
    public static void ApplyOrSubscribe(Action apply)
    {
        if (IsInitialized)
            EngineLog.Guard(apply);
        else
            OnRemoteConfigUpdated += apply;
    }

    public void Initialize() => StartRoutine(FetchAndActivate());

    /// <summary>The remote value, else the default, else "".</summary>
    public string GetValue(string key) => Services.RemoteConfig.GetValue(key);

    public IReadOnlyDictionary<string, string> GetAllValues() => Services.RemoteConfig.GetAllValues();

    private static IEnumerator FetchAndActivate()
    {
        var startTime = Time.Game;
        var service = Services.RemoteConfig;
        yield return service.SetDefaultsAsync(Shipped);

        var fetch = service.FetchAsync();
        var deadline = Time.Real + FetchTimeoutSeconds;
        yield return Wait.Until(() => fetch.IsCompleted || Time.Real >= deadline);

        // An answer that came by the deadline may still be on its way to the main thread.
        for (var frame = 0; frame < HandOverFrames && !fetch.IsCompleted; frame++)
            yield return null;
        if (!fetch.IsCompleted)
            EngineLog.Warning(FormattableString.Invariant($"[RemoteConfig] The server did not answer within {FetchTimeoutSeconds} s."));
        EngineLog.Info(fetch.IsCompletedSuccessfully
            ? "[Firebase] Fetch completed successfully!"
            : "[Firebase] Fetch encountered an error or canceled.");

        yield return service.ActivateAsync();
        IsInitialized = true;
        EngineLog.Info(FormattableString.Invariant($"[RemoteConfig] Load Time: {Time.Game - startTime:0.###}"));
        foreach (var listener in Delegate.EnumerateInvocationList(OnRemoteConfigUpdated))
            EngineLog.Guard(listener);
    }

    /// <summary>Far beyond any real price, prize, level or duration, and far below where a sum or a count of minutes overflows.</summary>
    internal const int LargestNumber = 1_000_000;

    private static IReadOnlyDictionary<string, string>? shipped;

    // Each field is told once a run, not at every read of its key.
    private readonly HashSet<string> refusedNumbers = [];

    private static IReadOnlyDictionary<string, string> Shipped => shipped ??= ChooseDefaults(Resources.ReadText(RemoteConfigDefaultValuesJSON));

    /// <summary>
    /// The key's record, number by number: a negative or absurd one, or one that does not fit its field, keeps the value that the
    /// game ships with, and the rest of the key still applies.
    /// </summary>
    private bool Parse<T>(string key, [NotNullWhen(true)] out T? record)
        where T : class
    {
        var rule = new NumberRule(number => number is >= 0 and <= LargestNumber, (field, text) =>
        {
            if (refusedNumbers.Add($"{key}.{field}"))
                EngineLog.Warning($"[RemoteConfig] \"{key}\": {field} is {text}, which is out of range and ignored.");
        });
        try
        {
            record = Json.Parse(GetValue(key), rule, ShippedRecord<T>(key));
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"[RemoteConfig] Skipping the unreadable value of \"{key}\": {error.Message}");
            record = null;
        }

        return record is not null;
    }

    private static T? ShippedRecord<T>(string key)
        where T : class
    {
        try
        {
            return Json.Parse<T>(Shipped.GetValueOrDefault(key));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
