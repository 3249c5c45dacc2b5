namespace Ravelkit.Analytics;

/// <summary>One parameter of an event: a text, an integer or a double, named outright or through the hub's parameter table.</summary>
public sealed class LoggerParameter
{
    public LoggerParameter(string name, string? value) => (ParameterName, Value) = (name, value);

    public LoggerParameter(string name, long value) => (ParameterName, Value) = (name, value);

    public LoggerParameter(string name, double value) => (ParameterName, Value) = (name, value);

    public LoggerParameter(AnalyticsParam param, string? value) => (AnalyticsParam, Value) = (param, value);

    public LoggerParameter(AnalyticsParam param, long value) => (AnalyticsParam, Value) = (param, value);

    public LoggerParameter(AnalyticsParam param, double value) => (AnalyticsParam, Value) = (param, value);

    public enum ParamValueType { STRING, LONG, DOUBLE }

    public AnalyticsParam AnalyticsParam { get; }

    /// <summary>The wire name; empty until the hub has looked it up.</summary>
    public string ParameterName { get; private set; } = "";

    /// <summary>A <see cref="string"/> (possibly null), a <see cref="long"/> or a <see cref="double"/>.</summary>
    public object? Value { get; }

    public ParamValueType ValueType => Value switch
    {
        long => ParamValueType.LONG,
        double => ParamValueType.DOUBLE,
        _ => ParamValueType.STRING,
    };

    public string? ValueString => Value as string;

    public long ValueLong => Value as long? ?? 0;

    public double ValueDouble => Value as double? ?? 0;

    public void SetParamName(string paramName) => ParameterName = paramName;

    public override string ToString() => FormattableString.Invariant($"{ParameterName}:{Value}");
}
