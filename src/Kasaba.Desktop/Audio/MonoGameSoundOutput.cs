using Kasaba.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Kasaba.Desktop.Audio;

/// <summary>
/// The game's sounds through MonoGame (OpenAL). Clips are the WAV files in assets/sounds, loaded on
/// first use. Without a working audio device it turns silent after one warning and never throws.
/// </summary>
public sealed class MonoGameSoundOutput : ISoundOutput, IDisposable
{
    private readonly string _folder;
    private readonly Action<string> _warn;
    private readonly Dictionary<string, SoundEffect?> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<int, SoundEffectInstance> _loops = new();
    private int _nextHandle = 1;
    private List<Action>? _held;

    public MonoGameSoundOutput(string folder, Action<string> warn)
    {
        _folder = folder;
        _warn = warn;
    }

    /// <summary>True once audio failed; from then on everything is silent.</summary>
    public bool IsSilent { get; private set; }

    /// <summary>Opens the audio device now, so that a missing one is reported at start rather than at the first sound.</summary>
    public void Initialise()
    {
        Guard(() => _ = SoundEffect.MasterVolume);
    }

    /// <summary>
    /// From now on the game's calls are kept, not played, until <see cref="Release"/>: the game starts
    /// on another thread while the window comes up, and sound is played from the window's thread only.
    /// </summary>
    public void Hold() => _held ??= new List<Action>();

    /// <summary>Plays what was asked for while held, in order (on the window's thread, once its first frame is shown).</summary>
    public void Release()
    {
        var held = _held;
        _held = null;
        if (held is not null) foreach (var call in held) call();
    }

    public int Play(string clip, bool looping, float volume)
    {
        // A looping clip still gets a handle while silent, so that the game can stop what it started.
        var handle = looping ? _nextHandle++ : 0;
        if (_held is { } held)
        {
            held.Add(() => PlayNow(handle, clip, looping, volume));
            return handle;
        }
        PlayNow(handle, clip, looping, volume);
        return handle;
    }

    private void PlayNow(int handle, string clip, bool looping, float volume)
    {
        if (IsSilent) return;
        var effect = Clip(clip);
        if (effect is null) return;
        Guard(() =>
        {
            if (!looping)
            {
                effect.Play(Math.Clamp(volume, 0f, 1f), 0f, 0f);
                return;
            }
            var instance = effect.CreateInstance();
            instance.IsLooped = true;
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            instance.Play();
            _loops[handle] = instance;
        });
    }

    public void SetVolume(int handle, float volume)
    {
        if (_held is { } held)
        {
            held.Add(() => SetVolume(handle, volume));
            return;
        }
        if (_loops.TryGetValue(handle, out var instance)) Guard(() => instance.Volume = Math.Clamp(volume, 0f, 1f));
    }

    public void StopLoop(int handle)
    {
        if (_held is { } held)
        {
            held.Add(() => StopLoop(handle));
            return;
        }
        if (!_loops.Remove(handle, out var instance)) return;
        Guard(() =>
        {
            instance.Stop();
            instance.Dispose();
        });
    }

    public void Dispose()
    {
        foreach (var handle in _loops.Keys.ToArray()) StopLoop(handle);
        foreach (var effect in _clips.Values) effect?.Dispose();
        _clips.Clear();
    }

    private SoundEffect? Clip(string name)
    {
        if (_clips.TryGetValue(name, out var cached)) return cached;
        SoundEffect? effect = null;
        var path = Path.Combine(_folder, name + ".wav");
        if (!File.Exists(path))
        {
            _warn($"kasaba: no sound file {path}; the sound {name} stays silent");
        }
        else
        {
            try
            {
                using var stream = File.OpenRead(path);
                effect = SoundEffect.FromStream(stream);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException
                                          or ArgumentException or NotSupportedException)
            {
                _warn($"kasaba: cannot read the sound {path}: {e.Message}");
            }
            catch (Exception e)
            {
                GoSilent(e);
            }
        }
        _clips[name] = effect;
        return effect;
    }

    private void Guard(Action action)
    {
        if (IsSilent) return;
        try
        {
            action();
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: this one is skipped.
        }
        catch (Exception e)
        {
            // No device, no OpenAL library, a driver that fails: sound is optional, the game is not.
            GoSilent(e);
        }
    }

    private void GoSilent(Exception e)
    {
        IsSilent = true;
        var reason = e is TypeInitializationException { InnerException: { } inner } ? inner.Message : e.Message;
        _warn($"kasaba: no sound ({reason}); the game goes on in silence");
    }
}
