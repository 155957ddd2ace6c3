using System.Globalization;
using System.Text;

namespace Kasaba.Desktop.Services;

/// <summary>
/// Every warning and notice line the terminal gets, also written with its time to kasaba.log in
/// the state folder. The file is kept below <see cref="Limit"/> bytes: past it, it becomes
/// kasaba.log.1 (the one before is dropped) and a new one begins. The last lines are kept in
/// memory for a crash report. Lines come from any thread.
/// </summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "kasaba.log";
    public const string PreviousFileName = "kasaba.log.1";
    public const long DefaultLimit = 1024 * 1024;
    public const int KeptLines = 200;

    private readonly Lock _lock = new();
    private readonly Queue<string> _last = new();
    private readonly TextWriter _terminal;
    private readonly Func<DateTimeOffset> _now;
    private StreamWriter? _file;

    public GameLog(string? folder, TextWriter terminal, long limit = DefaultLimit, Func<DateTimeOffset>? now = null)
    {
        _terminal = terminal;
        _now = now ?? (() => DateTimeOffset.Now);
        Limit = limit;
        Folder = folder;
        if (folder is null) return;
        try
        {
            Directory.CreateDirectory(folder);
            Path = System.IO.Path.Combine(folder, FileName);
            OpenFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _file = null;
            _terminal.WriteLine($"kasaba: cannot write the log in {folder}: {e.Message}");
        }
    }

    public string? Folder { get; }

    /// <summary>The log file, or null when there is none (no folder, or it could not be written).</summary>
    public string? Path { get; private set; }

    public long Limit { get; }

    /// <summary>Writes the line to the terminal and, with its time, to the log.</summary>
    public void Write(string line)
    {
        _terminal.WriteLine(line);
        Note(line);
    }

    /// <summary>Writes the line, with its time, to the log alone: figures for whoever reads the log, not for the player.</summary>
    public void Note(string line)
    {
        var stamped = _now().ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture) + " " + line;
        lock (_lock)
        {
            _last.Enqueue(stamped);
            while (_last.Count > KeptLines) _last.Dequeue();
            if (_file is null) return;
            try
            {
                if (_file.BaseStream.Length + Encoding.UTF8.GetByteCount(stamped) + 1 > Limit) Rotate();
                _file.WriteLine(stamped);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                _file = null; // the disk is gone or full: the terminal still has every line
            }
        }
    }

    /// <summary>The last lines written, oldest first, at most <see cref="KeptLines"/>.</summary>
    public IReadOnlyList<string> LastLines()
    {
        lock (_lock) return [.. _last];
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void OpenFile()
    {
        // A log left at its limit by the last run starts this one in a new file.
        if (File.Exists(Path) && new FileInfo(Path!).Length >= Limit) MoveAside();
        _file = new StreamWriter(new FileStream(Path!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete), new UTF8Encoding(false))
        {
            AutoFlush = true, // a crash must not take the last lines with it
        };
    }

    private void Rotate()
    {
        _file!.Dispose();
        _file = null;
        MoveAside();
        OpenFile();
    }

    private void MoveAside() => File.Move(Path!, System.IO.Path.Combine(Folder!, PreviousFileName), overwrite: true);
}
