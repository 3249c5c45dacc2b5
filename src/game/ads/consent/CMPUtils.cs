namespace Ravelkit.Ads;

/// <summary>Reads the consent framework's purpose strings, in which character n is '1' when purpose n is allowed.</summary>
public static class CMPUtils
{
    private static readonly int[] NeedConsent = [1, 3, 4];
    private static readonly int[] NeedConsentOrInterest = [2, 7, 9, 10];

    public static bool CanShowPersonalizedAds(string? purposeConsent, string? purposeLI) =>
        !string.IsNullOrEmpty(purposeConsent) && !string.IsNullOrEmpty(purposeLI)
        && HasConsentFor(NeedConsent, purposeConsent)
        && HasConsentOrLegitimateInterestFor(NeedConsentOrInterest, purposeConsent, purposeLI);

    private static bool HasAttribute(string input, int index) => input.Length >= index && input[index - 1] == '1';

    private static bool HasConsentFor(int[] purposes, string purposeConsent) =>
        purposes.All(purpose => HasAttribute(purposeConsent, purpose));

    private static bool HasConsentOrLegitimateInterestFor(int[] purposes, string purposeConsent, string purposeLI) =>
        purposes.All(purpose => HasAttribute(purposeLI, purpose) || HasAttribute(purposeConsent, purpose));
}
