using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Kasaba.Platform;

namespace Kasaba.Desktop.Storage;

/// <summary>
/// The records that outlast a game (<c>records.json</c>, beside the save): the ribbons and the
/// best lives. Written exactly as the save is, whole and atomically (a temporary file in the same
/// folder, flushed, renamed over the old one, the folder flushed), and read with the save's
/// parser. A new game never touches it. A file that cannot be read is kept aside under a new name
/// and the records start empty; the game itself goes on untouched.
/// </summary>
public sealed class RecordsFile : MemoryStore
{
    public const string FileName = "records.json";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    private readonly Action<string> _warn;
    private readonly ArrayBufferWriter<byte> _document = new(2048);
    private readonly List<string> _orderedKeys = new();
    private long _writtenRevision;
    private TimeSpan? _lastAttempt;
    private bool _failureReported;

    // Set when the file on disk may hold records this run could not read: it is never written over.
    private bool _keptInMemory;
    private readonly string _temporaryPath;

    private RecordsFile(string directory, Action<string> warn)
    {
        DirectoryPath = directory;
        FilePath = Path.Combine(directory, FileName);
        _temporaryPath = Path.Combine(directory, $".records-{Environment.ProcessId}.tmp");
        _warn = warn;
    }

    public string DirectoryPath { get; }

    public string FilePath { get; }

    /// <summary>Where unreadable records were moved before the records started empty; null when they were fine.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Why the records could not be read (with <see cref="SetAsidePath"/>).</summary>
    public string? SetAsideReason { get; private set; }

    public bool IsWritten => Revision == _writtenRevision;

    /// <summary>
    /// Opens the records in <paramref name="directory"/> (the save's folder, which the save's store
    /// has made). Damage never stops the game: records that cannot be read or moved aside are
    /// kept in memory only, and said so on the terminal.
    /// </summary>
    public static RecordsFile Open(string directory, Action<string>? warn = null)
    {
        var records = new RecordsFile(Path.GetFullPath(directory), warn ?? (line => Console.Error.WriteLine(line)));
        records.RemoveStaleTemporaryFiles();
        records.LoadFile();
        return records;
    }

    /// <summary>The words for the player when the records were kept aside.</summary>
    public static string SetAsideNotice(bool turkish, string keptAs) => turkish
        ? $"Geçmiş hayatların kaydı okunamadı, kayıtlar baştan başlıyor; oyunun etkilenmedi. Eski dosya silinmedi:\n{keptAs}\n\n(Kapatmak için dokun)"
        : $"The records of past lives could not be read, so they start afresh; your game is untouched. The old file was kept:\n{keptAs}\n\n(Tap to close)";

    /// <summary>Writes the records if something changed, at most as often as the save.</summary>
    public bool WriteIfDue(TimeSpan now)
    {
        if (IsWritten) return false;
        if (_lastAttempt is { } last && now - last < FileStore.WriteInterval) return false;
        _lastAttempt = now;
        return WriteDocument();
    }

    /// <summary>Writes the records now if anything changed (on exit).</summary>
    public bool Write() => IsWritten || WriteDocument();

    private void LoadFile()
    {
        if (Directory.Exists(FilePath))
        {
            _warn($"kasaba: {FilePath} is a folder, not the records; the records of this run are not kept");
            _keptInMemory = true;
            return;
        }
        if (!File.Exists(FilePath)) return;
        string? reason = null;
        try
        {
            var entries = FileStore.Parse(File.ReadAllBytes(FilePath));
            Load(entries);
            _writtenRevision = Revision;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            reason = e is JsonException ? "it is not valid JSON" : e.Message;
        }
        if (reason is not null) SetAside(reason);
    }

    private void SetAside(string reason)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = Path.Combine(DirectoryPath, $"records.corrupt-{stamp}.json");
        for (var n = 2; File.Exists(target); n++)
            target = Path.Combine(DirectoryPath, $"records.corrupt-{stamp}-{n}.json");
        try
        {
            File.Move(FilePath, target, overwrite: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Writing over it would lose what it holds: this run keeps its records in memory only.
            _warn($"kasaba: the records {FilePath} cannot be read ({reason}) nor moved aside ({e.Message}); this run's records are not kept");
            _keptInMemory = true;
            return;
        }
        SetAsidePath = target;
        SetAsideReason = reason;
        _warn($"kasaba: the records could not be read ({reason}); they are kept as {target} and start afresh");
    }

    // The save's write, for a second file: see FileStore.
    private bool WriteDocument()
    {
        if (_keptInMemory) return false;
        var revision = Revision;
        WriteJson();
        try
        {
            using (var file = File.OpenHandle(_temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(file, _document.WrittenSpan, 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(_temporaryPath, FilePath, overwrite: true);
            FolderFlush.Flush(DirectoryPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(_temporaryPath);
            if (!_failureReported) _warn($"kasaba: could not write the records to {FilePath}: {e.Message} (will try again)");
            _failureReported = true;
            return false;
        }
        _failureReported = false;
        _writtenRevision = revision;
        return true;
    }

    private void WriteJson()
    {
        _orderedKeys.Clear();
        _orderedKeys.AddRange(Keys);
        _orderedKeys.Sort(StringComparer.Ordinal);
        _document.ResetWrittenCount();
        using var json = new Utf8JsonWriter(_document, WriterOptions);
        json.WriteStartObject();
        foreach (var key in _orderedKeys)
        {
            if (HoldsNumber(key)) json.WriteNumber(key, GetInt(key));
            else if (HoldsText(key)) json.WriteString(key, GetString(key));
        }
        json.WriteEndObject();
        json.Flush();
    }

    private void RemoveStaleTemporaryFiles()
    {
        string[] leftovers;
        try
        {
            leftovers = Directory.GetFiles(DirectoryPath, ".records-*.tmp");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (var path in leftovers)
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (int.TryParse(name.AsSpan(".records-".Length), out var pid) && pid != Environment.ProcessId && IsRunning(pid)) continue;
            TryDelete(path);
        }
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file is never read.
        }
    }
}
