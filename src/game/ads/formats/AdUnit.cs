using System.Globalization;

namespace Ravelkit.Ads;

/// <summary>
/// One ad unit id of a format. What the game observes belongs to the format and not to the unit, so it is static:
/// each <typeparamref name="TUnit"/> has one state, one current unit and one set of events.
/// </summary>
public abstract class AdUnit<TUnit, TState>
    where TUnit : AdUnit<TUnit, TState>
    where TState : struct, Enum
{
    private const string UnknownError = "Error null";

    public static event Action<TState>? OnStateChange;
    public static event Action<UserLVTPaidEventData>? OnUserLVTPaidEvent;

    public static TState State
    {
        get;
        protected set
        {
            if (field.Equals(value))
                return;
            field = value;
            EngineLog.Guard(() => OnStateChange?.Invoke(value));
        }
    }

    /// <summary>The unit that was asked last.</summary>
    public static TUnit? Current { get; private set; }

    /// <summary>In ticks of the local clock.</summary>
    public static long LastRequestTime { get; protected set; }

    public static TimeSpan SinceLastRequest => TimeSpan.FromTicks(long.CreateSaturating((Int128)Time.UtcNow.Ticks - LastRequestTime));

    public static string ErrorCode { get; private set; } = "";
    public static string ErrorMessage { get; private set; } = "";

    public string Code { get; private set; } = "";
    public bool IsPremium { get; init; }

    /// <summary>Makes the loaded ad count as stale, and a missing one as overdue.</summary>
    public static void ForceUpdate() => LastRequestTime = 0;

    public virtual void Initialize(string code)
    {
        Code = code;
        MakeRequestDue();
        ErrorCode = ErrorMessage = "";
        State = default;
    }

    /// <summary>Dates the last request an hour back, which is longer than any delay between requests.</summary>
    protected static void MakeRequestDue() => LastRequestTime = Time.UtcNow.AddHours(-1).Ticks;

    protected void BeginRequest(TState requesting)
    {
        LastRequestTime = Time.UtcNow.Ticks;
        ErrorCode = ErrorMessage = "";
        Current = (TUnit)this;
        State = requesting;
    }

    protected static void FailRequest(TState requestFailed, AdError? error)
    {
        ErrorCode = error?.Code.ToString(CultureInfo.InvariantCulture) ?? UnknownError;
        ErrorMessage = error?.Message ?? UnknownError;
        State = requestFailed;
    }

    protected void OnPaidEvent(AdValue value, string? network) => OnUserLVTPaidEvent?.Invoke(
        new UserLVTPaidEventData(value.Micros, value.Currency, $"{value.Precision}", (int)value.Precision, Code, network));
}
