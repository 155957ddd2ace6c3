using System.Text;
using Kasaba.City;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Career;

/// <summary>
/// One job card of the business centre: apply for a piece of work (the job card game when
/// accepted), buy one more percent of chance, or buy a higher pay. The card's chance and pay live
/// in the store under its object's name; the card reloads them every frame it is shown.
/// </summary>
public sealed class Jobs : Behaviour
{
    public int AddToMoney;
    public int Chance;
    public int JobLevel;
    public bool Purchased;
    public bool OneTimePurchase;
    public string ItemDescription = "";
    public string ItemDescriptionEN = "";
    public string RequirementString = "";
    public string RequirementStringEN = "";
    public string ItemLevel = "";
    public Label ItemDescriptionText = null!;
    public Label ItemCostText = null!;
    public Label ItemSalaryText = null!;
    public Label ItemLevelText = null!;
    public Label IncreaseText = null!;
    public Label MonthlySalaryText = null!;
    public Panel IncreasePanel = null!;
    public List<Item> Requirements = new();
    public Label UpgradeText = null!;
    public Button UpButton = null!;
    public Button ExtraJobButton = null!;
    public Image JobBackground = null!;
    public string OwnedJobBackground = "";
    public string IncreaseType = "";
    public int Cost;
    public int Salary;

    public const string ChanceSuffix = "Chance";
    public const string SalarySuffix = "Salary";

    private GameManager _GameManager = null!;
    private readonly StringBuilder _requirementBuilder = new();
    private string _chanceKey = "";
    private string _salaryKey = "";
    private int _configuredChance;
    private int _configuredPay;
    private string _notOwnedBackground = "";

    // What the labels show now: the frame's reload redraws only when one of these differs, so a
    // card left open builds no text frame after frame.
    private bool _drawn;
    private int _drawnChance;
    private int _drawnPay;
    private bool _drawnTurkish;
    private ulong _drawnMissing;

    public Jobs() => StepsEveryFrame = true;

    private bool L => _GameManager.L;

    private string T(string turkish, string english) => _GameManager.T(turkish, english);

    private string T(Caption caption) => _GameManager.T(caption);

    /// <summary>The store key of a card's chance.</summary>
    public static string ChanceKey(string cardName) => cardName + ChanceSuffix;

    /// <summary>The store key of a card's pay base.</summary>
    public static string SalaryKey(string cardName) => cardName + SalarySuffix;

    /// <summary>What one piece of extra work pays.</summary>
    public int PayPerWork => AddToMoney / JobTables.PayDivisor;

    /// <summary>The monthly salary of the position: what its first requirement adds to the salary.</summary>
    public int MonthlySalary => Requirements.Count > 0 ? Requirements[0].AddToSalary : 0;

    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        _chanceKey = ChanceKey(Owner.Name);
        _salaryKey = SalaryKey(Owner.Name);
        _configuredChance = Chance;
        _configuredPay = AddToMoney;
        _notOwnedBackground = JobBackground.PictureName;

        ItemLevelText.Text = ItemLevel;
        ItemDescriptionText.Text = T(ItemDescription, ItemDescriptionEN);
        Draw();
        ListingJobLevel();
        if (Store.GetInt(_chanceKey) > JobTables.UnsavedChance) LoadData();
        SaveData();
        CheckProcessItem();
        UpdateOwnedJob();
    }

    protected override void OnShown()
    {
        if (_GameManager is null) return;
        // A new game begun in this run cleared the store: the card starts again from its
        // configured chance and pay, a one-time job of the last character is open again, and the
        // card looks owned only once the new character owns what it needs.
        if (Store.GetInt(_chanceKey) > JobTables.UnsavedChance) return;
        Purchased = false;
        JobBackground.PictureName = _notOwnedBackground;
        Chance = _configuredChance;
        AddToMoney = _configuredPay;
        SaveData();
        _drawn = false;
        LoadData();
    }

    protected internal override void OnFrame(float deltaSeconds) => LoadData();

    /// <summary>Reads the chance and the pay from the store and redraws the card.</summary>
    public void LoadData()
    {
        Chance = Store.GetInt(_chanceKey);
        AddToMoney = Store.GetInt(_salaryKey);
        var missing = MissingRequirements();
        if (_drawn && Chance == _drawnChance && AddToMoney == _drawnPay && L == _drawnTurkish && missing == _drawnMissing) return;
        if (_drawn && L != _drawnTurkish) ItemDescriptionText.Text = T(ItemDescription, ItemDescriptionEN);
        Draw();
        ListingJobLevel();
    }

    public void SaveData()
    {
        Store.SetInt(_chanceKey, Chance);
        Store.SetInt(_salaryKey, AddToMoney);
    }

    /// <summary>True when every required item is owned; rebuilds the Turkish list of what is missing.</summary>
    public bool CheckRequirements() => ItemRequirements.AllOwned(Requirements, _requirementBuilder, out RequirementString);

    /// <summary>The level word on the card, by the chance.</summary>
    public void ListingJobLevel()
    {
        UpdateOwnedJob();
        ItemLevelText.Text = T(JobTables.LevelWord(Chance, true), JobTables.LevelWord(Chance, false));
    }

    public void UpdateOwnedJob()
    {
        if (MissingRequirements() == 0) JobBackground.PictureName = OwnedJobBackground;
    }

    /// <summary>A better-rated worker is handed the harder version of the job game.</summary>
    public void ListingCacheJobLevel() => _GameManager.CacheJobLevel += JobTables.DifficultyOffset(Chance);

    /// <summary>The card's work button: apply for a piece of work.</summary>
    public void ProcessItem()
    {
        var gm = _GameManager;
        if (gm.JobCounter >= 1)
        {
            gm.DisplayMessage(T(CareerCaptions.WorkAfterDays(Num(gm.JobCounter))));
            return;
        }
        if (gm.Happiness < JobTables.MinimumHappiness)
        {
            gm.CloseDisplayMessage("default",
                T(CareerCaptions.TooUnhappyFor(ItemDescription, ItemDescriptionEN)),
                T(CareerCaptions.MinimumHappiness));
            return;
        }
        if (OneTimePurchase && Purchased)
        {
            gm.DisplayMessage(T(CareerCaptions.AlreadyHaveTheJob(ItemDescription, ItemDescriptionEN)));
            return;
        }
        if (!CheckRequirements())
        {
            gm.DisplayMessage(T(CareerCaptions.WorkNeeds(ItemDescription, ItemDescriptionEN, RequirementString, RequirementStringEN)));
            return;
        }

        var draw = Random.Range(1, 100);
        if (draw < Chance) Accept();
        else Reject();
        gm.UpdateUI();
        gm.SaveData();
        CheckProcessItem();
    }

    private void Accept()
    {
        var gm = _GameManager;
        gm.CacheJobLevel = JobLevel;
        gm.CacheJobMoney = PayPerWork;
        gm.CacheJobName = T(JobTables.LevelWord(Chance, true) + " " + ItemDescription, JobTables.LevelWord(Chance, false) + " " + ItemDescriptionEN);
        gm.CacheJobProfession = new Core.Caption(ItemDescription, ItemDescriptionEN);
        ListingCacheJobLevel();
        gm.JobGamePanelBackground.PictureName = gm.WithCharacter;
        gm.JobCharacter.Show();
        gm.CacheJobGameText.Text = Briefing(JobTables.BriefingSeconds(gm.CacheJobLevel), gm.CacheJobName, gm.CacheJobMoney);
        gm.JobGamePanel.Show();
        Purchased = true;
    }

    private string Briefing(int seconds, string jobName, int pay)
    {
        var limit = Num(seconds);
        return T(CareerCaptions.JobOffer(jobName, limit, Num(pay)));
    }

    private void Reject()
    {
        var gm = _GameManager;
        gm.Day += 1;
        Purchased = true;
        gm.JobCounter = JobTables.CoolDownDays;
        gm.CloseDisplayMessage("secretary",
            T(CareerCaptions.ApplicationNotAccepted),
            T(CareerCaptions.AcceptanceChancePrefix) + Num(Chance));
    }

    /// <summary>Upgrading a job is not built yet; the card says so, or names what it lacks.</summary>
    public void UpgradeButton()
    {
        if (CheckRequirements())
        {
            _GameManager.DisplayMessage(T(CareerCaptions.UnderConstruction));
            return;
        }
        _GameManager.DisplayMessage(T(CareerCaptions.UpgradeNeeds(ItemDescription, ItemDescriptionEN, RequirementString, RequirementStringEN)));
    }

    /// <summary>Opens the offer of one more percent of chance.</summary>
    public void UpdateIncreaseChanceText()
    {
        IncreasePanel.Show();
        IncreaseType = ChanceSuffix;
        Cost = JobTables.ChancePrice(Chance);
        IncreaseText.Text = T(CareerCaptions.ChanceOffer(Num(Cost)));
    }

    /// <summary>Opens the offer of a higher pay.</summary>
    public void UpdateIncreaseSalaryText()
    {
        IncreasePanel.Show();
        IncreaseType = SalarySuffix;
        (Salary, Cost) = JobTables.PayOffer(AddToMoney);
        IncreaseText.Text = T(CareerCaptions.PayOffer(Num(Cost), Num(Salary)));
    }

    /// <summary>Confirms the open offer.</summary>
    public void IncreaseButton()
    {
        if (IncreaseType == ChanceSuffix) IncreaseChances();
        else if (IncreaseType == SalarySuffix) IncreaseSalary();
    }

    public void IncreaseChances()
    {
        var gm = _GameManager;
        if (Chance >= JobTables.MaximumChance)
        {
            gm.DisplayMiniMessage(T(CareerCaptions.ChanceAtMaximum));
            return;
        }
        if (gm.Money < Cost)
        {
            var price = Num(JobTables.ChancePrice(Chance));
            gm.DisplayMiniMessage(T(CareerCaptions.ChanceRaiseNeeds(price)));
            return;
        }
        gm.Money -= Cost;
        Chance += 1;
        SaveData();
        LoadData();
        gm.UpdateUI();
    }

    public void IncreaseSalary()
    {
        var gm = _GameManager;
        if (AddToMoney >= JobTables.MaximumPay)
        {
            gm.DisplayMiniMessage(T(CareerCaptions.FeeAtMaximum));
            return;
        }
        if (gm.Money < Cost)
        {
            gm.DisplayMiniMessage(T(CareerCaptions.PayRaiseNeeds(Num(Cost))));
            return;
        }
        gm.Money -= Cost;
        AddToMoney += Salary;
        Draw();
        SaveData();
        LoadData();
        gm.UpdateUI();
    }

    /// <summary>
    /// Reloads the card, then marks the owned items as owned on their entries (so that the
    /// requirement test sees them) and saves the game.
    /// </summary>
    public void CheckProcessItem()
    {
        LoadData();
        var gm = _GameManager;
        for (var i = 0; i < gm.BoolItems.Length - 1; i++)
        {
            var entry = gm.AllGameItems[i];
            if (gm.BoolItems[i] == 1)
            {
                entry.Purchased = true;
                entry.ItemCostText.Text = OwnedCaption();
            }
            if (entry.OneTimePurchase && entry.Purchased)
            {
                entry.Purchased = true;
                entry.ItemCostText.Text = OwnedCaption();
                Store.SetInt(GameManager.BoolItemKey(i), 1);
            }
        }
        gm.SaveData();
    }

    public void SetupItem() => Purchased = false;

    private string OwnedCaption() =>
        T(CityCaptions.Purchased);

    /// <summary>The chance, pay and salary labels and the two buttons, as the requirements allow.</summary>
    private void Draw()
    {
        var missing = MissingRequirements();
        ItemSalaryText.Text = T(CareerCaptions.WorkChancePrefix) + Num(Chance);
        ItemCostText.Text = "$" + Num(PayPerWork)
            + T(CareerCaptions.DoExtraWork);
        MonthlySalaryText.Text = T(CareerCaptions.MonthlyPrefix) + Num(MonthlySalary);
        UpgradeText.Text = T(CareerCaptions.Upgrade);
        UpButton.Interactable = true;
        ExtraJobButton.Interactable = true;
        if (missing != 0)
        {
            CheckRequirements();
            ItemSalaryText.Text = T(CareerCaptions.NoWorkChance);
            ItemCostText.Text = T(CareerCaptions.Required(RequirementString, RequirementStringEN));
            MonthlySalaryText.Text = T(CareerCaptions.NoMonthly);
            UpgradeText.Text = T(CareerCaptions.CannotBeUpgraded);
            UpButton.Interactable = false;
            ExtraJobButton.Interactable = false;
        }
        _drawn = true;
        _drawnChance = Chance;
        _drawnPay = AddToMoney;
        _drawnTurkish = L;
        _drawnMissing = missing;
    }

    /// <summary>One bit for each required item not owned (the card's requirement test, without its text).</summary>
    private ulong MissingRequirements()
    {
        ulong missing = 0;
        for (var i = 0; i < Requirements.Count; i++)
            if (!Requirements[i].Purchased) missing |= 1UL << Math.Min(i, 63);
        return missing;
    }

    private static string Num(int value) => GameManager.Num(value);
}
