/*
 * Settles the player's answer to a second-hand sale, a donation request or an urgent job offer.
 * AnswerRandomEvent picks the method by the flag of the waiting question, after the press has
 * already added a day. The terms come from fields set when the question was asked, such as
 * SalesPrice, QuestionLottery, RandomDegree and ExtraPrestige. Returning false keeps the dialog
 * open for another press, while true lets the caller hide it. Urgent jobs also move Missions[9],
 * which DrawUrgentJobTerms reads to set the next fee.
 */
using Kasaba.Core;
using Kasaba.Events;

namespace Kasaba;

// Answers to the second-hand trader, the charity and the urgent job.
public sealed partial class GameManager
{
    private bool AnswerTrader(int button)
    {
        var price = SalesPrice;
        var name = SalesItemText;
        switch (button)
        {
            case 1:
                MultiMessagePanel.Hide();
                var moneyNote = AddMoneyText(price);
                CloseDisplayMessage("default",
                    T(EventCaptions.YouSoldFor(name, price)),
                    moneyNote);
                UpdateUI();
                RemoveOwnedItem(SalesID);
                UpdateUI();
                SaveLoad();
                return true;
            case 2:
                // Both ends of the range can be drawn, so the bargain fails or succeeds with equal
                // chance.
                OddEven = Random.Range(1, 2);
                if (OddEven == 1)
                {
                    // A refused bargain costs a second day.
                    Day += 1;
                    return TellResult(RandomTraderText,
                        T(EventCaptions.PriceTooMuchFor(name)),
                        T(EventCaptions.HeDidntAcceptYourBargain));
                }
                // A new offer costs no day.
                Day -= 1;
                // The raise is 5 to 20 % of the current price with the fraction cut off: 1000
                // becomes 1050 to 1200. Stored in SalesPrice, it is the base of the next bargain,
                // so raises compound.
                var raise = Random.Range(0.05f, 0.20f);
                SalesPrice = price + (int)(raise * price);
                OfferTrade(T(EventCaptions.NewPriceFor(name)));
                return false;
            default:
                return TellResult("default",
                    T(EventCaptions.YouDidntSell(name)),
                    T(EventCaptions.HeWillComeAgainIn));
        }
    }

    private bool AnswerCharity(int button)
    {
        var amount = QuestionLottery;
        // The generous gift is a fifth more, cut to a whole number: 99 gives 118.
        var more = (int)(amount * 1.2);
        switch (button)
        {
            case 1:
                // Having exactly the amount is enough; the donation may leave the money at zero.
                if (Money < amount)
                {
                    TellMoneyShort(amount);
                    return false;
                }
                var moneyNote = AddMoneyText(-amount);
                return TellResult("default",
                    T(EventCaptions.HappyToDonate(amount)),
                    moneyNote + "\n" + AddHappinessText(1));
            case 2:
                if (Money < more)
                {
                    TellMoneyShort(more);
                    return false;
                }
                var moreNote = AddMoneyText(-more);
                return TellResult("default",
                    T(EventCaptions.SoHappyToDonate(more)),
                    moreNote + "\n" + AddHappinessText(2));
            default:
                return TellResult("benefactress",
                    T(EventCaptions.CouldntDonateEven(amount)),
                    RemoveHappinessText(1));
        }
    }

    private bool AnswerUrgentJob(int button)
    {
        var fee = QuestionLottery;
        var qualification = AllGameItems[RandomDegree];
        var turkishName = ItemObjectName(RandomDegree);
        // An entry of 1 in BoolItems marks the qualification as owned; both paid answers need it.
        var qualified = BoolItems[RandomDegree] == 1;
        switch (button)
        {
            case 1:
                if (!qualified)
                {
                    DisplayMiniMessage(T(EventCaptions.YouDontHave(turkishName, qualification.ItemDescriptionEN, stop: true)));
                    return false;
                }
                var moneyNote = AddMoneyText(fee);
                return TellUrgentJobDone(
                    T(EventCaptions.UrgentWorkPaid(fee)),
                    moneyNote + "\n" + RemoveFoodText(1));
            case 2:
                // The stored prestige is the current one; the field is only refreshed now and then.
                Prestige = Store.GetInt(StoreKeys.Prestige);
                // Prestige is tested before the qualification, so a player short of both is told
                // about prestige only.
                if (Prestige < ExtraPrestige)
                {
                    DisplayMiniMessage(T(EventCaptions.YouDontHaveEnoughPrestige));
                    return false;
                }
                if (!qualified)
                {
                    DisplayMiniMessage(T(EventCaptions.YouDontHave(turkishName, qualification.ItemDescriptionEN, stop: false)));
                    return false;
                }
                // ExtraPrestige doubles as the bonus percentage: a fee of 600 with 30 pays 780.
                // The cast to double matters, since 30 / 100 in integers is 0 and would drop the
                // bonus.
                var extraFee = (int)((double)ExtraPrestige / 100 * fee + fee);
                var extraNote = AddMoneyText(extraFee);
                return TellUrgentJobDone(
                    T(EventCaptions.ExtraWorkPaid(extraFee)),
                    extraNote + "\n" + RemoveFoodText(2));
            default:
                OddEven = Random.Range(1, 2);
                if (OddEven == 2)
                {
                    var sadNote = RemoveHappinessText(1);
                    // Half of the refusals step the fee band down, from 5 to 4 for example, and
                    // cost one happiness; the others keep the band but cost two. The floor is 0.
                    Missions[9] = Math.Max(0, Missions[9] - 1);
                    return TellResult("secretary",
                        T(EventCaptions.SecretaryThisHasBeenSad),
                        sadNote);
                }
                return TellResult("secretary",
                    T(EventCaptions.SecretaryImSureYouWanted),
                    RemoveHappinessText(2));
        }
    }

    // One more urgent job done raises the next fee, up to the top band.
    private bool TellUrgentJobDone(string text, string changes)
    {
        // The cap of 14 matches the last band of DrawUrgentJobTerms. Counting past it would let
        // later refusals lower the count without lowering the fee.
        Missions[9] = Math.Min(14, Missions[9] + 1);
        return TellResult("secretary", text, changes);
    }
}
