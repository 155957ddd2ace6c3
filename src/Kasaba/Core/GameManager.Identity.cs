using System.Text;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba;

// The character's name and gender, typed and chosen on the new-game screen or in the settings.
public sealed partial class GameManager
{
    /// <summary>Takes a typed name in name case: a capital at the start and after each space, the rest small.</summary>
    public void ReadCharacterNameInput(string StringName)
    {
        StringName = NameRules.Clean(StringName);
        var text = Device.Culture.TextInfo;
        var name = new StringBuilder(StringName.Length);
        for (var i = 0; i < StringName.Length; i++)
        {
            var c = StringName[i];
            name.Append(i == 0 || StringName[i - 1] == ' ' ? text.ToUpper(c) : text.ToLower(c));
        }
        InputName = name.ToString();
    }

    /// <summary>The gender toggle of the new-game screen: true is female.</summary>
    public void ChangeTheGender()
    {
        GenderCheck = !GenderCheck;
        GenderImage.PictureName = GenderCheck ? FemaleSprite : MaleSprite;
    }

    /// <summary>The settings' change-name button: nothing typed keeps the name.</summary>
    public void ChangeSettingsName()
    {
        if (string.IsNullOrEmpty(InputName)) InputName = Name;
        Name = InputName;
        UpdateUI();
        var shown = RichText.Escape(Name);
        DisplayMiniMessage(T(Captions.NameChangedTo(shown)));
    }
}
