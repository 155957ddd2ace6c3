/*
 * Scripts three story chains as ordered arrays of moves, where a move drives a StoryPlayer and
 * asserts the outcome on the spot. The moves of one array share the same player and game, so a
 * later move relies on the money, items, upgrades and chain state that earlier ones left behind;
 * reordering or dropping one breaks those after it. A chain's progress is checked from two sides:
 * the ChainState, a number with a text, and the row the player's list shows. Amounts the script
 * can't know beforehand are read from the game around the action and used to build the expected
 * note. Of picks the array for a storyline.
 */
using Kasaba.Story;
using static Kasaba.Tests.TestGame;

namespace Kasaba.Tests.Story;

/// <summary>One thing the player does in a chain, with what the player must see and what must be saved after it.</summary>
internal sealed record Move(string Name, Action<StoryPlayer> Play)
{
    /// <summary>
    /// A record's built-in text would list its properties, the delegate included. Returning the
    /// name alone lets a move be told from the others wherever it is printed.
    /// </summary>
    public override string ToString() => Name;
}

/// <summary>
/// Each chain played from its first step to its end through what the player does: the places'
/// third choices, the strangers, the visits, the answers, the mall, the home screen and the taxi.
/// A move that answers a question first brings the question back when a restart closed it.
/// </summary>
internal static class Walkthroughs
{
    /// <summary>
    /// Second half of the list row once a chain has ended. It is compared as a whole, colour markup
    /// included, so a change of the tag fails all three chains.
    /// </summary>
    private const string Completed = "<color='#9F9475'>COMPLETED</color>";
    private const string TalkInThePark = "You have to talk to the mysterious man in the park.";
    /// <summary>
    /// Expected after two different jobs: in state 2 "trueman" with the label at 1/7, and in state
    /// 3 "penal" with the label at 2/7.
    /// </summary>
    private const string ReportInThePark = "You have to go to the park and report.";
    /// <summary>
    /// Shared by the two pauses in which the officer has a new job to offer, states 2
    /// "beforemission2" and 4 "beforemission4".
    /// </summary>
    private const string TalkToThePolice = "You should talk to the police.";

    /// <summary>
    /// Follows one route through the seven jobs, with detours that must leave the chain where it
    /// is, such as talking without a car or asking for the debt without the book. The payments, the
    /// car and the fight book gathered on the way carry over from move to move.
    /// </summary>
    public static readonly Move[] MysteriousMan =
    [
        new("the list sends the player to the park", p =>
            Assert.Equal(("Mysterious Man: 1/7", TalkInThePark), p.Row(Storyline.MysteriousMan))),
        new("takes the document", p =>
        {
            p.GoTo("Park");
            // Captions are indexed from 0 while Choose counts from 1, so PlaceCaptions[2] is the
            // text of the choice that Choose(3) picks. The caption is checked first because
            // choosing it moves the scene on.
            Assert.Equal("Say hello", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>Hey you, get this document. Someone will come to get from you sayin the <color='#D9C89D'>blue cherry</color> password.",
                "Password: Blue cherry.");
            Assert.Equal(new ChainState(1, "mission1"), p.State(Storyline.MysteriousMan));
            Assert.False(p.Gm.ParkBool);
            Assert.Equal(("Mysterious Man: 1/7", "Someone will come to take the document soon."), p.Row(Storyline.MysteriousMan));
        }),
        new("is told to wait", p =>
        {
            p.GoTo("Park");
            Assert.Equal("About the document", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>Someone's coming to get documents from you soon, keep your eyes peeled.", "You should wait.");
            // Asking again must not move the chain: the state is the one the first talk left, so
            // the reminder can be heard any number of times before the stranger comes.
            Assert.Equal(new ChainState(1, "mission1"), p.State(Storyline.MysteriousMan));
        }),
        new("meets the first stranger", p =>
        {
            p.WaitForAStranger();
            p.Asked("<color='#3DB4C9'>Somone: </color>I was going to take a document and they directed me to you, here is the password for the document: <color='#D9C89D'>red cherry.</color>",
                "Give the document", "Don't give the document", "Ask question");
            Assert.Equal("Sim4", p.Gm.MultiCharacterDefault.PictureName);
            Assert.Equal(new ChainState(1, "firstmanquestion"), p.State(Storyline.MysteriousMan));
            // The flag is up while a stranger's question is waiting and must be down again once
            // the document is handed over.
            Assert.True(p.Gm.MysteriousManBool);
        }),
        new("asks the first stranger, for no day", p =>
        {
            p.AskedAgainBy(p.WaitForAStranger);
            // Read after the question is back on screen, so that days spent on bringing it back
            // don't count. What is measured is the answer alone, which must cost no day.
            var day = p.Gm.Day;
            p.Answer(3);
            // The follow-up question has lost its third answer, but the first two keep their
            // places. That lets the next move use the same answer number whether this shorter
            // question is still open or a restart brought the full one back.
            p.Asked("<color='#3DB4C9'>Someone: </color>Yes I came for the document as I said and the password is <color='#D9C89D'>red cherry.</color>",
                "Give the document", "Don't give the document");
            Assert.Equal(day, p.Gm.Day);
            // Asking leaves the saved state as it was, so the step is still the first stranger's
            // question.
            Assert.Equal(new ChainState(1, "firstmanquestion"), p.State(Storyline.MysteriousMan));
        }),
        new("refuses him and meets the second", p =>
        {
            p.AskedAgainBy(p.WaitForAStranger);
            var day = p.Gm.Day;
            // Number 2 is "Don't give the document" in the full question and in the shortened one,
            // so the move works from either.
            p.Answer(2);
            p.Asked("<color='#3DB4C9'>Someone else: </color>Oh, I'm late, sorry. I came for the document and the password is <color='#D9C89D'>blue cherry.</color>",
                "Give the document", "Don't give the document", "Ask question");
            Assert.Equal(day, p.Gm.Day);
            // Refusing the first man leads straight to the second without another wait: the new
            // question, the unchanged day and the new state are all checked right after the one
            // answer.
            Assert.Equal(new ChainState(1, "secondmanquestion"), p.State(Storyline.MysteriousMan));
        }),
        new("asks the second stranger", p =>
        {
            p.AskedAgainBy(p.WaitForAStranger);
            p.Answer(3);
            p.Asked("<color='#3DB4C9'>Someone else: </color>Yes I came for the document as I said and the password is <color='#D9C89D'>blue cherry.</color>",
                "Give the document", "Don't give the document");
        }),
        new("gives the document to the second", p =>
        {
            p.AskedAgainBy(p.WaitForAStranger);
            // Number 1 is "Give the document" in both forms of the second man's question, so it
            // doesn't matter which of them is open.
            p.Answer(1);
            p.Told("<color='#3DB4C9'>Someone else: </color>Thanks for the document, sorry again for being late.", "You gave the document to the right person.");
            Assert.False(p.Game.DialogShown);
            Assert.False(p.Gm.MysteriousManBool);
            Assert.Equal(new ChainState(2, "trueman"), p.State(Storyline.MysteriousMan));
            // The state's number is already 2 here while the label still reads 1/7. In this chain
            // a finished job counts in the list only after it has been reported.
            Assert.Equal(("Mysterious Man: 1/7", ReportInThePark), p.Row(Storyline.MysteriousMan));
        }),
        new("reports and is paid $7000", p =>
        {
            // Taken before the talk, because the payment happens inside it. With $1200 in hand,
            // the expected note is the one for a change from 1200 to 8200.
            var money = p.Gm.Money;
            p.TalkAt("Park");
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>You did a great job, here's your share of <color='#D9C89D'>$7000.</color>", MoneyNote(money, money + 7000));
            Assert.Equal(new ChainState(2, "beforemission2"), p.State(Storyline.MysteriousMan));
            // The report changes only the text of the state, from "trueman" to "beforemission2",
            // with the number staying at 2; that is enough to turn the label to 2/7.
            Assert.Equal(("Mysterious Man: 2/7", "You should get new document work."), p.Row(Storyline.MysteriousMan));
        }),
        new("takes the second document", p =>
        {
            p.TalkAt("Park");
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>The document is very important this time, the prize is really big and don't forget our password is tiny kitty.", "Password: Tiny kitty.");
            Assert.Equal(new ChainState(2, "mission2"), p.State(Storyline.MysteriousMan));
            Assert.Equal(("Mysterious Man: 2/7", "Soon someone will come to get the second document."), p.Row(Storyline.MysteriousMan));
        }),
        new("meets the tiny kitty stranger", p =>
        {
            p.WaitForAStranger();
            p.Asked("<color='#3DB4C9'>Someone: </color>The password is kitten... Hmm, tiny kitty, so tiny kitty.",
                "Give the document", "Don't give the document", "Ask question");
            Assert.Equal(new ChainState(2, "policequestion"), p.State(Storyline.MysteriousMan));
        }),
        new("gives him the document and is fined on the bank debt", p =>
        {
            p.AskedAgainBy(p.WaitForAStranger);
            // Both balances are kept, because the fine must land on one and leave the other alone.
            // With $9000 in hand and a debt of 500, the player must end with 9000 and 10500.
            var (money, debt) = (p.Gm.Money, p.Gm.Debt);
            p.Answer(1);
            p.Told("<color='#3DB4C9'>Someone: </color>Take it easy man, I'm a plainclothes cop. That's not right, your fine is <color='#D9C89D'>$10000.</color>",
                "The penalty was transferred to bank debt.");
            Assert.Equal((money, debt + 10000), (p.Gm.Money, p.Gm.Debt));
            // The live value is checked just above; this looks in the store, so the new debt has
            // to be saved by the time the answer is over.
            Assert.Equal(debt + 10000, p.Game.Store.GetInt("Debt"));
            Assert.Equal(new ChainState(3, "penal"), p.State(Storyline.MysteriousMan));
            // As with the first document, the number runs ahead: state 3 against a label of 2/7
            // until the report in the park.
            Assert.Equal(("Mysterious Man: 2/7", ReportInThePark), p.Row(Storyline.MysteriousMan));
        }),
        new("reports and is paid $20000", p =>
        {
            var money = p.Gm.Money;
            p.GoTo("Park");
            Assert.Equal("About the document", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>Was he really a police officer? We ripped cheap. I will pay you for this valuable information.",
                MoneyNote(money, money + 20000));
            Assert.Equal(new ChainState(3, "beforemission3"), p.State(Storyline.MysteriousMan));
        }),
        new("hears of the taxi", p =>
        {
            p.GoTo("Park");
            Assert.Equal("About the taxi", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            // The wait is counted to the next multiple of 11 and lies between 1 and 11, never 0.
            // On day 25, 25 % 11 is 3, so the note says 8 days, which is day 33; on day 22 it says
            // 11. The day is read after the choice was made, so it is the day on which the note is
            // shown.
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>A taxi driver will come to the corner of the business center, I want you to take the bag and bring it to me.",
                "The taxi will arrive in " + (11 - p.Gm.Day % 11) + " days.");
            Assert.Equal(new ChainState(3, "taxiquestion"), p.State(Storyline.MysteriousMan));
            Assert.Equal(("Mysterious Man: 3/7", "When the taxi comes to the corner of the business center, go there."), p.Row(Storyline.MysteriousMan));
        }),
        new("is reminded of the taxi", p =>
        {
            p.TalkAt("Park");
            // The reminder counts the days in the same way as the first talk, but its wording
            // differs: "will come again in" instead of "will arrive in".
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>The bag is very important to me, be careful, you have to get it from the taxi at the corner of the business center.",
                "The taxi will come again in " + (11 - p.Gm.Day % 11) + " days.");
        }),
        new("takes the bag from the taxi at the corner", p =>
        {
            var money = p.Gm.Money;
            p.TakeTheTaxiAtTheCorner();
            // The bonus can't be known before the ride, so it is read afterwards, held to 1 to 159
            // with both ends allowed, and then used for the message and the balance. A bonus of 40
            // on $1000 must give $1040.
            var bonus = p.Gm.CarBonus;
            Assert.InRange(bonus, 1, 159);
            Assert.Equal("You took the <color='#D9C89D'>bag</color> full of money from the taxi driver.\nYou won $" + bonus + " <color='#D9C89D'>taxi bonus.</color>",
                p.Game.TakeMessage());
            Assert.Equal(money + bonus, p.Gm.Money);
            // Taking the bag must not remove the car from the corner, so it has to be shown still
            // after the message.
            Assert.True(p.Gm.Car2.IsShown, "the taxi stays");
            Assert.Equal(new ChainState(3, "bagreceived"), p.State(Storyline.MysteriousMan));
            Assert.Equal(("Mysterious Man: 3/7", "Take the bag you bought from the taxi driver to the mysterious man."), p.Row(Storyline.MysteriousMan));
        }),
        new("is tempted by the bag", p =>
        {
            p.TalkAt("Park");
            p.Asked("It came to your mind to take money without giving the bag.",
                "Take some money and give it", "Take all the money and give it", "Give without taking money inside");
            Assert.Equal(new ChainState(3, "givebag"), p.State(Storyline.MysteriousMan));
            // The question takes the place of the park's own window, so the blur behind a place
            // must be gone while it is open.
            Assert.False(p.Gm.ShopBlur.IsShown);
        }),
        new("takes all the money and gives the bag, for nothing", p =>
        {
            // This question is reached by talking in the park, not by waiting, so the way back to
            // it is another talk. TalkAt needs the place's name, hence the lambda where other
            // moves pass WaitForAStranger itself.
            p.AskedAgainBy(() => p.TalkAt("Park"));
            var money = p.Gm.Money;
            p.Answer(2);
            p.Told("<color='#3DB4C9'>Mysterious Man : </color>Hey there is something missing from this bag. I shouldn't have trusted that taxi driver.",
                "He didn't realize the money was running low.");
            // Although the answer speaks of taking all the money, the balance must stay the same
            // to the dollar, and the expected note is a fixed sentence with no amounts.
            Assert.Equal(money, p.Gm.Money);
            Assert.Equal(new ChainState(4, "beforemission4"), p.State(Storyline.MysteriousMan));
        }),
        new("is asked to meet a customer by car", p =>
        {
            p.GoTo("Park");
            Assert.Equal("About the car", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>There is a very valuable customer and I do not trust taxi drivers, I want you to meet that customer by <color='#D9C89D'>car.</color>",
                "You should buy at least a mini car.");
            Assert.Equal(("Mysterious Man: 4/7", "You have to take the least mini level car to the mysterious man."), p.Row(Storyline.MysteriousMan));
        }),
        new("has no car yet", p =>
        {
            var money = p.Gm.Money;
            p.TalkAt("Park");
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>You need at least a mini car.", "You can upgrade your vehicle.");
            // Covers two things: the refused visit neither pays nor advances, and the talk before
            // it did set "mission4", which that move checks only through its list row.
            Assert.Equal((money, new ChainState(4, "mission4")), (p.Gm.Money, p.State(Storyline.MysteriousMan)));
        }),
        new("buys a mini car", p =>
        {
            p.Upgrade("CarUpgrade", 2);
            // This saved level is what separates the refused talk before from the paid one after
            // it, as nothing else happens between them.
            Assert.Equal(2, p.Game.Store.GetInt("CarLevel"));
        }),
        new("meets the customer by car and is paid $20000", p =>
        {
            var money = p.Gm.Money;
            p.TalkAt("Park");
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>It's a really good car, I'll pay you for welcoming my customer.", MoneyNote(money, money + 20000));
            Assert.Equal(new ChainState(5, "beforemission5"), p.State(Storyline.MysteriousMan));
        }),
        new("is asked to pass the ID check", p =>
        {
            p.GoTo("Park");
            Assert.Equal("About the ID check", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>The cops are looking for me. I got a fake ID and I want you to pass the police check for me to test it.",
                "Wait for the police check.");
            Assert.Equal(("Mysterious Man: 5/7", "You should wait for the police ID check."), p.Row(Storyline.MysteriousMan));
        }),
        new("meets the police check", p =>
        {
            p.WaitForAStranger();
            p.Asked("<color='#3DB4C9'>Police: </color>I'll check your identity for security reasons, please provide your ID.",
                "Give the true ID", "Give the fake ID", "Snitch the mysterious man");
            // The same picture slot held "Sim4" for the first stranger, so this shows that the
            // caller's picture is changed along with the question.
            Assert.Equal("Cha4", p.Gm.MultiCharacterDefault.PictureName);
            Assert.Equal(new ChainState(5, "policecontrol"), p.State(Storyline.MysteriousMan));
        }),
        new("snitches on the mysterious man", p =>
        {
            p.AskedAgainBy(p.WaitForAStranger);
            p.Answer(3);
            // The text and the changes are checked apart here, because only the start of the
            // happiness note is fixed; the amount is left open.
            Assert.Equal("<color='#3DB4C9'>Police: </color>So so.. I'll find that guy, thank you for reporting.", p.Game.ResultText);
            Assert.StartsWith("Happiness: %", p.Game.ResultChanges);
            Assert.Equal(new ChainState(5, "sneak"), p.State(Storyline.MysteriousMan));
            Assert.Equal(("Mysterious Man: 5/7", "You should tell the mysterious man the result of the ID check."), p.Row(Storyline.MysteriousMan));
        }),
        new("is punched for it", p =>
        {
            p.GoTo("Park");
            // Going to the park and choosing are kept apart so that health can be read in between.
            // Whatever the trip does to it is then left out, and the note has to account for the
            // punch alone.
            var health = p.Gm.Health;
            p.Game.Choose(3);
            Assert.Equal("<color='#3DB4C9'>Mysterious Man: </color>You idiot! I heard you snitch me to police officer.", p.Game.ResultText);
            // The result holds two lines, a fixed sentence and the health note. The note is built
            // from the values found before and after, so the size of the loss isn't fixed; that
            // there is a loss is checked separately below.
            Assert.Equal("You took a whopping punch.\n" + NeedNote("Health", health, p.Gm.Health), p.Game.ResultChanges);
            Assert.True(p.Gm.Health < health);
            Assert.Equal(new ChainState(6, "beforemission6"), p.State(Storyline.MysteriousMan));
        }),
        new("is sent after the man in debt", p =>
        {
            p.GoTo("Park");
            Assert.Equal("About the debt", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>There's a guy playing horse racing at the amusement center, I want you to borrow my <color='#D9C89D'>$60000</color> from him.",
                "Fight book may be required.");
            Assert.Equal(("Mysterious Man: 6/7", "You should read the fight book and go to the entertainment center."), p.Row(Storyline.MysteriousMan));
        }),
        new("meets the man in debt, for no day", p =>
        {
            p.GoTo("Entertainment");
            p.Asked("<color='#3DB4C9'>Man in Debt: </color>You must have an important reason for interrupting my game. What?",
                "Kindly ask for the debt", "Hardly ask for debt", "I was just going in");
            // The question interrupts the visit, so the day it cost is given back: arriving on day
            // 40 must leave the game on day 39. The place's panel must not have opened either.
            Assert.Equal(p.ArrivedOn - 1, p.Gm.Day);
            Assert.False(p.Gm.ShopDisplayPanel.IsShown);
            Assert.Equal(new ChainState(6, "fight"), p.State(Storyline.MysteriousMan));
        }),
        new("asks him hard without the fight book and is punched", p =>
        {
            p.AskedAgainBy(() => p.GoTo("Entertainment"));
            var health = p.Gm.Health;
            p.Answer(2);
            p.Told("<color='#3DB4C9'>Man in Debt: </color>So you want my debt, it's funny. Taste my fist first!", NeedNote("Health", health, p.Gm.Health));
            // A failed attempt keeps the state at "fight", which is what lets the player come back
            // and ask again with the book.
            Assert.Equal(new ChainState(6, "fight"), p.State(Storyline.MysteriousMan));
        }),
        new("buys the fight book", p =>
        {
            p.Buy(StoryItems.FightBook);
            Assert.True(p.Game.Owned(StoryItems.FightBook));
        }),
        new("asks him hard with the book and gets the debt", p =>
        {
            // The last answer already ended the question, so a plain visit asks it afresh, with or
            // without a restart in between, and no check for an open question is needed.
            p.GoTo("Entertainment");
            p.Answer(2);
            p.Told("<color='#3DB4C9'>Man in Debt: </color>Okay man, sorry, here is the debt.", "You borrowed money.");
            // The book works as a requirement and not as a payment, unlike the roses, the camera
            // and the cake mold in the other chains, which are gone once used.
            Assert.True(p.Game.Owned(StoryItems.FightBook), "the book is kept");
            Assert.Equal(new ChainState(6, "wonfight"), p.State(Storyline.MysteriousMan));
            Assert.Equal(("Mysterious Man: 6/7", "You have to tell the mysterious man that you got the debt back."), p.Row(Storyline.MysteriousMan));
        }),
        new("brings the debt back and is paid $25000", p =>
        {
            var money = p.Gm.Money;
            p.TalkAt("Park");
            p.Told("<color='#3DB4C9'>Mysterious Man: </color>Thank you for bringing my debt here, your share is <color='#D9C89D'>$25000.</color>", MoneyNote(money, money + 25000));
            Assert.Equal(new ChainState(7, "beforemission7"), p.State(Storyline.MysteriousMan));
            // The seventh label is also the end: the state becomes 7 "beforemission7" and the row
            // is complete at the same moment.
            Assert.Equal(("Mysterious Man: 7/7", Completed), p.Row(Storyline.MysteriousMan));
        }),
        new("the park has no third choice any more", p =>
        {
            p.GoTo("Park");
            // With the chain over, the button itself must be hidden, not just left without a
            // caption, and the visit must leave the final state alone.
            Assert.False(p.Gm.ShopMSGBut3Button.IsShown);
            Assert.Equal(new ChainState(7, "beforemission7"), p.State(Storyline.MysteriousMan));
        }),
    ];

    /// <summary>
    /// Plays the five jobs across several places: the station, the school, the wheel, the mall, the
    /// player's home and a seller who comes by. Two thresholds stand in the way, 5 school points
    /// and 20% prestige, and each is first tried from below and then met.
    /// </summary>
    public static readonly Move[] Police =
    [
        new("the list sends the player to the police station", p =>
            Assert.Equal(("Police: 1/5", "You should talk to the police at the police station."), p.Row(Storyline.Police))),
        new("chats with the officer", p =>
        {
            p.GoTo("BuildA");
            Assert.Equal("Chat", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Police: </color>I'm busy these days, can you go to school and learn the <color='#D9C89D'>teacher's</color> lesson hours?",
                "The teacher is at the school.");
            Assert.Equal(new ChainState(1, "mission1"), p.State(Storyline.Police));
            // Both flags must be down when the chat is over. PoliceBool goes up again when the
            // teacher's question is waiting.
            Assert.False(p.Gm.Police || p.Gm.PoliceBool);
            Assert.Equal(("Police: 1/5", "You should learn the lesson time from teacher."), p.Row(Storyline.Police));
        }),
        new("is reminded of the lesson hours", p =>
        {
            p.GoTo("BuildA");
            Assert.Equal("About the lesson time", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Police: </color>I just want you to learn <color='#D9C89D'>lessons hours.</color>", "The teacher is at the school.");
        }),
        new("finds the teacher's question at the school, for no day", p =>
        {
            p.GoTo("School");
            p.Asked("<color='#3DB4C9'>Teacher: </color>You seem lost, is there a problem?", "What are your lesson hours?", "I'm running late for the lesson");
            // The day of the trip is given back because the question came up instead of the
            // school: arriving on day 12 leaves day 11.
            Assert.Equal(p.ArrivedOn - 1, p.Gm.Day);
            Assert.False(p.Gm.ShopDisplayPanel.IsShown);
            Assert.True(p.Gm.PoliceBool);
            Assert.Equal(new ChainState(1, "teacher"), p.State(Storyline.Police));
        }),
        new("asks with no school points and is told off", p =>
        {
            p.AskedAgainBy(() => p.GoTo("School"));
            p.Answer(1);
            p.Told("<color='#3DB4C9'>Teacher: </color>I've never seen you at school, so I'm surprised you asked this question.", "A minimum of 5 school points is required.");
            // Being told off leaves the state at "teacher", so the question returns on the next
            // visit and can be answered again with enough points.
            Assert.Equal(new ChainState(1, "teacher"), p.State(Storyline.Police));
        }),
        new("says he is late and goes into the school", p =>
        {
            p.GoTo("School");
            p.Answer(2);
            Assert.False(p.Game.DialogShown);
            // This answer gives no result text. It opens the school the visit was meant for, so
            // the panel, its title and the place's own blur are checked instead of a note.
            Assert.True(p.Gm.ShopDisplayPanel.IsShown);
            Assert.Equal("School", p.Gm.ShopTitle.Text);
            Assert.True(p.Gm.ShopBlur.IsShown && !p.Gm.Blur.IsShown);
            Assert.True(p.Gm.SchoolBool && p.Gm.TeacherBool);
            Assert.Equal(new ChainState(1, "teacher"), p.State(Storyline.Police));
            // The school is left open by the answer, so it has to be closed here for the next move
            // to start from outside.
            p.Leave();
        }),
        new("passes five exams, going into the school past the teacher's question", p =>
        {
            p.EarnSchoolPoints(5);
            // Exactly the 5 points the teacher's refusal named, so the next move passes at the
            // lowest value allowed. Earning them must not touch the chain.
            Assert.Equal(5, p.Gm.SchoolPoint);
            Assert.Equal(new ChainState(1, "teacher"), p.State(Storyline.Police));
        }),
        new("learns the lesson hours", p =>
        {
            p.GoTo("School");
            // Read once the question is open, so the trip's own effect is left out. The note is
            // then built from the value found after the answer, which checks that the note matches
            // the change and not how large the change is.
            var happiness = p.Gm.Happiness;
            p.Answer(1);
            p.Told("<color='#3DB4C9'>Teacher: </color>You can come to my class at 2 in the afternoon.", NeedNote("Happiness", happiness, p.Gm.Happiness));
            Assert.Equal(new ChainState(1, "truehour"), p.State(Storyline.Police));
            // The label is at 2/5 although the state's number is still 1. Here learning the hours
            // is enough to move the list on, while in the Mysterious Man chain the label waits for
            // the report.
            Assert.Equal(("Police: 2/5", "You should tell the police about the lesson time."), p.Row(Storyline.Police));
        }),
        new("tells the officer", p =>
        {
            p.GoTo("BuildA");
            var happiness = p.Gm.Happiness;
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Police: </color>So the lesson is in the afternoon, thanks for this information. Come to me again in the future.",
                NeedNote("Happiness", happiness, p.Gm.Happiness));
            Assert.Equal(new ChainState(2, "beforemission2"), p.State(Storyline.Police));
            Assert.Equal(("Police: 2/5", TalkToThePolice), p.Row(Storyline.Police));
        }),
        new("is given $5000 for the wheel", p =>
        {
            // Taken before the trip, so going to the station must not change the balance either,
            // or the note for exactly $5000 would not match.
            var money = p.Gm.Money;
            p.GoTo("BuildA");
            Assert.Equal("About Wheel of Fortune", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Police: </color>It is said that there is cheating in the wheel of fortune game, take this money and play for <color='#D9C89D'>$5000</color> and come.",
                MoneyNote(money, money + 5000));
            Assert.Equal(new ChainState(2, "mission2"), p.State(Storyline.Police));
            Assert.Equal(("Police: 2/5", "You should play $5000 on the wheel of fortune."), p.Row(Storyline.Police));
        }),
        new("is reminded of the wheel", p =>
        {
            p.TalkAt("BuildA");
            p.Told("<color='#3DB4C9'>Police: </color>You can play <color='#D9C89D'>wheel of fortune</color> at the entertainment center.", "He gave $5000.");
        }),
        new("spins the expensive wheel", p =>
        {
            p.SpinTheExpensiveWheel();
            Assert.Equal(new ChainState(2, "wheel"), p.State(Storyline.Police));
            // Playing the wheel must save the new step at once. The store is read directly, so a
            // change held only in memory would not pass.
            Assert.Equal("wheel", p.Game.Store.GetString("PoliceString"));
            Assert.Equal(("Police: 2/5", "You have to give a game report to the police."), p.Row(Storyline.Police));
        }),
        new("gives the officer his money back", p =>
        {
            // Read after the spin, so winnings or losses at the wheel play no part. The officer
            // takes back the same $5000 he gave, whatever the wheel did.
            var money = p.Gm.Money;
            p.TalkAt("BuildA");
            p.Told("<color='#3DB4C9'>Police: </color>So there is no cheating, give me my money back.", MoneyNote(money, money - 5000));
            Assert.Equal(new ChainState(3, "beforemission3"), p.State(Storyline.Police));
        }),
        new("is given $100 for roses", p =>
        {
            var money = p.Gm.Money;
            p.GoTo("BuildA");
            Assert.Equal("About the rose", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Police: </color>I think I like the teacher, will you come and get me <color='#D9C89D'>roses?</color> Here's <color='#D9C89D'>$100.</color>",
                MoneyNote(money, money + 100));
            Assert.Equal(("Police: 3/5", "You gotta buy roses for the police."), p.Row(Storyline.Police));
        }),
        new("has no roses yet", p =>
        {
            p.TalkAt("BuildA");
            p.Told("<color='#3DB4C9'>Police: </color>I'm waiting for you to bring me <color='#D9C89D'>roses.</color>", "The roses are in the mall.");
            // Coming without the roses leaves the job open, so the same talk can succeed once they
            // are owned.
            Assert.Equal(new ChainState(3, "mission3"), p.State(Storyline.Police));
        }),
        new("buys roses", p =>
        {
            p.Buy(StoryItems.Roses);
            Assert.True(p.Game.Owned(StoryItems.Roses));
        }),
        new("brings the roses and is paid $2500", p =>
        {
            var money = p.Gm.Money;
            p.TalkAt("BuildA");
            p.Told("<color='#3DB4C9'>Police: </color>You saved my day, please accept the <color='#D9C89D'>$2500.</color>", MoneyNote(money, money + 2500));
            Assert.False(p.Game.Owned(StoryItems.Roses));
            // Once the roses are handed over, their price text must read $60 again. At that price
            // the $100 the officer gave covers them with $40 to spare.
            Assert.Equal("$60", p.Game.Price(StoryItems.Roses));
            Assert.Equal(new ChainState(4, "beforemission4"), p.State(Storyline.Police));
            Assert.Equal(("Police: 4/5", TalkToThePolice), p.Row(Storyline.Police));
        }),
        new("has too little prestige", p =>
        {
            p.GoTo("BuildA");
            Assert.Equal("About the perfume seller", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Police: </color>I don't know if I can count on you for this job.", "20% prestige required.");
            // The refusal comes before the job is given: the state stays "beforemission4" instead
            // of becoming "mission4", so the same choice has to be made again with more prestige.
            Assert.Equal(new ChainState(4, "beforemission4"), p.State(Storyline.Police));
        }),
        new("gains prestige at home", p =>
        {
            // Earned elsewhere in the meantime.
            p.Gm.Money += 40000;
            p.Upgrade("CarUpgrade", 2);
            p.Upgrade("AppearanceUpgrade");
            p.Upgrade("HouseUpgrade", 2);
            // The three upgrades together must give 22, just over the 20% the officer asks for. If
            // an upgrade's share of prestige changes, this fails here and not in the talk that
            // follows.
            Assert.Equal(22, p.Game.Store.GetInt("Prestige"));
        }),
        new("is asked about the fake perfume", p =>
        {
            p.TalkAt("BuildA");
            p.Told("<color='#3DB4C9'>Police: </color>Someone is selling <color='#D9C89D'>fake parfume,</color> but we haven't found the name of the perfume, can you find out?",
                "Wait for the perfume seller.");
            Assert.Equal(new ChainState(4, "mission4"), p.State(Storyline.Police));
            Assert.Equal(("Police: 4/5", "You have to wait for the perfume seller."), p.Row(Storyline.Police));
        }),
        new("meets the perfume seller, for no day", p =>
        {
            p.WaitForAStranger();
            p.Asked("<color='#3DB4C9'>Seller: </color>I sell very nice perfumes from Varmoni, the smell is permanent. Would you like to buy it?",
                "Buy $200", "Don't buy", "Ask question");
            // Meeting the seller costs no day, so the game must be back on the day before the
            // meeting.
            Assert.Equal(p.MetOn - 1, p.Gm.Day);
            // The day given back is the one the status bar shows.
            Assert.EndsWith(" " + (p.MetOn - 1) % 365 % 30, p.Gm.DayText.Text);
            Assert.True(p.Gm.PerfumeBool);
            // The open question isn't recorded in the state here, unlike the strangers of the
            // Mysterious Man chain. It stays "mission4", and PerfumeBool marks the seller's
            // question until the purchase clears it.
            Assert.Equal(new ChainState(4, "mission4"), p.State(Storyline.Police));
        }),
        new("asks the seller, for no day", p =>
        {
            p.AskedAgainBy(p.WaitForAStranger);
            var day = p.Gm.Day;
            p.Answer(3);
            p.Asked("<color='#3DB4C9'>Seller: </color>Varmoni is always the best, I highly recommend it.", "Buy $200", "Don't buy");
            Assert.Equal(day, p.Gm.Day);
        }),
        new("buys the perfume", p =>
        {
            p.AskedAgainBy(p.WaitForAStranger);
            var money = p.Gm.Money;
            // "Buy $200" is the first answer before and after asking the seller, so this holds for
            // whichever form of the question is open.
            p.Answer(1);
            p.Told("<color='#3DB4C9'>Seller: </color>Thanks for purchasing, Varmoni perfumes are always the best.", MoneyNote(money, money - 200));
            Assert.False(p.Gm.PerfumeBool);
            Assert.Equal(new ChainState(4, "perfume"), p.State(Storyline.Police));
            Assert.Equal(("Police: 4/5", "You should tell the police the fake perfume brand."), p.Row(Storyline.Police));
        }),
        new("is asked the perfume's name", p =>
        {
            p.TalkAt("BuildA");
            // The right name is the first answer, the one the seller used; the other two differ
            // from it by a letter or two.
            p.Asked("<color='#3DB4C9'>Police: </color>So he finally tried to sell it to you, what was the name of that perfume?", "Varmoni", "Vasmani", "Varmani");
            Assert.True(p.Gm.PoliceBool);
            Assert.False(p.Gm.ShopBlur.IsShown);
            Assert.Equal(new ChainState(4, "perfumenamequestion"), p.State(Storyline.Police));
        }),
        new("names it and is paid $10000", p =>
        {
            p.AskedAgainBy(() => p.TalkAt("BuildA"));
            var money = p.Gm.Money;
            p.Answer(1);
            p.Told("<color='#3DB4C9'>Police: </color>Thanks for the answer, we will investigate this perfume. Here's your operation prize of <color='#D9C89D'>$10000.</color>",
                MoneyNote(money, money + 10000));
            Assert.Equal(new ChainState(5, "beforemission5"), p.State(Storyline.Police));
            Assert.Equal(("Police: 5/5", Completed), p.Row(Storyline.Police));
        }),
        new("the police station has two choices again", p =>
        {
            p.GoTo("BuildA");
            // The finished chain takes its choice away, so the button must be hidden and not show
            // an old caption.
            Assert.False(p.Gm.ShopMSGBut3Button.IsShown);
        }),
    ];

    /// <summary>
    /// Two jobs, each needing something bought in the mall: a camera that is handed over, and a
    /// mold that the waiter turns into a cake for $5000. Money is set by hand around the cake to
    /// test the exact limit.
    /// </summary>
    public static readonly Move[] Teacher =
    [
        new("the list sends the player to the school", p =>
            Assert.Equal(("Teacher: 1/2", "You should meet with the teacher at school."), p.Row(Storyline.Teacher))),
        new("chats with the teacher", p =>
        {
            p.GoTo("School");
            Assert.Equal("Chat", p.Game.PlaceCaptions[2]);
            // The caption is held in CacheText as well as on the button, and the two must agree.
            // Once the chain is over, the last move expects a single space there.
            Assert.Equal("Chat", p.Gm.CacheText);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Teacher: </color>I think students cheat in the exam, can you bring me a <color='#D9C89D'>spy camera</color> for this?",
                "The spy camera is located in the mall.");
            Assert.Equal(new ChainState(1, "mission1"), p.State(Storyline.Teacher));
            Assert.False(p.Gm.SchoolBool || p.Gm.TeacherBool);
            Assert.Equal(("Teacher: 1/2", "You should get a hidden camera."), p.Row(Storyline.Teacher));
        }),
        new("has no camera yet", p =>
        {
            p.GoTo("School");
            Assert.Equal("About the spy camera", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Teacher: </color>You better hurry, I have an exam soon.", "Spy camera is located in the mall.");
        }),
        new("buys a spy camera", p =>
        {
            p.Buy(StoryItems.SpyCamera);
            // Buying the camera is enough to change the row, with no talk in between, so the row
            // depends on what the player owns as well as on the chain's step.
            Assert.Equal(("Teacher: 1/2", "You have to give the hidden camera to the teacher."), p.Row(Storyline.Teacher));
        }),
        new("gives the camera", p =>
        {
            p.GoTo("School");
            // The choice is the same one that was refused before; only owning the camera makes it
            // succeed. Happiness is read between arriving and choosing, to leave the trip out.
            var happiness = p.Gm.Happiness;
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Teacher: </color>This will really work for me thank you very much.", NeedNote("Happiness", happiness, p.Gm.Happiness));
            Assert.False(p.Game.Owned(StoryItems.SpyCamera));
            Assert.Equal(new ChainState(2, "beforemission2"), p.State(Storyline.Teacher));
            Assert.Equal(("Teacher: 2/2", "You should talk to the teacher."), p.Row(Storyline.Teacher));
        }),
        new("is asked for a party cake", p =>
        {
            p.GoTo("School");
            Assert.Equal("About the party cake", p.Game.PlaceCaptions[2]);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Teacher: </color>I want to throw a party for my students, can you bring me a <color='#D9C89D'>party cake?</color>",
                "The party cake is in the restaurant.");
            Assert.Equal(new ChainState(2, "mission2"), p.State(Storyline.Teacher));
            Assert.Equal(("Teacher: 2/2", "You have to buy the party cake from the restaurant."), p.Row(Storyline.Teacher));
        }),
        new("meets the waiter, for no day", p =>
        {
            p.GoTo("BuildC");
            p.Asked("<color='#3DB4C9'>Waiter: </color>You want something?", "I want chocolate cake", "I want party cake", "I will enter the restaurant");
            Assert.Equal(p.ArrivedOn - 1, p.Gm.Day);
            Assert.True(p.Gm.TeacherBool);
            Assert.Equal(new ChainState(2, "waiter"), p.State(Storyline.Teacher));
        }),
        new("asks for chocolate cake, for no day", p =>
        {
            p.AskedAgainBy(() => p.GoTo("BuildC"));
            var day = p.Gm.Day;
            p.Answer(1);
            p.Told("<color='#3DB4C9'>Waiter: </color>Sorry we don't have <color='#D9C89D'>chocolate cake</color> at the moment.", "You should come back later.");
            // The chocolate cake is a dead end that costs nothing: the day stays as it was when
            // the question was open, and the next visit brings the waiter back.
            Assert.Equal(day, p.Gm.Day);
        }),
        new("asks for the party cake without a mold", p =>
        {
            p.GoTo("BuildC");
            p.Answer(2);
            p.Told("<color='#3DB4C9'>Waiter: </color>This is a special request I need a <color='#D9C89D'>cake mold</color> for this also the cost will be <color='#D9C89D'>$5000.</color>",
                "Cake mold is in the mall.");
            Assert.Equal(new ChainState(2, "waiter"), p.State(Storyline.Teacher));
        }),
        new("buys a cake mold", p => p.Buy(StoryItems.CakeMold)),
        new("asks with exactly $5000, which is not enough", p =>
        {
            // Set outright, because the limit has to be hit to the dollar. The mold is already
            // owned, so money is the only thing that can stop the order.
            p.Gm.Money = 5000;
            p.GoTo("BuildC");
            p.Answer(2);
            // Too little money gets the same answer as a missing mold. Neither the money nor the
            // mold may be taken by the refused order.
            Assert.Equal("Cake mold is in the mall.", p.Game.ResultChanges);
            Assert.Equal(5000, p.Gm.Money);
            Assert.True(p.Game.Owned(StoryItems.CakeMold));
        }),
        new("asks with $5001 and gets the cake", p =>
        {
            // One dollar more than the refused amount: 5001 is above the $5000 cost, so the order
            // goes through and leaves exactly $1.
            p.Gm.Money = 5001;
            p.GoTo("BuildC");
            p.Answer(2);
            p.Told("<color='#3DB4C9'>Waiter: </color>Here is the party cake!", MoneyNote(5001, 1));
            Assert.False(p.Game.Owned(StoryItems.CakeMold));
            Assert.Equal(new ChainState(2, "cake"), p.State(Storyline.Teacher));
            Assert.Equal(("Teacher: 2/2", "You have to give the party cake to the teacher."), p.Row(Storyline.Teacher));
        }),
        new("brings the cake and is paid $2000", p =>
        {
            p.GoTo("School");
            // Both are read after arriving and before choosing, as the reward changes both. The
            // expected note has two lines in a fixed order, money first and happiness second.
            var (money, happiness) = (p.Gm.Money, p.Gm.Happiness);
            p.Game.Choose(3);
            p.Told("<color='#3DB4C9'>Teacher: </color>I will not forget this favor you have done, please accept this.",
                MoneyNote(money, money + 2000) + "\n" + NeedNote("Happiness", happiness, p.Gm.Happiness));
            // The number goes to 3 although the chain has two jobs. It marks the end, and the
            // label stays at 2/2 instead of following it.
            Assert.Equal(new ChainState(3, "beforemission3"), p.State(Storyline.Teacher));
            Assert.Equal(("Teacher: 2/2", Completed), p.Row(Storyline.Teacher));
        }),
        new("the school has two choices again", p =>
        {
            p.GoTo("School");
            Assert.False(p.Gm.ShopMSGBut3Button.IsShown);
            // An empty caption is kept as one space, so a check for an empty string or null would
            // fail here.
            Assert.Equal(" ", p.Gm.CacheText);
        }),
    ];

    /// <summary>
    /// Hands out the arrays themselves, not copies, so a caller must not change their elements. Any
    /// value without an arm of its own falls through to the teacher's moves, so a further storyline
    /// needs an arm here.
    /// </summary>
    public static Move[] Of(Storyline line) => line switch
    {
        Storyline.MysteriousMan => MysteriousMan,
        Storyline.Police => Police,
        _ => Teacher,
    };
}
