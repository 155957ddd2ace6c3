/*
 * Checks the figures, wording and answer captions of six kinds of random event. Each test starts a
 * game through TestGame, brings on one kind with OpenEvent and then reads what the draw left in
 * the game manager. Lottery, wallet, charity, expense and urgent job all leave their figure in the
 * same field, QuestionLottery, so it has to be read before the next draw; the trader uses
 * SalesPrice and SalesID instead. Texts checked after a call to AllDrawsWithin therefore belong to
 * its last draw.
 */
namespace Kasaba.Tests.Events;

// The amounts of the events follow the money the character has and grow with age. Each case draws
// many events and checks every amount against the band plus the age's addition.
public class EventAmountTests
{
    /// <summary>
    /// These are the kind numbers OpenEvent expects. Kind 3 is not covered in this class.
    /// </summary>
    private const int Lottery = 1, Wallet = 2, Trader = 4, Charity = 5, Expense = 6, UrgentJob = 7;

    /// <summary>
    /// The rows sit on both sides of a band's edge: 4999 still draws from 50 to 999, while 5000
    /// already draws from 3000 to 6999. Negative money falls into the lowest band.
    /// </summary>
    [Theory]
    [InlineData(4999, 50, 999)]
    [InlineData(5000, 3000, 6999)]
    [InlineData(24999, 3000, 6999)]
    [InlineData(25000, 5000, 10999)]
    [InlineData(75000, 6000, 14999)]
    [InlineData(150000, 10000, 29999)]
    [InlineData(300000, 20000, 54999)]
    [InlineData(-800, 50, 999)]
    public void LotteryJackpotByMoney(int money, int low, int high)
    {
        var game = TestGame.OnTheMap();
        // Day 23 is at age 18, which adds 50 to the lottery, so the row for 4999 accepts 100 to
        // 1049.
        AllDrawsWithin(game, Lottery, money, 23, low + 50, high + 50, samples: 25);

        var jackpot = game.Gm.QuestionLottery;
        // Integer division drops the remainder, and the price of three tickets is built from the
        // rounded ticket. A jackpot of 1049 gives a ticket of 209 and three for 627.
        var ticket = jackpot / 5;
        Assert.Equal("<color='#3DB4C9'>Attendant: </color>Today is the last day of the mini lottery draw.\n<i><size=36><color='#D9C89D'>Jackpot: $" + jackpot + ", Fare: $" + ticket + "</color></size></i>", game.DialogText);
        Assert.Equal(new[] { "Buy 1 ticket ($" + ticket + ")", "Buy 3 ticket ($" + 3 * ticket + ")", "Don't buy ticket" }, game.DialogCaptions);
    }

    // Age, and what it adds to the lottery, the wallet and the charity.
    public static TheoryData<int, int, int, int> Ages => new()
    {
        { 18, 50, 10, 25 },
        { 24, 50, 10, 25 },
        { 25, 125, 20, 40 },
        { 30, 200, 30, 60 },
        { 35, 350, 40, 80 },
        { 40, 700, 70, 100 },
        { 50, 1500, 150, 120 },
        { 60, 3000, 300, 140 },
        { 69, 3000, 300, 140 },
        { 70, 0, 0, 0 },
        { 85, 0, 0, 0 },
    };

    /// <summary>
    /// Money stays at 1000, in the lowest band of all three kinds, so that only the age moves the
    /// limits. At 40 the lottery's 50 to 999 becomes 750 to 1699; from 70 on nothing is added.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ages))]
    public void AgeAddsToTheLotteryTheWalletAndTheCharity(int age, int lottery, int wallet, int charity)
    {
        var day = TestGame.EventDayAtAge(age);
        var game = TestGame.OnTheMap();
        AllDrawsWithin(game, Lottery, 1000, day, 50 + lottery, 999 + lottery, samples: 60);
        // This guards the test itself: if the chosen day fell in another year of life, the limits
        // of this row would be compared with another age's amounts.
        Assert.Equal(age, game.Gm.Age);
        AllDrawsWithin(game, Wallet, 1000, day, wallet, 149 + wallet, samples: 60);
        AllDrawsWithin(game, Charity, 1000, day, 50 + charity, 499 + charity, samples: 100);
    }

    /// <summary>
    /// The lower end stays at 0 in each band and only the upper end rises with money, so small
    /// finds remain possible for a rich character.
    /// </summary>
    [Theory]
    [InlineData(9999, 0, 149)]
    [InlineData(10000, 0, 299)]
    [InlineData(34999, 0, 299)]
    [InlineData(35000, 0, 999)]
    public void WalletContentByMoney(int money, int low, int high)
    {
        var game = TestGame.OnTheMap();
        // The 10 is what age 18 adds to the wallet, so 9999 in money accepts 10 to 159.
        AllDrawsWithin(game, Wallet, money, 23, low + 10, high + 10, samples: 25);
        Assert.Equal("Walking down the street you found a wallet on the floor.", game.DialogText);
        Assert.Equal(new[] { "Take the wallet", "Ignore", "Take it to the police station" }, game.DialogCaptions);
    }

    [Theory]
    [InlineData(4999, 50, 499)]
    [InlineData(5000, 1500, 3499)]
    [InlineData(25000, 2500, 6499)]
    [InlineData(75000, 3000, 7499)]
    [InlineData(150000, 5000, 14999)]
    [InlineData(300000, 10000, 27499)]
    public void CharityRequestByMoney(int money, int low, int high)
    {
        var game = TestGame.OnTheMap();
        // The 25 is what age 18 adds to the charity. The lowest band, 50 to 499, is thus checked
        // as 75 to 524.
        AllDrawsWithin(game, Charity, money, 23, low + 25, high + 25, samples: 25);

        var amount = game.Gm.QuestionLottery;
        var names = new[] { "A Better World", "Cute Friends", "Volunteer People", "Health for All" };
        // The association is drawn too, so the test accepts one of the four names and then expects
        // that same name in the dialog text.
        Assert.Contains(game.Gm.DonateText, names);
        Assert.Equal("<color='#3DB4C9'>Attendant: </color>Hello, I come from the <color='#D9C89D'>" + game.Gm.DonateText + "</color> association. Would you like to donate us $" + amount + "?", game.DialogText);
        // The larger donation is 1.2 times the amount with the fraction cut off: 101 gives 121.2
        // and is shown as 121.
        Assert.Equal(new[] { "Donate", "Donate more ($" + (int)(amount * 1.2) + ")", "Don't donate" }, game.DialogCaptions);
    }

    /// <summary>
    /// An expense asks nothing: the cost is taken as the event opens and only the result panel
    /// appears. The cost is a draw from the money band plus an extra that depends on the mishap.
    /// </summary>
    [Theory]
    [InlineData(4999, 50, 499)]
    [InlineData(30000, 2500, 6499)]
    public void AHouseholdExpenseIsPaidAtOnce(int money, int low, int high)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        var home = new[] { "Your house <color='#D9C89D'>flooded.</color>", "There was <color='#D9C89D'>fire</color> in your house.", "A <color='#D9C89D'>thief</color> broke into your house." };
        var car = new[] { "Someone hit your <color='#D9C89D'>car</color> and ran away.", "Your car has <color='#D9C89D'>malfunctioned.</color>", "You <color='#D9C89D'>crashed</color> with the car." };
        var pet = new[] { "Your pet got <color='#D9C89D'>sick.</color>", "You bought <color='#D9C89D'>things that the pet lovesi</color> because it feels miserable.", "You took your pet to the <color='#D9C89D'>vet.</color>" };
        var seen = new HashSet<string>();
        for (var i = 0; i < 60; i++)
        {
            // Both values are set again before each draw, because the previous expense has already
            // lowered the money and the limits hold only for the starting sum.
            game.OpenEvent(Expense, () => { gm.Money = money; gm.HouseExpense = 100; });
            var cost = gm.QuestionLottery;
            var text = game.ResultText;
            Assert.EndsWith("\nCost: $" + cost, text);
            // Cutting the cost line off the end leaves the bare wording, which tells the group of
            // the mishap. The check above must come first, since the cut relies on that ending.
            var wording = text[..^("\nCost: $" + cost).Length];
            // A wording outside the three groups gets no extras, and the next assertion then
            // fails, so an unknown text cannot slip through.
            int[] extras = home.Contains(wording) ? new[] { 300, 600 } : car.Contains(wording) ? new[] { 400, 800, 1200 } : pet.Contains(wording) ? new[] { 200 } : Array.Empty<int>();
            // One fitting extra is enough, as the test cannot see which one was drawn. With money
            // 4999 a fire costing 700 fits both ways: 700 - 300 = 400 and 700 - 600 = 100 lie
            // within 50 to 499.
            Assert.Contains(extras, e => cost - e >= low && cost - e <= high);
            Assert.Equal(TestGame.MoneyNote(money, money - cost), game.ResultChanges);
            Assert.Equal(money - cost, gm.Money);
            // The payment must reach the store as well as the running game, otherwise a reload
            // would give the money back.
            Assert.Equal(money - cost, game.Store.GetInt("Money"));
            Assert.False(game.DialogShown);
            seen.Add(wording);
        }
        // Only known wordings get this far, so nine different ones mean that each of the nine
        // turned up within the 60 draws.
        Assert.Equal(9, seen.Count);
    }

    /// <summary>
    /// The columns are the jobs done, the lowest and highest fee, and the prestige asked for extra
    /// work. The fee ranges do not overlap, so a fee from a neighbouring step fails the test.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 100, 5)]
    [InlineData(1, 101, 150, 10)]
    [InlineData(2, 151, 250, 15)]
    [InlineData(3, 251, 350, 17)]
    [InlineData(4, 351, 500, 23)]
    [InlineData(5, 501, 650, 30)]
    [InlineData(6, 651, 800, 35)]
    [InlineData(7, 801, 900, 40)]
    [InlineData(8, 901, 1000, 45)]
    [InlineData(9, 1001, 1150, 55)]
    [InlineData(10, 1151, 1250, 63)]
    [InlineData(11, 1251, 1350, 70)]
    [InlineData(12, 1351, 1399, 80)]
    [InlineData(13, 1401, 1450, 90)]
    [InlineData(14, 1451, 1550, 100)]
    public void UrgentJobFeeGrowsWithTheJobsDone(int done, int low, int high, int prestige)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        var asked = new HashSet<int>();
        for (var i = 0; i < 20; i++)
        {
            // The count of jobs done is written before each draw, so a row tests its step without
            // playing the jobs before it.
            game.OpenEvent(UrgentJob, () => gm.Missions[9] = done);
            var fee = gm.QuestionLottery;
            Assert.InRange(fee, low, high);
            Assert.Equal(prestige, gm.ExtraPrestige);
            // RandomDegree is an index into AllGameItems, and the dialog must name the item found
            // there.
            var qualification = gm.AllGameItems[gm.RandomDegree];
            Assert.Equal("<color='#3DB4C9'>Secretary: </color>We are urgently looking for someone with a <color='#D9C89D'>" + qualification.ItemDescriptionEN + "</color> do you want to do a job with us? Salary will be <color='#D9C89D'>$" + fee + ".</color>", game.DialogText);
            Assert.Equal(new[] { "Do the work", "Do extra work (%" + prestige + " prestige req.)", "Don't do the work" }, game.DialogCaptions);
            asked.Add(gm.RandomDegree);
        }
        // The first set is the allowed one: each qualification asked for must be among the six,
        // but 20 draws need not bring them all.
        Assert.Subset(new HashSet<int> { 10, 12, 14, 16, 18, 20 }, asked);
    }

    /// <summary>
    /// In Turkish the name comes from the item's Owner.Name instead of ItemDescriptionEN, and "na"
    /// is joined to it inside the colour tag. The 5 in the second caption is the prestige of a
    /// character with no urgent jobs done.
    /// </summary>
    [Fact]
    public void TheUrgentJobAppendsTheTurkishSuffixToTheQualification()
    {
        var game = TestGame.OnTheMap(language: "tr");
        game.OpenEvent(UrgentJob);
        var gm = game.Gm;
        var name = gm.AllGameItems[gm.RandomDegree].Owner.Name;
        Assert.Equal("<color='#3DB4C9'>Sekreter: </color>Acil olarak <color='#D9C89D'>" + name + "na</color> sahip birisini arıyoruz, bizimle bir iş yapmak ister misin? Ücreti <color='#D9C89D'>$" + gm.QuestionLottery + "</color> olacaktır.", game.DialogText);
        Assert.Equal(new[] { "İşi yap", "Ekstra iş yap (%5 prestij gerekli)", "İşi yapma" }, game.DialogCaptions);
    }

    [Fact]
    public void WithoutPossessionsTheTraderOnlyAnnouncesHimself()
    {
        var game = TestGame.OnTheMap();
        game.Own(10); // a qualification is not a possession
        game.OpenEvent(Trader);

        Assert.False(game.DialogShown);
        Assert.True(game.ResultShown);
        Assert.Equal("<color='#3DB4C9'>Someone: </color>If you want to sell <color='#D9C89D'>second-hand goods</color>, I will come back to you.", game.ResultText);
        Assert.Equal("You can buy items from the mall.", game.ResultChanges);
        // With Sales false there is no offer to answer, which agrees with the result panel being
        // shown in place of the dialog.
        Assert.False(game.Gm.Sales);
        Assert.Equal("Sim" + game.Gm.RandomTrader, game.Gm.CloseCharacterDefault.PictureName);
    }

    [Fact]
    public void TheTraderOffersForAPossessionAroundItsPrice()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.Own(23);
        game.Own(25);
        var offered = new HashSet<int>();
        for (var i = 0; i < 30; i++)
        {
            game.OpenEvent(Trader);
            Assert.True(gm.Sales);
            var item = gm.AllGameItems[gm.SalesID];
            // AddToMoney is negative for a purchase, so the sign is turned to get the price paid.
            var cost = -item.AddToMoney;
            // The offer may differ from the price by a tenth either way, with one more unit
            // allowed for rounding. A price of 1000 accepts 899 to 1101.
            Assert.InRange(gm.SalesPrice, cost + (int)(-0.10 * cost) - 1, cost + (int)(0.10 * cost) + 1);
            Assert.Equal("<color='#3DB4C9'>Someone: </color>I am a second hand trader and I want to buy <color='#D9C89D'>" + item.ItemDescriptionEN + "</color> from you.", game.DialogText);
            Assert.Equal(new[] { "Sell for $" + gm.SalesPrice, "Bargain", "Don't sell" }, game.DialogCaptions);
            Assert.Equal("Sim" + gm.RandomTrader, gm.MultiCharacterDefault.PictureName);
            offered.Add(gm.SalesID);
        }
        // The equality demands two things: both possessions are offered at some time in the 30
        // draws, and nothing the player does not own ever is.
        Assert.Equal(new[] { 23, 25 }, offered.Order());
    }

    // Draws the event again and again and checks every amount it asks about.
    private static void AllDrawsWithin(TestGame game, int kind, int money, int day, int low, int high, int samples)
    {
        // The limits must already include the age's addition. Money is set before each draw, so
        // that a change made by an earlier event cannot move the character into another band.
        for (var i = 0; i < samples; i++)
        {
            game.OpenEvent(kind, () => game.Gm.Money = money, day);
            Assert.InRange(game.Gm.QuestionLottery, low, high);
        }
    }
}
