/*
 * Starts a player in the middle of a chain, brings up a question or a report, and checks the text,
 * second line, money, debt and next state that follow. At sets the state and Meet reaches the
 * question; the two tables feed them a row at a time, and the single tests use the same start for
 * cases that need more steps. Amounts are compared with values read just before the step under
 * test, or with the 4300 a new player holds. Some tests restart the game to see that the result
 * was saved as well.
 */
using System.Globalization;
using Kasaba.Story;
using static Kasaba.Tests.TestGame;

namespace Kasaba.Tests.Story;

/// <summary>The answers and reports the walkthroughs do not take, the requirements at their edges, and the fine on the debt.</summary>
public class StoryBranchTests
{
    /// <summary>
    /// Builds a new player whose one chain stands at the given level and word, while the other two
    /// stay as a new game has them. The refresh comes last so that the game takes up the written
    /// state before the player goes anywhere.
    /// </summary>
    private static StoryPlayer At(Storyline line, int level, string word, string language = "en")
    {
        var player = new StoryPlayer(language);
        var gm = player.Gm;
        switch (line)
        {
            case Storyline.MysteriousMan: (gm.MysteriousManLevel, gm.MysteriousManString) = (level, word); break;
            case Storyline.Police: (gm.PoliceLevel, gm.PoliceString) = (level, word); break;
            default: (gm.TeacherLevel, gm.TeacherString) = (level, word); break;
        }
        player.Game.Refresh();
        return player;
    }

    /// <summary>
    /// Brings the question up in the way its place needs: a stranger comes while the player waits,
    /// the park and the police station need a talk after arriving, and the other places ask as the
    /// player enters.
    /// </summary>
    private static void Meet(StoryPlayer player, string trigger)
    {
        if (trigger == "stranger") player.WaitForAStranger();
        else if (trigger is "Park" or "BuildA") player.TalkAt(trigger);
        else player.GoTo(trigger);
        // Stops here with the trigger's name when no question came, rather than later on an answer
        // given to nothing.
        Assert.True(player.Game.DialogShown, "no question after " + trigger);
    }

    // Second line: the literal text, or the name of the need whose note it is.
    private static void AssertSecond(StoryPlayer player, string second)
    {
        // A need's note is checked only up to its percent sign, because the figures after it are
        // not part of the table. Every other second line must match in full, so Money: $4300 >
        // $9300 also proves the amount.
        if (second is "Happiness" or "Health") Assert.StartsWith(second + ": %", player.Game.ResultChanges);
        else Assert.Equal(second, player.Game.ResultChanges);
    }

    /// <summary>
    /// Several questions appear twice, once from the state that first asks and once from the state
    /// saved while the question was open. The bag is one: bagreceived and givebag both pay 5000 and
    /// lead to 4 beforemission4, though the answer's number and wording differ.
    /// </summary>
    public static TheoryData<Storyline, string, string, int, string, string, string, int> Answers => new()
    {
        // chain, state ("level word"), where it is asked, answer, text, second line, next state, money
        { Storyline.MysteriousMan, "1 mission1", "stranger", 1, "<color='#3DB4C9'>Someone: </color>Thanks for the document, have a nice day.",
            "You gave the document to the wrong person.", "2 wrongman", 0 },
        { Storyline.MysteriousMan, "1 secondmanquestion", "stranger", 2, "<color='#3DB4C9'>Someone else: </color>So it is. Make sure that what you do is going to cost you dearly!",
            "You didn't give the document to the right person.", "2 wrongdocument", 0 },
        { Storyline.MysteriousMan, "2 mission2", "stranger", 2, "<color='#3DB4C9'>Someone: </color>Well done, glad you're not doing this job, I'm actually a police officer and I'm undercover.",
            "Happiness", "3 truepolice", 0 },
        { Storyline.MysteriousMan, "3 bagreceived", "Park", 1, "<color='#3DB4C9'>Mysterious Man: </color>This bag was very important to me. Here is your share of <color='#D9C89D'>$5000.</color>",
            "Money: $4300 > $9300", "4 beforemission4", 5000 },
        { Storyline.MysteriousMan, "3 givebag", "Park", 3, "<color='#3DB4C9'>Mysterious Man: </color>This bag was very important to me. Here's your share for <color='#D9C89D'>$5000.</color>",
            "Money: $4300 > $9300", "4 beforemission4", 5000 },
        { Storyline.MysteriousMan, "5 mission5", "stranger", 1, "<color='#3DB4C9'>Police: </color>Sorry I had to do this check, have a nice day.",
            "You passed with real ID.", "5 realid", 0 },
        { Storyline.MysteriousMan, "5 policecontrol", "stranger", 2, "<color='#3DB4C9'>Police: </color>Sorry I had to do this check, have a nice day.",
            "You passed with fake ID.", "5 fakeid", 0 },
        { Storyline.MysteriousMan, "6 mission6", "Entertainment", 1, "<color='#3DB4C9'>Man in Debt: </color>I won't pay you any debt, get out of my way!",
            "Happiness", "6 fight", 0 },
        { Storyline.Police, "4 mission4", "stranger", 2, "<color='#3DB4C9'>Seller: </color>You might be upset that you missed such a fragrant perfume.",
            "Go to the police.", "4 perfume", 0 },
        { Storyline.Police, "4 perfume", "BuildA", 2, "<color='#3DB4C9'>Police: </color>We've given this mission to a few more people and you are the only one to say differently.",
            "Happiness", "5 beforemission5", 0 },
        { Storyline.Police, "4 perfumenamequestion", "BuildA", 3, "<color='#3DB4C9'>Police: </color>We've given this mission to a few other people, and you're the only one who says differently.",
            "Happiness", "5 beforemission5", 0 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_says_its_text_pays_what_it_pays_and_moves_the_chain(Storyline line, string state, string where, int answer,
        string text, string second, string next, int money)
    {
        // The state is cut by position: 3 bagreceived gives level 3 from the first character and
        // the word from the third on. A level of two digits would break this.
        var player = At(line, int.Parse(state[..1], CultureInfo.InvariantCulture), state[2..]);
        Meet(player, where);
        // Read after the meeting, so that whatever the way there cost is not put down to the
        // answer.
        var (moneyBefore, debtBefore) = (player.Gm.Money, player.Gm.Debt);

        player.Answer(answer);

        Assert.Equal(text, player.Game.ResultText);
        AssertSecond(player, second);
        Assert.Equal(next, player.State(line).Level + " " + player.State(line).Word);
        // The debt must stay put in every row, so an answer that brings a fine does not fit this
        // table.
        Assert.Equal((moneyBefore + money, debtBefore), (player.Gm.Money, player.Gm.Debt));
        Assert.False(player.Game.DialogShown);
        // The new word must already be in the store under the chain's name plus String, for
        // example PoliceString. Renaming a Storyline value would therefore break the lookup.
        Assert.Equal(next[2..], player.Game.Store.GetString(line + "String"));
    }

    /// <summary>
    /// No question is asked in these rows: the report is heard on talking in the park, and the
    /// money is added to the starting 4300, as in 4300 + 20000 = 24300.
    /// </summary>
    public static TheoryData<int, string, string, string, int, string> Reports => new()
    {
        // level, word, text, second line, money, next word
        { 2, "wrongman", "<color='#3DB4C9'>Mysterious Man: </color>I called you blue cherry, why did you give it to someone who called red cherry ?! No rewards.", "Happiness", 0, "beforemission2" },
        { 2, "wrongdocument", "<color='#3DB4C9'>Mysterious Man: </color>Why didn't you give the document? I'm going to lose customers because of you.", "Happiness", 0, "beforemission2" },
        { 3, "truepolice", "<color='#3DB4C9'>Mysterious Man: </color>Was he really a police officer? We ripped cheap. I will pay you for this valuable information.", "Money: $4300 > $24300", 20000, "beforemission3" },
        { 5, "realid", "<color='#3DB4C9'>Mysterious Man: </color>What? Have you been scared and given your true ID? I should have had someone else do this job.", "Happiness", 0, "beforemission6" },
        { 5, "fakeid", "<color='#3DB4C9'>Mysterious Man: </color>Oh, you helped me a lot, now I can move around freely. Here's your share of <color='#D9C89D'>$20000.</color>", "Money: $4300 > $24300", 20000, "beforemission6" },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void The_mysterious_man_hears_the_report_and_moves_on(int level, string word, string text, string second, int money, string next)
    {
        var player = At(Storyline.MysteriousMan, level, word);

        player.TalkAt("Park");

        Assert.Equal(text, player.Game.ResultText);
        AssertSecond(player, second);
        Assert.Equal(4300 + money, player.Gm.Money);
        Assert.Equal(next, player.State(Storyline.MysteriousMan).Word);
        // The expected level is the last digit of the next word: from level 5, beforemission6
        // means level 6, while from level 2, beforemission2 means the level stays at 2.
        Assert.Equal(int.Parse(next[^1..], CultureInfo.InvariantCulture), player.State(Storyline.MysteriousMan).Level);
    }

    [Fact]
    public void Asking_a_stranger_again_and_again_costs_no_day_and_changes_nothing()
    {
        var player = At(Storyline.MysteriousMan, 2, "mission2");
        player.WaitForAStranger();
        var day = player.Gm.Day;

        for (var i = 0; i < 3; i++)
        {
            // Pressed only while it is shown, since the question that comes back is expected with
            // two buttons. A pass without the third button just checks that the same question
            // still stands.
            if (player.Gm.MSGBut3Button.IsShown) player.Answer(3);
            player.Asked("<color='#3DB4C9'>Someone: </color>As I said, the password is <color='#D9C89D'>tiny kitty.</color> Are you going to hold on any longer or shall I go?",
                "Give the document", "Don't give the document");
        }

        Assert.Equal(day, player.Gm.Day);
        // Nothing was answered, yet the word has moved from mission2 to policequestion: that marks
        // the question as open and is not progress, as the level is still 2.
        Assert.Equal(new ChainState(2, "policequestion"), player.State(Storyline.MysteriousMan));
    }

    [Theory]
    [InlineData("Entertainment", Storyline.MysteriousMan, 6, "fight", "Entertainment Center")]
    [InlineData("BuildC", Storyline.Teacher, 2, "waiter", "Restaurant")]
    public void Going_in_after_all_opens_the_places_own_dialog(string place, Storyline line, int level, string word, string title)
    {
        var player = At(line, level, word);
        player.GoTo(place);
        // Taken once the question is open, so the difference checked below is the cost of the
        // answer alone.
        var day = player.Gm.Day;

        player.Answer(3);

        Assert.False(player.Game.DialogShown);
        Assert.True(player.Gm.ShopDisplayPanel.IsShown);
        Assert.Equal(title, player.Gm.ShopTitle.Text);
        // The shop dialog has its own blur, and the question's must be gone, or both would cover
        // the screen.
        Assert.True(player.Gm.ShopBlur.IsShown && !player.Gm.Blur.IsShown);
        Assert.Equal(new ChainState(level, word), player.State(line));
        // The chain's flag must be down once the question closes, or a later press could be taken
        // as an answer to it.
        Assert.False(player.Gm.MysteriousManBool || player.Gm.TeacherBool);
        // The debtor's question takes the day of the answer; the waiter's costs none.
        Assert.Equal(day + (line == Storyline.Teacher ? 0 : 1), player.Gm.Day);
        Assert.True(place == "Entertainment" ? player.Gm.Gambling : player.Gm.Restaurant);
    }

    [Theory]
    [InlineData(19, "beforemission4")]
    [InlineData(20, "mission4")]
    public void The_officer_trusts_a_prestige_of_twenty(int prestige, string next)
    {
        var player = At(Storyline.Police, 4, "beforemission4");
        // Prestige is put straight into the store, one below the limit and exactly on it: 19 is
        // refused and 20 is enough.
        player.Game.Store.SetInt("Prestige", prestige);

        player.TalkAt("BuildA");

        Assert.Equal(new ChainState(4, next), player.State(Storyline.Police));
        // Prestige is a condition and not a price, so it is the same after the talk in both cases.
        Assert.Equal(prestige, player.Gm.Prestige);
        Assert.Equal(prestige < 20 ? "20% prestige required." : "Wait for the perfume seller.", player.Game.ResultChanges);
    }

    [Fact]
    public void A_car_sold_back_to_a_motorcycle_before_the_report_is_refused()
    {
        var player = At(Storyline.MysteriousMan, 4, "mission4");
        player.Gm.Money = 20000;
        // Two upgrades bring the vehicle to level 2, and the sale at BuildB takes it back to 1,
        // which the check on the store confirms.
        player.Upgrade("CarUpgrade", 2);
        player.GoTo("BuildB");
        player.Game.Press("CarButton");
        player.Game.Press("HouseCloseButton");
        player.Game.Settle();
        // Read after the purchases and the sale, so the comparison at the end shows only that the
        // refused report paid nothing.
        var money = player.Gm.Money;

        player.TalkAt("Park");

        Assert.Equal(1, player.Game.Store.GetInt("CarLevel"));
        Assert.Equal("You can upgrade your vehicle.", player.Game.ResultChanges);
        Assert.Equal((money, new ChainState(4, "mission4")), (player.Gm.Money, player.State(Storyline.MysteriousMan)));
    }

    [Fact]
    public void The_fine_reaches_the_bank_debt_and_the_bank_keeps_it()
    {
        var player = At(Storyline.MysteriousMan, 2, "mission2");
        player.WaitForAStranger();
        player.Answer(1);
        // The new game owes nothing, so the whole debt is the fine for this answer.
        Assert.Equal(10000, player.Gm.Debt);

        // The bank shows the fine, and a payment is taken from it.
        player.GoTo("Plaza");
        player.Game.Choose(1);
        var bank = player.Host.Find<Kasaba.Finance.Bank>("BankPanel");
        // The panel needs a frame before its debt text can be read; after the payment the text is
        // right without one.
        player.Host.Frame();
        Assert.Equal("$10000", bank.DebtText.Text);
        player.Game.Press("Pay500");
        Assert.Equal("$9500", bank.DebtText.Text);
        player.Game.Press("BankPanelCloseButton");
        player.Game.Settle();
        // The bank's figure must reach the game's own debt when the panel closes: 10000 - 500 =
        // 9500. The restart then shows that the saved debt is the reduced one.
        Assert.Equal(9500, player.Gm.Debt);

        player.RestartAndContinue();
        Assert.Equal(9500, player.Gm.Debt);
        player.GoTo("Plaza");
        player.Game.Choose(1);
        player.Host.Frame();
        Assert.Equal("$9500", player.Host.Find<Kasaba.Finance.Bank>("BankPanel").DebtText.Text);
    }

    // The waiter on the first day of a month: giving the day back would step into the month before,
    // and the answer's refresh would bill the month again.
    [Fact]
    public void A_day_is_not_given_back_over_the_first_day_of_a_month()
    {
        var player = At(Storyline.Teacher, 2, "mission2");
        player.Game.ArriveOn(60);
        player.Game.Press("BuildC");
        Assert.True(player.Game.DialogShown);
        Assert.Equal(60, player.Gm.Day);
        // Read with the question already open, so anything the arrival on day 60 cost is behind us
        // and only a second bill could change it.
        var money = player.Gm.Money;

        player.Answer(1);
        // The restart is part of the check: a day saved as 59, or a bill that comes up on loading,
        // would show only now.
        player.RestartAndContinue();

        Assert.False(player.Gm.SalaryPanel.IsShown, "the month is billed again");
        Assert.Equal((60, money), (player.Gm.Day, player.Gm.Money));
    }
}
