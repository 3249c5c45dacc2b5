/*
 * Plays at random: each call to Act draws one deed from a weighted table, carries it out and
 * returns a short description of it. Deeds take their targets from Sight and their words from
 * GameFacts, and act through Player, though some reach past it to the clock, the application state
 * or the modes of the services. A deed may change the player's pace freely, because Act notes it
 * beforehand and puts it back afterwards. The choices come from the Random passed in, so its seed
 * steers the run.
 */
using System.Numerics;
using Brindlecast.Backend;
using Ravelkit.Engine;
using Ravelkit.Platform;

namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>An impatient player on an unreliable device, who does anything at any moment except leave the game.</summary>
/// <param name="spared">Buttons that it never aims at.</param>
internal sealed class Monkey(Player player, VirtualClock clock, LocalBackend? backend, Random random, string[] spared)
{
    // Waiting takes most of the frames, and few are enough for it.
    private const int SlowFrameRate = 8;

    /// <summary>
    /// Covers a single letter, an accent, markup, blanks only, another alphabet, an emoji and a
    /// text far too wide for most fields.
    /// </summary>
    private static readonly string[] Texts = ["a", "Zoë", "<b>12</b>", "   ", "Привет", "🙂", new('W', 60)];
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (360, 800), (768, 1024), (1280, 720), (900, 40)];

    // A slow server would take its time on the real clock.
    private static readonly BackendMode[] BackendModes = [.. Enum.GetValues<BackendMode>().Except([BackendMode.Slow])];

    /// <summary>
    /// Weights are relative and add up to 226, so TapButton comes up in about 35% of draws.
    /// Changing an entry or the order changes what a given seed plays.
    /// </summary>
    private static readonly (int Weight, Func<Monkey, string> Act)[] Deeds =
    [
        (80, monkey => monkey.TapButton()),
        (16, monkey => monkey.TapTwice()),
        (8, monkey => monkey.TapAndBack()),
        (60, monkey => monkey.SpellWord()),
        (6, monkey => monkey.SpellAnything()),
        (4, monkey => monkey.SpellAndBack()),
        (10, monkey => monkey.Touch("click", points: 1)),
        (10, monkey => monkey.Touch("drag", points: 6)),
        (12, monkey => monkey.Back()),
        (4, monkey => monkey.Scroll()),
        (4, monkey => monkey.Type()),
        (3, monkey => monkey.Linger()),
        (3, monkey => monkey.StepAway()),
        (1, monkey => monkey.SetClock()),
        (2, monkey => monkey.Resize()),
        (2, monkey => monkey.BreakService()),
        (1, monkey => monkey.MendServices()),
    ];

    private readonly Dictionary<string, int> tapCounts = [];

    /// <summary>Does one thing, perhaps lets a moment pass, and says what it did.</summary>
    public string Act()
    {
        var habits = (player.SettlesAfterInput, player.FramesPerSecond);
        player.SettlesAfterInput = OneIn(5);
        player.FramesPerSecond = player.SettlesAfterInput ? SlowFrameRate : AnyOf([SlowFrameRate, 20, 60]);
        // Walks down the table, subtracting weights until the draw goes below zero. A draw of 100
        // becomes 20 after TapButton, 4 after TapTwice and -4 at TapAndBack, which is chosen. The
        // draw stays below the sum, so First finds a deed.
        var draw = random.Next(Deeds.Sum(deed => deed.Weight));
        var done = Deeds.First(deed => (draw -= deed.Weight) < 0).Act(this);
        player.FramesPerSecond = SlowFrameRate;
        if (!OneIn(3))
            player.Wait(random.NextDouble() * 0.4);
        // The picture is thrown away; drawing it is the point, as a failure there then shows up in
        // the run.
        if (OneIn(100))
            Sight.Draw().Dispose();
        // A deed such as Back can make the game ask to quit. Session ends the run on a pending
        // request, so it is withdrawn before Act returns.
        Application.CancelQuit();
        (player.SettlesAfterInput, player.FramesPerSecond) = habits;
        Console.Error.WriteLine($"[Monkey] {done}");
        return done;
    }

    private void TouchLetters(IEnumerable<LetterUI> letters, Action beforeLettingGo) =>
        player.Touch([.. letters.Select(letter => letter.Node.WorldCenter)], beforeLettingGo);

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>The less worn of two buttons, which leads it into corners. Any spot when there is no button.</summary>
    private (string Name, Vector2 Point) Aim()
    {
        // The pattern fails on an empty list, so AnyOf below has at least one target to draw from.
        if (Sight.Targets().FindAll(target => !spared.Contains(target.Name)) is not [_, ..] targets)
            return ("nothing", Anywhere());
        // Both draws may hit the same button. With counts of 5 and 2 the second wins; on a tie the
        // first does. Counts go by name, so buttons that share a name wear together.
        var target = new[] { AnyOf(targets), AnyOf(targets) }.MinBy(candidate => tapCounts.GetValueOrDefault(candidate.Name));
        tapCounts[target.Name] = tapCounts.GetValueOrDefault(target.Name) + 1;
        return target;
    }

    private Vector2 Anywhere() => Stage.Window.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private string TapButton()
    {
        var (name, point) = Aim();
        player.Touch(point);
        return $"tap {name}";
    }

    private string TapTwice()
    {
        var first = Aim();
        // The second target is chosen before the first tap, so it may have moved or gone when its
        // tap lands.
        var second = OneIn(2) ? first : Aim();
        // Settling would let the animations end between the taps. Act restores the setting.
        player.SettlesAfterInput = false;
        player.Touch(first.Point);
        player.Wait(random.NextDouble() * 0.1);
        player.Touch(second.Point);
        return $"tap {first.Name} and {second.Name}";
    }

    private string TapAndBack()
    {
        player.SettlesAfterInput = false;
        var tap = TapButton();
        player.Wait(random.NextDouble() * 0.2);
        return $"{tap} and {Back()}";
    }

    private string SpellWord() => Spell(beforeLettingGo: () => { });

    /// <summary>
    /// Back is pressed, and its frames run, while the pointer is still down on the last letter.
    /// </summary>
    private string SpellAndBack() => Spell(beforeLettingGo: () => Back()) + " with back";

    private string Spell(Action beforeLettingGo)
    {
        // Takes the first word not yet found. With no wheel, no word left or no path for it, a
        // button is tapped instead, so the turn is not wasted.
        if (GameFacts.Words.Except(GameFacts.Found).FirstOrDefault() is not { } word || GameFacts.Wheel?.FindPath(word) is not { } path)
            return TapButton();
        TouchLetters(path, beforeLettingGo);
        return $"spell {word}";
    }

    private string SpellAnything()
    {
        // Shuffles the wheel and takes one to four letters, none of them twice.
        if (GameFacts.Wheel?.GetLettersGO().OrderBy(_ => random.Next()).Take(random.Next(1, 5)).ToList() is not [_, ..] letters)
            return TapButton();
        TouchLetters(letters, () => { });
        return $"spell {string.Concat(letters.Select(letter => letter.Text))}";
    }

    private string Touch(string deed, int points)
    {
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
        // The upper bound is exclusive, so this gives -8 to 8, and 0 is possible.
        player.Scroll(random.Next(-8, 9));
        return "scroll";
    }

    private string Type()
    {
        player.Type(AnyOf(Texts));
        return "type";
    }

    private string Linger()
    {
        // Six seconds take about 48 frames at this rate, against 360 at 60.
        player.FramesPerSecond = SlowFrameRate;
        player.Wait(6);
        return "linger";
    }

    private string StepAway()
    {
        // One absence in four lasts up to three days, the others two minutes at most.
        var minutes = OneIn(4) ? random.Next(3 * 24 * 60) : random.Next(3);
        var minimises = OneIn(2);
        Application.SetPaused(minimises);
        player.SetFocused(false);
        // Skipped while the game is out of focus, so it meets the new time on its return. Only the
        // wall clock jumps; the time that frames run on does not.
        clock.Skip(TimeSpan.FromMinutes(minutes));
        Application.SetPaused(false);
        player.SetFocused(true);
        return $"away for {minutes} min";
    }

    private string SetClock()
    {
        // Up to two days either way, so the game can also find itself in its own past.
        var hours = random.Next(-48, 49);
        clock.Skip(TimeSpan.FromHours(hours));
        return $"set the clock by {hours} h";
    }

    private string Resize()
    {
        var (width, height) = AnyOf(Windows);
        player.Resize(width, height);
        return $"resize {width} {height}";
    }

    private string BreakService()
    {
        if (backend is not null && OneIn(4))
            return $"service backend {backend.Mode = AnyOf(BackendModes)}";
        var service = AnyOf(Stage.FindAll<StandIn>());
        // The draw includes the first mode, the one MendServices restores, so a service may also
        // recover here.
        service.Mode = AnyOf(service.Modes);
        return $"service {service.ServiceName} {service.Mode}";
    }

    private string MendServices()
    {
        backend?.Mode = BackendMode.Ok;
        foreach (var service in Stage.FindAll<StandIn>())
            service.Mode = service.Modes[0];
        return "mend the services";
    }
}
