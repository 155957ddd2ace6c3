using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Finance;

/// <summary>
/// The bank at the plaza: loans up to a limit, charged 20 % at once, and paying them back. The
/// debt belongs to the game manager (it is saved there and the monthly report charges its
/// interest); the bank keeps a working copy that may carry a fraction of a dollar.
/// </summary>
public sealed class Bank : Behaviour
{
    /// <summary>The amounts of the fixed borrow and pay buttons, smallest first.</summary>
    public static readonly int[] Amounts = { 100, 500, 1000, 5000, 10000 };

    public double Debt;
    public int MaximumLoan;
    public int Installment;

    public Label DebtText = null!;
    public Label InstallmentText = null!;
    public Label MaximumLoanText = null!;
    public Panel BankPanel = null!;

    public Button Get100 = null!;
    public Button Get500 = null!;
    public Button Get1000 = null!;
    public Button Get5000 = null!;
    public Button Get10000 = null!;
    public Button GetMax = null!;
    public Button Pay100 = null!;
    public Button Pay500 = null!;
    public Button Pay1000 = null!;
    public Button Pay5000 = null!;
    public Button Pay10000 = null!;
    public Button PayMax = null!;

    private GameManager _GameManager = null!;
    private Button[] _getButtons = null!;
    private Button[] _payButtons = null!;

    public Bank() => StepsEveryFrame = true;

    private bool L => _GameManager.L;


    private string T(Caption caption) => _GameManager.T(caption);

    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        _getButtons = new[] { Get100, Get500, Get1000, Get5000, Get10000 };
        _payButtons = new[] { Pay100, Pay500, Pay1000, Pay5000, Pay10000 };
        Debt = _GameManager.Debt;
        MaximumLoan = _GameManager.MaximumLoan;
    }

    // Every opening starts from the game's own debt: a fine, a paid-off debt or a new game may have
    // changed it since the bank last wrote it.
    protected override void OnShown()
    {
        ReadDebt();
        UpdateText();
    }

    /// <summary>
    /// Takes the debt and the limit from the game manager. The bank's fraction of a dollar is kept
    /// while the whole dollars are still the ones it wrote; a debt changed elsewhere is taken as it is.
    /// </summary>
    public void ReadDebt()
    {
        if (_GameManager.Debt != (int)Debt) Debt = _GameManager.Debt;
        MaximumLoan = _GameManager.MaximumLoan;
    }

    /// <summary>The loan limit for this much cash: a quarter of it, rounded down to a step that grows with the cash.</summary>
    public static int LoanLimit(int money)
    {
        if (money < 2000) return 500;
        var quarter = money / 4;
        var step = money switch
        {
            < 10000 => 100,
            < 100000 => 1000,
            < 1000000 => 10000,
            < 10000000 => 100000,
            < 100000000 => 1000000,
            < 1000000000 => 10000000,
            _ => 100000000,
        };
        return quarter / step * step;
    }

    /// <summary>Clears a debt of a dollar or less, recomputes the limit when nothing is owed, writes both back and fills the labels.</summary>
    public void UpdateText()
    {
        if (Debt <= 1)
        {
            Debt = 0;
            Installment = 0;
            MaximumLoan = LoanLimit(_GameManager.Money);
        }
        else
        {
            Installment = (int)(Debt * 0.25);
        }

        _GameManager.Debt = (int)Debt;
        _GameManager.MaximumLoan = MaximumLoan;

        MaximumLoanText.Text = "$" + GameManager.Num(MaximumLoan);
        DebtText.Text = "$" + GameManager.Num((int)Debt);
        InstallmentText.Text = Installment <= 0
            ? T(FinanceCaptions.NoDebtToTheBank)
            : T(FinanceCaptions.MonthlyInterest(GameManager.Num(Installment)));
    }

    public void GetLoan(int Amount)
    {
        SyncWithGame();
        if (MaximumLoan < Amount)
        {
            ShowLimitMessage();
            return;
        }
        _GameManager.Money += Amount;
        MaximumLoan -= Amount;
        Debt = Debt + Amount + 0.2 * Amount;
        _GameManager.DisplayMiniMessage(T(FinanceCaptions.LoanTaken(GameManager.Num(Amount))));
        UpdateText();
        _GameManager.UpdateUI();
    }

    public void MaxGetLoanButton()
    {
        SyncWithGame();
        if (MaximumLoan > 0) GetLoan(MaximumLoan);
        else ShowLimitMessage();
    }

    public void PayLoan(int Amount)
    {
        SyncWithGame();
        var owed = (int)Debt;
        var money = _GameManager.Money;
        if (owed == 0)
        {
            _GameManager.DisplayMessage(T(FinanceCaptions.NoDebt));
            return;
        }
        if (owed < Amount)
        {
            _GameManager.DisplayMessage(T(FinanceCaptions.AboveDebt));
            return;
        }
        if (money < Amount)
        {
            ShowShortfall(Amount - money);
            return;
        }
        _GameManager.Money -= Amount;
        Debt -= Amount;
        _GameManager.DisplayMiniMessage(T(FinanceCaptions.LoanPaid(GameManager.Num(Amount))));
        UpdateText();
        _GameManager.UpdateUI();
    }

    public void MaxPayLoanButton()
    {
        SyncWithGame();
        var owed = (int)Debt;
        if (owed == 0) _GameManager.DisplayMessage(T(FinanceCaptions.NoDebt));
        else if (_GameManager.Money >= owed) PayLoan(owed);
        else ShowShortfall(owed - _GameManager.Money);
    }

    public void CloseButton()
    {
        SyncWithGame();
        _GameManager.CloseGamePanel(BankPanel);
        UpdateText();
    }

    // Button states, from the values the screen shows; a debt changed elsewhere while the screen
    // is open is taken in first (only then does anything allocate).
    protected internal override void OnFrame(float deltaSeconds)
    {
        SyncWithGame();
        var limit = MaximumLoan;
        for (var i = 0; i < _getButtons.Length; i++) _getButtons[i].Interactable = limit > 0 && limit >= Amounts[i];
        GetMax.Interactable = limit > 0;

        var owing = Debt > 0;
        var money = _GameManager.Money;
        for (var i = 0; i < _payButtons.Length; i++)
            _payButtons[i].Interactable = owing && money >= Amounts[i] && Debt >= Amounts[i];
        PayMax.Interactable = owing;
    }

    private void SyncWithGame()
    {
        if (_GameManager.Debt == (int)Debt && _GameManager.MaximumLoan == MaximumLoan) return;
        ReadDebt();
        UpdateText();
    }

    private void ShowLimitMessage() => _GameManager.DisplayMessage(T(FinanceCaptions.LoanLimitExceeded));

    private void ShowShortfall(int shortfall) => _GameManager.DisplayMiniMessage(T(Captions.Shortfall(GameManager.Num(shortfall))));
}
