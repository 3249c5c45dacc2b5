using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>Hands web and mail addresses, and nothing else, to the system's opener.</summary>
public sealed class SystemOpener(Func<string, bool> open) : StandIn("opener"), IOpener
{
    public bool Open(string address)
    {
        var isSafe = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto";
        if (isSafe && !Fails && open(uri!.AbsoluteUri))
            return true;
        EngineLog.Warning($"Not opened: {address.Split('?')[0]}");
        return false;
    }
}
