using System.Runtime.InteropServices;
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

FileStore store;
try
{
    store = FileStore.Open(DataDirectory.FromEnvironment(options.DataDirectory), Warn);
}
catch (StoreUnavailableException e)
{
    Warn($"kasaba: {e.Message}");
    return 1;
}
if (store.SetAsidePath is { } setAside)
    Warn($"kasaba: the saved game could not be read ({store.SetAsideReason}); it is kept as {setAside} and the game starts afresh");

var device = new DesktopDevice(options.Language ?? DesktopDevice.SystemLanguage(), Warn);
var random = options.Seed is { } seed ? new SeededRandom(seed) : new SeededRandom();
var sound = new MonoGameSoundOutput(Path.Combine(AppContext.BaseDirectory, "assets", "sounds"), Warn);
var runtime = new GameRuntime(store, random, device, sound) { KeepLoadedSaveAside = store.KeepLoadedCopy };
if (store.SetAsidePath is { } keptAs)
    runtime.StartupNotice = StoreNotices.SetAside(device.IsTurkish, keptAs);
else if (store.StartupProblem is { } problem)
{
    Warn($"kasaba: {problem}; the game starts afresh and may not be saved");
    runtime.StartupNotice = StoreNotices.OutOfReach(device.IsTurkish, problem);
}
// A notice in the middle of play speaks the game's language, as the game last told the runtime.
bool PlaysInTurkish() => runtime.SpeaksTurkish;
// A save out of reach at start was told already: its first failed write needs no second notice.
var failureTold = store.StartupProblem is not null;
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
    Warn($"kasaba: cannot open a window{(options.Offscreen ? "" : $" on the display {display}")}: {e.Message}");
    return 1;
}

// SDL quietly falls back to an invisible window when it cannot reach the display.
if (!options.Offscreen && SdlVideo.CurrentDriver() is "offscreen" or "dummy")
{
    game.Dispose();
    Warn("kasaba: cannot reach the display to open a window; use --offscreen to run without one");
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
        Warn($"kasaba: cannot open a window: {e.Message}");
        return 1;
    }
    finally
    {
        game.WaitUntilStarted();
        store.Write();
    }
}
return game.ExitCode;
