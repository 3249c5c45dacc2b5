/*
 * Starts the desktop game from the command line and runs it until it quits. Play takes the data
 * folder's lock, opens the window and then the sound, builds the game host on both and enters the
 * frame loop. The using declarations undo this in reverse when the loop ends, so the game goes
 * before the sound, the sound before the window, and the lock last.
 */
using System.CommandLine;
using System.Runtime;
using System.Runtime.InteropServices;
using Brindlecast.Lexiweave;
using Brindlecast.Lexiweave.Desktop;
using Brindlecast.Lexiweave.Hosting;
using Ravelkit.Engine;
using Ravelkit.Platform;
using SDL;

// Without DoNotVerify the path comes back empty while the folder does not exist, and the default
// data folder would then be relative to the working directory.
var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var data = new Option<DirectoryInfo>("--data")
{
    Description = "The folder for saves and settings.",
    DefaultValueFactory = _ => new DirectoryInfo(Path.Join(userData, GameWindow.Title)),
};
var software = new Option<bool>("--software") { Description = "Draw without the graphics card." };
var openGL = new Option<bool>("--opengl") { Description = "Draw with OpenGL even where no graphics card is found." };
var verbose = new Option<bool>("--verbose") { Description = "Print the whole log, not only warnings and errors." };
var scene = SceneOption.Create();

var command = new RootCommand("Lexiweave: spell words on the wheel to fill the crossword.") { data, software, openGL, verbose, scene };
command.SetAction(options => LaunchException.Report(() => Play(options)));
// With no termination timeout the command-line library leaves SIGINT and SIGTERM alone, so the
// handlers that Play registers decide how the game ends.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

void Play(ParseResult options)
{
    var folder = options.GetRequiredValue(data).FullName;
    var leastShown = options.GetValue(verbose) ? LogKind.Info : LogKind.Warning;
    // Subscribed before the other steps so that their messages are shown too. The comparison
    // relies on LogKind rising with severity.
    EngineLog.MessageLogged += entry =>
    {
        if (entry.Kind >= leastShown)
            Console.Error.WriteLine(entry);
    };

    using var folderLock = DataFolderLock.Take(folder);

    // The runtime notes which methods a start-up needs, and on the next one compiles them ahead on another core.
    ProfileOptimization.SetProfileRoot(folder);
    ProfileOptimization.StartProfile("start-up.profile");
    BootScene.WarmUp();

    // The software option wins when both are given. With neither, the search for a graphics device
    // decides.
    var tryOpenGL = !options.GetValue(software) && (options.GetValue(openGL) || OpenGLSurface.MayHaveGraphicsCard);
    using var window = GameWindow.Open(tryOpenGL);
    using var audio = SdlAudio.TryOpen();
    AudioSource.Output = audio;
    EngineLog.Info($"[Desktop] Graphics: {window.Graphics}; sound: {(audio is null ? "none" : SDL3.SDL_GetCurrentAudioDriver())}");

    using var game = new GameHost(new StageOptions(folder), new HostFacilities
    {
        Graphics = window.Graphics,
        CopyToClipboard = text => SDL3.SDL_SetClipboardText(text),
        OpenAddress = address => SDL3.SDL_OpenURL(address),
    }, options.GetValue(scene));
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
    FrameLoop.Run(window, audio);
}

static void QuitInGoodOrder(PosixSignalContext signal)
{
    // A second signal is let through, so that a game that hangs can still be ended.
    signal.Cancel = !Application.QuitRequested;
    // Called only after Cancel is set: if QuitRequested were already true at that point, even the
    // first signal would end the process at once.
    Application.Quit();
}
