/*
 * Names the preference entries that hold the player's consent choices, both one by one and as a
 * list of the whole set. The strings are the contract with whatever writes the entries, so a
 * constant can be renamed along with its callers, but its text must stay exact, including upper
 * and lower case.
 */
namespace Ravelkit.Platform;

/// <summary>The preference keys under which a consent service keeps the player's choices (IAB TCF version 2).</summary>
public static class CMPKeys
{
    /// <summary>
    /// By the standard, 1 means that GDPR applies and 0 that it does not; a missing entry means not
    /// yet known, which differs from 0.
    /// </summary>
    public const string KEY_IABTCF_GPDR_APPLIES = "IABTCF_gdprApplies";
    public const string KEY_IABTCF_IDFA_FLOW_CONTROL = "IABTCF_idfaFlowControl";
    public const string KEY_IABTCF_CMP_SDK_ID = "IABTCF_CmpSdkID";
    public const string KEY_IABTCF_CMP_SDK_VERSION = "IABTCF_CmpSdkVersion";
    public const string KEY_IABTCF_POLICY_VERSION = "IABTCF_PolicyVersion";
    public const string KEY_IABTCF_PUBLISHER_CC = "IABTCF_PublisherCC";
    public const string KEY_IABTCF_PUBLISHER_CONSENT = "IABTCF_PublisherConsent";
    public const string KEY_IABTCF_PUBLISHER_LEGITIMATE_INTERESTS = "IABTCF_PublisherLegitimateInterests";
    /// <summary>
    /// A string of 0s and 1s in which the character at position n, counted from 1, answers for
    /// purpose n: 101 grants purposes 1 and 3 but not 2.
    /// </summary>
    public const string KEY_IABTCF_PURPOSE_CONSENTS = "IABTCF_PurposeConsents";
    public const string KEY_IABTCF_PURPOSE_LEGITIMATE_INTERESTS = "IABTCF_PurposeLegitimateInterests";
    public const string KEY_IABTCF_PURPOSE_ONE_TREATMENT = "IABTCF_PurposeOneTreatment";
    public const string KEY_IABTCF_SPECIAL_FEATURES_OPT_INS = "IABTCF_SpecialFeaturesOptIns";
    public const string KEY_IABTCF_USE_NON_STANDARD_STACKS = "IABTCF_UseNonStandardStacks";
    public const string KEY_IABTCF_VENDOR_CONSENTS = "IABTCF_VendorConsents";
    public const string KEY_IABTCF_VENDOR_LEGITIMATE_INTERESTS = "IABTCF_VendorLegitimateInterests";
    public const string KEY_IABTCF_TC_STRING = "IABTCF_TCString";
    public const string KEY_IABTCF_ADDTL_CONSENT = "IABTCF_AddtlConsent";
    public const string KEY_IABTCF_USER_CONSENT_RECORD_ID = "IABTCF_UserConsentRecordId";

    /// <summary>
    /// Kept by hand: a key added above must be added here too, or code that walks the list misses
    /// it.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        KEY_IABTCF_GPDR_APPLIES, KEY_IABTCF_IDFA_FLOW_CONTROL, KEY_IABTCF_CMP_SDK_ID, KEY_IABTCF_CMP_SDK_VERSION,
        KEY_IABTCF_POLICY_VERSION, KEY_IABTCF_PUBLISHER_CC, KEY_IABTCF_PUBLISHER_CONSENT, KEY_IABTCF_PUBLISHER_LEGITIMATE_INTERESTS,
        KEY_IABTCF_PURPOSE_CONSENTS, KEY_IABTCF_PURPOSE_LEGITIMATE_INTERESTS, KEY_IABTCF_PURPOSE_ONE_TREATMENT,
        KEY_IABTCF_SPECIAL_FEATURES_OPT_INS, KEY_IABTCF_USE_NON_STANDARD_STACKS, KEY_IABTCF_VENDOR_CONSENTS,
        KEY_IABTCF_VENDOR_LEGITIMATE_INTERESTS, KEY_IABTCF_TC_STRING, KEY_IABTCF_ADDTL_CONSENT, KEY_IABTCF_USER_CONSENT_RECORD_ID,
    ];
}
