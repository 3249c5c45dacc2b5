namespace Brindlecast.Lexiweave;

// TODO(online)
public sealed partial class PushManager
{
    public void ProcessPushData(IReadOnlyDictionary<string, string> payload) { }
}
