using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Ravelkit.Platform;

/// <summary>Device facts taken from the desktop system. Other apps count as installed when a setting lists them.</summary>
public sealed class DesktopDevice : IDevice
{
    private const string IdKey = "installation_id";

    private readonly Settings settings;

    /// <param name="locale">A language tag or a POSIX locale: "pt-BR", "zh-Hans-CN", "pt_BR.UTF-8".</param>
    public DesktopDevice(IPreferences preferences, Settings settings, string locale)
    {
        this.settings = settings;
        InstallationId = preferences.GetString(IdKey) ?? Guid.NewGuid().ToString("N");
        preferences.SetString(IdKey, InstallationId);

        var parts = locale.Split('.', '@')[0].Split('-', '_');
        LanguageCode = parts[0].Length is 2 or 3 ? parts[0].ToLowerInvariant() : "en";
        CountryCode = parts.Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";
    }

    public string InstallationId { get; }

    public string LanguageCode { get; }

    public string CountryCode { get; }

    public string LanguageTag => CountryCode == "" ? LanguageCode : $"{LanguageCode}-{CountryCode}";

    public string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string Name => Environment.MachineName;

    public string SystemDescription => RuntimeInformation.OSDescription;

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public required string Graphics { get; init; }

    /// <summary>A server on this machine needs no other network.</summary>
    public bool HasNetwork =>
        (Uri.TryCreate(settings.Get(Settings.BackendUrl), UriKind.Absolute, out var server) && server.IsLoopback)
        || NetworkInterface.GetIsNetworkAvailable();

    public bool IsAppInstalled(string packageId) => settings.Get<string[]>("installed_apps").Contains(packageId);
}
