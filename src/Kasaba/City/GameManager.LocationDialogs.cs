using Kasaba.Career;
using Kasaba.City;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba;

// The location dialog and its second dialog: who speaks, the place's choices and the small
// actions done here (reporting a criminal, donating, the potions, the strongbox notice).
public sealed partial class GameManager
{
    /// <summary>Opens the location dialog; <paramref name="option"/> 1, 2 or 3 is the number of choices.</summary>
    public void ShopDisplay(int option, string image, string icon, string title, string value, string but1,
        string but2, string but3)
    {
        SetPortrait(ShopCharacterDefault, image, secondDialog: false);
        SetPlaceIcon(ShopIcon, icon, secondDialog: false);
        switch (option)
        {
            case 1:
                ShopMSGBut2Button.Hide();
                ShopMSGBut3Button.Hide();
                break;
            case 2:
                ShopMSGBut3Button.Hide();
                break;
            default:
                ShopMSGBut2Button.Show();
                ShopMSGBut3Button.Show();
                break;
        }
        // Must follow the switch, because the height is worked out from which choice buttons are
        // shown now.
        FitShopDialogToChoices();
        ShopTitle.Text = title;
        ShopMessageText.Text = value;
        ShopMSGBut1.Text = but1;
        ShopMSGBut2.Text = but2;
        ShopMSGBut3.Text = but3;
        ShopDisplayPanel.Show();
    }

    /// <summary>Opens the second dialog over the location dialog, always with three choices.</summary>
    public void ShopSecondDisplay(string image, string icon, string title, string value, string but1, string but2,
        string but3)
    {
        SetPortrait(ShopSecondCharacterDefault, image, secondDialog: true);
        SetPlaceIcon(ShopSecondIcon, icon, secondDialog: true);
        ShopSecondTitle.Text = title;
        ShopSecondMessageText.Text = value;
        ShopSecondMSGBut1.Text = but1;
        ShopSecondMSGBut2.Text = but2;
        ShopSecondMSGBut3.Text = but3;
        ShopSecondDisplayPanel.Show();
    }

    // The three choices of the location dialog, each told to the place it belongs to (see the places' table).
    public void ShopButton1() => ChooseInPlace(0);

    public void ShopButton2() => ChooseInPlace(1);

    /// <summary>The third choice: the slot machine, or the errand talk of the police, the teacher or the mysterious man.</summary>
    public void ShopButton3() => ChooseInPlace(2);

    // The errand talks of the three story chains, written with the chains themselves.
    partial void PoliceMissionTalk();
    partial void TeacherMissionTalk();
    partial void MysteriousManMissionTalk();

    internal void PoliceTalk() => PoliceMissionTalk();

    internal void TeacherTalk() => TeacherMissionTalk();

    internal void MysteriousManTalk() => MysteriousManMissionTalk();

    // The second dialog's three choices: the place whose flag is set and which asks a second
    // question (the park's potions), else the one that asks it whatever is set (the police's question).
    public void ShopSecondButton1() => ChooseInSecondDialog(0);

    public void ShopSecondButton2() => ChooseInSecondDialog(1);

    public void ShopSecondButton3() => ChooseInSecondDialog(2);

    /// <summary>Leaves the place: the dialogs and the games over them close and the clock runs again.</summary>
    public void ShopCloseButton()
    {
        if (ShopDisplayPanel.IsShown)
        {
            ShopDisplayPanel.Hide();
            foreach (var place in Places) SetPlaceFlag(place, false);
        }
        if (ShopSecondDisplayPanel.IsShown)
        {
            ShopSecondDisplayPanel.Hide();
            Gambling = false;
            Police = false;
            Restaurant = false;
            PlazaBool = false;
            ParkBool = false;
        }
        RestaurantGamePanel?.Hide();
        SchoolGamePanel?.Hide();
        JobGamePanel?.Hide();
        CaseGamePanel?.Hide();
        ShopSecondCloseButton();
    }

    /// <summary>
    /// After the second dialog was closed (its control hides it first). The location dialog may
    /// still be open under it; its overlay then stays, so the days do not run behind an open dialog.
    /// </summary>
    public void ShopSecondCloseButton()
    {
        Blur.Hide();
        if (!ShopDisplayPanel.IsShown) ShopBlur.Hide();
        ShowBlurExit();
    }

    /// <summary>The second dialog's close control.</summary>
    public void CloseShopSecondDisplay()
    {
        ShopSecondDisplayPanel.Hide();
        ShopSecondCloseButton();
    }

    /// <summary>
    /// The card's height with all three choices, measured on the first fit before anything shrinks
    /// it; 0 means not measured yet. Measuring on each opening would start from an already
    /// shortened card and shrink it further.
    /// </summary>
    private float _shopDialogFullHeight;

    /// <summary>The dialog ends under its last shown choice instead of leaving the hidden ones' room empty.</summary>
    private void FitShopDialogToChoices()
    {
        var card = ShopDisplayPanel.Owner;
        if (_shopDialogFullHeight == 0) _shopDialogFullHeight = card.Layout.Size.Y;
        // The distance between the second and third buttons stands for the room of one choice.
        // With a full height of 600 and buttons at 300 and 380 the step is 80, so two choices give
        // 520 and one gives 440.
        var step = ShopMSGBut3Button.Owner.Layout.Position.Y - ShopMSGBut2Button.Owner.Layout.Position.Y;
        var missing = ShopMSGBut3Button.IsShown ? 0 : ShopMSGBut2Button.IsShown ? 1 : 2;
        var layout = card.Layout;
        layout.Size.Y = _shopDialogFullHeight - missing * step;
        card.Layout = layout;
    }

    private void SetPortrait(Image portrait, string image, bool secondDialog)
    {
        if (PortraitPicture(image, secondDialog) is { } picture) portrait.PictureName = picture;
    }

    private void SetPlaceIcon(Image placeIcon, string icon, bool secondDialog)
    {
        if (PlaceIconPicture(icon, secondDialog) is { } picture) placeIcon.PictureName = picture;
    }

    /// <summary>The picture of a dialog's portrait name, or null for a name the dialogs do not know.</summary>
    private string? PortraitPicture(string image, bool secondDialog) =>
        image switch
        {
            "default" => Gender == "Female" ? FemaleCha : MaleCha,
            "benefactress" => Cha3,
            "police" => Cha4,
            "mysteriousman" => Cha8,
            "teacher" when !secondDialog => Cha5,
            "waiter" when !secondDialog => Cha6,
            "secretary" when !secondDialog => Cha7,
            _ => null,
        };

    /// <summary>The picture of a dialog's icon name, or null for a name the dialogs do not know.</summary>
    private string? PlaceIconPicture(string icon, bool secondDialog) =>
        icon switch
        {
            "entertainment" => EntertainmentIcon,
            "police-department" => PoliceDepartmentIcon,
            "park" => ParkIcon,
            "restaurant" when !secondDialog => RestaurantIcon,
            "plaza" when !secondDialog => PlazaIcon,
            "school" when !secondDialog => SchoolIcon,
            _ => null,
        };

    /// <summary>
    /// A robber can be reported only after a robbery, which leaves the colour of his t-shirt. Closing
    /// a dialog arms nothing, and an older save armed that way without a colour is not armed either:
    /// every answer to the question would be wrong.
    /// </summary>
    public bool RobberToReport => Missions[10] == 1 && Missions[11] is >= 1 and <= 3;

    internal void ReportCriminal()
    {
        if (RobberToReport)
        {
            ShopSecondDisplay("police", "police-department", T(LocationCaptions.PoliceStation),
                T(LocationCaptions.ShirtQuestion),
                T(LocationCaptions.Orange), T(LocationCaptions.Green), T(LocationCaptions.Purple));
            return;
        }
        ShopDisplayPanel.Hide();
        CloseDisplayMessage("police",
            T(LocationCaptions.NoCriminalFound),
            RemoveHappinessText(1));
        ShopBlur.Hide();
        Police = false;
        UpdateUI();
    }

    /// <summary>The police ask the colour of the robber's t-shirt: 1 orange, 2 green, 3 purple.</summary>
    internal void AnswerShirtColour(int colour)
    {
        if (Police && Missions[11] == colour)
        {
            LotteryResult = Random.Range(50, 299);
            CloseDisplayMessage("police",
                T(LocationCaptions.PoliceReward(LotteryResult)),
                AddMoneyText(LotteryResult) + "\n" + AddHappinessText(1));
        }
        else
        {
            CloseDisplayMessage("police",
                T(LocationCaptions.WrongShirt),
                RemoveHappinessText(1));
        }
        Police = false;
        Missions[10] = 0;
        Missions[11] = 0;
        UpdateUI();
        ShopBlur.Hide();
        ShopDisplayPanel.Hide();
        ShopSecondDisplayPanel.Hide();
    }

    internal void DonateToPolice()
    {
        ShopDisplayPanel.Hide();
        if (Money >= PoliceDonation)
        {
            CloseDisplayMessage("police",
                T(LocationCaptions.DonationThanks),
                AddMoneyText(-PoliceDonation) + "\n" + AddHappinessText(1));
            ShopBlur.Hide();
            // The money and happiness changed: the status bar and the save follow at once.
            UpdateUI();
        }
        else
        {
            TellMoneyShort(PoliceDonation);
        }
    }

    internal void WorkInRestaurant()
    {
        if (JobCounter <= 0)
        {
            if (Happiness >= 40) RestaurantGamePanel.Show();
            else DisplayMessage(T(LocationCaptions.RestaurantWorkNeedsHappiness));
        }
        else
        {
            DisplayMessage(T(CareerCaptions.WorkAfterDays(Num(JobCounter))));
        }
    }

    internal void OpenSchoolShopPanel()
    {
        SchoolShopPanel.Show();
        ShowSchoolPoints();
    }

    /// <summary>The school shop's line under its title: the school points the player has.</summary>
    public void ShowSchoolPoints() =>
        SchoolShopInformationText.Text = T(LocationCaptions.SchoolPointsHeld(SchoolPoint));

    internal void TakeExam()
    {
        if (JobCounter <= 0)
        {
            if (Happiness >= 20) SchoolGamePanel.Show();
            else DisplayMessage(T(LocationCaptions.ExamNeedsHappiness));
        }
        else
        {
            DisplayMessage(T(LocationCaptions.ExamAfterDays(JobCounter)));
        }
    }

    internal void OpenStrongbox()
    {
        if (CaseEvent)
        {
            CaseGamePanel.Show();
            return;
        }
        var daysLeft = 12 - Day % 12;
        CloseDisplayMessage("mysteriousman",
            T(LocationCaptions.NoStrongbox),
            T(LocationCaptions.ComeBackIn(daysLeft)));
        ShopDisplayPanel.Hide();
        ShopBlur.Hide();
    }

    internal void OfferPotions()
    {
        ShopSecondDisplay("mysteriousman", "park", "Park",
            T(LocationCaptions.PotionOffer),
            T(LocationCaptions.WeakPotion),
            T(LocationCaptions.StrongPotion),
            T(LocationCaptions.NoPotion));
    }

    /// <summary>A weak potion cheers up a lot but has a different side effect each time. It is paid even into debt.</summary>
    internal void BuyWeakPotion()
    {
        ShopDisplayPanel.Hide();
        ShopSecondDisplayPanel.Hide();
        OddEven = Random.Range(1, 4);
        var cheer = AddHappinessText(2);
        var sideEffect = OddEven switch
        {
            1 => RemoveFoodText(1),
            2 => RemoveFoodText(2),
            3 => RemoveHealthText(1),
            _ => RemoveHealthText(2),
        };
        CloseDisplayMessage("mysteriousman",
            T(LocationCaptions.WeakPotionGiven),
            cheer + "\n" + sideEffect);
        ParkBool = false;
        Money -= 500;
        UpdateUI();
    }

    internal void BuyStrongPotion()
    {
        ShopDisplayPanel.Hide();
        ShopSecondDisplayPanel.Hide();
        CloseDisplayMessage("mysteriousman",
            T(LocationCaptions.StrongPotionGiven),
            AddHappinessText(2));
        ParkBool = false;
        Money -= 1000;
        UpdateUI();
    }
}
