using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Kasaba.Platform;

namespace Kasaba.Desktop.Storage;

/// <summary>
/// The game's store kept as one JSON document (<c>save.json</c>) in the data folder. Every write
/// replaces the whole document atomically: a temporary file in the same folder, flushed to disk,
/// then renamed over the old one, so a crash leaves either the old or the new save, never half of one.
/// Writes are coalesced to a few a second; the host writes once more on exit.
/// </summary>
public sealed class FileStore : MemoryStore
{
    public const string FileName = "save.json";

    /// <summary>The shortest time between two writes; changes in between are written together.</summary>
    public static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.3);

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Keep Turkish letters readable in the file; the document is never embedded in HTML.
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    private readonly Action<string> _warn;

    // Kept between writes, so that a save makes no garbage: the document's bytes, its writer, its keys in order.
    private readonly ArrayBufferWriter<byte> _document = new(4096);
    private readonly List<string> _orderedKeys = new();
    private Utf8JsonWriter? _json;
    private byte[]? _loadedBytes;
    private long _writtenRevision;
    private TimeSpan? _lastAttempt;
    private string? _temporaryPath;
    private bool _failureReported;

    private FileStore(string directory, Action<string> warn)
    {
        DirectoryPath = directory;
        FilePath = Path.Combine(directory, FileName);
        _warn = warn;
    }

    public string DirectoryPath { get; }

    public string FilePath { get; }

    /// <summary>Where an unreadable save was moved before the game started empty; null when the save was fine.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Why the save could not be read (with <see cref="SetAsidePath"/>).</summary>
    public string? SetAsideReason { get; private set; }

    /// <summary>
    /// Why the save could not be reached when the game started (a folder in its place, a data folder
    /// that cannot be read); null when it could. The game then starts afresh and the player is told.
    /// </summary>
    public string? StartupProblem { get; private set; }

    /// <summary>True while the last write failed: the game is being played without being saved.</summary>
    public bool IsFailing => _failureReported;

    /// <summary>
    /// Told once when writing starts failing (with the reason) and once when it works again (with
    /// null), so the host can show the player a notice for each change and not one per try.
    /// </summary>
    public event Action<string?>? SaveStateChanged;

    /// <summary>True when every change has reached the file.</summary>
    public bool IsWritten => Revision == _writtenRevision;

    /// <summary>
    /// Opens the store in <paramref name="directory"/> (created if missing) and loads its save. A save
    /// that cannot be read is moved aside under a new name and the store starts empty.
    /// </summary>
    /// <exception cref="StoreUnavailableException">The folder cannot be created, or a bad save cannot be moved aside.</exception>
    public static FileStore Open(string directory, Action<string>? warn = null)
    {
        var fullPath = Path.GetFullPath(directory);
        try
        {
            Directory.CreateDirectory(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StoreUnavailableException($"cannot create the data folder {fullPath}: {e.Message}", e);
        }
        var store = new FileStore(fullPath, warn ?? (line => Console.Error.WriteLine(line)));
        store.RemoveStaleTemporaryFiles();
        store.LoadFile();
        return store;
    }

    /// <summary>
    /// Keeps the save as it was loaded beside it, byte for byte (before the game puts it in range);
    /// returns the copy's path, or null when nothing was loaded or the copy failed (said on the terminal).
    /// </summary>
    public string? KeepLoadedCopy()
    {
        if (_loadedBytes is null) return null;
        var target = FreeName("save.repaired");
        try
        {
            File.WriteAllBytes(target, _loadedBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _warn($"kasaba: could not keep a copy of the save as {target}: {e.Message}");
            return null;
        }
        return target;
    }

    private string FreeName(string prefix)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = Path.Combine(DirectoryPath, $"{prefix}-{stamp}.json");
        for (var n = 2; File.Exists(target); n++)
            target = Path.Combine(DirectoryPath, $"{prefix}-{stamp}-{n}.json");
        return target;
    }

    /// <summary>Writes the document if something changed and the last write is at least <see cref="WriteInterval"/> ago.</summary>
    /// <param name="now">The host's monotonic clock.</param>
    /// <returns>True when a write happened.</returns>
    public bool WriteIfDue(TimeSpan now)
    {
        if (IsWritten) return false;
        if (_lastAttempt is { } last && now - last < WriteInterval) return false;
        _lastAttempt = now;
        return WriteDocument();
    }

    /// <summary>Writes the document now if anything changed (on exit).</summary>
    /// <returns>False when the write failed (the failure was reported).</returns>
    public bool Write() => IsWritten || WriteDocument();

    private void LoadFile()
    {
        if (Directory.Exists(FilePath))
        {
            StartupProblem = $"{FilePath} is a folder, not a saved game";
            return;
        }
        if (!File.Exists(FilePath))
        {
            // A folder that cannot be listed hides its save: that is not a first start.
            try
            {
                using var listing = Directory.EnumerateFileSystemEntries(DirectoryPath).GetEnumerator();
                listing.MoveNext();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                StartupProblem = $"the data folder {DirectoryPath} cannot be read: {e.Message}";
            }
            return;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside(e.Message);
            return;
        }
        Dictionary<string, object> entries;
        try
        {
            entries = Parse(bytes);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            SetAside(e is JsonException ? "it is not valid JSON" : e.Message);
            return;
        }
        Load(entries);
        _writtenRevision = Revision;
        _loadedBytes = bytes;
    }

    /// <summary>Reads a save document; any damage (bad JSON, bad UTF-8, a lone surrogate, a wrong kind) is an <see cref="InvalidDataException"/> or a <see cref="JsonException"/>.</summary>
    internal static Dictionary<string, object> Parse(byte[] bytes)
    {
        try
        {
            return ParseDocument(bytes);
        }
        catch (InvalidOperationException e)
        {
            // System.Text.Json reports text it cannot transcode (invalid UTF-8 in a key, a lone
            // surrogate in a string) this way rather than as a JsonException.
            throw new InvalidDataException($"it holds text that is not valid Unicode ({e.Message})", e);
        }
        catch (ArgumentException e)
        {
            throw new InvalidDataException($"it holds text that is not valid Unicode ({e.Message})", e);
        }
    }

    private static Dictionary<string, object> ParseDocument(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("it is not a JSON object");
        var entries = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var property in document.RootElement.EnumerateObject())
        {
            entries[property.Name] = property.Value.ValueKind switch
            {
                JsonValueKind.String => property.Value.GetString()!,
                JsonValueKind.Number when property.Value.TryGetInt32(out var number) => number,
                _ => throw new InvalidDataException($"the entry \"{property.Name}\" is neither a whole number nor a text"),
            };
        }
        return entries;
    }

    private void SetAside(string reason)
    {
        var target = FreeName("save.corrupt");
        try
        {
            File.Move(FilePath, target, overwrite: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Going on would overwrite the player's save at the first write.
            throw new StoreUnavailableException(
                $"the saved game {FilePath} cannot be read ({reason}) and cannot be moved aside: {e.Message}", e);
        }
        SetAsidePath = target;
        SetAsideReason = reason;
    }

    private bool WriteDocument()
    {
        var revision = Revision;
        WriteJson();
        _temporaryPath ??= Path.Combine(DirectoryPath, $".save-{Environment.ProcessId}.tmp");
        var temporary = _temporaryPath;
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(file, _document.WrittenSpan, 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(temporary, FilePath, overwrite: true);
            // Makes the rename itself durable: without it a power cut can bring back the old save.
            // A folder that cannot be flushed still holds the save; only that durability is less certain.
            FolderFlush.Flush(DirectoryPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            if (!_failureReported)
            {
                _warn($"kasaba: could not save the game to {FilePath}: {e.Message} (will try again)");
                _failureReported = true;
                SaveStateChanged?.Invoke(e.Message);
            }
            return false;
        }
        if (_failureReported)
        {
            _warn($"kasaba: the game is saved again to {FilePath}");
            _failureReported = false;
            SaveStateChanged?.Invoke(null);
        }
        _writtenRevision = revision;
        return true;
    }

    /// <summary>The whole store as an indented JSON object, its keys in ordinal order, into <see cref="_document"/>.</summary>
    private void WriteJson()
    {
        _orderedKeys.Clear();
        _orderedKeys.AddRange(Keys);
        _orderedKeys.Sort(StringComparer.Ordinal);
        _document.ResetWrittenCount();
        var json = _json ??= new Utf8JsonWriter(_document, WriterOptions);
        json.Reset(_document);
        json.WriteStartObject();
        foreach (var key in _orderedKeys)
        {
            if (HoldsNumber(key)) json.WriteNumber(key, GetInt(key));
            else if (HoldsText(key)) json.WriteString(key, GetString(key));
        }
        json.WriteEndObject();
        json.Flush();
    }

    /// <summary>
    /// Removes temporary files a crashed run left behind. Only files of processes that are gone:
    /// a second copy of the game writing at this moment keeps its own.
    /// </summary>
    private void RemoveStaleTemporaryFiles()
    {
        string[] leftovers;
        try
        {
            leftovers = Directory.GetFiles(DirectoryPath, ".save-*.tmp");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (var path in leftovers)
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (int.TryParse(name.AsSpan(".save-".Length), out var pid) && pid != Environment.ProcessId && IsRunning(pid))
                continue;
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
            // Nothing more to do: a stray temporary file is never read.
        }
    }
}
