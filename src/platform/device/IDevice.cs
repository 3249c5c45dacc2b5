namespace Ravelkit.Platform;

/// <summary>Facts about the machine and its user's locale.</summary>
public interface IDevice
{
    /// <summary>Random, and the same for as long as the installation's data folder lives.</summary>
    string InstallationId { get; }

    /// <summary>The language alone, such as "pt".</summary>
    string LanguageCode { get; }

    /// <summary>The language with its region, such as "pt-BR".</summary>
    string LanguageTag { get; }

    /// <summary>The region, such as "BR"; empty when the locale names none.</summary>
    string CountryCode { get; }

    string PlatformName { get; }

    string Model { get; }

    string Name { get; }

    string SystemDescription { get; }

    int MemoryMegabytes { get; }

    string Graphics { get; }

    /// <summary>Whether there is a network at all; it says nothing about what can be reached through it.</summary>
    bool HasNetwork { get; }

    bool IsAppInstalled(string packageId);
}
