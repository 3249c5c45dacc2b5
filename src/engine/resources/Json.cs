using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using static System.FormattableString;

namespace Ravelkit.Engine;

/// <summary>Includes a non-public field in its record's JSON, under the field's name unless another is given.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}

/// <summary>For records that mirror something JSON cannot hold into fields that it can.</summary>
public interface ISerializationCallbacks
{
    void OnBeforeSerialize();
    void OnAfterDeserialize();
}

/// <summary>
/// JSON for plain records: public and <see cref="SavedAttribute"/> fields in declaration order, never properties or
/// [NonSerialized] fields; enumerations as integers. Unknown members are ignored; absent and null ones keep their defaults.
/// </summary>
public static class Json
{
    private static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> MembersByType = [];
    private static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static string Write(object record, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = indented, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
            WriteValue(writer, record, record.GetType());
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Null for an empty text.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a value does not suit its field.</exception>
    public static T? Parse<T>(string? text) where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : Parse<T>(Encoding.UTF8.GetBytes(text));

    public static T? Parse<T>(ReadOnlyMemory<byte> utf8) where T : class
    {
        using var document = JsonDocument.Parse(utf8.Span.StartsWith(Encoding.UTF8.Preamble) ? utf8[3..] : utf8, Reading);
        return (T?)ReadValue(document.RootElement, typeof(T), new Checks(null, ""), null);
    }

    /// <summary>
    /// As <see cref="Parse{T}(string?)"/>, for values from outside: each number that the rule refuses, or that does not fit its
    /// field, is left out alone, and its field takes the value that it has in <paramref name="fallback"/>, or keeps its default.
    /// The items of a list fall back on those at the same place in the fallback's list.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or a value other than a number does not suit its field.</exception>
    public static T? Parse<T>(string? text, NumberRule rule, T? fallback) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        using var document = JsonDocument.Parse(text, Reading);
        return (T?)ReadValue(document.RootElement, typeof(T), new Checks(rule, ""), fallback);
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        switch (value)
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number:
                writer.WriteNumberValue(float.IsFinite(number) ? number : 0);
                break;
            case double number:
                writer.WriteNumberValue(double.IsFinite(number) ? number : 0);
                break;
            case DateTime:
                throw new NotSupportedException("A record holds a date as a text or a number.");
            case IConvertible number:
                writer.WriteNumberValue(value is char letter ? letter : number.ToDecimal(CultureInfo.InvariantCulture));
                break;
            case null when type == typeof(string):
                writer.WriteStringValue("");
                break;
            case IList or null when ItemType(type) is { } itemType:
                writer.WriteStartArray();
                foreach (var item in value as IList ?? Array.Empty<object>())
                    WriteValue(writer, item, itemType);
                writer.WriteEndArray();
                break;
            case null:
                writer.WriteNullValue();
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as ISerializationCallbacks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var (name, field) in Members(record.GetType()))
        {
            writer.WritePropertyName(name);
            WriteValue(writer, field.GetValue(record), field.FieldType);
        }
        writer.WriteEndObject();
    }

    // Where a checked read is, and by what rule; an unchecked read has no rule.
    private readonly record struct Checks(NumberRule? Rule, string Path)
    {
        public Checks In(string name) => Rule is null ? this : this with { Path = Path.Length == 0 ? name : $"{Path}.{name}" };

        public Checks At(int index) => Rule is null ? this : this with { Path = Invariant($"{Path}[{index}]") };
    }

    private static object? ReadValue(JsonElement json, Type type, Checks checks, object? fallback)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var isScalar = Type.GetTypeCode(type) != TypeCode.Object;
        return json.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.Array when ItemType(type) is { } itemType => ReadList(json, type, itemType, checks, fallback as IList),
            JsonValueKind.Object when !isScalar && ItemType(type) is null => ReadRecord(json, type, checks, fallback),
            JsonValueKind.String when type == typeof(string) => json.GetString(),
            JsonValueKind.String when isScalar => ReadScalar(json.GetString()!, type),
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False when isScalar => ReadScalar(json.GetRawText(), type),
            _ => throw new JsonException($"Found {json.ValueKind} where {type.Name} belongs."),
        };
    }

    // Hand-written configuration is met halfway: 2.0 and "2" are integers, 1 is true, and a member of an enumeration may be named.
    private static object ReadScalar(string text, Type type)
    {
        var invariant = CultureInfo.InvariantCulture;
        try
        {
            return Type.GetTypeCode(type) switch
            {
                TypeCode.String => text,
                TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : Whole() != 0,
                TypeCode.Single or TypeCode.Double => Convert.ChangeType(text, type, invariant),
                TypeCode.Char => (char)Whole(),
                _ when type.IsEnum => Enum.IsDefined(type, text) ? Enum.Parse(type, text) : Enum.ToObject(type, (long)Whole()),
                _ => Convert.ChangeType(Whole(), type, invariant),
            };
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            throw new JsonException($"Found a value that is no {type.Name}.", error);
        }

        decimal Whole() => decimal.Truncate(decimal.Parse(text, NumberStyles.Float, invariant));
    }

    private static IList ReadList(JsonElement json, Type type, Type itemType, Checks checks, IList? fallback)
    {
        var read = new List<object>(json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            var kept = fallback is not null && index < fallback.Count ? fallback[index] : null;
            if (TryReadChecked(item, itemType, checks.At(index), kept, out var value))
                read.Add(value ?? Blank(itemType));
            else if (kept is not null)
                read.Add(kept);
        }
        var items = Array.CreateInstance(itemType, read.Count);
        for (var index = 0; index < read.Count; index++)
            items.SetValue(read[index], index);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static object ReadRecord(JsonElement json, Type type, Checks checks, object? fallback)
    {
        var record = Blank(type);
        foreach (var (name, field) in Members(type))
        {
            if (!json.TryGetProperty(name, out var member))
                continue;
            var kept = fallback is null ? null : field.GetValue(fallback);
            if (!TryReadChecked(member, field.FieldType, checks.In(name), kept, out var value))
                value = kept;
            if (value is not null)
                field.SetValue(record, value);
        }
        (record as ISerializationCallbacks)?.OnAfterDeserialize();
        return record;
    }

    // False for a number that the rule leaves out; the caller then uses what the fallback holds.
    private static bool TryReadChecked(JsonElement json, Type type, Checks checks, object? fallback, out object? value)
    {
        value = null;
        if (checks.Rule is not { } rule || !IsNumber(type) || json.ValueKind is JsonValueKind.Null)
        {
            value = ReadValue(json, type, checks, fallback);
            return true;
        }
        try
        {
            value = ReadValue(json, type, checks, fallback);
            if (rule.Accepts(Convert.ToDecimal(value, CultureInfo.InvariantCulture)))
                return true;
        }
        catch (Exception error) when (error is JsonException or OverflowException)
        {
        }
        rule.Refused(checks.Path, json.GetRawText());
        value = null;
        return false;
    }

    private static bool IsNumber(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;
    }

    private static object Blank(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : Activator.CreateInstance(type, nonPublic: true)!;

    private static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    private static (string Name, FieldInfo Field)[] Members(Type type) => MembersByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? Members(parent) : [],
        .. from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           let saved = field.GetCustomAttribute<SavedAttribute>()
           where saved is not null || (field.IsPublic && !field.IsDefined(typeof(NonSerializedAttribute)))
           orderby field.MetadataToken
           select (saved?.Name ?? field.Name, field),
    ]);
}
