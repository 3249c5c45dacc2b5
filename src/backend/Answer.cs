/*
 * Holds the two ways a request can end: an Answer that a handler returns, or a RefusedException
 * thrown from any depth, which Api turns into an error answer.
 */
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brindlecast.Backend;

/// <summary>What goes back to the caller of an endpoint.</summary>
internal sealed record Answer(int Status, string ContentType, byte[] Body)
{
    /// <summary>
    /// This answer and the next are single shared instances, so their bodies must not be changed.
    /// </summary>
    public static Answer NoContent { get; } = new(StatusCodes.Status204NoContent, "", []);

    public static Answer Success { get; } = Json(new { success = true });

    /// <summary>
    /// Property names are written just as the caller's object spells them.
    /// </summary>
    public static Answer Json(object body, int status = StatusCodes.Status200OK) =>
        new(status, "application/json; charset=utf-8", JsonSerializer.SerializeToUtf8Bytes(body));

    public static Answer Page(string html) => new(StatusCodes.Status200OK, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(html));

    /// <summary>
    /// The parameter's name becomes the JSON field "reason"; renaming it would change what callers
    /// receive.
    /// </summary>
    public static Answer Error(int status, string reason) => Json(new { success = false, reason }, status);
}

/// <summary>Ends a request with a 4xx answer that gives the message as its reason.</summary>
internal sealed class RefusedException(int status, string reason) : Exception(reason)
{
    public int Status => status;

    public static RefusedException BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    /// <summary>
    /// One text serves every failed check, so the answer does not tell which one it was.
    /// </summary>
    public static RefusedException Unauthorized() => new(StatusCodes.Status401Unauthorized, "The credentials are not valid.");
}
