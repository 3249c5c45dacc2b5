using System.Numerics;
using Ravelkit.Engine;

namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>An impatient player who does anything at any moment, except leave the game.</summary>
internal sealed class Monkey(Player player, VirtualClock clock, Random random)
{
    private static readonly string[] Texts = ["a", "Zoë", "<b>12</b>", "   ", "Привет", "🙂", new('W', 60)];
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (360, 800), (768, 1024), (1280, 720)];

    private static readonly (int Weight, Func<Monkey, string> Act)[] Deeds =
    [
        (50, monkey => monkey.TapButton()),
        (30, monkey => monkey.SpellWord()),
        (10, monkey => monkey.Touch("click", points: 1)),
        (12, monkey => monkey.Touch("drag", points: 6)),
        (8, monkey => monkey.Back()),
        (4, monkey => monkey.Scroll()),
        (3, monkey => monkey.Type()),
        (2, monkey => monkey.StepAway()),
        (1, monkey => monkey.Resize()),
    ];

    /// <summary>Does one thing, lets a moment pass, and says what it did.</summary>
    public string Act()
    {
        var settles = player.SettlesAfterInput;
        player.SettlesAfterInput = random.Next(3) == 0;
        var draw = random.Next(Deeds.Sum(deed => deed.Weight));
        var done = Deeds.First(deed => (draw -= deed.Weight) < 0).Act(this);
        player.Wait(random.NextDouble() * 0.4);
        Application.CancelQuit();
        player.SettlesAfterInput = settles;
        Console.Error.WriteLine($"[Monkey] {done}");
        return done;
    }

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private string TapButton()
    {
        if (Sight.Targets() is not [_, ..] targets)
            return Touch("click", points: 1);
        var (name, point) = AnyOf(targets);
        player.Touch(point);
        return $"tap {name}";
    }

    private string SpellWord()
    {
        if (GameFacts.Words.Except(GameFacts.Found).FirstOrDefault() is not { } word || GameFacts.Wheel?.FindPath(word) is not { } path)
            return TapButton();
        player.Touch(path.ConvertAll(letter => letter.Node.WorldCenter));
        return $"spell {word}";
    }

    private string Touch(string deed, int points)
    {
        Vector2 Anywhere() => Stage.Window.Size * new Vector2(random.NextSingle(), random.NextSingle());
        player.Touch([.. Enumerable.Range(0, points).Select(_ => Anywhere())]);
        return deed;
    }

    private string Back()
    {
        player.Press(Key.Back);
        return "back";
    }

    private string Scroll()
    {
        player.Scroll(random.Next(-8, 9));
        return "scroll";
    }

    private string Type()
    {
        player.Type(AnyOf(Texts));
        return "type";
    }

    private string StepAway()
    {
        var minutes = random.Next(4) == 0 ? random.Next(3 * 24 * 60) : random.Next(3);
        player.SetFocused(false);
        clock.Skip(TimeSpan.FromMinutes(minutes));
        player.SetFocused(true);
        return $"away for {minutes} min";
    }

    private string Resize()
    {
        var (width, height) = AnyOf(Windows);
        player.Resize(width, height);
        return $"resize {width} {height}";
    }
}
