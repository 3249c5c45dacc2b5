namespace Ravelkit.Platform;

/// <summary>Opens web pages and new mails in the player's own programs.</summary>
public interface IOpener
{
    /// <summary>False when the address is not http, https or mailto, or nothing could open it.</summary>
    bool Open(string address);
}
