/*
 * Settles consent before the ads are initialised. HandleCMPConsentAndInitialize loads the saved
 * consent record, then either starts the ads at once or enters a loop in which GatherConsent
 * refreshes the status and GetConsent schedules another try after an error. The refreshed status
 * decides whether the ads start directly, the form is shown first, or a lapsed refusal is asked
 * about again. Both form paths end in ShowConsentForm, which records the answer in consentData and
 * analytics before it calls back.
 */
namespace Ravelkit.Ads;

// The consent step, which launches the ads once consent has been settled, and the form that changes the answer later.
public sealed partial class AdsManager
{
    private const string CONSENT_DATA = "consent_data";
    private const string APP_OPEN = "app_open";
    private const string APP_OPEN_EXPIRED = "app_open_expired";
    private const string USER_PRP_CONSENT = "CMP_CONSENT_STATUS";
    private const string USER_PRP_CONSENT_ACCEPTED = "ACCPECTED";
    private const string USER_PRP_CONSENT_REJECTED = "REJECTED";
    private const string USER_PRP_CONSENT_NOT_REQ = "NOT_REQUIRED";
    /// <summary>
    /// Used after a failed status update and after a failed first form; the very first check runs
    /// with a delay of 0.
    /// </summary>
    private const float DELAY_BETWEEN_CONSENT_CHECKS = 5;

    private CMPConsentData consentData = new();
    /// <summary>
    /// Zero or less switches off the repeated question, as OnConsentAlreadyObtained tests for a
    /// positive interval.
    /// </summary>
    private TimeSpan consentUpdateInterval;
    private bool consentEnabled;

    /// <summary>
    /// Obtained means that the question was answered, not that the answer was yes;
    /// IsPersonalizedAdsEnabled looks at the answer itself.
    /// </summary>
    public bool CanRequestAds => Consent.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    private static IConsentService Consent => Services.Consent;

    public bool IsConsentFormRequired() => Consent.ArePrivacyOptionsRequired;

    /// <summary>Rewarded ads are personalised, so a player who has not allowed that gets the form instead.</summary>
    public bool IsConsentRequiredForRewarded() =>
        consentEnabled && Consent.Status != ConsentStatus.NotRequired && !IsPersonalizedAdsEnabled();

    /// <summary>
    /// Reads the stored purpose strings anew on each call, so a result taken before a form closes
    /// may differ from one taken after it.
    /// </summary>
    public bool IsPersonalizedAdsEnabled()
    {
        var allowed = CMPUtils.CanShowPersonalizedAds(CollectCMPInfo());
        EngineLog.Info($"[AdsManager] CMP Personalized Ads Status: {allowed}");
        return allowed;
    }

    /// <param name="onComplete">Gets an error's message or null, and whether personalised ads were allowed.</param>
    public void ShowPrivacyOptionsForm(string origin, Action<string?, bool>? onComplete) => Consent.LoadForm(loadError =>
    {
        // A form that fails to load ends here, before ShowConsentForm, so neither the consent date
        // nor the analytics change.
        if (loadError is not null)
        {
            onComplete?.Invoke(loadError, false);
            return;
        }

        ShowConsentForm(origin, (error, personalised) =>
        {
            // Makes the three formats' ads refresh once personalised ads are allowed, before the
            // caller hears of the result.
            if (personalised)
                ForceUpdate(banner: true, interstitial: true, rewarded: true);
            onComplete?.Invoke(error, personalised);
        });
    });

    public void ResetConsentInformation()
    {
        Consent.Reset();
        foreach (var key in CMPKeys.All)
            Services.Preferences.Delete(key);
    }

    /// <summary>
    /// A missing preference becomes an empty string, which CMPUtils treats as no permission.
    /// </summary>
    private static Dictionary<string, string> CollectCMPInfo()
    {
        string[] keys = [CMPKeys.KEY_IABTCF_PURPOSE_CONSENTS, CMPKeys.KEY_IABTCF_PURPOSE_LEGITIMATE_INTERESTS];
        return keys.ToDictionary(key => key, key => Services.Preferences.GetString(key) ?? "");
    }

    private static void ReportConsent(bool personalised) =>
        AnalyticsManager.SetUserProperty(USER_PRP_CONSENT, personalised ? USER_PRP_CONSENT_ACCEPTED : USER_PRP_CONSENT_REJECTED);

    private void HandleCMPConsentAndInitialize()
    {
        // Must come before the status check: the form paths read and update this record. Init
        // dates a new record now, so the interval counts from the first run.
        consentData = CMPConsentData.Load(CONSENT_DATA);
        consentData.Init();
        if (!consentEnabled)
        {
            InitializeAds();
            return;
        }

        EngineLog.Info($"[AdsManager] CMP Consent status is {Consent.Status}.");
        if (Consent.Status == ConsentStatus.NotRequired)
            OnConsentNotRequired();
        else
            GetConsent(delay: 0);
    }

    private void GetConsent(float delay) => this.DelayedInvoke(GatherConsent, delay);

    /// <summary>
    /// Each error schedules one more attempt, with no limit on their number; the ads stay
    /// uninitialised meanwhile.
    /// </summary>
    private void GatherConsent() => Consent.Update(error =>
    {
        if (error is not null)
            GetConsent(DELAY_BETWEEN_CONSENT_CHECKS);
        else if (Consent.Status == ConsentStatus.NotRequired)
            OnConsentNotRequired();
        else if (Consent.Status == ConsentStatus.Obtained)
            OnConsentAlreadyObtained();
        else
            ShowConsentForm(APP_OPEN, (showError, _) => OnFirstFormClosed(showError));
    });

    private void OnConsentNotRequired()
    {
        EngineLog.Info("[AdsManager] GPDRConsent not required.. User must be outside EEA.");
        InitializeAds();
        AnalyticsManager.SetUserProperty(USER_PRP_CONSENT, USER_PRP_CONSENT_NOT_REQ);
    }

    private void OnConsentAlreadyObtained()
    {
        var personalised = IsPersonalizedAdsEnabled();
        ReportConsent(personalised);
        // With an interval of 30 days, a date 30 days old has lapsed and one of 29 days has not.
        var hasLapsed = consentUpdateInterval > TimeSpan.Zero && Time.UtcNow - consentData.LastUpdateDate >= consentUpdateInterval;
        // Moved forward before the form is tried, so a form that fails is not offered again at the
        // next start but after another full interval.
        if (hasLapsed)
            consentData.UpdateConsentDate();

        // Only a lapsed refusal brings the form back. The ads start whatever comes of it, because
        // the callback ignores both the error and the answer.
        if (hasLapsed && !personalised)
            ShowPrivacyOptionsForm(APP_OPEN_EXPIRED, (_, _) => InitializeAds());
        else
            InitializeAds();
    }

    private void OnFirstFormClosed(string? error)
    {
        if (error is not null)
        {
            GetConsent(DELAY_BETWEEN_CONSENT_CHECKS);
            return;
        }

        EngineLog.Info($"[AdsManager][CMP] ConsentStatus:{Consent.Status}");
        // Closing without an error is not enough: the status must also have become Obtained or
        // NotRequired.
        if (CanRequestAds)
            InitializeAds();
    }

    private void ShowConsentForm(string origin, Action<string?, bool> onClosed) => Consent.ShowForm(error =>
    {
        // Logged for failures too, and before the count goes up: if the count is 0, this event
        // carries 0 and the result event below carries 1.
        AnalyticsManager.LogEvent(
            AnalyticsEvent.CMP_REQUEST,
            new(AnalyticsParam.ORIGIN, origin),
            new(AnalyticsParam.ERROR, error ?? "SUCCESS"),
            new(AnalyticsParam.ID, consentData.CmpCount));
        if (error is not null)
        {
            onClosed(error, false);
            return;
        }

        consentData.UpdateConsentDate();
        consentData.IncreaseCMPShowCount();
        // Read only after the form has closed, so that it reflects the new answer.
        var personalised = IsPersonalizedAdsEnabled();
        AnalyticsManager.LogEvent(
            personalised ? AnalyticsEvent.CMP_REQUEST_RESULT_YES : AnalyticsEvent.CMP_REQUEST_RESULT_NO,
            new(AnalyticsParam.ORIGIN, origin),
            new(AnalyticsParam.ID, consentData.CmpCount));
        ReportConsent(personalised);
        onClosed(null, personalised);
    });
}
