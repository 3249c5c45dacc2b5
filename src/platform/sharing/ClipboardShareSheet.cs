namespace Ravelkit.Platform;

/// <summary>Stands in for the share sheet: shows the text and offers to copy it to the clipboard.</summary>
public sealed class ClipboardShareSheet(Action<string> copy) : StandIn("share"), IShareSheet
{
    public async Task<(ShareResult Result, string Target)> ShareAsync(string title, string text)
    {
        await Latency();
        var sheet = new StandInDialog(
            Phrase.Verbatim(title),
            Phrase.Verbatim(text),
            [new("copy", "STANDIN_SHARE_COPY"), DialogChoice.Dismiss("cancel", "CANCEL")]);
        if (Fails || await Ask(sheet) is { Dismisses: true })
            return (ShareResult.NotShared, "");
        copy(text);
        return (ShareResult.Shared, "clipboard");
    }
}
