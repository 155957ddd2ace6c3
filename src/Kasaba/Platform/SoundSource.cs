namespace Kasaba.Platform;

/// <summary>A sound of the game: play it, or mute it. Muting does not stop or start playback.</summary>
public sealed class SoundSource : View
{
    private bool _mute;
    private int _loopHandle;

    /// <summary>The clip's name (a file in the game's sounds).</summary>
    public string Clip { get; set; } = "";

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Start playing (looping music) when first activated.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>How many times Play was called while not muted (what a player would have heard).</summary>
    public int AudiblePlays { get; private set; }

    public bool IsPlaying => _loopHandle != 0;

    public bool Mute
    {
        get => _mute;
        set
        {
            if (_mute == value) return;
            _mute = value;
            if (_loopHandle != 0) Scene.Runtime.Sound.SetVolume(_loopHandle, _mute ? 0 : Volume);
        }
    }

    public void Play()
    {
        var output = Scene.Runtime.Sound;
        if (Loop)
        {
            if (_loopHandle != 0) output.StopLoop(_loopHandle);
            _loopHandle = output.Play(Clip, true, _mute ? 0 : Volume);
        }
        else if (!_mute)
        {
            output.Play(Clip, false, Volume);
        }
        if (!_mute) AudiblePlays++;
    }

    public void Stop()
    {
        if (_loopHandle == 0) return;
        Scene.Runtime.Sound.StopLoop(_loopHandle);
        _loopHandle = 0;
    }

    internal override void NotifyActivated()
    {
        if (PlayOnStart && _loopHandle == 0) Play();
    }

    /// <summary>The scene is going away: silence what it started.</summary>
    internal void Release() => Stop();
}
