namespace Ravelkit.Platform;

/// <summary>Messages that a server pushes to this installation.</summary>
public interface IPushService
{
    /// <summary>The token by which a server addresses this installation.</summary>
    event Action<string>? TokenReceived;

    /// <summary>A message's data, in the order sent. It comes from outside: trust nothing in it.</summary>
    event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    /// <summary>Starts the delivery of the token and of messages, those that waited included.</summary>
    void Register();
}
