using System.Globalization;
using System.Runtime.InteropServices;
using EmptyWindow;

// An empty MonoGame window to measure the game against (tools/measure). Runs until closed, Ctrl+C or
// SIGTERM, or for --seconds N. Without a display, run it with SDL_VIDEODRIVER=offscreen.
TimeSpan? runFor = null;
if (args.Length == 2 && args[0] == "--seconds"
    && double.TryParse(args[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds > 0)
{
    runFor = TimeSpan.FromSeconds(seconds);
}
else if (args.Length > 0)
{
    Console.Error.WriteLine("usage: EmptyWindow [--seconds N]");
    return 2;
}

using var game = new EmptyWindowGame(runFor);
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
game.Run();
return 0;
