/*
 * Carries out one line of text as an action on the running game. Run looks the line's first word
 * up in a static table and hands the rest to that entry's delegate, which mostly acts through the
 * one shared player and learns what is showing from GameFacts and Sight. A command that cannot be
 * done throws CommandException, whose message tells why; one that can returns without a result,
 * and may write to the answer through Findings. Settings made on the player or the services
 * outlast the command that made them.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Brindlecast.Backend;
using Brindlecast.Lexiweave.Hosting;
using Ravelkit.Engine;
using Ravelkit.Platform;

namespace Brindlecast.Lexiweave.Playtesting;

/// <summary>The playtest's vocabulary.</summary>
internal sealed class Commands(GameHost host, VirtualClock clock, ErrorLog errors)
{
    private const double LongestWait = 30;
    private const int LargestWindow = 8192;

    /// <summary>
    /// The delegates take the instance as their first argument because the table is static. An
    /// entry here is all that a command needs: the first word of its usage is its name, and Help
    /// and the unknown-command message list it from here. Array.Find takes the first match, so
    /// names must differ.
    /// </summary>
    private static readonly Command[] All =
    [
        new("state", "does nothing", (_, _) => { }),
        new("wait SECONDS", "runs frames", (self, with) => self.player.Wait(with.Number(0, least: 0))),
        new("until ID", "runs until that screen, popup or button is up and at rest", (self, with) => self.Until(with.Text)),
        new("tap NAME", "taps a button, scrolling to it first; NAME#2 is the second so named", (self, with) => self.Tap(with.Text)),
        new("click X Y", "taps that pixel", (self, with) => self.player.Touch(PointAt(with, 0))),
        new("drag X Y X Y", "drags from one pixel to another", (self, with) => self.Drag(PointAt(with, 0), PointAt(with, 2))),
        new("spell WORD [FILE]", "drags over the wheel; the file gets a screenshot from before letting go",
            (self, with) => self.Spell(GameFacts.InCapitals(with.Word(0)), with.WordsFrom(1).FirstOrDefault())),
        new("solve", "spells each board word not yet found, or the riddle's answer", (self, _) => self.Solve()),
        new("scroll DY", "turns the wheel that many notches down", (self, with) => self.player.Scroll((float)with.Number(0))),
        new("type TEXT", "types; \\b is Backspace and \\n is Enter", (self, with) => self.Type(with.Text)),
        new("back", "presses the back key", (self, _) => self.player.Press(Key.Back)),
        new("settle on|off", "whether input waits for animations to end", (self, with) => self.player.SettlesAfterInput = with.IsOn(0)),
        new("fps N", "sets the frame rate; a low one plays faster", (self, with) => self.player.FramesPerSecond = with.Number(0, 4, 240)),
        new("focus on|off", "gives or takes the focus", (self, with) => self.player.SetFocused(with.IsOn(0))),
        new("skip SECONDS", "moves the wall clock", (self, with) => self.Skip(with.Number(0))),
        new("resize W H", "sets the window's size", (self, with) => self.player.Resize(SideAt(with, 0), SideAt(with, 1))),
        new("service NAME MODE", "sets how a stand-in behaves", (self, with) => self.SetService(with.Word(0), with.Word(1))),
        new("open ID", "shows a screen or popup directly, to look at it", (self, with) => self.Open(with.Word(0))),
        new("progress LEVELS", "goes home as a player with those levels and the tutorial done", (self, with) => self.Progress(with)),
        new("monkey STEPS SEED", "random input; buttons named after SEED are spared", (self, with) => self.RunMonkey(with)),
        new("weigh", "counts the nodes and measures the memory", (self, _) => self.Weigh()),
        new("shot FILE.png", "saves a screenshot", (_, with) => Sight.SaveScreenshot(with.Text)),
        new("quit", "exits in good order", (_, _) => Application.Quit()),
    ];

    private readonly Player player = new(clock);

    public static string Help => string.Join('\n', All.Select(command => $"{command.Usage,-18} {command.Summary}"));

    /// <summary>The answer being written, for a command that has something of its own to add.</summary>
    private JsonObject Findings { get; set; } = [];

    public void Run(string line, JsonObject answer)
    {
        // Set before the command runs, so that Weigh writes into this line's answer and not the
        // last one's.
        Findings = answer;
        var name = line.Split(' ')[0];
        // The match is exact, case included. An empty line has the name "" and so gets the list of
        // commands.
        var command = Array.Find(All, command => command.Name == name)
            ?? throw new CommandException($"The commands are: {string.Join(", ", All.Select(known => known.Name))}.");
        // Only the spaces before the arguments go; those inside and after them stay, which matters
        // to commands that read Text, such as type.
        command.Run(this, new Arguments(line[name.Length..].TrimStart(), command.Usage));
    }

    /// <summary>
    /// Reads two numbers, at index and the one after it, so drag takes its points from 0 and 2.
    /// </summary>
    private static Vector2 PointAt(Arguments arguments, int index) =>
        Stage.PixelToWorld(new Vector2((float)arguments.Number(index), (float)arguments.Number(index + 1)));

    /// <summary>
    /// The range is checked before the cast cuts off the fraction: 800.9 gives 800, while 0.5 is
    /// refused.
    /// </summary>
    private static int SideAt(Arguments arguments, int index) => (int)arguments.Number(index, 1, LargestWindow);

    private void Until(string id)
    {
        // A screen or popup counts by its id alone; a button must be both visible and among the
        // targets that can be tapped.
        bool IsUp() => GameFacts.IsViewId(id)
            ? GameFacts.Screen == id || GameFacts.Popups.Contains(id)
            : Sight.Visible<Button>().Any(button => button.Node.Name == id) && Sight.Targets().Exists(target => target.Name == id);

        // One deadline for all rounds of the loop: each wait gets only the time that the earlier
        // waits and settling left of it.
        var deadline = Time.Real + LongestWait;
        do
        {
            if (!player.WaitUntil(IsUp, deadline - Time.Real))
                throw new CommandException($"{id} did not come up within {LongestWait} s.");
            // The game runs on while it settles, and what came up may be gone again, hence the
            // second look at the loop's end.
            player.Settle();
        }
        while (!IsUp());
    }

    private void Tap(string button)
    {
        // "Play#2" gives Play and 2, and plain "Play" gives 1. A tail that is no number, or a
        // second #, leaves the whole text as the name.
        var (name, nth) = button.Split('#') is [var stem, var tail] && int.TryParse(tail, out var place) ? (stem, place) : (button, 1);
        List<Vector2> Points() => [.. Sight.Targets().Where(target => target.Name == name).Select(target => target.Point)];

        // Scrolls only when no target bears the name, and then to the first running button that
        // does. The frame lets the scroll take effect before the points are read again.
        if (Points().Count == 0 && Stage.FindAll<Button>().Find(hidden => hidden.IsRunning && hidden.Node.Name == name) is { } outOfView)
        {
            outOfView.Node.GetInParents<ScrollView>()?.CenterOn(outOfView.Node);
            player.Frame();
        }

        var points = Points();
        if (nth < 1 || nth > points.Count)
            throw new CommandException($"There is no button \"{button}\" that can be tapped now.");
        player.Touch(points[nth - 1]);
    }

    /// <summary>
    /// Twenty-one points make twenty equal steps with both ends included: from x 0 to 100 they lie
    /// 5 apart.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to) =>
        player.Touch([.. Enumerable.Range(0, 21).Select(step => Vector2.Lerp(from, to, step / 20f))]);

    private void Spell(string word, string? screenshot = null)
    {
        var wheel = GameFacts.Wheel ?? throw new CommandException("No wheel is showing.");
        var path = wheel.FindPath(word) ?? throw new CommandException($"The wheel cannot spell {word}.");
        var points = path.ConvertAll(letter => letter.Node.WorldCenter);
        // Whatever lies over the first letter would get the touch in the wheel's place, so the
        // drag is refused before it starts.
        if (Input.ListenerAt(points[0]) != wheel)
            throw new CommandException("The wheel is covered.");
        player.Touch(points, beforeLettingGo: () =>
        {
            if (screenshot is null)
                return;
            player.Settle();
            Sight.SaveScreenshot(screenshot);
        });
    }

    private void Solve()
    {
        if (GameFacts.Words.Count == 0)
            throw new CommandException("No level is showing.");
        // The filter is lazy and looks again before each word, so words found meanwhile are passed
        // over, and nothing more is spelled once the wheel is gone.
        foreach (var word in GameFacts.Words.Where(word => GameFacts.Wheel is not null && !GameFacts.Found.Contains(word)))
            Spell(word);
    }

    private void Type(string text)
    {
        // The capturing group makes Split keep the marks: a\bc, with a backslash and a letter b,
        // becomes a, \b and c.
        foreach (var piece in Regex.Split(text, @"(\\[bn])"))
        {
            if (piece is @"\b" or @"\n")
                Input.Press(piece == @"\b" ? Key.Backspace : Key.Enter);
            else
                Input.Type(piece);
        }

        player.Watch();
    }

    private void Skip(double seconds)
    {
        clock.Skip(TimeSpan.FromSeconds(seconds));
        player.Frame();
    }

    private void SetService(string name, string mode)
    {
        if (name == "backend")
        {
            var backend = host.Backend ?? throw new CommandException("The game is using another server than the built-in one.");
            backend.Mode = Enum.TryParse(mode, ignoreCase: true, out BackendMode known)
                ? known
                : throw new CommandException($"backend knows: {string.Join(", ", Enum.GetNames<BackendMode>()).ToLowerInvariant()}.");
            return;
        }

        // The exception is turned into a CommandException so that its message reaches the answer
        // as any other refusal does.
        try
        {
            LocalServices.SetMode(name, mode);
        }
        catch (ArgumentException unknown)
        {
            throw new CommandException(unknown.Message);
        }
    }

    private void Open(string id) => Arrange(() => GameFacts.Open(id));

    private void Progress(Arguments arguments) => Arrange(() => GameFacts.SetProgress((int)arguments.Number(0, least: 0)));

    /// <summary>
    /// Runs the change only once the game has left its booting screen. Progress reads its number
    /// inside the change, so a malformed one is reported after that wait.
    /// </summary>
    private void Arrange(Action change)
    {
        if (!player.WaitUntil(() => GameFacts.Screen != GameFacts.Booting, LongestWait))
            throw new CommandException("The game did not finish starting.");
        change();
        player.Watch();
    }

    private void RunMonkey(Arguments arguments)
    {
        var monkey = new Monkey(player, clock, host.Backend, new Random((int)arguments.Number(1)), spared: arguments.WordsFrom(2));
        // Exceptions logged before the run do not count against it; the first step that raises the
        // number ends it.
        var exceptions = errors.Exceptions;
        for (var step = 1; step <= arguments.Number(0); step++)
        {
            var deed = monkey.Act();
            if (errors.Exceptions > exceptions)
                throw new CommandException($"Step {step} ({deed}) led to an exception.");
            if (GameFacts.IsOverdrawn)
                throw new CommandException($"Step {step} ({deed}) led to a negative balance.");
        }
    }

    /// <summary>
    /// The full collection comes first, so managedBytes leaves out garbage that it could free;
    /// residentBytes is the whole process.
    /// </summary>
    private void Weigh() => Findings["weight"] = new JsonObject
    {
        ["nodes"] = Stage.Root.Tree().Count(),
        ["cellNodes"] = Stage.FindAll<WordBoardCell>().Sum(cell => cell.Node.Tree().Count()),
        ["managedBytes"] = GC.GetTotalMemory(forceFullCollection: true),
        ["residentBytes"] = Environment.WorkingSet,
    };

    private sealed record Command(string Usage, string Summary, Action<Commands, Arguments> Run)
    {
        public string Name { get; } = Usage.Split(' ')[0];
    }
}
