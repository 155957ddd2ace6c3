using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Kasaba.Platform;

namespace Kasaba.Desktop.Storage;

/// <summary>
/// The records that outlast a game (<c>records.json</c>, beside the save): the ribbons and the
/// best lives. Read and written through the save's store as a file of its own beside the save
/// (a plain file within the bound, temporary file, flush, rename, folder flush, under the folder's
/// lock; a copy that plays without saving writes nothing), parsed as the save is, entry by entry.
/// A new game never touches it. A file that cannot be read is kept aside under a new name and the
/// records start empty; the game itself goes on untouched.
/// </summary>
public sealed class RecordsFile : MemoryStore
{
    public const string FileName = "records.json";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Keep Turkish letters readable in the file; the document is never embedded in HTML.
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    private readonly FileStore _store;
    private readonly Action<string> _warn;
    private readonly ArrayBufferWriter<byte> _document = new(2048);
    private readonly List<string> _orderedKeys = new();
    private long _writtenRevision;
    private TimeSpan? _lastAttempt;
    private bool _failureReported;

    // Set when the file on disk may hold records this run could not read: it is never written over.
    private bool _keptInMemory;

    private RecordsFile(FileStore store, Action<string> warn)
    {
        _store = store;
        _warn = warn;
        FilePath = Path.Combine(store.DirectoryPath, FileName);
    }

    public string FilePath { get; }

    /// <summary>Where unreadable records were moved before the records started empty; null when they were fine.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Why the records could not be read (with <see cref="SetAsidePath"/>).</summary>
    public string? SetAsideReason { get; private set; }

    public bool IsWritten => Revision == _writtenRevision;

    /// <summary>
    /// Opens the records beside the save of <paramref name="store"/>. Damage never stops the game:
    /// records that cannot be read are kept aside, and records that cannot be reached are kept in
    /// memory only for this run, and said so on the terminal.
    /// </summary>
    public static RecordsFile Open(FileStore store, Action<string>? warn = null)
    {
        var records = new RecordsFile(store, warn ?? (line => Console.Error.WriteLine(line)));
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
        var bytes = _store.ReadSideFile(FileName, out var problem);
        if (problem is not null)
        {
            // Not read, so not to be written over: a folder in its place, a device, an unreadable file.
            _warn($"kasaba: the records {FilePath} cannot be read ({problem}); this run's records are not kept");
            _keptInMemory = true;
            return;
        }
        if (bytes is null) return;
        try
        {
            var document = FileStore.Parse(bytes);
            // An entry of a kind the records never write is dropped; the rest are kept.
            Load(document.Entries);
            _writtenRevision = Revision;
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            SetAside(e is JsonException ? "it is not valid JSON" : e.Message);
        }
    }

    private void SetAside(string reason)
    {
        if (_store.OpenElsewhere)
        {
            // The copy that holds the folder decides what to do with the file; this one only plays.
            _keptInMemory = true;
            return;
        }
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = Path.Combine(_store.DirectoryPath, $"records.corrupt-{stamp}.json");
        for (var n = 2; File.Exists(target); n++)
            target = Path.Combine(_store.DirectoryPath, $"records.corrupt-{stamp}-{n}.json");
        try
        {
            File.Move(FilePath, target, overwrite: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _warn($"kasaba: the records {FilePath} cannot be read ({reason}) nor moved aside ({e.Message}); this run's records are not kept");
            _keptInMemory = true;
            return;
        }
        SetAsidePath = target;
        SetAsideReason = reason;
        _warn($"kasaba: the records could not be read ({reason}); they are kept as {target} and start afresh");
    }

    private bool WriteDocument()
    {
        if (_keptInMemory) return false;
        var revision = Revision;
        WriteJson();
        if (_store.WriteSideFile(FileName, _document.WrittenSpan) is { } problem)
        {
            if (!_failureReported && !_store.OpenElsewhere) _warn($"kasaba: could not write the records to {FilePath}: {problem} (will try again)");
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
}
