namespace Brindlecast.Lexiweave;

// TODO(online)
public sealed partial class Controller
{
    public static bool BackupUser() => false;

    public static void RestoreUserData() { }
}
