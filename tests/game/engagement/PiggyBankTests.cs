/*
 * Checks the rules of the piggy bank manager without any screen: filling up to a cap, breaking,
 * who gets the free piggy and how often a full one is shown. Fill adds levels until one brings
 * nothing, which is how the tests get a full piggy.
 */
namespace Brindlecast.Lexiweave.Tests;

public sealed class PiggyBankTests : GameTest
{
    private static PiggyBankManager Piggy => PiggyBankManager.Instance;

    [Fact]
    public void A_piggy_fills_to_its_cap_and_each_one_broken_raises_the_next_cap()
    {
        Piggy.AddInitialCoins();
        Assert.Equal(5, Fill());
        Assert.Equal((1000, 100), (Piggy.CurrentCoins, Piggy.GetWastedCoins()));
        // The callback runs while the file still holds the coins, so the payment comes before the
        // emptied piggy is saved.
        Assert.Equal(1000, Piggy.ConsumeCoins(paid => Assert.Equal(paid, PiggyBankData.Load(PiggyBankData.SaveKey)._currentCoins)));

        Restart();
        Assert.True(Piggy.FirstTimeAvailable());
        Piggy.SetPiggyData(initCoins: 2715, maxCoins: 2500, coinsPerLevel: 25, nextExtraCoins: 250, piggyVersion: 1);
        Piggy.AddInitialCoins();
        Assert.Equal(2, Fill());
        // One broken piggy raises the cap to 2500 + 250 = 2750. From 2715 the first level gives
        // 2740 and the second is cut off at 2750; only the third counts as wasted, with its 25
        // coins.
        Assert.Equal((2750, 25), (Piggy.CurrentCoins, Piggy.GetWastedCoins()));
    }

    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{ "_currentCoins": 1300 }""", false)]
    [InlineData("""{ "_firstTime": false }""", false)]
    [InlineData("""{ "_numberOfPurchases": 1 }""", false)]
    [InlineData("""{ "_currentCoins": 600, "_migration_firstPiggyFree": true }""", true)]
    public void Only_a_player_who_never_had_a_piggy_gets_the_free_one(string saved, bool isFree)
    {
        // Any trace of an earlier piggy rules out the free one, be it coins, the first-time flag
        // or a purchase, unless the save itself marks the piggy as free.
        SavedDataFile.Write(Path.Join(DataFolder, "piggy_bank.dat"), saved);
        Assert.Equal(isFree, Piggy.ShouldUseFirstPiggyBank());
    }

    [Theory]
    [InlineData(2, new[] { 1, 2, 3, 5, 7 })]
    [InlineData(0, new[] { 1, 2, 3 })]
    public void A_full_piggy_steps_back_until_it_is_opened(int interval, int[] shownOn)
    {
        Piggy.SetSaturation(useEmotion: false, 0, 0, useAll: true, allMin: 3, interval);
        Fill();

        // The first three end screens show it. After that an interval of 2 shows it every second
        // time, and an interval of 0 not at all until the piggy is clicked.
        Assert.Equal(shownOn, Enumerable.Range(1, 8).Where(_ => IsShown()).ToList());
        Piggy.PiggyEndScreenClicked();
        Assert.True(IsShown());

        static bool IsShown()
        {
            Piggy.PiggyEndScreenShow();
            return Piggy.ShouldShowAnimation();
        }
    }

    /// <summary>Plays levels until one's coins are wasted, and counts those before it.</summary>
    private static int Fill() => Enumerable.Range(0, 100).TakeWhile(_ => Piggy.AddLevelCoins()).Count();
}
