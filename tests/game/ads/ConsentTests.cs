/*
 * Checks when personalised ads are allowed and how the consent form gates the loading and showing
 * of ads. Simulated services stand in for the consent back end, so a test picks its mode or its
 * device locale first and then boots. After that it advances time with Run or RunUntil and reads
 * the outcome from AdsManager, the rewarded policy and the analytics journal.
 */
using Ravelkit.Ads;

namespace Brindlecast.Lexiweave.Tests;

public sealed class ConsentTests : AdsTest
{
    /// <summary>
    /// Position n in each string is purpose n. In the second row purpose 2 lacks consent but its
    /// legitimate interest makes up for it. In the fourth, purpose 3 lacks consent and a full set
    /// of interests does not help. A string that is too short or empty gives a refusal.
    /// </summary>
    [Theory]
    [InlineData("1111111111", "1111111111", true)]
    [InlineData("1011111111", "0100000000", true)]
    [InlineData("1011111111", "0000000000", false)]
    [InlineData("1101111111", "1111111111", false)]
    [InlineData("111", "1111111111", false)]
    [InlineData("1111111111", "", false)]
    public void Personalised_ads_need_consent_or_an_interest_by_purpose(string consents, string interests, bool allowed) =>
        Assert.Equal(allowed, CMPUtils.CanShowPersonalizedAds(new Dictionary<string, string>
        {
            [CMPKeys.KEY_IABTCF_PURPOSE_CONSENTS] = consents,
            [CMPKeys.KEY_IABTCF_PURPOSE_LEGITIMATE_INTERESTS] = interests,
        }));

    [Fact]
    public void No_ad_loads_until_the_service_answers_and_in_the_US_there_is_no_form()
    {
        LocalServices.SetMode("consent", "fail");
        Boot();
        Run(8);
        Assert.False(AdsManager.IsInitialized);

        // The service recovers without a second boot, so an ad within 6 seconds also proves that
        // the request is repeated.
        LocalServices.SetMode("consent", "ok");
        RunUntil(Ads.HasRewarded, seconds: 6);
        Assert.False(Ads.IsConsentRequiredForRewarded());
        // Single also fails if the status was reported twice.
        Assert.Equal("NOT_REQUIRED", $"{Journal("analytics").Single(line => $"{line["property"]}" == "CMP_CONSENT_STATUS")["value"]}");
    }

    [Fact]
    public void After_a_refusal_the_form_takes_the_place_of_a_rewarded_ad_until_it_is_accepted()
    {
        var inBritain = new DesktopDevice(Services.Preferences, Services.Settings, "en-GB") { Graphics = "" };
        Services.Consent = Add(new LocalConsent(Services.Preferences, inBritain));
        Boot();
        List<string> outcomes = [];
        // The first refusal answers the form that came with the boot, when ads are not yet
        // initialised and there is no button to press. The second answers the form that a press
        // brought up and yields "cancel". The acceptance yields "reward".
        foreach (var answer in new[] { "refuse", "refuse", "accept" })
        {
            if (AdsManager.IsInitialized)
                DoubleClickAdButton();
            Run(1);
            Click(answer);
            Run(1);
        }

        Assert.Equal(["cancel", "reward"], outcomes);
        Assert.Equal(0, RewardedManager.Instance.Count);
        Assert.False(Ads.IsConsentRequiredForRewarded());
        Assert.Null(Stage.Root.Find("accept"));

        void DoubleClickAdButton()
        {
            RewardedManager.Instance.ShowRewarded("GAME", () => outcomes.Add("reward"), () => outcomes.Add("cancel"));
            // The second request comes while the first is still being answered. Its callback would
            // add "second reward", which the expected outcomes exclude.
            RewardedManager.Instance.ShowRewarded("GAME", () => outcomes.Add("second reward"), null);
        }
    }

    [Fact]
    public void With_consent_switched_off_rewarded_ads_need_no_form()
    {
        Ads.Initialize(null, consentEnabled: false, 0, AdsManager.MEDIATOR.ADMOB, 300, true, false, true, false);
        RunUntil(Ads.HasRewarded);
        Assert.False(Ads.IsConsentRequiredForRewarded());
    }
}
