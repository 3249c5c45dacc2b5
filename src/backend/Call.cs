using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brindlecast.Backend;

/// <summary>One request's tokens and JSON body. Reading a field that is missing or out of bounds refuses the request.</summary>
internal sealed class Call(IHeaderDictionary headers, string body)
{
    private const int MaxTextLength = 256;

    private JsonElement? fields;

    public string AuthToken => headers["X-AUTH-TOKEN"].ToString();

    public string UserToken => headers["X-USER-AUTH-TOKEN"].ToString();

    public string Body => body;

    public string Text(string name, int minLength = 0, int maxLength = MaxTextLength) => TextOf(Field(name), name, minLength, maxLength);

    /// <summary>Null when the body has no such field, or null in it.</summary>
    public string? OptionalText(string name) =>
        Fields.TryGetProperty(name, out var field) && field.ValueKind != JsonValueKind.Null ? Text(name) : null;

    public List<string> Texts(string name) => Field(name) is { ValueKind: JsonValueKind.Array } array
        ? [.. array.EnumerateArray().Select(item => TextOf(item, name, 0, MaxTextLength))]
        : throw Invalid(name);

    public int Number(string name, int min = 0, int max = int.MaxValue) =>
        Field(name) is { ValueKind: JsonValueKind.Number } field && field.TryGetInt32(out var number) && number >= min && number <= max
            ? number
            : throw Invalid(name);

    public bool Flag(string name) => Field(name) is { ValueKind: JsonValueKind.True or JsonValueKind.False } field
        ? field.GetBoolean()
        : throw Invalid(name);

    public string OneOf(string name, params string[] allowed) =>
        Text(name) is var text && allowed.Contains(text) ? text : throw Invalid(name);

    /// <summary>A country code in upper case, or "" for anything else: a region such as "419" must not cost a player a score.</summary>
    public string Country(string name) => CountryCode(Text(name));

    /// <summary>
    /// Two letters in upper case, or "" when the text names no country. "IV" is the invariant culture's region and "ZZ" the
    /// unknown one: a machine set to either has no country to tell.
    /// </summary>
    public static string CountryCode(string? text) =>
        text is { Length: 2 } code && code.All(char.IsAsciiLetter) && code.ToUpperInvariant() is var upper && upper is not ("IV" or "ZZ")
            ? upper
            : "";

    private static RefusedException Invalid(string name) => RefusedException.BadRequest($"The field '{name}' is missing or not valid.");

    private static string TextOf(JsonElement field, string name, int minLength, int maxLength)
    {
        try
        {
            return field.GetString() is { } text && text.Length >= minLength && text.Length <= maxLength ? text : throw Invalid(name);
        }
        catch (InvalidOperationException)
        {
            throw Invalid(name);
        }
    }

    private JsonElement Field(string name) => Fields.TryGetProperty(name, out var field) ? field : throw Invalid(name);

    private JsonElement Fields
    {
        get
        {
            try
            {
                fields ??= JsonElement.Parse(body);
                return fields.Value.ValueKind == JsonValueKind.Object ? fields.Value : throw new InvalidOperationException();
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                throw RefusedException.BadRequest("The body is not a JSON object.");
            }
        }
    }
}
