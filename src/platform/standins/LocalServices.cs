using System.Globalization;
using Ravelkit.Engine;

namespace Ravelkit.Platform;

/// <summary>What only the host can supply. By default, what would be copied or opened is noted in "shell.jsonl".</summary>
public sealed record HostFacilities
{
    public string Locale { get; init; } = CultureInfo.CurrentUICulture.Name;

    public string Graphics { get; init; } = "Software";

    public Action<string> CopyToClipboard { get; init; } = text => LocalServices.Journal("shell").Append(new { copied = text });

    /// <summary>Only ever given http, https and mailto addresses.</summary>
    public Func<string, bool> OpenAddress { get; init; } = address =>
    {
        LocalServices.Journal("shell").Append(new { opened = address });
        return true;
    };
}

/// <summary>Wires every outside service to its local stand-in. A real provider replaces one line of <see cref="Install"/>.</summary>
public static class LocalServices
{
    /// <summary>Call after <see cref="Stage.Start"/> and before the first scene loads.</summary>
    public static void Install(HostFacilities host)
    {
        var node = new Node("stand-ins");
        node.SetParent(Stage.Root);
        StandIn.Presenter = null;

        var settings = Services.Settings = Settings.Load(Application.ContentFolder, Application.DataFolder);
        var preferences = Services.Preferences = new FilePreferences(PathOf("preferences.json"));
        Services.Device = new DesktopDevice(preferences, settings, host.Locale) { Graphics = host.Graphics };
        Services.Opener = node.Attach(new SystemOpener(host.OpenAddress));
        Services.Sharing = node.Attach(new ClipboardShareSheet(host.CopyToClipboard));
        Services.Analytics = node.Attach(new LocalAnalytics(Journal("analytics")));
        Services.Crashes = node.Attach(new LocalCrashReporter(Journal("crashes")));
        Services.Cloud = node.Attach(new LocalCloudPlatform());
        Services.RemoteConfig = node.Attach(new LocalRemoteConfig(RemoteConfigFile, PathOf("remote-config.json")));
        Services.Documents = node.Attach(new FolderDocumentStore(Located("documents_folder", PathOf("documents"))));
        Services.Login = node.Attach(new LocalLoginProvider(preferences, Journal("app-events")));
        Services.Accounts = node.Attach(new LocalAccountService(preferences));
        Services.Billing = node.Attach(new LocalBilling(Path.Join(Application.ContentFolder, "billing.json"), PathOf("purchases.json")));
        Services.Ads = node.Attach(new HouseAds());
        Services.Consent = node.Attach(new LocalConsent(preferences, Services.Device));
        Services.Bidding = node.Attach(new LocalBidding());
        Services.AdQuality = node.Attach(new LocalAdQuality());
        Services.Attribution = node.Attach(new LocalAttribution(Journal("attribution")));
        Services.Push = node.Attach(new InboxPushService(PathOf("inbox"), Services.Device));
        Services.Notifications = node.Attach(new CardNotificationService(preferences, settings));
    }

    /// <summary>Tells a stand-in how to behave from now on.</summary>
    /// <exception cref="ArgumentException">There is no such service or mode; the message lists those there are.</exception>
    public static void SetMode(string serviceName, string mode)
    {
        var standIns = Stage.FindAll<StandIn>();
        var standIn = standIns.Find(candidate => candidate.ServiceName == serviceName)
            ?? throw new ArgumentException($"The services are: {string.Join(", ", standIns.Select(known => known.ServiceName))}.");
        standIn.Mode = mode;
    }

    private static string PathOf(string name) => Path.Join(Application.DataFolder, "platform", name);

    internal static JsonLinesFile Journal(string name) => new(PathOf(name + ".jsonl"));

    private static string RemoteConfigFile() =>
        Located(Settings.RemoteConfigFile, Path.Join(Application.ContentFolder, "remote-config.json"));

    /// <summary>The path that a setting names, relative to the data folder; an empty setting means the usual place.</summary>
    private static string Located(string setting, string usualPlace) =>
        Services.Settings.Get(setting) is { Length: > 0 } path ? Path.Combine(Application.DataFolder, path) : usualPlace;
}
