using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Kasaba.Platform;

namespace Kasaba.Desktop.Storage;

/// <summary>
/// The game's store kept as one JSON document (<c>save.json</c>) in the data folder. Every write
/// replaces the whole document atomically: a temporary file in the same folder, flushed to disk,
/// then renamed over the old one, and the folder flushed, so a crash leaves either the old or the
/// new save, never half of one. Writes are coalesced to a few a second; the host writes once more on exit.
/// The store holds the folder's lock while it is open: a second copy of the game on the same folder
/// reads the save but never writes it. Only a plain file is read, and only up to
/// <see cref="MaximumFileBytes"/>; a save that cannot be opened is left where it is and never replaced.
/// </summary>
public sealed class FileStore : MemoryStore, IDisposable
{
    public const string FileName = "save.json";

    /// <summary>A save is a few kilobytes; anything larger than this is not one, and is not read further.</summary>
    public const int MaximumFileBytes = 16 * 1024 * 1024;

    /// <summary>The shortest time between two writes; changes in between are written together.</summary>
    public static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.3);

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Keep Turkish letters readable in the file; the document is never embedded in HTML.
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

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
    private string? _failure;
    private FolderLock? _lock;
    private string? _readFailure;

    // The save as it was loaded, still to be kept as a repaired-copy before the save may be replaced.
    private byte[]? _originalToKeep;
    private string? _originalKeptAs;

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
    /// that cannot be read or made, a save that cannot be opened); null when it could.
    /// </summary>
    public string? StartupProblem { get; private set; }

    /// <summary>
    /// Why this run never writes the save (another copy holds the folder, or the save is there but cannot
    /// be opened and must not be replaced); null when it saves as usual.
    /// </summary>
    public string? NotSavingReason { get; private set; }

    /// <summary>The data folder itself cannot be made (a file in its place, no permission): nothing is saved.</summary>
    public bool FolderUnusable { get; private set; }

    /// <summary>Another copy of the game holds the data folder: this one plays without saving.</summary>
    public bool OpenElsewhere { get; private set; }

    /// <summary>True while the last write failed: the game is being played without being saved.</summary>
    public bool IsFailing => _failureReported;

    /// <summary>Why the last changes are not in the file, or null when they are.</summary>
    public string? UnsavedReason => IsWritten ? null : NotSavingReason ?? _failure ?? "they were not written yet";

    /// <summary>
    /// Told once when writing starts failing (with the reason) and once when it works again (with
    /// null), so the host can show the player a notice for each change and not one per try.
    /// </summary>
    public event Action<string?>? SaveStateChanged;

    /// <summary>True when every change has reached the file.</summary>
    public bool IsWritten => Revision == _writtenRevision;

    /// <summary>
    /// Opens the store in <paramref name="directory"/> (created if missing), takes the folder's lock and
    /// loads the save. A save that cannot be read is moved aside under a new name and the store starts
    /// empty; a save that cannot be opened, or a folder that cannot be made, is told in
    /// <see cref="StartupProblem"/> and nothing is ever written over it. Nothing is thrown.
    /// </summary>
    public static FileStore Open(string directory, Action<string>? warn = null)
    {
        var fullPath = Path.GetFullPath(directory);
        var store = new FileStore(fullPath, warn ?? (line => Console.Error.WriteLine(line)));
        try
        {
            Directory.CreateDirectory(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            store.StartupProblem = $"the data folder {fullPath} cannot be made: {e.Message}";
            store.NotSavingReason = store.StartupProblem;
            store.FolderUnusable = true;
            return store;
        }
        store.TakeLock();
        if (!store.OpenElsewhere) RemoveStaleTemporaryFiles(fullPath);
        store.LoadFile();
        return store;
    }

    /// <summary>Lets go of the folder's lock (the system does the same when the process ends).</summary>
    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
    }

    /// <summary>
    /// Keeps the save as it was loaded beside it, byte for byte, before the game puts it in range. The
    /// copy is written like the save; until it is safely on disk the save is not replaced (each later
    /// write tries the copy first), so the file as it was is never lost.
    /// </summary>
    public KeptSave KeepLoadedCopy()
    {
        if (_loadedBytes is null || NotSavingReason is not null) return new KeptSave(null, null);
        if (_originalKeptAs is not null) return new KeptSave(_originalKeptAs, null);
        _originalToKeep = _loadedBytes;
        var failure = KeepOriginal();
        return new KeptSave(_originalKeptAs, failure);
    }

    /// <returns>Null when the copy is on disk (or none was asked for), else why it is not.</returns>
    private string? KeepOriginal()
    {
        if (_originalToKeep is null) return null;
        var target = FreeName("save.repaired");
        if (WriteAtomically(target, _originalToKeep) is { } failure)
        {
            _warn($"kasaba: could not keep the save as it was ({target}): {failure}; the save is left as it was");
            return failure;
        }
        _originalToKeep = null;
        _originalKeptAs = target;
        return null;
    }

    private string FreeName(string prefix)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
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
    /// <returns>False when the changes could not be written (the failure was reported, see <see cref="UnsavedReason"/>).</returns>
    public bool Write() => IsWritten || WriteDocument();

    /// <summary>
    /// Writes a file of the game's own beside the save (<paramref name="name"/>, a plain file name such as
    /// "records.json"), the way the save is written: temporary file, flush, rename, folder flush, under
    /// the folder's lock. A copy that plays without saving writes nothing.
    /// </summary>
    /// <returns>Null when the file is on disk, else why it is not.</returns>
    public string? WriteSideFile(string name, ReadOnlySpan<byte> content)
    {
        var path = SideFilePath(name);
        if (NotSavingReason is not null) return NotSavingReason;
        if (PrepareFolder() is { } problem) return problem;
        return WriteAtomically(path, content.ToArray());
    }

    /// <summary>
    /// Reads a file of the game's own beside the save with the same care as the save: only a plain file,
    /// only up to <see cref="MaximumFileBytes"/>, a leading byte-order mark skipped.
    /// </summary>
    /// <returns>The bytes; null when the file is not there (<paramref name="problem"/> null) or cannot be read (<paramref name="problem"/> says why).</returns>
    public byte[]? ReadSideFile(string name, out string? problem)
    {
        var result = ReadBounded(SideFilePath(name), out var bytes);
        problem = result switch
        {
            ReadResult.Read or ReadResult.Missing => null,
            ReadResult.TooLarge => $"it is larger than {MaximumFileBytes / (1024 * 1024)} MiB",
            ReadResult.NotAFile => "it is not a plain file",
            _ => _readFailure,
        };
        return result == ReadResult.Read ? SkipByteOrderMark(bytes!) : null;
    }

    private string SideFilePath(string name)
    {
        if (string.IsNullOrEmpty(name) || Path.GetFileName(name) != name || name.StartsWith('.')
            || name is FileName or FolderLock.FileName || name.StartsWith("save.", StringComparison.Ordinal))
            throw new ArgumentException($"\"{name}\" is not the name of a file of its own beside the save", nameof(name));
        return Path.Combine(DirectoryPath, name);
    }

    private void TakeLock()
    {
        _lock?.Dispose();
        _lock = FolderLock.TryTake(DirectoryPath, out var heldElsewhere, out _);
        if (!heldElsewhere) return;
        OpenElsewhere = true;
        NotSavingReason = "the game is already open elsewhere on this data folder";
    }

    private enum ReadResult { Read, Missing, Folder, NotAFile, TooLarge, Failed }

    private ReadResult ReadBounded(string path, out byte[]? bytes)
    {
        bytes = null;
        switch (FileKinds.Of(path))
        {
            case FileKind.Missing: return ReadResult.Missing;
            case FileKind.Folder: return ReadResult.Folder;
            case FileKind.Other: return ReadResult.NotAFile;
        }
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.None);
            var buffer = new byte[Math.Min(MaximumFileBytes + 1L, Math.Max(4096L, SafeLength(file)))];
            var total = 0;
            while (true)
            {
                if (total == buffer.Length)
                {
                    if (buffer.Length > MaximumFileBytes) return ReadResult.TooLarge;
                    Array.Resize(ref buffer, (int)Math.Min(MaximumFileBytes + 1L, buffer.Length * 2L));
                }
                var read = file.Read(buffer, total, buffer.Length - total);
                if (read == 0) break;
                total += read;
            }
            bytes = buffer.AsSpan(0, total).ToArray();
            return ReadResult.Read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _readFailure = e.Message;
            return ReadResult.Failed;
        }
    }

    private static long SafeLength(FileStream file)
    {
        try
        {
            return file.Length;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    private static byte[] SkipByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes;

    private void LoadFile()
    {
        var result = ReadBounded(FilePath, out var bytes);
        switch (result)
        {
            case ReadResult.Folder:
                StartupProblem = $"{FilePath} is a folder, not a saved game";
                return;
            case ReadResult.NotAFile:
                CannotOpen($"{FilePath} cannot be reached: it is not a plain file (a device, a pipe, or a link to one)");
                return;
            case ReadResult.Failed:
                CannotOpen($"{FilePath} cannot be opened: {_readFailure}");
                return;
            case ReadResult.TooLarge:
                SetAside($"it is larger than {MaximumFileBytes / (1024 * 1024)} MiB, far more than a saved game");
                return;
            case ReadResult.Missing:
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
        SavedDocument document;
        try
        {
            document = Parse(bytes!);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            SetAside(e is JsonException ? "it is not valid JSON" : e.Message);
            return;
        }
        Load(document.Entries, document.Unusable, document.Changes);
        _writtenRevision = Revision;
        _loadedBytes = bytes;
    }

    /// <summary>The save is there but cannot be opened: it stays as it is, and this run never writes over it.</summary>
    private void CannotOpen(string problem)
    {
        StartupProblem = problem;
        NotSavingReason ??= problem;
    }

    /// <summary>What a save document holds: the entries the store keeps, the entries of a kind it cannot keep, and what was changed on the way.</summary>
    internal sealed record SavedDocument(Dictionary<string, object> Entries, Dictionary<string, string> Unusable, List<string> Changes);

    /// <summary>
    /// Reads a save document, entry by entry: a whole number written as 4200.0 or 42e2 is that number;
    /// any other value that is not a whole 32-bit number or a text is handed on as unusable. Damage to
    /// the document itself (bad JSON, bad UTF-8, a lone surrogate, not an object) is an
    /// <see cref="InvalidDataException"/> or a <see cref="JsonException"/>.
    /// </summary>
    internal static SavedDocument Parse(byte[] bytes)
    {
        try
        {
            return ParseDocument(SkipByteOrderMark(bytes));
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

    private static SavedDocument ParseDocument(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("it is not a JSON object");
        var saved = new SavedDocument(new(StringComparer.Ordinal), new(StringComparer.Ordinal), new());
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var value = property.Value;
            var key = property.Name;
            saved.Entries.Remove(key);
            saved.Unusable.Remove(key);
            switch (value.ValueKind)
            {
                case JsonValueKind.String:
                    saved.Entries[key] = value.GetString()!;
                    break;
                case JsonValueKind.Number when value.TryGetInt32(out var number):
                    saved.Entries[key] = number;
                    break;
                case JsonValueKind.Number when WholeNumber(value) is { } whole:
                    saved.Entries[key] = whole;
                    saved.Changes.Add($"{key}: {value.GetRawText()} → {whole.ToString(CultureInfo.InvariantCulture)}");
                    break;
                default:
                    saved.Unusable[key] = value.ValueKind is JsonValueKind.Object ? "{…}" : value.ValueKind is JsonValueKind.Array ? "[…]" : value.GetRawText();
                    break;
            }
        }
        return saved;
    }

    /// <summary>A number written with a fraction or an exponent that is still a whole 32-bit number (4200.0, 42e2).</summary>
    private static int? WholeNumber(JsonElement value) =>
        value.TryGetDouble(out var d) && double.IsFinite(d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue ? (int)d : null;

    private void SetAside(string reason)
    {
        if (OpenElsewhere)
        {
            // The copy that holds the folder decides what to do with the file; this one only plays.
            StartupProblem = $"the saved game cannot be read ({reason})";
            return;
        }
        var target = FreeName("save.corrupt");
        try
        {
            File.Move(FilePath, target, overwrite: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Going on to save would overwrite the player's save at the first write.
            CannotOpen($"the saved game {FilePath} cannot be read ({reason}) and cannot be moved aside: {e.Message}");
            return;
        }
        SetAsidePath = target;
        SetAsideReason = reason;
    }

    /// <summary>The folder is there (made again if it was removed during play) and this copy holds it.</summary>
    /// <returns>Null when a write may go ahead, else why not.</returns>
    private string? PrepareFolder()
    {
        if (!Directory.Exists(DirectoryPath))
        {
            try
            {
                Directory.CreateDirectory(DirectoryPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"the data folder {DirectoryPath} cannot be made: {e.Message}";
            }
            // The lock went with the old folder: the new one is locked afresh.
            TakeLock();
        }
        else if (_lock is null)
        {
            TakeLock();
        }
        return NotSavingReason;
    }

    private bool WriteDocument()
    {
        if (NotSavingReason is not null) return false;
        var revision = Revision;
        var failure = PrepareFolder() ?? KeepOriginal();
        if (failure is null)
        {
            WriteJson();
            failure = WriteAtomically(FilePath, _document.WrittenSpan);
        }
        if (failure is not null)
        {
            _failure = failure;
            if (!_failureReported)
            {
                _warn($"kasaba: could not save the game to {FilePath}: {failure} (will try again)");
                _failureReported = true;
                SaveStateChanged?.Invoke(failure);
            }
            return false;
        }
        _failure = null;
        if (_failureReported)
        {
            _warn($"kasaba: the game is saved again to {FilePath}");
            _failureReported = false;
            SaveStateChanged?.Invoke(null);
        }
        _writtenRevision = revision;
        return true;
    }

    /// <summary>Replaces <paramref name="target"/> with <paramref name="content"/>: temporary file, flush, rename, folder flush.</summary>
    /// <returns>Null when the file is on disk, else why it is not (the temporary file is removed).</returns>
    private string? WriteAtomically(string target, ReadOnlySpan<byte> content)
    {
        var temporary = ReferenceEquals(target, FilePath)
            ? _temporaryPath ??= TemporaryPathFor(target)
            : TemporaryPathFor(target);
        try
        {
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(file, content, 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(temporary, target, overwrite: true);
            // Makes the rename itself durable: without it a power cut can bring back the old file.
            // A folder that cannot be flushed still holds the file; only that durability is less certain.
            FolderFlush.Flush(DirectoryPath);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return e.Message;
        }
    }

    private string TemporaryPathFor(string target) =>
        Path.Combine(DirectoryPath, $".{Path.GetFileNameWithoutExtension(target)}-{Environment.ProcessId}.tmp");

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
    /// a copy of the game writing at this moment keeps its own.
    /// </summary>
    private static void RemoveStaleTemporaryFiles(string folder)
    {
        string[] leftovers;
        try
        {
            leftovers = Directory.GetFiles(folder, ".*-*.tmp");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (var path in leftovers)
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (int.TryParse(name.AsSpan(name.LastIndexOf('-') + 1), out var pid) && pid != Environment.ProcessId && IsRunning(pid))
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
