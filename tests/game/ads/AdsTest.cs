using System.Text.Json.Nodes;
using Ravelkit.Ads;

namespace Brindlecast.Lexiweave.Tests;

/// <summary>A test of ads in the whole game, with the built-in configuration and the house ads.</summary>
public abstract class AdsTest : LevelTest
{
    protected static AdsManager Ads => AdsManager.Instance;

    protected static void SetAds(string mode) => LocalServices.SetMode("ads", mode);

    protected static void CountGames(int games)
    {
        for (var game = 0; game < games; game++)
            StatisticsManager.Instance.OnGameFinished(new GameRecord { success = true });
    }

    /// <summary>The lines of one of the stand-ins' files.</summary>
    protected List<JsonNode> Journal(string name) =>
        Path.Join(DataFolder, "platform", $"{name}.jsonl") is var path && File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)]
            : [];

    /// <summary>One parameter of each analytics event of that name.</summary>
    protected List<string> Reported(string name, string parameter) =>
        [.. Journal("analytics").Where(line => $"{line["event"]}" == name).Select(line => $"{line["parameters"]![parameter]}")];

    /// <summary>Passes time in long frames.</summary>
    protected void Idle(double seconds)
    {
        for (var end = Time.Real + seconds; Time.Real < end; Frames())
            Clock.Advance(TimeSpan.FromSeconds(0.2));
    }

    protected void CloseAd()
    {
        Run(0.5);
        Input.Press(Key.Back);
        Run(1);
    }
}
