namespace Kasaba.Platform;

/// <summary>
/// The game's persistent entries: case-sensitive keys holding an integer or a text.
/// An absent integer reads 0, an absent text "".
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key);
    void SetInt(string key, int value);
    string GetString(string key);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    IReadOnlyCollection<string> Keys { get; }
}
