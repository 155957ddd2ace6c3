using Kasaba.Platform;

namespace Kasaba;

// The event dialog (a question with up to three answers) and the result panel, both choosing
// their speaker's portrait by a short name, and the portrait of the main menu.
public sealed partial class GameManager
{
    /// <summary>Opens the event dialog; <paramref name="option"/> 1 or 2 shows that many answers, any other value three.</summary>
    public void DisplayMultiMessage(int option, string image, string value, string but1, string but2, string but3)
    {
        // Whoever asks now owns the dialog; a story chain that asks names itself after this call.
        _storyQuestion = null;
        AlertSound.Play();
        ShowSpeaker(MultiCharacterDefault, image, thugKnown: true);
        switch (option)
        {
            case 1:
                MSGBut2Button.Hide();
                MSGBut3Button.Hide();
                break;
            case 2:
                MSGBut2Button.Show();
                MSGBut3Button.Hide();
                break;
            default:
                MSGBut2Button.Show();
                MSGBut3Button.Show();
                break;
        }
        Blur.Show();
        MultiMessageText.Text = value;
        MSGBut1.Text = but1;
        MSGBut2.Text = but2;
        MSGBut3.Text = but3;
        MultiMessagePanel.Show();
    }

    /// <summary>Opens the result panel with a main text and a second line (usually the stat changes).</summary>
    public void CloseDisplayMessage(string image, string value, string value2)
    {
        AlertSound2.Play();
        ShowSpeaker(CloseCharacterDefault, image, thugKnown: false);
        Blur.Show();
        CloseMessageText.Text = value;
        CloseMessageText2.Text = value2;
        CloseMessagePanel.Show();
    }

    /// <summary>A passer-by from 1 to 4, never the one chosen last.</summary>
    public int RandomSimpleCharacter()
    {
        int drawn;
        do drawn = Random.Range(1, 4);
        while (drawn == CacheSim);
        CacheSim = drawn;
        return drawn;
    }

    /// <summary>The main menu's portrait, drawn once at start-up.</summary>
    public void GetRandomCharacter()
    {
        RandomCharacter.PictureName = Random.Range(1, 10) switch
        {
            1 => Sim2,
            2 => Sim3,
            3 => Cha3,
            4 => Cha4,
            5 => Cha5,
            6 => Cha6,
            7 => Cha7,
            8 => Cha8,
            9 => Cha9g,
            _ => Sim1,
        };
    }

    // A name the table does not know leaves the portrait of the previous dialog; the result panel
    // does not know "thug".
    private void ShowSpeaker(Image portrait, string image, bool thugKnown)
    {
        var picture = image switch
        {
            "default" => Gender == "Female" ? FemaleCha : MaleCha,
            "benefactress" => Cha3,
            "police" => Cha4,
            "teacher" => Cha5,
            "waiter" => Cha6,
            "secretary" => Cha7,
            "mysteriousman" => Cha8,
            "thug" when thugKnown => RandomOutfit switch { 1 => Cha9o, 2 => Cha9g, 3 => Cha9p, _ => null },
            "simple1" => Sim1,
            "simple2" => Sim2,
            "simple3" => Sim3,
            "simple4" => Sim4,
            "random" => PasserByPicture(RandomSimpleCharacter()),
            _ => null,
        };
        if (picture is not null) portrait.PictureName = picture;
    }

    private string PasserByPicture(int number) => number switch { 1 => Sim1, 2 => Sim2, 3 => Sim3, _ => Sim4 };
}
