/*
 * Drives the bank screen in a running game and checks the loan limit, the debt, the monthly
 * interest, the buttons and the refusals, partly in English and Turkish. AtTheBank sets the
 * figures before it opens the bank; other tests start from a new game, whose $4300 gives a limit
 * of $1000. A loan adds its amount and a fifth more to the debt, and the monthly report charges a
 * quarter of the debt as interest. The debt is held twice, as whole dollars in GameManager and as
 * the bank's own copy with fractions, and several tests check that neither overwrites the other
 * wrongly.
 */
namespace Kasaba.Tests.Finance;

public class BankTests
{
    /// <summary>
    /// Enabled returns names in this order, so the expected lists must follow it: loans before
    /// payments, amounts rising, the maximum last.
    /// </summary>
    private static readonly string[] AllButtons =
    {
        "Get100", "Get500", "Get1000", "Get5000", "Get10000", "GetMax",
        "Pay100", "Pay500", "Pay1000", "Pay5000", "Pay10000", "PayMax",
    };

    /// <summary>A game whose money, debt and loan limit are these when the player walks into the bank.</summary>
    private static PlazaGame AtTheBank(int money, int debt = 0, int limit = 0, string language = "en")
    {
        // The figures are set before the bank opens because opening it works on them: without debt
        // the limit is computed anew from the cash and the one given here is replaced, while with
        // a debt it is kept.
        var game = new PlazaGame(language);
        game.Gm.Money = money;
        game.Gm.Debt = debt;
        game.Gm.MaximumLoan = limit;
        game.OpenBank();
        return game;
    }

    /// <summary>
    /// Asks the game about the real buttons, so it reflects the state they were last given, which
    /// can lag behind the figures until a frame has run.
    /// </summary>
    private static string[] Enabled(PlazaGame game) => AllButtons.Where(game.CanTap).ToArray();

    /// <summary>
    /// The step grows with the cash: 9999 / 4 = 2499 goes down to 2400 in steps of 100, but 10000 /
    /// 4 = 2500 goes down to 2000 in steps of 1000, so a richer player can be offered less. Below
    /// $2000, and even with a negative balance, the limit stays at 500.
    /// </summary>
    [Theory]
    [InlineData(-300, 500)]
    [InlineData(0, 500)]
    [InlineData(1500, 500)]
    [InlineData(1999, 500)]
    [InlineData(2000, 500)]
    [InlineData(4300, 1000)]
    [InlineData(9999, 2400)]
    [InlineData(10000, 2000)]
    [InlineData(99999, 24000)]
    [InlineData(100000, 20000)]
    [InlineData(999999, 240000)]
    [InlineData(1000000, 200000)]
    [InlineData(9999999, 2400000)]
    [InlineData(10000000, 2000000)]
    [InlineData(100000000, 20000000)]
    [InlineData(999999999, 240000000)]
    [InlineData(1000000000, 200000000)]
    [InlineData(int.MaxValue, 200000000)] // the game holds no more than its bound of money, 1000000000
    public void Without_debt_the_limit_is_a_quarter_of_the_cash_rounded_down_to_its_step(int money, int limit)
    {
        var game = AtTheBank(money);

        Assert.Equal("$" + limit, game.Bank.MaximumLoanText.Text);
        Assert.Equal(limit, game.Gm.MaximumLoan);
        // Uses the money the game holds, not the case's value, because the largest case is cut to
        // the game's bound first.
        Assert.Equal(limit, Kasaba.Finance.Bank.LoanLimit(game.Gm.Money));
        // Called directly, the formula sees the uncut value: 2147483647 / 4 = 536870911, rounded
        // down to 500000000. It must not overflow.
        Assert.Equal(500000000, Kasaba.Finance.Bank.LoanLimit(int.MaxValue));
    }

    /// <summary>
    /// A quarter of the starting $4300 is 1075, rounded down to 1000, so the loan buttons up to
    /// 1000 work and no payment button does.
    /// </summary>
    [Theory]
    [InlineData("en", "You don't owe the bank")]
    [InlineData("tr", "Bankaya borcunuz yoktur")]
    public void A_new_games_first_visit_offers_a_thousand_and_owes_nothing(string language, string interestLine)
    {
        var game = new PlazaGame(language);
        var bank = game.OpenBank();

        Assert.Equal("$1000", bank.MaximumLoanText.Text);
        Assert.Equal("$0", bank.DebtText.Text);
        Assert.Equal(interestLine, bank.InstallmentText.Text);
        Assert.Equal(new[] { "Get100", "Get500", "Get1000", "GetMax" }, Enabled(game));
    }

    /// <summary>
    /// Borrowing 1000 raises the cash from 4300 to 5300 and the debt to 1000 * 1.2 = 1200, and uses
    /// up the limit. Interest is 1200 / 4 = 300.
    /// </summary>
    [Theory]
    [InlineData("en", "You took out a $1000 loan.", "$300 will be paid each month in interest")]
    [InlineData("tr", "$1000 kredi çektiniz.", "Faiz bedeli olarak her ay $300 ödenecektir")]
    public void A_loan_of_a_thousand_costs_twelve_hundred_and_its_interest_every_month(string language, string note, string interestLine)
    {
        var game = new PlazaGame(language);
        var gm = game.Gm;
        var bank = game.OpenBank();

        game.Tap("Get1000");
        // The buttons are brought up to date on a frame, so one must pass before Enabled is read
        // below.
        game.Host.Frame();

        Assert.Equal(5300, gm.Money);
        Assert.Equal(1200, gm.Debt);
        Assert.Equal(0, gm.MaximumLoan);
        Assert.Equal(note, game.Note);
        Assert.Equal("$0", bank.MaximumLoanText.Text);
        Assert.Equal("$1200", bank.DebtText.Text);
        Assert.Equal(interestLine, bank.InstallmentText.Text);
        Assert.Equal(new[] { "Pay100", "Pay500", "Pay1000", "PayMax" }, Enabled(game));
        Assert.Equal(1200, game.Store.GetInt("Debt"));
        Assert.Equal(0, game.Store.GetInt("MaximumLoan"));

        // The month's report charges a quarter of the debt and leaves the debt as it is.
        game.CloseBank();
        // One press from day 29 reaches day 30, where the monthly report is made.
        gm.Day = 29;
        game.Tap("TimeButton");
        Assert.Contains(language == "en" ? "\n$300 <color='#D9C89D'>bank interest</color> paid." : "\n$300 <color='#D9C89D'>banka faizi</color> ödendi.",
            gm.SalaryPanelText.Text);
        // The month ends at 5300 + 50 - 330 = 5020. The debt is still 1200 afterwards, so interest
        // repays none of it.
        Assert.Equal(5300 + 50 - 330, gm.Money);
        Assert.Equal(1200, gm.Debt);
    }

    /// <summary>
    /// A loan button needs its amount within the limit; a payment button needs it within both the
    /// money and the debt. With 800 in cash, a debt of 6000 and a limit of 400, Get500 and Pay1000
    /// are off. GetMax needs some limit, even 99, and PayMax needs some debt, even when the cash
    /// cannot cover it, as with 50 against 20000.
    /// </summary>
    [Theory]
    [InlineData(4300, 0, 0, "Get100 Get500 Get1000 GetMax")]
    [InlineData(100000, 0, 0, "Get100 Get500 Get1000 Get5000 Get10000 GetMax")]
    [InlineData(-300, 0, 0, "Get100 Get500 GetMax")]
    [InlineData(5300, 1200, 0, "Pay100 Pay500 Pay1000 PayMax")]
    [InlineData(800, 6000, 400, "Get100 GetMax Pay100 Pay500 PayMax")]
    [InlineData(50, 20000, 10000, "Get100 Get500 Get1000 Get5000 Get10000 GetMax PayMax")]
    [InlineData(100000, 300, 0, "Pay100 PayMax")]
    [InlineData(10000, 10000, 99, "GetMax Pay100 Pay500 Pay1000 Pay5000 Pay10000 PayMax")]
    public void Each_button_can_be_pressed_exactly_when_the_limit_money_and_debt_allow(int money, int debt, int limit, string enabled)
    {
        var game = AtTheBank(money, debt, limit);

        Assert.Equal(enabled.Split(' '), Enabled(game));
    }

    /// <summary>
    /// The refused loans carry a debt of 1000, so that opening the bank keeps the small limit given
    /// instead of computing a new one. The shortfalls are the sum asked less the cash: 1000 - 800 =
    /// 200, and 1200 - 800 = 400 for the whole debt.
    /// </summary>
    public static TheoryData<int, int, int, string, string, string> Refusals => new()
    {
        // money, debt, limit, what is asked, the message or note, in English and in Turkish
        { 4300, 1000, 400, "Get500", "You have exceeded the loan limit.\n<color='#D9C89D'>Pay off your debt first for a new loan.</color>",
            "Kredi limitini aştınız.\n<color='#D9C89D'>Yeni bir kredi için önce borcunuzu ödeyin.</color>" },
        { 4300, 1000, 0, "GetMax", "You have exceeded the loan limit.\n<color='#D9C89D'>Pay off your debt first for a new loan.</color>",
            "Kredi limitini aştınız.\n<color='#D9C89D'>Yeni bir kredi için önce borcunuzu ödeyin.</color>" },
        { 800, 1200, 0, "Pay1000", "You're $200 short.", "$200 eksiğin var." },
        { 800, 1200, 0, "PayMax", "You're $400 short.", "$400 eksiğin var." },
        { 4300, 300, 0, "Pay500", "This amount is above debt.", "Bu miktar borcun üstünde." },
        { 4300, 0, 0, "Pay100", "You have no debt.", "Borcunuz yoktur." },
        { 4300, 0, 0, "PayMax", "You have no debt.", "Borcunuz yoktur." },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_loan_or_payment_says_why_and_changes_nothing(int money, int debt, int limit, string asked, string english,
        string turkish)
    {
        foreach (var language in new[] { "en", "tr" })
        {
            var game = AtTheBank(money, debt, limit, language);
            var bank = game.Bank;
            // Read after opening, because the cases without debt come in with a limit of 0 and
            // have it recomputed to 1000.
            var shownLimit = game.Gm.MaximumLoan;

            // The buttons of most of these are disabled; the bank refuses them all the same.
            switch (asked)
            {
                // The two maximum buttons must be matched before the general cases, which parse
                // what follows the three-letter prefix: "Get500" gives 500, but "Max" would throw.
                case "GetMax": bank.MaxGetLoanButton(); break;
                case "PayMax": bank.MaxPayLoanButton(); break;
                case var get when get.StartsWith("Get", StringComparison.Ordinal): bank.GetLoan(int.Parse(get[3..], System.Globalization.CultureInfo.InvariantCulture)); break;
                default: bank.PayLoan(int.Parse(asked[3..], System.Globalization.CultureInfo.InvariantCulture)); break;
            }

            // A shortfall appears as a note and the other refusals as a message. The English text
            // decides which one to read for both languages, since the Turkish wording has a
            // different ending.
            var shortfall = english.EndsWith("short.", StringComparison.Ordinal);
            Assert.Equal(language == "en" ? english : turkish, shortfall ? game.Note : game.Message);
            Assert.Equal(money, game.Gm.Money);
            Assert.Equal(debt, game.Gm.Debt);
            Assert.Equal(shownLimit, game.Gm.MaximumLoan);
        }
    }

    /// <summary>
    /// The figures must change within the tap itself, not on the next frame. The first GetMax uses
    /// up the limit, so the second is refused; otherwise the debt would reach 2400.
    /// </summary>
    [Fact]
    public void A_loan_or_a_payment_tapped_twice_before_the_buttons_catch_up_counts_once()
    {
        var game = new PlazaGame();
        var bank = game.OpenBank();

        // Both taps land before the next frame disables the spent buttons.
        game.Tap("GetMax");
        game.Tap("GetMax");
        Assert.Equal(5300, game.Gm.Money);
        Assert.Equal(1200, game.Gm.Debt);
        Assert.StartsWith("You have exceeded the loan limit.", game.Message);
        game.Settle();

        game.Tap("PayMax");
        // The second payment finds no debt left, so the cash stays at 5300 - 1200 = 4100.
        bank.MaxPayLoanButton();
        Assert.Equal(4100, game.Gm.Money);
        Assert.Equal(0, game.Gm.Debt);
        Assert.Equal("You have no debt.", game.Message);
    }

    /// <summary>
    /// The limit returns as soon as the debt is gone, computed from the cash now held: 4100 / 4 =
    /// 1025, rounded down to 1000. The round trip has cost the player $200.
    /// </summary>
    [Fact]
    public void Paying_everything_with_the_maximum_button_frees_the_limit_again()
    {
        var game = new PlazaGame();
        var bank = game.OpenBank();
        game.Tap("Get1000");
        game.Host.Frame();

        game.Tap("PayMax");
        game.Host.Frame();

        Assert.Equal("You paid $1200 loan.", game.Note);
        Assert.Equal(4100, game.Gm.Money);
        Assert.Equal(0, game.Gm.Debt);
        Assert.Equal("$1000", bank.MaximumLoanText.Text);
        Assert.Equal("You don't owe the bank", bank.InstallmentText.Text);
        Assert.Equal(new[] { "Get100", "Get500", "Get1000", "GetMax" }, Enabled(game));
    }

    [Fact]
    public void A_remainder_of_a_dollar_or_less_is_cleared_and_the_limit_recomputed()
    {
        // The bank's own fraction of a dollar stays with its copy while the whole dollars match.
        var game = AtTheBank(money: 5300, debt: 1200);
        var bank = game.Bank;
        // The whole part still equals the game's 1200, so the bank keeps its fraction. Paying 1200
        // leaves 0.6, which must be dropped, or the player would owe an invisible debt that blocks
        // new loans.
        bank.Debt = 1200.6;

        game.Tap("PayMax");

        Assert.Equal(4100, game.Gm.Money);
        Assert.Equal(0, bank.Debt);
        Assert.Equal("$0", bank.DebtText.Text);
        Assert.Equal("$1000", bank.MaximumLoanText.Text);

        // A debt of exactly one dollar counts as none.
        var owingADollar = AtTheBank(money: 4300, debt: 1, limit: 0);
        // Opening the bank is enough to clear this dollar; no payment is made. With the debt gone,
        // the given limit of 0 gives way to one computed from 4300.
        Assert.Equal(0, owingADollar.Gm.Debt);
        Assert.Equal("$1000", owingADollar.Bank.MaximumLoanText.Text);
    }

    /// <summary>
    /// GameManager's debt can change behind the bank's back, so the bank must take it over on
    /// opening, before a payment and on closing. A stale copy written back would erase the fine.
    /// </summary>
    [Fact]
    public void A_fine_added_to_the_debt_elsewhere_is_never_wiped_out_by_the_bank()
    {
        var game = new PlazaGame();
        var gm = game.Gm;
        game.OpenBank();
        game.Tap("Get1000");
        game.CloseBank();

        // The story's fine goes onto the bank debt while the bank is closed.
        gm.Debt += 10000;
        gm.UpdateUI();
        var bank = game.OpenBank(day: 3);

        // The fine joins the loan's debt, 1200 + 10000 = 11200, and interest is a quarter of the
        // sum, 2800.
        Assert.Equal("$11200", bank.DebtText.Text);
        Assert.Equal("$2800 will be paid each month in interest", bank.InstallmentText.Text);
        game.Tap("Pay1000");
        Assert.Equal(10200, gm.Debt);

        // Added while the screen is open, it is read before the next payment, and closing keeps it.
        gm.Debt += 10000;
        game.Tap("Pay100");
        // 10200 + 10000 - 100 = 20100; working from the bank's older copy would give 10100.
        Assert.Equal(20100, gm.Debt);
        Assert.Equal("$20100", bank.DebtText.Text);
        gm.Debt += 10000;
        game.CloseBank();
        // Closing must not write back the 20100 that the bank last showed.
        Assert.Equal(30100, gm.Debt);
        gm.UpdateUI();
        Assert.Equal(30100, game.Store.GetInt("Debt"));
    }

    /// <summary>
    /// The process goes on between the two games, so a debt left in the bank's own copy would show
    /// up in the new one.
    /// </summary>
    [Fact]
    public void A_new_game_in_the_same_run_starts_with_no_debt()
    {
        var game = new PlazaGame();
        game.OpenBank();
        game.Tap("Get1000");
        Assert.Equal(1200, game.Gm.Debt);
        game.CloseBank();

        game.NewGameInTheSameRun();
        var bank = game.OpenBank();

        Assert.Equal("$0", bank.DebtText.Text);
        Assert.Equal("$1000", bank.MaximumLoanText.Text);
        Assert.Equal("You don't owe the bank", bank.InstallmentText.Text);
        game.CloseBank();
        // Checked again after closing, since that is another moment when an old copy could reach
        // the game.
        Assert.Equal(0, game.Gm.Debt);
        game.Gm.Day = 29;
        game.Tap("TimeButton");
        Assert.DoesNotContain("bank interest", game.Gm.SalaryPanelText.Text);
    }

    /// <summary>
    /// The second 500 fits because the first leaves 500 of the limit. Together they add 600 + 600 =
    /// 1200 to the debt and use the limit up, and both figures must come back from the store.
    /// </summary>
    [Fact]
    public void The_debt_and_the_spent_limit_survive_a_restart()
    {
        var store = new MemoryStore();
        var game = new PlazaGame(store: store);
        game.OpenBank();
        game.Tap("Get500");
        game.Tap("Get500");
        game.CloseBank();

        game.Host.Restart();
        game.Tap("ContinueGameButton");
        game.Tap("AutomaticTimeButton");
        var bank = game.OpenBank(day: 5);

        Assert.Equal("$1200", bank.DebtText.Text);
        // With no debt, $5300 would give a limit of 1300. The $0 shows that the spent limit was
        // loaded and not computed anew.
        Assert.Equal("$0", bank.MaximumLoanText.Text);
        Assert.Equal("$300 will be paid each month in interest", bank.InstallmentText.Text);
        Assert.Equal(5300, game.Gm.Money);
    }

    /// <summary>
    /// Automatic time is switched on first, since otherwise the day would stand still with or
    /// without the bank. The last step shows that time resumes: 3.6 seconds after closing bring
    /// exactly one day, so the 8 seconds before would have brought some too.
    /// </summary>
    [Fact]
    public void The_days_stand_still_while_the_bank_is_open()
    {
        var game = new PlazaGame();
        game.Tap("AutomaticTimeButton");
        game.OpenBank();
        var day = game.Gm.Day;

        game.Host.Run(8);

        Assert.Equal(day, game.Gm.Day);
        game.CloseBank();
        game.Host.Run(3.6f);
        Assert.Equal(day + 1, game.Gm.Day);
    }

    [Fact]
    public void Keeping_the_buttons_up_to_date_allocates_nothing()
    {
        var game = new PlazaGame();
        var bank = game.OpenBank();
        // Lets the screen settle first, so that allocations made once on opening are not counted.
        game.Host.Run(0.5f);

        // Counts this thread's allocations alone, so work on other threads cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the bank's own frame step rather than running the host, which keeps the rest of
        // the game out of the measurement. A single allocation in 120 frames fails the test.
        for (var i = 0; i < 120; i++) bank.OnFrame(HeadlessHost.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
