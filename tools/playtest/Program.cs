/*
 * Defines the command line and plays one session from it. Parsing hands control to Play, which
 * gathers the clock, stage options and settings, locks the data folder, creates the host, and lets
 * Session answer standard input until it ends or the game quits.
 */
using System.CommandLine;
using System.Text;
using Brindlecast.Lexiweave.Hosting;
using Brindlecast.Lexiweave.Playtesting;
using Ravelkit.Engine;
using Ravelkit.Platform;

var data = new Option<DirectoryInfo>("--data") { Description = "The folder for saves and the stand-ins' files.", Required = true };
var locale = new Option<string>("--locale") { Description = "The device's language and region.", DefaultValueFactory = _ => "en-US" };
var now = new Option<DateTime?>("--now") { Description = "The local time at launch, such as 2026-12-26T10:00." };
var seed = new Option<int>("--seed") { Description = "Makes the game's random draws repeatable.", DefaultValueFactory = _ => 1 };
var remoteConfig = new Option<FileInfo>("--remote-config") { Description = "Plays the configuration server." }.AcceptExistingOnly();
var backend = new Option<string>("--backend") { Description = "The address of a game server to use in place of the built-in one." };
var scene = SceneOption.Create();

var command = new RootCommand($"Plays Lexiweave without a window: a command a line, a line of JSON in answer.\n\n{Commands.Help}")
{
    data, locale, now, seed, remoteConfig, backend, scene,
};
command.SetAction(options => LaunchException.Report(() => Play(options)));
return command.Parse(args).Invoke();

void Play(ParseResult options)
{
    // Without the byte order mark, the output starts directly with JSON.
    Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    // A time given without a zone counts as local when it becomes the clock's DateTimeOffset.
    var clock = new VirtualClock(options.GetValue(now) ?? DateTime.Now);
    var stage = new StageOptions(options.GetRequiredValue(data).FullName) { Clock = clock, Seed = options.GetValue(seed) };
    List<(string, string)> settings = [];
    if (options.GetValue(remoteConfig) is { } file)
        settings.Add((Settings.RemoteConfigFile, file.FullName));
    if (options.GetValue(backend) is { } address)
        settings.Add((Settings.BackendUrl, address));

    // Taken before the host is created and held until Play returns, by which time Run has disposed
    // the host.
    using var folderLock = DataFolderLock.Take(stage.DataFolder);
    // Must exist before the host, or entries logged during its construction would be missed.
    var errors = new ErrorLog();
    var host = new GameHost(stage, new HostFacilities { Locale = options.GetRequiredValue(locale) }, options.GetValue(scene), settings);
    new Session(host, clock, errors).Run(Console.In, Console.Out);
}
