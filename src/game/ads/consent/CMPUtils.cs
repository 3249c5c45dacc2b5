/*
 * Decides from the stored consent strings which ads may be shown. CanShowAds and
 * CanShowPersonalizedAds share Allows and differ only in the purposes that need outright consent;
 * both also demand consent or legitimate interest for NeedConsentOrInterest.
 */
namespace Ravelkit.Ads;

/// <summary>Reads the consent framework's purpose strings, in which character n is '1' when purpose n is allowed.</summary>
public static class CMPUtils
{
    private static readonly int[] NeedConsentOrInterest = [2, 7, 9, 10];

    /// <param name="settings">The stored values, by their <see cref="CMPKeys"/>.</param>
    public static bool CanShowPersonalizedAds(IReadOnlyDictionary<string, string> settings) => Allows(settings, needConsent: [1, 3, 4]);

    public static bool CanShowAds(IReadOnlyDictionary<string, string> settings) => Allows(settings, needConsent: [1]);

    public static bool IsGDPR(IReadOnlyDictionary<string, string> settings) =>
        settings.GetValueOrDefault(CMPKeys.KEY_IABTCF_GPDR_APPLIES) == "1";

    /// <summary>
    /// An absent or empty string of either kind gives false. Consent "1011" with interest
    /// "0100001011" allows personalised ads; consent "1000" with the same interest allows only
    /// CanShowAds.
    /// </summary>
    private static bool Allows(IReadOnlyDictionary<string, string> settings, int[] needConsent) =>
        settings.GetValueOrDefault(CMPKeys.KEY_IABTCF_PURPOSE_CONSENTS) is { Length: > 0 } purposeConsent
        && settings.GetValueOrDefault(CMPKeys.KEY_IABTCF_PURPOSE_LEGITIMATE_INTERESTS) is { Length: > 0 } purposeLI
        && HasConsentFor(needConsent, purposeConsent)
        && HasConsentOrLegitimateInterestFor(NeedConsentOrInterest, purposeConsent, purposeLI);

    /// <summary>
    /// Purposes count from 1, so purpose 1 is at index 0. A string too short to reach the purpose
    /// counts as a refusal.
    /// </summary>
    private static bool HasAttribute(string input, int index) => input.Length >= index && input[index - 1] == '1';

    private static bool HasConsentFor(int[] purposes, string purposeConsent) =>
        purposes.All(purpose => HasAttribute(purposeConsent, purpose));

    private static bool HasConsentOrLegitimateInterestFor(int[] purposes, string purposeConsent, string purposeLI) =>
        purposes.All(purpose => HasAttribute(purposeLI, purpose) || HasAttribute(purposeConsent, purpose));
}
