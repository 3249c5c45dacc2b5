using static Brindlecast.AdjustManager.AdjustEventDef;

namespace Brindlecast.Lexiweave.Tests;

public sealed class AttributionTests : AdsTest
{
    private static AdjustManager Attribution => AdjustManager.Instance;

    [Fact]
    public void Paid_impressions_reach_the_lifetime_value_analytics_and_attribution_and_a_milestone_is_sent_once()
    {
        Boot();
        Watch(ads: 4);
        // Each impression is worth 50,000, so four make 200,000, at which the milestone is not yet
        // sent.
        Assert.Equal(200_000, Ads.GetUserLVT());
        Assert.DoesNotContain("ltv_0_20", Sent("event"));
        Watch(ads: 1);

        Restart();
        Boot();
        Watch(ads: 1);
        // Six impressions over two launches: the total is carried across the restart.
        Assert.Equal(300_000, Ads.GetUserLVT());
        Assert.Equal(Enumerable.Repeat("50000", 6), Reported("paid_ad_impression", "valuemicros"));
        Assert.Equal(Enumerable.Repeat("admob_sdk", 6), Sent("source"));
        Assert.Single(Sent("event"), "ltv_0_20");
    }

    /// <summary>
    /// Both limits belong to the outer classes: 70 is still fast and 130 already slow.
    /// </summary>
    [Theory]
    [InlineData(70, "user_fast")]
    [InlineData(100, "user_medium")]
    [InlineData(130, "user_slow")]
    public void A_player_is_classified_once(int seconds, string token)
    {
        Attribution.Initialize();
        Attribution.ClassifyUser(seconds, 70, 130);
        Restart();
        Attribution.Initialize();
        // One second would count as fast. Nothing may be sent, as the class was settled before the
        // restart.
        Attribution.ClassifyUser(1, 70, 130);

        Assert.Equal([token], Sent("event"));
    }

    [Fact]
    public void Listed_events_add_their_bit_to_the_conversion_value_and_one_without_a_token_is_not_sent()
    {
        Attribution.Initialize();
        Attribution.LogEvent(EVENT_ID.REWARDED_AD_SAW);
        Attribution.LogEvent(EVENT_ID.AD_REVENUE);
        Attribution.LogEvent(EVENT_ID.USED_5_HINTS);
        Attribution.LogRevenueEvent(EVENT_ID.IAP_PURCHASED, 5.99, "USD");

        Assert.Equal(["rewarded_ad_saw", "used_5_hints", "iap_purchased"], Sent("event"));
        // The second value keeps the first one's bit: 2 + 32 = 34. Four calls yield only two
        // values.
        Assert.Equal(["2", "34"], Sent("conversion"));
    }

    [Fact]
    public void Only_the_milestone_levels_are_reported_as_reached()
    {
        foreach (var number in new[] { 10, 11, 40, 200 })
        {
            Play(number);
            Solve();
        }

        // The filter leaves out whatever other events playing a level sends.
        Assert.Equal(["reached_level_10", "reached_level_200"], Sent("event").Where(token => token.StartsWith("reached_level")));
    }

    /// <summary>
    /// Lines without the field give null, which OfType drops.
    /// </summary>
    private List<string> Sent(string field) => [.. Journal("attribution").Select(line => line[field]?.ToString()).OfType<string>()];

    private void Watch(int ads)
    {
        for (var ad = 0; ad < ads; ad++)
        {
            // Showing needs a loaded ad, so each round first waits for one.
            RunUntil(Ads.HasRewarded);
            RewardedManager.Instance.ShowRewarded("GAME", () => { }, null);
            Idle(6);
        }
    }
}
