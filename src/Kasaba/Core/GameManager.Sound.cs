using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba;

// The two sound switches, kept in the store apart from the game: effects and music.
public sealed partial class GameManager
{
    private SoundSource[] SoundEffects => _effects ??= new[]
    {
        AlertSound, AlertSound2, AlertSound3, AlertSound4, ClickSound, CloseSound, TapSound, Tap2Sound,
    };

    private SoundSource[]? _effects;

    /// <summary>Applies the stored switches to the sounds, their labels and the menu's sound icon.</summary>
    public void SoundDataCheck()
    {
        var effectsOn = Store.GetString(StoreKeys.Sound) == StoreKeys.SwitchOn;
        foreach (var effect in SoundEffects) effect.Mute = !effectsOn;
        WriteEffectsLabels(effectsOn);
        if (effectsOn) MenuSoundIcon.PictureName = SoundOn;

        var musicOn = Store.GetString(StoreKeys.Music) == StoreKeys.SwitchOn;
        BackgroundSound.Mute = !musicOn;
        WriteMusicLabels(musicOn);
        MenuSoundIcon.PictureName = musicOn ? SoundOn : SoundOff;
    }

    /// <summary>Flips every effect's mute on its own; the switch then reads its state from the click.</summary>
    public void ChangeTheSoundEffect()
    {
        foreach (var effect in SoundEffects) effect.Mute = !effect.Mute;
        var on = !ClickSound.Mute;
        WriteEffectsLabels(on);
        MenuSoundIcon.PictureName = on ? SoundOn : SoundOff;
        Store.SetString(StoreKeys.Sound, on ? StoreKeys.SwitchOn : StoreKeys.SwitchOff);
    }

    /// <summary>Flips the music's mute (it keeps playing, silently).</summary>
    public void ChangeTheMusic()
    {
        BackgroundSound.Mute = !BackgroundSound.Mute;
        var on = !BackgroundSound.Mute;
        WriteMusicLabels(on);
        MenuSoundIcon.PictureName = on ? SoundOn : SoundOff;
        Store.SetString(StoreKeys.Music, on ? StoreKeys.SwitchOn : StoreKeys.SwitchOff);
    }

    public void ChangeTheSound() => ChangeTheMusic();

    private void WriteEffectsLabels(bool on)
    {
        var text = T(on ? Captions.SoundEffectOn : Captions.SoundEffectOff);
        SettingsSoundText.Text = text;
        MainSettingsSoundText.Text = text;
    }

    private void WriteMusicLabels(bool on)
    {
        var text = T(on ? Captions.MusicOn : Captions.MusicOff);
        SettingsMusicText.Text = text;
        MainSettingsMusicText.Text = text;
    }
}
