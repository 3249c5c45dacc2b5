namespace Brindlecast;

// TODO(startup)
public sealed partial class Controller : Singleton<Controller>
{
    public static LWData Data { get; private set; } = new();

    public static string CurrentLanguage { get; private set; } = "en";

    public static void ChangeLanguage(string code) => CurrentLanguage = code;
}
