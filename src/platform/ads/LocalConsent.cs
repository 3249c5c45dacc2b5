/*
 * Derives the consent status from one stored progress text and the device's country, holding no
 * state of its own. Update moves the progress from nothing to checked, ShowForm moves it to
 * answered and stores the choice, and Reset takes it back to nothing.
 */
namespace Ravelkit.Platform;

/// <summary>Stands in for the consent service with an accept-or-refuse form, required where the device is in the EEA or the UK.</summary>
public sealed class LocalConsent(IPreferences preferences, IDevice device) : StandIn("consent"), IConsentService
{
    private const string ProgressKey = "consent";
    private const string Checked = "checked";
    private const string Answered = "answered";
    private const string Unavailable = "The consent service is unavailable.";
    private const int Purposes = 11;

    private static readonly string[] Regions =
        "AT BE BG CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK".Split(' ');

    private static readonly StandInDialog Form = new(
        "STANDIN_CONSENT_TITLE",
        "STANDIN_CONSENT_TEXT",
        [new("accept", "STANDIN_CONSENT_ACCEPT"), new("refuse", "STANDIN_CONSENT_REFUSE")]);

    /// <summary>
    /// The order of the cases matters. Without progress the status is Unknown even outside the
    /// regions; after that the country outweighs the answer, so a player who answered in FR reads
    /// as NotRequired while the device says US.
    /// </summary>
    public ConsentStatus Status => preferences.GetString(ProgressKey) switch
    {
        null => ConsentStatus.Unknown,
        _ when !Regions.Contains(device.CountryCode, StringComparer.OrdinalIgnoreCase) => ConsentStatus.NotRequired,
        Answered => ConsentStatus.Obtained,
        _ => ConsentStatus.Required,
    };

    public bool ArePrivacyOptionsRequired => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    public void Update(Action<string?> onComplete) => Later(() =>
    {
        // Only an Unknown status is written over, so a repeated Update does not turn an answered
        // form back into a required one.
        if (!Fails && Status == ConsentStatus.Unknown)
            preferences.SetString(ProgressKey, Checked);
        onComplete(Fails ? Unavailable : null);
    });

    public void LoadForm(Action<string?> onComplete) =>
        Later(() => onComplete(Fails ? Unavailable : ArePrivacyOptionsRequired ? null : "There is no consent form to show."));

    public async void ShowForm(Action<string?> onComplete)
    {
        await Latency();
        if (Fails)
        {
            onComplete(Unavailable);
            return;
        }

        var choice = await Ask(Form);
        // One digit for each purpose: eleven ones when accepted, eleven zeros when refused.
        var purposes = new string(choice.Name == "accept" ? '1' : '0', Purposes);
        preferences.SetString(CMPKeys.KEY_IABTCF_GPDR_APPLIES, "1");
        preferences.SetString(CMPKeys.KEY_IABTCF_PURPOSE_CONSENTS, purposes);
        preferences.SetString(CMPKeys.KEY_IABTCF_PURPOSE_LEGITIMATE_INTERESTS, purposes);
        // Written last, so that Status becomes Obtained only after the answers are stored. A
        // refusal counts as answered too.
        preferences.SetString(ProgressKey, Answered);
        onComplete(null);
    }

    public void Reset() => preferences.Delete(ProgressKey);
}
