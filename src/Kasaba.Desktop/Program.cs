using System.Runtime.InteropServices;
using Kasaba.Core;
using Kasaba.Desktop;
using Kasaba.Desktop.Audio;
using Kasaba.Desktop.CommandLine;
using Kasaba.Desktop.Services;
using Kasaba.Desktop.Storage;
using Kasaba.Platform;
using Kasaba.Platform.Scripting;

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

static void Warn(string line) => Console.Error.WriteLine(line);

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
else if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
         && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
{
    Warn("kasaba: no display to open a window on (DISPLAY and WAYLAND_DISPLAY are not set); use --offscreen to run without one");
    return 1;
}
else if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
{
    // Only X is there: asking for it by name makes a display that cannot be reached an error, not a guess.
    NativeEnvironment.SetDefault("SDL_VIDEODRIVER", "x11");
}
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

using var store = FileStore.Open(DataDirectory.FromEnvironment(options.DataDirectory), Warn);
if (StoreNotices.AtStartOnTheTerminal(store) is { } startLine) Warn(startLine);

var device = new DesktopDevice(options.Language ?? DesktopDevice.SystemLanguage(), Warn);
var random = options.Seed is { } seed ? new SeededRandom(seed) : new SeededRandom();
var sound = new MonoGameSoundOutput(Path.Combine(AppContext.BaseDirectory, "assets", "sounds"), Warn);
var runtime = new GameRuntime(store, random, device, sound)
{
    KeepLoadedSaveAside = store.KeepLoadedCopy,
    StartupNotice = StoreNotices.AtStart(store, PlaysInTurkish()),
};
// A notice in the middle of play speaks the game's language, which the save keeps (1 for Turkish).
bool PlaysInTurkish() => store.HasKey(StoreKeys.LBool) ? store.GetInt(StoreKeys.LBool) != 0 : device.IsTurkish;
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

KasabaGame game;
try
{
    game = new KasabaGame(runtime, store, sound, script, options.Offscreen, Warn);
}
catch (Exception e)
{
    var display = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? Environment.GetEnvironmentVariable("DISPLAY");
    TellWithoutAWindow($"kasaba: cannot open a window{(options.Offscreen ? "" : $" on the display {display}")}: {e.Message}");
    return 1;
}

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
    finally
    {
        game.WaitUntilStarted();
        store.Write();
    }
}
// A play that could not be saved never ends as a success.
if (store.UnsavedReason is { } unsaved)
{
    TellWithoutAWindow(StoreNotices.NotSavedAtExit(unsaved));
    return 1;
}
return game.ExitCode;
