/*
 * Guards the saved form of the configuration and what a restart keeps of it. Names, order and JSON
 * shapes are compared as text because saved files depend on them. ProgressiveValue is also checked
 * on its own, as a list of amounts with a counter that picks the current one.
 */
using System.Text.Json.Nodes;

namespace Brindlecast.Lexiweave.Tests;

public sealed class ConfigDataTests : GameTest
{
    [Fact]
    public void The_saved_text_keeps_its_names_their_order_and_their_shapes()
    {
        var saved = JsonNode.Parse(Json.Write(new ConfigData()))!.AsObject();

        // Adding or removing a saved field changes this count, and the two ends pin the order, so
        // either change shows up here.
        Assert.Equal(128, saved.Count);
        Assert.Equal(("_currentLanguage", "_interfaceVersion"), (saved.First().Key, saved.Last().Key));
        // The spelling of the key is part of the saved format and must stay as it is.
        Assert.Equal("""{"session":1,"levels":2}""", saved["_hintAvalilability"]!.ToJsonString());
        Assert.Equal("""{"values":[100],"counter":0}""", saved["_rewardAdGame_Coins"]!.ToJsonString());
        Assert.Equal("""{"r":1,"g":1,"b":1,"a":1}""", saved["_inviteFriends_LevelCompleted_ButtonColor"]!.ToJsonString());
    }

    [Fact]
    public void A_restart_keeps_the_players_marks_but_not_the_ad_counters_or_the_developer_switch()
    {
        Controller.SetFreeCoinsAsCollected(24);
        Controller.ConfigData.ShowAllHints = true;
        Controller.ConfigData.RewardAdGame_Coins.SetValues([100, 150]);
        // Moves the current amount from 100 to 150. Getting 100 after the restart shows that the
        // counter went back to 0 while the list was kept.
        Controller.ConfigData.RewardAdGame_Coins.IncrementCounter();

        Restart();

        var config = Controller.ConfigData;
        Assert.Equal([24], config.LevelOffers_Collected);
        Assert.Equal([100, 150], config.RewardAdGame_Coins.values);
        Assert.Equal(100, config.RewardAdGame_Coins.GetValue());
        Assert.False(config.ShowAllHints);
    }

    [Fact]
    public void A_progressive_value_stops_at_its_last_amount_and_is_never_emptied()
    {
        var coins = new ProgressiveValue<int>(5);
        coins.SetValues([100, 150, 200]);
        // An empty list is ignored, so the three amounts stay in force.
        coins.SetValues([]);

        var amounts = Enumerable.Range(0, 5).Select(_ =>
        {
            // The value is read before the counter moves, which gives indexes 0, 1 and 2; from
            // then on the last amount, 200, repeats.
            var amount = coins.GetValue();
            coins.IncrementCounter();
            return amount;
        });

        Assert.Equal([100, 150, 200, 200, 200], amounts);
    }
}
