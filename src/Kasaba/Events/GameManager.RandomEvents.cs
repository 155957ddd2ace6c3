/*
 * Draws the day's random events and puts them on screen. Six of them are split in two: an Ask
 * method draws the terms into shared fields, then its Show method raises the event's flag and
 * offers three answers. LoadWaitingEvent restores those fields and calls the Show method directly,
 * so a draw made inside a Show method would change a saved question on reload. The flag is what
 * WaitingEventKind reads when the question is saved. A household expense, or a trader who finds
 * nothing to buy, raises no flag and so leaves nothing waiting.
 */
using Kasaba.City;
using Kasaba.Core;
using Kasaba.Events;

namespace Kasaba;

// The seven random events: each sets its amount and its flag and asks its question.
public sealed partial class GameManager
{
    /// <summary>The item numbers of the six qualifications an urgent job may ask for.</summary>
    public static readonly int[] UrgentJobQualifications = ItemNumbers.Qualifications;

    /// <summary>Item number of the fight book, which wins fights.</summary>
    public const int FightBookNumber = ItemNumbers.FightBook;

    private void AskLottery()
    {
        QuestionLottery = DrawLotteryBase() + LotteryAgeAddition();
        ShowLottery();
    }

    private void ShowLottery()
    {
        var jackpot = QuestionLottery;
        // Whole division: a jackpot of 103 gives a ticket of 20 and three tickets for 60.
        // AnswerLottery repeats this sum, so change both together. The reload refuses a jackpot
        // under 5, whose ticket would cost 0.
        var ticket = jackpot / 5;
        Lottery = true;
        DisplayMultiMessage(3, "benefactress",
            T(EventCaptions.LotteryLastDay(jackpot, ticket)),
            T(EventCaptions.BuyOneTicket(ticket)),
            T(EventCaptions.BuyThreeTickets(3 * ticket)),
            T(EventCaptions.DontBuyTicket));
    }

    private void AskFoundWallet()
    {
        QuestionLottery = DrawWalletBase() + WalletAgeAddition();
        ShowFoundWallet();
    }

    private void ShowFoundWallet()
    {
        Wallet = true;
        DisplayMultiMessage(3, "default",
            T(EventCaptions.WalkingDownTheStreetYou),
            T(EventCaptions.TakeTheWallet),
            T(EventCaptions.Ignore),
            T(EventCaptions.TakeItToThePolice));
    }

    private void AskRobbery()
    {
        // Both ends of a whole-number range can come up: this gives 1, 2 or 3, the values
        // LoadWaitingEvent accepts.
        RandomOutfit = Random.Range(1, 3);
        // The police station takes a report about this robber.
        Missions[10] = 1;
        Missions[11] = RandomOutfit;
        ShowRobbery();
    }

    /// <summary>
    /// No amount is set here, because AnswerRobbery draws it only when the player chooses to pay.
    /// </summary>
    private void ShowRobbery()
    {
        Thief = true;
        DisplayMultiMessage(3, "thug",
            T(EventCaptions.AnUnidentifiedPersonHasBlocked),
            T(EventCaptions.GiveSomeOfTheMoney),
            T(EventCaptions.GoAgainst),
            T(EventCaptions.Escape));
    }

    private void AskSecondHandTrader()
    {
        RandomTrader = Random.Range(1, 4);
        RandomTraderText = "simple" + RandomTrader;
        // With nothing owned there is nothing to bid for, so the trader only introduces himself
        // and Sales stays unset.
        if (OwnerOfTheItems.Count == 0)
        {
            CloseDisplayMessage(RandomTraderText,
                T(EventCaptions.SomeoneIfYouWantTo),
                T(EventCaptions.YouCanBuyItemsFrom));
            return;
        }

        var item = OwnerOfTheItems[Random.Range(0, OwnerOfTheItems.Count - 1)];
        // The search starts at FirstPossessionNumber, the same lower bound a reload demands of a
        // saved SalesID.
        SalesID = AllGameItems.IndexOf(item, FirstPossessionNumber);
        // The sign is turned round: an item that takes 200 from the player's money has a cost of
        // 200.
        var cost = -item.AddToMoney;
        OddEven = Random.Range(1, 2);
        // Draw 1 bids 1 to 10 % under the cost, draw 2 the same span over it.
        var factor = OddEven == 1 ? Random.Range(-0.10f, -0.01f) : Random.Range(0.01f, 0.10f);
        // The cast drops the fraction of the change, not of the price: a cost of 50 at 0.05
        // changes by 2.5, cut to 2, so the bid is 52.
        SalesPrice = cost + (int)(factor * cost);
        ShowSecondHandTrader();
    }

    /// <summary>
    /// Needs SalesID, SalesPrice and RandomTraderText set beforehand, by the draw or by the reload.
    /// </summary>
    private void ShowSecondHandTrader()
    {
        var item = AllGameItems[SalesID];
        SalesItem = item;
        SalesItemText = T(ItemObjectName(SalesID), item.ItemDescriptionEN);
        Sales = true;
        OfferTrade(
            T(EventCaptions.TraderWantsToBuy(SalesItemText)));
    }

    // The trader's three answers, with the price he offers now.
    private void OfferTrade(string message) =>
        DisplayMultiMessage(3, RandomTraderText, message,
            T(EventCaptions.SellFor(SalesPrice)),
            T(EventCaptions.Bargain),
            T(EventCaptions.DontSell));

    private void AskCharity()
    {
        QuestionLottery = DrawCharityBase() + CharityAgeAddition();
        _charityNumber = Random.Range(1, 4);
        ShowCharity();
    }

    // Which of the four charities asks, 1 to 4: kept, so a restart asks for the same one.
    private int _charityNumber;

    private void ShowCharity()
    {
        var amount = QuestionLottery;
        DonateText = _charityNumber switch
        {
            1 => T(EventCaptions.ABetterWorld),
            2 => T(EventCaptions.CuteFriends),
            3 => T(EventCaptions.VolunteerPeople),
            _ => T(EventCaptions.HealthForAll),
        };
        Charity = true;
        // A fifth more, cut to whole dollars: 33 asked makes 39 on the second button.
        var more = (int)(amount * 1.2);
        DisplayMultiMessage(3, "benefactress",
            T(EventCaptions.DonationAsked(DonateText, amount)),
            T(EventCaptions.Donate),
            T(EventCaptions.DonateMore(more)),
            T(EventCaptions.DontDonate));
    }

    // Nothing to answer: the damage is paid at once.
    private void TellHouseholdExpense()
    {
        var sort = Random.Range(1, 5);
        var cost = DrawCharityBase();
        // On top of the base, sorts 1 and 4 (the house) add 3 or 6 times HouseExpense, sorts 2 and
        // 5 (the car) add 4, 8 or 12 times, and sort 3 (the pet) adds twice. House and car each
        // hold two of the five numbers, the pet one. The texts below group the sorts the same way,
        // so keep both in step.
        if (sort == 1 || sort == 4) cost += HouseExpense * Random.Range(1, 2) * 3;
        else if (sort == 2 || sort == 5) cost += HouseExpense * Random.Range(1, 3) * 4;
        else cost += HouseExpense * 2;
        QuestionLottery = cost;

        var wording = Random.Range(1, 3);
        var what = sort switch
        {
            1 or 4 => wording switch
            {
                1 => T(EventCaptions.YourHouseFlooded),
                2 => T(EventCaptions.ThereWasFireInYour),
                _ => T(EventCaptions.AThiefBrokeIntoYour),
            },
            2 or 5 => wording switch
            {
                1 => T(EventCaptions.SomeoneHitYourCarAnd),
                2 => T(EventCaptions.YourCarHasMalfunctioned),
                _ => T(EventCaptions.YouCrashedWithTheCar),
            },
            _ => wording switch
            {
                1 => T(EventCaptions.YourPetGotSick),
                2 => T(EventCaptions.YouBoughtThingsThatThe),
                _ => T(EventCaptions.YouTookYourPetTo),
            },
        };
        var moneyNote = AddMoneyText(-cost);
        CloseDisplayMessage("default", what + T(EventCaptions.CostLine) + cost, moneyNote);
        UpdateUI();
    }

    private void AskUrgentJob()
    {
        // RandomDegree keeps the item number, not the position in the list: it indexes
        // AllGameItems, and the reload looks it up among the qualifications.
        RandomDegree = UrgentJobQualifications[Random.Range(0, UrgentJobQualifications.Length - 1)];
        (QuestionLottery, ExtraPrestige) = DrawUrgentJobTerms();
        ShowUrgentJob();
    }

    private void ShowUrgentJob()
    {
        UrgentJob = true;
        var qualification = AllGameItems[RandomDegree];
        DisplayMultiMessage(3, "secretary",
            T(EventCaptions.UrgentWorkOffered(ItemObjectName(RandomDegree), qualification.ItemDescriptionEN, QuestionLottery)),
            T(EventCaptions.DoTheWork),
            T(EventCaptions.DoExtraWork(ExtraPrestige)),
            T(EventCaptions.DontDoTheWork));
    }
}
