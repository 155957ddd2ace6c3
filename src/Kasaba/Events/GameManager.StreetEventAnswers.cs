/*
 * Settles the player's answer to the lottery, the found wallet and the robber. Each handler takes
 * the number of the pressed button and works from the fields the question left behind, mainly
 * QuestionLottery, drawing any luck only now. An accepted answer changes money, health, food or
 * happiness through helpers that return a note of the change, then ends in TellResult, which shows
 * the notes and returns true. False means the player could not pay, and the question still stands.
 */
using Kasaba.Core;
using Kasaba.Events;
namespace Kasaba;

// Answers to the lottery, the found wallet and the robber.
public sealed partial class GameManager
{
    private bool AnswerLottery(int button)
    {
        var jackpot = QuestionLottery;
        // Must be the same sum as in ShowLottery, or the player pays another price than the button
        // showed.
        var ticket = jackpot / 5;
        if (button == 3)
        {
            // Declining costs no money, but happiness moves by one, down on 1 and up on 2.
            OddEven = Random.Range(1, 2);
            return OddEven == 1
                ? TellResult("default", T(EventCaptions.AFeelingInsideSaidThat), RemoveHappinessText(1))
                : TellResult("default", T(EventCaptions.YouFeelHappyBecauseYour), AddHappinessText(1));
        }

        var tickets = button == 1 ? 1 : 3;
        var price = tickets * ticket;
        // Checked before the draw, so a player who is short neither pays nor learns a result.
        if (Money < price)
        {
            TellMoneyShort(price);
            return false;
        }
        // With a jackpot of 100, one ticket costs 20 and wins 0 to 99, three cost 60 and win 0 to
        // 299. Either way about a fifth of the results fall below the price.
        var win = Random.Range(0, tickets * jackpot - 1);
        LotteryResult = win;
        // Winning exactly the price goes to the other branch: a profit of 0 that still raises
        // happiness.
        if (win < price)
        {
            var loss = price - win;
            var text = tickets == 1
                ? T(EventCaptions.TicketWonAtALoss(win, loss))
                : T(EventCaptions.TicketsWonAtALoss(win, loss));
            // Price and winnings are booked as one change: a win of 5 on a ticket of 20 gives -15.
            var moneyNote = AddMoneyText(win - price);
            return TellResult("default", text, moneyNote + "\n" + RemoveHappinessText(1));
        }
        else
        {
            var profit = win - price;
            var text = tickets == 1
                ? T(EventCaptions.TicketWonAtAProfit(win, profit))
                : T(EventCaptions.TicketsWonAtAProfit(win, profit));
            var moneyNote = AddMoneyText(profit);
            return TellResult("default", text, moneyNote + "\n" + AddHappinessText(1));
        }
    }

    private bool AnswerWallet(int button)
    {
        var content = QuestionLottery;
        // Drawn for all three buttons, though the first wallet brought to the police is settled
        // without it.
        OddEven = Random.Range(1, 2);
        switch (button)
        {
            // The stake is even: the player gains the wallet's content or is fined the same
            // amount.
            case 1:
                return OddEven == 1
                    ? TellResult("default",
                        T(EventCaptions.TheWalletHeld(content)),
                        AddMoneyText(content))
                    : TellResult("police",
                        T(EventCaptions.PoliceFineForTheWallet(content)),
                        AddMoneyText(-content));
            case 2:
                return OddEven == 1
                    ? TellResult("default", T(EventCaptions.AnOldManAppreciatedYou), AddHappinessText(1))
                    : TellResult("default", T(EventCaptions.SomeoneElseTookTheWallet), AddHealthText(1));
            default:
                var thanks = T(EventCaptions.PolisThanksForBringingThe);
                if (Missions[0] == 0)
                {
                    // The first wallet brought in: the police station takes reports from now on.
                    Missions[0] = 1;
                    return TellResult("police", thanks, T(EventCaptions.WhenYouSeeACriminal));
                }
                // From the second wallet on, an honest player may be turned away and lose food, or
                // be thanked with food and happiness.
                if (OddEven == 1)
                    return TellResult("police",
                        T(EventCaptions.PoliceImBusyRightNow),
                        RemoveFoodText(1));
                var foodNote = AddFoodText(1);
                return TellResult("police", thanks, foodNote + "\n" + AddHappinessText(1));
        }
    }

    private bool AnswerRobbery(int button)
    {
        switch (button)
        {
            case 1:
                if (Money <= 0)
                {
                    DisplayMiniMessage(T(EventCaptions.YouHaveNoMoneyLeft));
                    return false;
                }
                var taken = DrawLotteryBase();
                // A player with less than the drawn sum is never stripped bare: with 45 he gives
                // 31 (70 %, cut), with 9 he gives 8, and with 1 he gives 0.
                if (Money < taken) taken = Money > 9 ? (int)(Money * 0.7) : Money - 1;
                QuestionLottery = taken;
                return TellResult("default",
                    T(EventCaptions.YouGaveTheStranger(taken)),
                    AddMoneyText(-taken));
            case 2:
                // Owning the fight book swaps the table of outcomes; the fight itself is one draw
                // in both.
                return BoolItems[FightBookNumber] == 1 ? FightWithTheBook() : FightBareHanded();
            default:
                OddEven = Random.Range(1, 2);
                if (OddEven == 1)
                {
                    var healthNote = RemoveHealthText(2);
                    return TellResult("default", T(EventCaptions.AsYouRanAwayYou), healthNote + "\n" + RemoveHappinessText(1));
                }
                var happinessNote = AddHappinessText(1);
                return TellResult("default", T(EventCaptions.YouFeelHappyThatYou), happinessNote + "\n" + RemoveFoodText(2));
        }
    }

    private bool FightWithTheBook()
    {
        // Four outcomes, and happiness rises in each: 2 and 3 give two levels unharmed, 1 costs
        // one health, 4 scares the robber off.
        OddEven = Random.Range(1, 4);
        switch (OddEven)
        {
            case 2:
            case 3:
                return TellResult("default", T(EventCaptions.HeApologizedToYouAnd), AddHappinessText(2));
            case 1:
                var healthNote = RemoveHealthText(1);
                return TellResult("default", T(EventCaptions.AfraidOfTheMovesYou), healthNote + "\n" + AddHappinessText(1));
            default:
                return TellRobberRanAway();
        }
    }

    private bool FightBareHanded()
    {
        // Without the book there are three outcomes, and only draw 2 costs happiness, along with
        // two levels of health.
        OddEven = Random.Range(1, 3);
        switch (OddEven)
        {
            case 1:
                var punchNote = RemoveHealthText(1);
                return TellResult("default", T(EventCaptions.YouGotAWhoppingPunch), punchNote + "\n" + AddHappinessText(1));
            case 2:
                var beatingNote = RemoveHealthText(2);
                return TellResult("default", T(EventCaptions.HeSuddenlyCalledHisOwn), beatingNote + "\n" + RemoveHappinessText(1));
            default:
                return TellRobberRanAway();
        }
    }

    private bool TellRobberRanAway() =>
        TellResult("default", T(EventCaptions.HeGotScaredOfYou), AddHappinessText(1));

    // An accepted answer: the result panel, then the refresh. The dialog may close.
    private bool TellResult(string portrait, string text, string changes)
    {
        // The caller's helpers have already run by now, since arguments are worked out before the
        // call, so UpdateUI shows the new values.
        CloseDisplayMessage(portrait, text, changes);
        UpdateUI();
        return true;
    }
}
