/*
 * Checks when store offers open, how long they run and which one pops up. StoreProductCondition is
 * first tried on its own with plain levels and dates; the other tests boot the game, move the test
 * clock and ask StoreManager. After moving the clock they call GetActiveSpecialProducts where the
 * set of running offers has to catch up with the new time. OfferAt is the shared way to reach a
 * level and learn which pack is offered there.
 */
using static Brindlecast.Lexiweave.StoreManager;

namespace Brindlecast.Lexiweave.Tests;

public sealed class OfferTests : StoreTest
{
    private static readonly DateTime Friday = new(2026, 1, 16);

    /// <summary>
    /// From 17 in steps of 10 the offer activates at 17, 27, 37 and 47; 57 is also a step but
    /// equals endLevel, which is excluded. A zero or negative step must leave the first activation
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 17, 27, 37, 47 })]
    [InlineData(0, new[] { 17 })]
    [InlineData(-3, new[] { 17 })]
    public void A_level_offer_activates_at_each_step_below_its_end_or_once_without_a_step(int repeat, int[] levels)
    {
        var condition = new StoreProductCondition { startLevel = 17, repeatDelta = repeat, endLevel = 57 };

        Assert.Equal(levels, Enumerable.Range(1, 100).Where(condition.ShouldActivateProduct));
    }

    /// <summary>
    /// Windows are half-open: hour 0 is in and hour 24 is out. Windows can overlap: opening daily
    /// for 72 hours, at hour 80 the one from day 0 ended at 72, while those from days 1, 2 and 3
    /// are open, so day 1 is reported. A repeat of int.MaxValue days puts the next window beyond
    /// any date, which must read as closed and not fail.
    /// </summary>
    [Theory]
    [InlineData(7, 24, -1, null)]
    [InlineData(7, 24, 10, 0)]
    [InlineData(7, 24, 24, null)]
    [InlineData(7, 24, 15 * 24 - 1, 14)]
    [InlineData(1, 72, 80, 1)]
    [InlineData(0, 24, 10, 0)]
    [InlineData(0, 24, 7 * 24 + 1, null)]
    [InlineData(int.MaxValue, 24, 48, null)]
    public void A_date_offer_is_open_in_its_earliest_window_that_has_not_ended(int repeatDays, int hours, int hoursLater, int? openedOnDay)
    {
        // The duration is held in minutes, hence the factor of 60.
        var condition = new StoreProductCondition { startDate = Friday, repeatDelta = repeatDays, duration = hours * 60 };

        var isOpen = condition.ShouldActivateProduct(Friday.AddHours(hoursLater), out var start);

        Assert.Equal(openedOnDay, isOpen ? (start - Friday).Days : null);
    }

    [Fact]
    public void A_level_offer_pops_up_once_starts_over_when_it_activates_again_and_then_runs_out()
    {
        Boot();
        Assert.Equal(PACK_DOUBLE_COINS, OfferAt(27));
        Clock.Advance(TimeSpan.FromHours(5));
        Assert.Equal("", OfferAt(37));

        // The activation at level 37 restarted the six hours: 6:00:00 less 0:56:50 leaves 5:03:10.
        // Counted from level 27, only 3 minutes and 10 seconds would be left.
        Clock.Advance(new TimeSpan(0, 56, 50));
        Assert.StartsWith("Time left 05:03:", Store.TimeLeft_StringShort(PACK_DOUBLE_COINS));
        Assert.True(Store.HasPromotions());

        Clock.Advance(TimeSpan.FromHours(6));
        Assert.Equal("Time left 00:00:00", Store.TimeLeft_StringShort(PACK_DOUBLE_COINS));
        Assert.False(Store.HasPromotions());
        // This refresh has to come before the last check, which expects the ended offer to have no
        // running time at all and not merely zero.
        Store.GetActiveSpecialProducts();
        Assert.False(Store.TimeLeft(PACK_DOUBLE_COINS, out _));
    }

    // Berlin puts its clocks back from 03:00 to 02:00 at 01:00 UTC on 31 October 2027, so 02:30 comes twice that night.
    [Fact]
    public void A_level_offer_started_in_the_hour_that_the_clocks_repeat_lasts_its_duration_in_real_time()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        Boot();
        // 00:30 UTC is the first 02:30 in Berlin. A start kept as local time could be read back as
        // the second 02:30, an hour later.
        Clock.SetUtcNow(new DateTimeOffset(2027, 10, 31, 0, 30, 0, TimeSpan.Zero));
        Assert.Equal(PACK_DOUBLE_COINS, OfferAt(27));
        Assert.True(Store.TimeLeft(PACK_DOUBLE_COINS, out var whole));
        var end = Clock.GetUtcNow() + whole;

        while (end - Clock.GetUtcNow() > TimeSpan.FromMinutes(30))
        {
            Clock.Advance(TimeSpan.FromMinutes(30));
            // Restarting at each half hour makes the remaining time come from the saved start and
            // not from memory, on both sides of the clock change.
            Restart();
            Boot();
            Store.GetActiveSpecialProducts();
            Assert.True(Store.TimeLeft(PACK_DOUBLE_COINS, out var left));
            Assert.Equal((end - Clock.GetUtcNow()).TotalSeconds, left.TotalSeconds, tolerance: 1);
        }
        // At exactly its end the offer is already over.
        Clock.SetUtcNow(end);
        Store.GetActiveSpecialProducts();
        Assert.False(Store.TimeLeft(PACK_DOUBLE_COINS, out _));
    }

    /// <summary>The clock stands so many seconds after the start of a level offer of an hour: before it when it was put back.</summary>
    [Theory]
    [InlineData(-3600, true, 3600)]
    [InlineData(-60, true, 3600)]
    [InlineData(-30, true, 3600)]
    [InlineData(0, true, 3600)]
    [InlineData(1200, true, 2400)]
    [InlineData(3600, false, 0)]
    public void A_level_offer_runs_until_its_end_and_stands_still_while_the_clock_is_before_its_start(int since, bool runs, int left)
    {
        var condition = new StoreProductCondition { startLevel = 47, duration = 60 };
        // A negative value puts the start ahead of the clock: with -3600 the offer starts in an
        // hour, yet 3600 seconds are left and not 7200.
        var start = Clock.GetUtcNow().UtcDateTime.AddSeconds(-since);

        Assert.Equal(runs, condition.CheckCondition(start, level: 47));
        // Once the offer is over only the absence of time left matters, so a negative remainder
        // counts as zero.
        Assert.Equal(left, Math.Max(condition.TimeLeft(start).TotalSeconds, 0));
    }

    [Fact]
    public void A_date_offer_counts_from_its_window_and_pops_up_once_in_each()
    {
        Boot();
        // Two days are 2880 minutes. At 18:56:51 on the first day 48:00:00 less 18:56:51 leaves
        // 29:03:09, which is the 1d 05h 03m 09s expected below.
        Store.GetSpecialProduct(PACK_FRIDAY)!.condition.duration = 48 * 60;
        foreach (var friday in new[] { Friday, Friday.AddDays(7) })
        {
            Clock.SetUtcNow(new DateTimeOffset(friday + new TimeSpan(18, 56, 51), TimeSpan.Zero));
            Store.GetActiveSpecialProducts();

            Assert.True(Store.ShouldShowIAPStartupPopup(out var id, out _));
            // The first call uses up the popup for this window; the next pass, seven days later,
            // expects it to be due again.
            Assert.False(Store.ShouldShowIAPStartupPopup(out _, out _));
            Assert.Equal("Time left 1d 5h", Store.TimeLeft_StringShort(id));
            Assert.Equal("Limited time: 1d 05h 03m 09s", Store.TimeLeft_StringLong(id));
        }
    }

    [Fact]
    public void The_last_hour_of_a_date_offer_reads_without_a_gap()
    {
        Boot();
        // One second past 23:00 leaves 59:59 of a 24-hour window. The day part is dropped from the
        // text, but the hours stay as 00h.
        Clock.SetUtcNow(new DateTimeOffset(Friday + new TimeSpan(23, 0, 1), TimeSpan.Zero));
        Store.GetActiveSpecialProducts();
        Assert.True(Store.ShouldShowIAPStartupPopup(out var id, out _));
        Assert.Equal("Limited time: 00h 59m 59s", Store.TimeLeft_StringLong(id));
    }

    [Fact]
    public void A_popup_rule_goes_before_a_level_offer_and_the_starter_pack_is_not_offered_again()
    {
        Boot();
        // Rules are tried in order. The unknown id must be passed over without ending the search,
        // so the starter pack wins first and PACK2 once the starter pack has been granted.
        Store.UpdateIAPPopups(true, [Rule("lxw.unknown"), Rule(PACK_STARTER), Rule(PACK2)]);
        Assert.Equal(PACK_STARTER, OfferAt(17));

        Store.ApplyProductReward(Store.GetStarterPack(), "STORE");
        Assert.Equal(PACK2, OfferAt(17));

        static RC_IAPPopupConf Rule(string id) => new() { iap = id, levels_to_show = [17] };
    }

    [Fact]
    public void An_offer_with_a_bad_remote_date_is_unavailable()
    {
        Boot();
        // The good date comes first, so each bad one must switch off a pack that was available,
        // although is_available stays true. The bad ones cover too few parts, numbers that form no
        // date, words in place of numbers, and nothing.
        foreach (var date in new[] { "2026-1-16", "2026-01", "2026-13-40", "next-friday-noon", "" })
        {
            Store.UpdateSpecialProduct_Date(new() { id = PACK_WEEKEND, is_available = true, conditions_date = { date = date } });
            Assert.Equal(date == "2026-1-16", Store.GetSpecialProduct(PACK_WEEKEND)!.isAvailable);
        }
    }

    [Fact]
    public void The_packs_are_listed_without_a_starter_pack_and_ad_removal_only_while_there_are_ads()
    {
        Boot();
        Reach(20);
        Store.GetStarterPack().isAvailable = false;
        Assert.Equal([PACK_DOUBLE_COINS, PACK_NO_ADS_HALFPRICE, PACK1, PACK2, PACK3, COINS1, COINS2, COINS3, REMOVE_ADS], Listed());

        // Without ads both the half-price pack and the plain ad removal lose their purpose, so two
        // entries leave the list.
        Config.Ads_Disabled = true;
        Assert.Equal([PACK_DOUBLE_COINS, PACK1, PACK2, PACK3, COINS1, COINS2, COINS3], Listed());

        static string[] Listed()
        {
            var screen = (StoreScreenBase)Screens.GetScreenById(ScreenManager.SCREENS.STORE)!;
            screen.CreateItems();
            return [.. screen.Node.GetInTree<Button>().Select(button => button.Node.Name).Where(name => name.StartsWith("lxw."))];
        }
    }

    /// <summary>
    /// Takes its answer from the id alone, which is empty when no offer is due. It is not a pure
    /// query: a level offer is running after it, and asking can use up the popup.
    /// </summary>
    private static string OfferAt(int level)
    {
        Reach(level);
        Store.ShouldShowIAPLevelPopup(out var id, out _);
        return id;
    }

    [Fact]
    public void No_pack_gives_a_thousand_boosters_of_a_kind()
    {
        Boot();
        var prizes = Store.GetBaseProducts().Concat(Store.GetSpecialProducts()).Select(product => product.prize).ToList();

        // Assert.All passes on an empty list, so this check keeps the next one meaningful.
        Assert.NotEmpty(prizes);
        Assert.All(prizes, prize => Assert.True(Math.Max(prize.hints, Math.Max(prize.target, prize.multi)) < 1000, $"{prize}"));
    }
}
