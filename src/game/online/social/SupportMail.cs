namespace Brindlecast;

/// <summary>Opens a new mail to support in the player's mail program.</summary>
public static class SupportMail
{
    /// <summary>Both texts are escaped, so nothing in them can add a recipient or another header.</summary>
    public static void Compose(string subject, string body) => Services.Opener.Open(
        $"mailto:{Services.Settings.Get("support_email")}?subject={Controller.MyEscapeURL(subject)}&body={Controller.MyEscapeURL(body)}");
}
