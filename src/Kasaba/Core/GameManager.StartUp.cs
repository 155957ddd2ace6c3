using Kasaba.Core;

namespace Kasaba;

// Starting the game screen, setting up a loaded or a new game, and clearing the saved game.
public sealed partial class GameManager
{
    /// <summary>Seconds between two days of the automatic clock.</summary>
    public const float DaySeconds = 3.5f;

    /// <summary>The money a new character starts with (and the saved game's fallback when its money is unreadable).</summary>
    public const int NewGameMoney = 4300;

    protected override void OnFirstActivated()
    {
        StepsEveryFrame = true;
        GetRandomCharacter();
        if (Store.HasKey(StoreKeys.Health))
        {
            PutTheLoadedSaveInRange();
            ContinueGameButton.Interactable = true;
            SetupGame();
        }
        else
        {
            // The language the player chose on the menu before any game, else the device's.
            L = Store.HasKey(StoreKeys.LBool) ? Store.GetInt(StoreKeys.LBool) == 1 : Device.IsTurkish;
            ContinueGameButton.Interactable = false;
            // The captions of a first start follow that language.
            ConvertLanguage();
        }
        if (!Store.HasKey(StoreKeys.Sound)) Store.SetString(StoreKeys.Sound, StoreKeys.SwitchOn);
        if (!Store.HasKey(StoreKeys.Music)) Store.SetString(StoreKeys.Music, StoreKeys.SwitchOn);
        SoundDataCheck();
        ReadingDataCheck();
    }

    /// <summary>Sets up the saved game, or a new one when none is saved, and starts the day clock.</summary>
    public void SetupGame()
    {
        BalloonDayAmount = 26;
        if (Store.HasKey(StoreKeys.Health))
        {
            SetNeedMaxima();
            SaveLoad();
            ReturnStakeLeftInPlay();
            // Read before anything writes the store; a question on screen keeps its flag through the first refresh.
            LoadWaitingEvent();
        }
        else
        {
            SchoolPoint = 0;
            Debt = 0;
            Happiness = 50;
            Health = 70;
            Food = 60;
            SetNeedMaxima();
            JobCounter = 0;
            CheatCounter = 0;
            FinalSalary = 50;
            BalloonDay = BalloonDayAmount;
            Day = 1;
            Money = NewGameMoney;
            DateYear = Device.CurrentYear == 0 ? 2021 : Device.CurrentYear;
            // The month of the last report belongs to the game that came before: kept, a new game
            // begun over a loaded one would get a monthly report on its first day.
            LastMonth = 0;
            MysteriousManInt = PoliceInt = TeacherInt = 0;
            MysteriousManLevel = PoliceLevel = TeacherLevel = 0;
            MysteriousManString = PoliceString = TeacherString = "mission0";
            Store.SetInt(StoreKeys.HouseLevel, 0);
            Store.SetInt(StoreKeys.HouseExpense, 10);
            Store.SetInt(StoreKeys.CarLevel, 0);
            Store.SetInt(StoreKeys.CarExpense, 10);
            Store.SetInt(StoreKeys.AppearanceLevel, 0);
            Store.SetInt(StoreKeys.AppearanceExpense, 10);
            Store.SetInt(StoreKeys.Prestige, 0);
            // The field too: the daily events and the game-over screen read it, and a new game
            // begun over a loaded one would otherwise carry the last character's prestige.
            Prestige = 0;
            Array.Clear(Missions);
            // The store no longer holds the owned items; neither may memory, or a new game begun
            // in the same run would inherit the last game's belongings.
            Array.Clear(BoolItems);
            foreach (var item in AllGameItems) item.ForgetPurchase();
            CloseWhatTheLastGameLeftOpen();
        }

        TakeUpTheLife();
        MessagePanel.Hide();
        GameOverPanel.Hide();
        OnSendSetupEvent?.Invoke();
        UpdateUI();
        ShowCheatButtonText();

        CancelInvoke(nameof(RepeatingAdd));
        InvokeRepeating(RepeatingAdd, 0f, DaySeconds);
        InvokeBool = true;
        AutomaticTimeButtonImage.PictureName = AutomaticTimeOn;
        AutoTimeText.Text = T(Captions.AutomaticTimeOn);

        ShowCharacterPictures();
        ConvertLanguage();
    }

    // A saved game loads under the main menu, and its first refresh may already have shown the
    // game-over screen (with its overlay) or asked a question. A new game begun from that menu
    // starts with none of it: the overlay left alone would hold the new game's clock for good,
    // and a question left open would be answered for the wrong character.
    private void CloseWhatTheLastGameLeftOpen()
    {
        Blur.Hide();
        MultiMessagePanel.Hide();
        CloseMessagePanel.Hide();
        // Nor the last character's monthly report, which would stand over the new map.
        SalaryPanel.Hide();
        SalaryBlur.Hide();
        Bankruptcy = false;
        PerfumeBool = false;
        MysteriousManBool = PoliceBool = TeacherBool = false;
        // The last game's day of its last event would hold back the new game's event on that day,
        // its balloon would float over the new map long before it is due, and its place would
        // still be marked as where the new character stands.
        CacheEventDay = 0;
        BalloonBool = false;
        BonusBalloon.Hide();
        LastLocation = "";
        FixAllObjects();
    }

    private void SetNeedMaxima()
    {
        MaxHealth = MaxFood = MaxHappiness = 100;
        HealthSlider.MaxValue = MaxHealth;
        FoodSlider.MaxValue = MaxFood;
        HappinessSlider.MaxValue = MaxHappiness;
    }

    private void ShowCharacterPictures()
    {
        var male = Gender == "Male";
        UICharacterImage.PictureName = male ? UIMaleCha : UIFemaleCha;
        var mini = male ? MiniMaleCha : MiniFemaleCha;
        ParkMiniCharacterImage.PictureName = mini;
        MallMiniCharacterImage.PictureName = mini;
        SchoolMiniCharacterImage.PictureName = mini;
        EntertainmentMiniCharacterImage.PictureName = mini;
        BuildAMiniCharacterImage.PictureName = mini;
        BuildBMiniCharacterImage.PictureName = mini;
        PlazaMiniCharacterImage.PictureName = mini;
        ITMiniCharacterImage.PictureName = mini;
        BuildCMiniCharacterImage.PictureName = mini;
        BuildDMiniCharacterImage.PictureName = mini;
    }

    /// <summary>Starts a new game from the name and gender screen.</summary>
    public void NewGame()
    {
        NewGameBackgroundPanel.Show();
        FirstScreen.Hide();
        if (string.IsNullOrEmpty(InputName)) InputName = T(Captions.Noname);
        Gender = GenderCheck ? "Female" : "Male";
        ClearStoreKeepingSound();
        Name = InputName;
        SetupGame();
        // The attributes chosen on the new-game screen: school points and money, saved by the refresh.
        CharacterSliders.AddValues();
        UpdateUI();
    }

    /// <summary>Builds the whole game screen again; its start-up then loads the saved game.</summary>
    public void ContinueGame() => Runtime.RequestRebuild();

    /// <summary>Erases the saved game but keeps the two sound switches.</summary>
    public void DeleteAll()
    {
        ClearStoreKeepingSound();
        SoundDataCheck();
        Array.Clear(BoolItems);
        Array.Clear(Missions);
    }

    private void ClearStoreKeepingSound()
    {
        CacheSoundStatus = Store.GetString(StoreKeys.Sound) != StoreKeys.SwitchOff;
        CacheMusicStatus = Store.GetString(StoreKeys.Music) != StoreKeys.SwitchOff;
        // The reading switches stay as the player set them; absent ones stay absent.
        var reading = StoreKeys.KeptByANewGame[2..].Where(Store.HasKey).Select(k => (k, Store.GetString(k))).ToArray();
        Store.DeleteAll();
        Store.SetString(StoreKeys.Sound, CacheSoundStatus ? StoreKeys.SwitchOn : StoreKeys.SwitchOff);
        Store.SetString(StoreKeys.Music, CacheMusicStatus ? StoreKeys.SwitchOn : StoreKeys.SwitchOff);
        foreach (var (key, value) in reading) Store.SetString(key, value);
    }

    /// <summary>The continue button can be pressed exactly when a game is saved.</summary>
    public void MainMenuButtonCheck() => ContinueGameButton.Interactable = Store.HasKey(StoreKeys.Health);

    public void SetInteractableContinueButton() => ContinueGameButton.Interactable = true;
}
