using System.Runtime.InteropServices;
using Kasaba.Desktop;
using Kasaba.Desktop.Audio;
using Kasaba.Desktop.CommandLine;
using Kasaba.Desktop.Services;
using Kasaba.Desktop.Storage;
using Kasaba.Platform;
using Kasaba.Platform.Scripting;

WindowsConsole.AttachToParent();
var options = OptionsParser.Parse(args, out var optionError);
if (options is null)
{
    Console.Error.WriteLine($"kasaba: {optionError}");
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(OptionsParser.Usage);
    return 0;
}
if (options.ShowVersion)
{
    Console.WriteLine($"Kasaba {AppVersion.Text}");
    return 0;
}

// The folders follow the running system's conventions; --data-dir keeps everything in one folder.
var dataDirectory = DataDirectory.FromEnvironment(options.DataDirectory);
var stateDirectory = StateDirectory.FromEnvironment(options.DataDirectory, dataDirectory);
using var log = new GameLog(stateDirectory, Console.Error);
void Warn(string line) => log.Write(line);

IReadOnlyList<ScriptCommand>? script = null;
if (options.ScriptPath is { } scriptPath)
{
    string? scriptError;
    try
    {
        script = ScriptParser.ParseFile(scriptPath, out scriptError);
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Warn($"kasaba: cannot read the script {scriptPath}: {e.Message}");
        return 2;
    }
    if (script is null)
    {
        Warn($"kasaba: script {scriptPath}, {scriptError}");
        return 2;
    }
}

// SDL and OpenAL read these when MonoGame starts them, so they are set before anything of MonoGame runs.
if (options.Offscreen)
{
    NativeEnvironment.Set("SDL_VIDEODRIVER", "offscreen");
}
else if (DisplayCheck.Prepare() is { } noDisplay)
{
    Warn($"kasaba: {noDisplay}");
    return 1;
}
WindowClass.Prepare();
if (options.Offscreen || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
{
    NativeEnvironment.SetDefault("ALSOFT_DRIVERS", "null");
}
else if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSOFT_DRIVERS")) && !AudioDevices.AnyPresent())
{
    // Probing for a device that is not there fills the terminal with the sound libraries' errors.
    NativeEnvironment.Set("ALSOFT_DRIVERS", "null");
    Warn("kasaba: no sound device found; the game goes on in silence");
}

// A damaged font would crash inside the rasteriser in the middle of play: better a clear message now.
if (FontCheck.Problems(Path.Combine(AppContext.BaseDirectory, "assets", "fonts")) is { } fontProblems)
{
    Warn($"kasaba: the game's fonts are damaged or missing; please install the game again:\n{fontProblems}");
    if (!options.Offscreen) SystemMessageBox.Show("Kasaba", $"The game's fonts are damaged or missing, so it cannot start. Please install the game again.\n\n{fontProblems}");
    return 1;
}

// Every session is kept for a replay (a crash report carries it): its seed is chosen here when none is given.
var seed = options.Seed ?? Random.Shared.Next();
var language = options.Language ?? DesktopDevice.SystemLanguage();
var replay = new SessionReplay(dataDirectory, seed, language);

using var store = FileStore.Open(dataDirectory, Warn);
if (StoreNotices.AtStartOnTheTerminal(store) is { } startLine) Warn(startLine);

// The records of past lives lie beside the save; their damage never costs the game.
var records = RecordsFile.Open(store, Warn);

var device = new DesktopDevice(language, Warn);
var random = new SeededRandom(seed);
var sound = new MonoGameSoundOutput(Path.Combine(AppContext.BaseDirectory, "assets", "sounds"), Warn);
var runtime = new GameRuntime(store, random, device, sound, records: records)
{
    KeepLoadedSaveAside = store.KeepLoadedCopy,
    // Told once the game has set its language (the save's, or the device's for a new one).
    StartupNoticeIn = turkish => StoreNotices.AtStart(store, turkish),
};
if (records.SetAsidePath is { } recordsKeptAs) runtime.PostStartupNotice(turkish => RecordsFile.SetAsideNotice(turkish, recordsKeptAs));
// A notice in the middle of play speaks the game's language, as the game last told the runtime.
bool PlaysInTurkish() => runtime.SpeaksTurkish;
device.LinkFailed = address => runtime.ShowNotice(LinkNotices.CannotOpen(PlaysInTurkish(), address));
// A save out of reach at start was told already: its first failed write needs no second notice.
var failureTold = store.StartupProblem is not null;
// A fault before the window is up is told in a box of the system's own to a player who started the game from a menu.
void TellWithoutAWindow(string line)
{
    Warn(line);
    if (!options.Offscreen) SystemMessageBox.Show("Kasaba", line.StartsWith("kasaba: ", StringComparison.Ordinal) ? line["kasaba: ".Length..] : line);
}
store.SaveStateChanged += reason =>
{
    if (reason is not null && failureTold)
    {
        failureTold = false;
        return;
    }
    failureTold = false;
    runtime.ShowNotice(reason is null ? StoreNotices.SavingAgain(PlaysInTurkish()) : StoreNotices.Failing(PlaysInTurkish(), reason));
};

// The window's size and place moved from beside the save to the state folder.
Kasaba.Desktop.Windowing.WindowSettings.MoveFromOldPlace(dataDirectory, stateDirectory);
KasabaGame game;
try
{
    game = new KasabaGame(runtime, store, sound, script, options.Offscreen, Warn, stateDirectory) { Recorder = replay.Recorder, Records = records };
}
catch (Exception e)
{
    var display = DisplayCheck.DisplayName;
    TellWithoutAWindow($"kasaba: cannot open a window{(options.Offscreen || display.Length == 0 ? "" : $" on the display {display}")}: {e.Message}");
    return 1;
}

void WriteRecord()
{
    if (options.RecordPath is not { } recordPath) return;
    try
    {
        Warn($"kasaba: the session was recorded to {recordPath}; to play it again: {replay.Write(recordPath)}");
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Warn($"kasaba: cannot write the recorded session to {recordPath}: {e.Message}");
    }
}

// An error anywhere else (another thread) is reported like one in the game's own.
var crash = new CrashReport(log, stateDirectory, store.Write, replay, showBox: !options.Offscreen);
AppDomain.CurrentDomain.UnhandledException += (_, e) =>
{
    if (e.ExceptionObject is not Exception fault) return;
    var code = crash.Handle(fault);
    WriteRecord();
    Environment.Exit(code);
};

// SDL quietly falls back to an invisible window when it cannot reach the display.
if (!options.Offscreen && SdlVideo.CurrentDriver() is "offscreen" or "dummy")
{
    game.Dispose();
    TellWithoutAWindow("kasaba: cannot reach the display to open a window; use --offscreen to run without one");
    return 1;
}

// Closing from the terminal or the session ends the game like closing the window: the save is written.
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
{
    context.Cancel = true;
    game.RequestQuit();
});
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context =>
{
    context.Cancel = true;
    game.RequestQuit();
});
// Closing the terminal the game was started from.
using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, context =>
{
    context.Cancel = true;
    game.RequestQuit();
});

using (game)
{
    try
    {
        game.BeginStart();
        game.Run();
    }
    catch (Exception e) when (!game.HasStarted)
    {
        TellWithoutAWindow($"kasaba: cannot open a window: {e.Message}");
        return 1;
    }
#pragma warning disable CA1031 // every fault of the game ends here, to be reported to the player
    catch (Exception e)
#pragma warning restore CA1031
    {
        var code = crash.Handle(e);
        WriteRecord();
        return code;
    }
    finally
    {
        game.WaitUntilStarted();
        store.Write();
        log.Note(Collections.Line());
    }
}
WriteRecord();
// A play that could not be saved never ends as a success.
if (store.UnsavedReason is { } unsaved)
{
    TellWithoutAWindow(StoreNotices.NotSavedAtExit(unsaved));
    return 1;
}
return game.ExitCode;
