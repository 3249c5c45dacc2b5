namespace Ravelkit.Platform;

/// <summary>Messages that a server pushes to this installation.</summary>
public interface IPushService
{
    /// <summary>The token by which a server addresses this installation.</summary>
    event Action<string>? TokenReceived;

    /// <summary>
    /// A message's id and data, in the order sent. The data comes from outside: trust nothing in it. A message counts as delivered
    /// once the handlers have returned, so what they need to keep they save before; one cut short comes again under the same id.
    /// </summary>
    event Action<string, IReadOnlyDictionary<string, string>>? MessageReceived;

    /// <summary>Starts the delivery of the token and of messages, those that waited included.</summary>
    void Register();
}
