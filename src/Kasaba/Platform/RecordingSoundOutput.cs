/*
 * Logs the names of clips played at a volume above zero, in call order, until Clear empties the
 * log.
 */
namespace Kasaba.Platform;

/// <summary>Plays nothing and remembers what was played (headless runs and tests).</summary>
public sealed class RecordingSoundOutput : ISoundOutput
{
    private readonly List<string> _played = new();
    private int _nextHandle = 1;

    public IReadOnlyList<string> Played => _played;

    public int Play(string clip, bool looping, float volume)
    {
        if (volume > 0) _played.Add(clip);
        // Loops get handles from 1 up, even when silent; a one-shot gets 0.
        return looping ? _nextHandle++ : 0;
    }

    public void SetVolume(int handle, float volume) { }

    public void StopLoop(int handle) { }

    public void Clear() => _played.Clear();
}
