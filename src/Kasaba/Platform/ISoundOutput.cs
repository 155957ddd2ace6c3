namespace Kasaba.Platform;

/// <summary>The machine's audio, as the window provides it. Without a device it is silent.</summary>
public interface ISoundOutput
{
    /// <summary>Starts a clip; returns a handle for a looping clip (0 for a one-shot).</summary>
    int Play(string clip, bool looping, float volume);

    void SetVolume(int handle, float volume);

    void StopLoop(int handle);
}
