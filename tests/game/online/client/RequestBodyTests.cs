/*
 * Pins the exact JSON text that the request classes return from GetJson: the order of the keys,
 * the values derived from the game's records, and number formats that do not follow the machine.
 * Most of the tests compare whole bodies, so a key that is renamed, moved or added fails them.
 */
using System.Globalization;

namespace Brindlecast.Lexiweave.Tests;

public class RequestBodyTests : GameTest
{
    [Fact]
    public void A_score_carries_its_keys_in_the_order_the_server_knows()
    {
        // Several values are derived from this record: iapPopupShowed 2 becomes iap_popup true,
        // last_word is the last entry of wordsFound, and the invalid words are joined with commas
        // in the order they were added. The country PRT, which has three letters, leaves
        // country_code empty.
        var record = new GameInfoRecord
        {
            hash = "abc",
            mode = GameManager.GAME_MODE.DAILY,
            levelIndex = 1000007,
            nWords = 2,
            extraWords = 1,
            points = 38,
            iapPopupShowed = 2,
            wordsFound = { "ACT", "CAT" },
            invalidWords = { "TAC", "ATC" },
        };

        // The expected text is broken into lines for reading only; ReplaceLineEndings joins it to
        // the single line that GetJson returns.
        Assert.Equal(
            """
            {"is_debug":false,"platform":0,"country_code":"","level_hash":"abc","game_mode":1,"number_letters":0,"number_words":2,
            "level_id":1000007,"time":0,"points":38,"language":"en","number_tries":0,"number_tried_words":3,"shuffles":0,"hints":0,
            "targets":0,"multi_hints":0,"invalid_words":"TAC,ATC","number_rewarded":0,"number_interstitials":0,"iap_popup":true,
            "iap_store_opens":0,"iap_purchased":0,"last_word":"CAT"}
            """.ReplaceLineEndings(""),
            new GameScoreService(record, "PRT").GetJson());
    }

    [Fact]
    public void An_installation_that_reports_ad_values_ends_its_scores_with_them()
    {
        // Once both managers are initialized, session_id and the cumulative ad keys follow
        // last_word. The test above does not initialize them, and its body ends at last_word.
        StatisticsManager.Instance.Initialize();
        BannersManager.Instance.Initialize();

        Assert.EndsWith(
            """
            "last_word":"","session_id":1,"cumulative_number_banners":0,"cumulative_number_interstitals":0,"cumulative_number_rewarded":0,
            "cumulative_value_banners":0,"cumulative_value_interstitals":0,"cumulative_value_rewarded":0}
            """.ReplaceLineEndings(""),
            new GameScoreService(new GameInfoRecord(), "PT").GetJson());
    }

    [Theory]
    [InlineData(StoreManager.ORIGIN.REWARD, 2)]
    [InlineData(StoreManager.ORIGIN.STORE, 1)]
    [InlineData(StoreManager.ORIGIN.PENDING, 0)]
    public void A_purchase_names_only_the_store_and_rewards_as_origins(StoreManager.ORIGIN origin, int code) => Assert.Equal(
        $$"""{"id":"lxw.pack","lid":4,"p":0,"o":{{code}},"l":"en","c":"EUR","v":1.99}""",
        new IAPService("lxw.pack", 4, origin, "en", 1.99f, "EUR").GetJson());

    /// <summary>
    /// These cultures format differently from the invariant one: de-DE writes a decimal comma,
    /// tr-TR changes the case of i in its own way, and sv-SE can use another minus sign. The bodies
    /// below therefore hold fractions, negative numbers and the letter i.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    [InlineData("fa-IR")]
    public void No_body_depends_on_the_machines_culture(string culture)
    {
        StatisticsManager.Instance.Initialize();
        BannersManager.Instance.Initialize();

        Assert.Equal(BodiesOn(CultureInfo.InvariantCulture), BodiesOn(new CultureInfo(culture)));

        static string?[] BodiesOn(CultureInfo machine)
        {
            var original = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = machine;
            try
            {
                return
                [
                    new GameScoreService(new GameInfoRecord { gameTime = 1234, points = -1, invalidWords = { "TIN" } }, "IT").GetJson(),
                    new IAPService("lxw.pack", 1234, StoreManager.ORIGIN.STORE, "it", 1299.99f, "IDR").GetJson(),
                    new StartSession("it", pushToken: "").GetJson(),
                    new ChangeIcon(-1).GetJson(),
                    new SvSetBaseScore(1234567).GetJson(),
                ];
            }
            finally
            {
                // Restored even when a GetJson call throws, because other code on this thread
                // would otherwise go on with the foreign culture.
                CultureInfo.CurrentCulture = original;
            }
        }
    }
}
