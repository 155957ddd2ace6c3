namespace Kasaba.Platform;

/// <summary>The store kept in memory; the file store of the window builds on it.</summary>
public class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, object> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _unusable = new(StringComparer.Ordinal);
    private readonly List<string> _loadChanges = new();

    /// <summary>Goes up with every change, so a writer can tell whether anything is new.</summary>
    public long Revision { get; private set; }

    public IReadOnlyCollection<string> Keys => _entries.Keys;

    public int GetInt(string key) => _entries.TryGetValue(key, out var v) && v is int i ? i : 0;

    public string GetString(string key) => _entries.TryGetValue(key, out var v) && v is string s ? s : "";

    public void SetInt(string key, int value)
    {
        // Compared before boxing: the refresh writes every key each time, most of them unchanged.
        if (_entries.TryGetValue(key, out var old) && old is int number && number == value) return;
        Set(key, value);
    }

    public void SetString(string key, string value) => Set(key, value ?? "");

    public bool HasKey(string key) => _entries.ContainsKey(key);

    /// <summary>True when the entry is there and holds a text (a loaded save may hold a number as text).</summary>
    public bool HoldsText(string key) => _entries.TryGetValue(key, out var v) && v is string;

    /// <summary>True when the entry is there and holds a whole number.</summary>
    public bool HoldsNumber(string key) => _entries.TryGetValue(key, out var v) && v is int;

    public void DeleteKey(string key)
    {
        if (_entries.Remove(key)) Revision++;
    }

    public void DeleteAll()
    {
        _entries.Clear();
        ForgetLoadReport();
        Revision++;
    }

    /// <summary>Every entry as it stands (ints and strings), for saving and for comparing stores.</summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(_entries, StringComparer.Ordinal);

    /// <summary>
    /// Entries a loaded document held in a kind the store cannot keep (a fraction, a number beyond 32
    /// bits, true, false, null, an object, a list), as they were written. They are not entries of the
    /// store: the save check decides, entry by entry, what each becomes, and tells the player.
    /// </summary>
    public IReadOnlyDictionary<string, string> UnusableEntries => _unusable;

    /// <summary>Changes the loader made that keep an entry's meaning ("Money: 4200.0 → 4200"), told with the save check's.</summary>
    public IReadOnlyList<string> LoadChanges => _loadChanges;

    /// <summary>The save check has dealt with what the loader reported.</summary>
    public void ForgetLoadReport()
    {
        _unusable.Clear();
        _loadChanges.Clear();
    }

    /// <summary>Replaces every entry (loading a saved document), with what the loader could not keep as it was.</summary>
    protected void Load(IEnumerable<KeyValuePair<string, object>> entries,
        IEnumerable<KeyValuePair<string, string>>? unusable = null, IEnumerable<string>? changes = null)
    {
        _entries.Clear();
        ForgetLoadReport();
        foreach (var (k, v) in entries)
            if (v is int or string) _entries[k] = v;
        if (unusable is not null)
            foreach (var (k, v) in unusable) _unusable[k] = v;
        if (changes is not null) _loadChanges.AddRange(changes);
        Revision++;
    }

    private void Set(string key, object value)
    {
        if (_entries.TryGetValue(key, out var old) && old.Equals(value)) return;
        _entries[key] = value;
        Revision++;
    }
}
