/*
 * Gives tests fixed answers about the machine, with no network, English as the language, US as the
 * country and no installed apps, so that results do not depend on the computer running them.
 */
namespace Brindlecast.Lexiweave.Tests;

/// <summary>A machine without any network.</summary>
public sealed class OfflineDevice : IDevice
{
    public bool HasNetwork => false;
    public string InstallationId => "offline";
    public string LanguageCode => "en";
    public string LanguageTag => "en-US";
    public string CountryCode => "US";
    public string PlatformName => "";
    public string Model => "";
    public string Name => "";
    public string SystemDescription => "";
    public int MemoryMegabytes => 4096;
    public string Graphics => "";

    public bool IsAppInstalled(string packageId) => false;
}
