using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Kasaba.Desktop.Services;

/// <summary>
/// What an unexpected fault leaves for the player to send: the save written if it still can be,
/// crash-DATE-TIME.txt beside the log (version, system, the fault, the last log lines), the
/// session's replay beside it, a message box that names the file, and a non-zero exit.
/// </summary>
/// <param name="showBox">False for a run without a window (--offscreen), where no one would close the box.</param>
public sealed class CrashReport(GameLog log, string folder, Func<bool> writeSave, SessionReplay? replay, bool showBox)
{
    /// <summary>The exit code of a crash (EX_SOFTWARE): a failure of the program itself.</summary>
    public const int ExitCode = 70;

    private int _handled;

    /// <summary>Reports the fault once (a second fault while reporting is only logged); returns the exit code.</summary>
    public int Handle(Exception fault)
    {
        if (Interlocked.Exchange(ref _handled, 1) == 1)
        {
            log.Write($"kasaba: another error while the first was reported: {fault.Message}");
            return ExitCode;
        }
        var saved = TryWriteSave();
        log.Write($"kasaba: the game stopped on an unexpected error: {fault.GetType().Name}: {fault.Message}");
        var report = TryWriteReport(fault, saved);
        var told = report is null
            ? "The game stopped on an unexpected error, and no report could be written.\n\n" + fault.Message
            : $"The game stopped on an unexpected error. A report was written to\n\n{report}\n\nPlease send it to the makers of the game.";
        if (saved) told += "\n\nYour game was saved.";
        log.Write(report is null ? "kasaba: no crash report could be written" : $"kasaba: crash report written to {report}");
        if (showBox && !SystemMessageBox.Show("Kasaba", told)) log.Write($"kasaba: no message box could be shown{(SystemMessageBox.LastError is { Length: > 0 } why ? ": " + why : "")}");
        return ExitCode;
    }

    private bool TryWriteSave()
    {
        try
        {
            return writeSave();
        }
#pragma warning disable CA1031 // the game is already failing: a second fault must not hide the first
        catch (Exception e)
#pragma warning restore CA1031
        {
            log.Write($"kasaba: the game could not be saved after the error: {e.Message}");
            return false;
        }
    }

    private string? TryWriteReport(Exception fault, bool saved)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var path = Path.Combine(folder, $"crash-{stamp}.txt");
            for (var n = 2; File.Exists(path); n++) path = Path.Combine(folder, $"crash-{stamp}-{n}.txt");
            var text = new StringBuilder();
            text.Append(CultureInfo.InvariantCulture, $"Kasaba {AppVersion.Text} stopped on an unexpected error at {DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss zzz}.\n");
            text.Append(CultureInfo.InvariantCulture, $"System: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}\n");
            text.Append(saved ? "The game was saved after the error.\n" : "The game could not be saved after the error.\n");
            if (replay is not null)
            {
                var script = Path.ChangeExtension(path, ".replay.txt");
                try
                {
                    text.Append("Replay: ").Append(replay.Write(script)).Append('\n');
                    text.Append(CultureInfo.InvariantCulture, $"(COPY is a copy of the folder \"{SessionReplay.DataFolderFor(script)}\", the save the session started from.)\n");
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    text.Append(CultureInfo.InvariantCulture, $"The replay could not be written: {e.Message}\n");
                }
            }
            text.Append("\nThe error:\n").Append(fault).Append('\n');
            var lines = log.LastLines();
            text.Append(CultureInfo.InvariantCulture, $"\nThe last {lines.Count} lines of the log:\n");
            foreach (var line in lines) text.Append(line).Append('\n');
            File.WriteAllText(path, text.ToString());
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"kasaba: the crash report could not be written in {folder}: {e.Message}");
            return null;
        }
    }
}
