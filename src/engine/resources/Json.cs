using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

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
        return (T?)ReadValue(document.RootElement, typeof(T));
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

    private static object? ReadValue(JsonElement json, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var isScalar = Type.GetTypeCode(type) != TypeCode.Object;
        return json.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.Array when ItemType(type) is { } itemType => ReadList(json, type, itemType),
            JsonValueKind.Object when !isScalar && ItemType(type) is null => ReadRecord(json, type),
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

    private static IList ReadList(JsonElement json, Type type, Type itemType)
    {
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(ReadValue(item, itemType) ?? Blank(itemType), index++);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static object ReadRecord(JsonElement json, Type type)
    {
        var record = Blank(type);
        foreach (var (name, field) in Members(type))
        {
            if (json.TryGetProperty(name, out var member) && ReadValue(member, field.FieldType) is { } value)
                field.SetValue(record, value);
        }
        (record as ISerializationCallbacks)?.OnAfterDeserialize();
        return record;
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
