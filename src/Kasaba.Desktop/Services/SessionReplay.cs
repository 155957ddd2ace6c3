using Kasaba.Desktop.Storage;
using Kasaba.Platform.Scripting;

namespace Kasaba.Desktop.Services;

/// <summary>
/// What it takes to play a session again: its input as a script (the recorder), the random seed and
/// language it ran with, and a copy of the save it started from, taken before the game touched it.
/// </summary>
public sealed class SessionReplay
{
    // A save is a few kilobytes; anything far larger is not worth holding in memory for a replay.
    private const long LargestSave = 16 * 1024 * 1024;

    private readonly byte[]? _startingSave;

    public SessionReplay(string dataDirectory, int seed, string language)
    {
        Seed = seed;
        Language = language;
        try
        {
            var save = new FileInfo(Path.Combine(dataDirectory, FileStore.FileName));
            if (save.Exists && save.Length <= LargestSave) _startingSave = File.ReadAllBytes(save.FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _startingSave = null; // the replay starts from a new game, as this session did
        }
    }

    public SessionRecorder Recorder { get; } = new();

    public int Seed { get; }

    public string Language { get; }

    /// <summary>The folder, beside the script, that holds the save the session started from.</summary>
    public static string DataFolderFor(string scriptPath) => scriptPath + ".data";

    /// <summary>Writes the script and, beside it, the starting save; returns the command that replays it.</summary>
    /// <exception cref="IOException">Either could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">Either may not be written.</exception>
    public string Write(string scriptPath)
    {
        scriptPath = Path.GetFullPath(scriptPath);
        var data = DataFolderFor(scriptPath);
        Directory.CreateDirectory(data);
        var save = Path.Combine(data, FileStore.FileName);
        if (_startingSave is not null) File.WriteAllBytes(save, _startingSave);
        else File.Delete(save);
        var command = $"kasaba --data-dir COPY --seed {Seed} --lang {Language} --script \"{scriptPath}\"";
        File.WriteAllText(scriptPath, Recorder.Script(
        [
            $"Kasaba {AppVersion.Text}: a session recorded on {DateTime.Now:yyyy-MM-dd HH:mm}.",
            $"To play it again, copy the folder \"{data}\" (the save it started from) to COPY, then run",
            "  " + command,
        ]));
        return command;
    }
}
