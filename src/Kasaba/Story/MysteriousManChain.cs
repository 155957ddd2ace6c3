/*
 * Scripts the park storyline as data that GameManager plays. The saved level and word select a
 * step of the chain; its talk runs at the mission button, and its question or word change runs
 * when the trigger it waits for arrives. An outcome fills the result panel and may move the chain,
 * an ask opens a further question, and a requirement picks a branch from the player's belongings.
 * Static fields initialise in textual order, so a caption, outcome or question must stand above
 * the field that uses it, or null is captured. Levels and words are saved, so renaming one leaves
 * existing saves at a state no step covers.
 */
using Kasaba.Core;
using static Kasaba.Story.Effect;

namespace Kasaba.Story;

/// <summary>
/// The mysterious man in the park: seven errands of documents, a bag, a car, a fake ID and a debt.
/// Steps in the order the player meets them; the questions of the strangers come first, since the
/// steps ask them.
/// </summary>
public static class MysteriousManChain
{
    /// <summary>
    /// The portrait key that Says puts on the man's own results. Being a constant, it has its value
    /// before the static fields initialise, so Says can be called from their initialisers wherever
    /// it is declared.
    /// </summary>
    private const string Man = "mysteriousman";

    /// <summary>
    /// Captions take the Turkish text first, then the English. This one labels the mission button
    /// from mission1 until the man has paid for the news about the police officer at level 3, where
    /// the taxi errand takes over. A step without a button caption makes MissionChoice offer two
    /// choices instead of three.
    /// </summary>
    private static readonly Caption AboutTheDocument = new("Evrak hakkında", "About the document");
    /// <summary>
    /// Button of the taxi errand's steps. Their texts hold placeholders that Fill replaces when
    /// they are shown: {days} becomes 11 - Day % 11, so day 25 gives 8 and day 22 gives 11. In the
    /// interpolated notice the braces are doubled to survive as {bonus}, and the dollar sign before
    /// them stays, so a bonus of 120 reads $120.
    /// </summary>
    private static readonly Caption AboutTheTaxi = new("Taksi hakkında", "About the taxi");
    /// <summary>
    /// Hint for steps where only a talk in the park moves the chain on. A hint must be present on
    /// every step but the last, because a missing one makes IsEnd true and the mission list shows
    /// the chain as completed.
    /// </summary>
    private static readonly Caption TalkInThePark = new("Parkta gizemli adam ile konuşmalısın.", "You have to talk to the mysterious man in the park.");
    /// <summary>
    /// Shared by the level 1 steps that wait for a stranger. Encounters come on multiple-of-5 days
    /// and go to the first chain in StoryChains.All whose step waits for one, so a day can pass to
    /// another chain and this step simply keeps waiting.
    /// </summary>
    private static readonly Caption DocumentSoon = new("Yakında birisi evrağı almaya gelecek.", "Someone will come to take the document soon.");
    /// <summary>
    /// Hint for results the man has yet to hear: the three endings of the first document and the
    /// two of the second. The saved word remembers which ending it was, and the reward or penalty
    /// in the park follows from it.
    /// </summary>
    private static readonly Caption ReportInThePark = new("Parka gidip rapor vermelisin.", "You have to go to the park and report.");
    /// <summary>
    /// The second line of the talks that give or repeat the password. No code compares passwords;
    /// the player judges by reading, so this text, the man's talk and the second stranger's
    /// question must name the same one, while the first stranger's must differ.
    /// </summary>
    private static readonly Caption PasswordBlueCherry = new("Parola: Mavi kiraz.", "Password: Blue cherry.");
    /// <summary>
    /// Button of both level 4 steps. At mission4 the talk requires car level 2 or higher: with
    /// level 1 the man only repeats the demand and the state stays, so the player can come back;
    /// with level 2 he pays 20000 and the chain moves to level 5, beforemission5.
    /// </summary>
    private static readonly Caption AboutTheCar = new("Araba hakkında", "About the car");
    /// <summary>
    /// Button of all level 5 steps, from the man's request through the police check to the report
    /// on how it went.
    /// </summary>
    private static readonly Caption AboutTheIdCheck = new("Kimlik kontrolü hakkında", "About the ID check");
    /// <summary>
    /// Button of the level 6 steps. The $60000 exists only in the man's words: winning the debt
    /// back moves the state to wonfight without changing the player's money, and the player's gain
    /// is the 25000 paid at the next talk, which also moves the chain to its last level.
    /// </summary>
    private static readonly Caption AboutTheDebt = new("Borç hakkında", "About the debt");
    /// <summary>
    /// Shown by two talks with different effects: at beforemission5 the talk also moves the chain
    /// to mission5, where the encounter can happen, while at mission5 it names no next state, so
    /// pressing the button again only repeats the reminder.
    /// </summary>
    private static readonly Caption WaitForTheCheck = new("Polis kontrolünü bekle.", "Wait for the police check.");
    /// <summary>
    /// The same hint for all three results of the check, so the mission list does not give away
    /// what the report will bring. With fakeid the man pays 20000, with realid happiness falls,
    /// with sneak health falls; each then leads to level 6, beforemission6.
    /// </summary>
    private static readonly Caption TellTheCheck = new("Kimlik kontrolü sonucunu gizemli adama söylemelisin.", "You should tell the mysterious man the result of the ID check.");

    // The first stranger names the wrong password; the second, late, the right one.
    private static readonly Outcome GaveItToTheFirst = new Outcome("simple4",
            new($"<color='{Palette.TealMarkup}'>Birisi: </color>Evrak için teşekkürler, iyi günler dilerim.", $"<color='{Palette.TealMarkup}'>Someone: </color>Thanks for the document, have a nice day."),
            new("Evrağı yanlış kişiye verdin.", "You gave the document to the wrong person."))
        .Then(2, "wrongman");

    /// <summary>
    /// Shared by both versions of the second stranger's question, so asking first does not change
    /// the result. It gives nothing by itself: it saves level 2, trueman, and the 7000 comes when
    /// the player reports in the park. Sums written in a talk's text are separate from its effect,
    /// so change both together.
    /// </summary>
    private static readonly Outcome GaveItToTheSecond = new Outcome("simple2",
            new($"<color='{Palette.TealMarkup}'>Başka Birisi: </color>Evrak için teşekkürler, geç kaldığım için tekrar kusura bakmayın.", $"<color='{Palette.TealMarkup}'>Someone else: </color>Thanks for the document, sorry again for being late."),
            new("Evrağı doğru kişiye verdin.", "You gave the document to the right person."))
        .Then(2, "trueman");

    /// <summary>
    /// Refusing the right stranger saves level 2, wrongdocument. The report then lowers happiness
    /// by size class 2, the same cost as for wrongman, and all three endings of the first document
    /// meet again at beforemission2.
    /// </summary>
    private static readonly Outcome KeptItFromTheSecond = new Outcome("simple2",
            new($"<color='{Palette.TealMarkup}'>Başka Birisi: </color>Demek öyle. Emin ol bu yaptığın pahalıya patlayacak!", $"<color='{Palette.TealMarkup}'>Someone else: </color>So it is. Make sure that what you do is going to cost you dearly!"),
            new("Doğru kişiye evrağı vermedin.", "You didn't give the document to the right person."))
        .Then(2, "wrongdocument");

    /// <summary>
    /// The follow-up after the player asks the second stranger a question. It has two buttons and
    /// no further ask, so the exchange ends with the next press. It is opened without a new word,
    /// so secondmanquestion stays saved, and after a restart the full three-button question comes
    /// back rather than this one.
    /// </summary>
    private static readonly StoryQuestion SecondStrangerAgain = new("simple2",
        new($"<color='{Palette.TealMarkup}'>Başka Birisi: </color>Evet söylediğim gibi evrak için geldim ve parola <color='{Palette.SandMarkup}'>mavi kiraz.</color>", $"<color='{Palette.TealMarkup}'>Someone else: </color>Yes I came for the document as I said and the password is <color='{Palette.SandMarkup}'>blue cherry.</color>"),
        [StoryCaptions.GiveTheDocument, StoryCaptions.DontGiveTheDocument],
        [GaveItToTheSecond, KeptItFromTheSecond]);

    /// <summary>The second stranger: asked when the first is refused, and again after a restart in the middle of it.</summary>
    public static readonly StoryQuestion SecondStranger = new("simple2",
        new($"<color='{Palette.TealMarkup}'>Başka Birisi: </color>Oh, geç kaldım kusura bakmayın. Evrak için gelmiştim ve parola <color='{Palette.SandMarkup}'>mavi kiraz.</color>", $"<color='{Palette.TealMarkup}'>Someone else: </color>Oh, I'm late, sorry. I came for the document and the password is <color='{Palette.SandMarkup}'>blue cherry.</color>"),
        [StoryCaptions.GiveTheDocument, StoryCaptions.DontGiveTheDocument, StoryCaptions.AskQuestion],
        [GaveItToTheSecond, KeptItFromTheSecond, new Ask(SecondStrangerAgain)]);

    /// <summary>
    /// The follow-up for the first stranger. Refusing does not end the encounter: the answer is an
    /// ask, so the second stranger's question opens at once in the same dialog and the word becomes
    /// secondmanquestion. Level 2 is reached only through one of the given or kept outcomes.
    /// </summary>
    private static readonly StoryQuestion FirstStrangerAgain = new("simple4",
        new($"<color='{Palette.TealMarkup}'>Birisi: </color>Evet söylediğim gibi evrak için geldim ve parola <color='{Palette.SandMarkup}'>acı kiraz.</color>", $"<color='{Palette.TealMarkup}'>Someone: </color>Yes I came for the document as I said and the password is <color='{Palette.SandMarkup}'>red cherry.</color>"),
        [StoryCaptions.GiveTheDocument, StoryCaptions.DontGiveTheDocument],
        [GaveItToTheFirst, new Ask(SecondStranger, "secondmanquestion")]);

    /// <summary>
    /// Button n picks the answer at index n - 1, so captions and answers must stay in the same
    /// order and number. Here button 1 hands over the document and ends at wrongman, button 2
    /// brings the second stranger, and button 3 asks again with the word unchanged. The trigger
    /// saves firstmanquestion as the question opens, and the step for that word waits for the same
    /// encounter, so a game left here meets this stranger again.
    /// </summary>
    public static readonly StoryQuestion FirstStranger = new("simple4",
        new($"<color='{Palette.TealMarkup}'>Birisi: </color>Bir evrak alacaktım ve beni sana yönlendirdiler işte evrak için parola: <color='{Palette.SandMarkup}'>acı kiraz.</color>", $"<color='{Palette.TealMarkup}'>Somone: </color>I was going to take a document and they directed me to you, here is the password for the document: <color='{Palette.SandMarkup}'>red cherry.</color>"),
        [StoryCaptions.GiveTheDocument, StoryCaptions.DontGiveTheDocument, StoryCaptions.AskQuestion],
        [GaveItToTheFirst, new Ask(SecondStranger, "secondmanquestion"), new Ask(FirstStrangerAgain)]);

    // The "tiny kitty" stranger is a plainclothes police officer either way.
    private static readonly Outcome GaveItToThePolice = new Outcome("simple3",
            new($"<color='{Palette.TealMarkup}'>Birisi: </color>Ağır ol adamım, ben sivil polisim. Bu yaptığın doğru değil işte cezan <color='{Palette.SandMarkup}'>$10000.</color>", $"<color='{Palette.TealMarkup}'>Someone: </color>Take it easy man, I'm a plainclothes cop. That's not right, your fine is <color='{Palette.SandMarkup}'>$10000.</color>"),
            new("Ceza banka borcuna aktarıldı.", "The penalty was transferred to bank debt."))
        .Gives(Fine(10000)).Then(3, "penal");

    /// <summary>
    /// It has no second caption, so the panel's second line holds just the happiness note. Its
    /// state, truepolice, shares one step with penal, so the man pays 20000 whichever way the
    /// player answered; what differs is the rise in happiness here against 10000 of bank debt
    /// there.
    /// </summary>
    private static readonly Outcome KeptItFromThePolice = new Outcome("simple3",
            new($"<color='{Palette.TealMarkup}'>Birisi: </color>Aferin, bu işi yapmıyor olman sevindirdi ben aslında polisim ve gizli görevdeyim.", $"<color='{Palette.TealMarkup}'>Someone: </color>Well done, glad you're not doing this job, I'm actually a police officer and I'm undercover."))
        .Gives(Cheer(1)).Then(3, "truepolice");

    /// <summary>
    /// Has no third button, so the player must now give or keep the document, and either answer
    /// moves the chain to level 3. Until then the saved word stays policequestion.
    /// </summary>
    private static readonly StoryQuestion TinyKittyAgain = new("simple3",
        new($"<color='{Palette.TealMarkup}'>Birisi: </color>Dediğim gibi parola <color='{Palette.SandMarkup}'>minik keçi.</color> Daha fazla uzatacak mısın yoksa gideyim mi?", $"<color='{Palette.TealMarkup}'>Someone: </color>As I said, the password is <color='{Palette.SandMarkup}'>tiny kitty.</color> Are you going to hold on any longer or shall I go?"),
        [StoryCaptions.GiveTheDocument, StoryCaptions.DontGiveTheDocument],
        [GaveItToThePolice, KeptItFromThePolice]);

    /// <summary>
    /// Asked at mission2 and again at policequestion, which one step covers, so leaving the game
    /// with the dialog open loses nothing. Handing over the document adds 10000 to the debt. A fine
    /// writes no note of its own, so the outcome's second caption has to tell the player where the
    /// penalty went.
    /// </summary>
    public static readonly StoryQuestion TinyKitty = new("simple3",
        new($"<color='{Palette.TealMarkup}'>Birisi: </color>Parola keçi... Iıı, kocaman keçi, yani minik keçi.", $"<color='{Palette.TealMarkup}'>Someone: </color>The password is kitten... Hmm, tiny kitty, so tiny kitty."),
        [StoryCaptions.GiveTheDocument, StoryCaptions.DontGiveTheDocument, StoryCaptions.AskQuestion],
        [GaveItToThePolice, KeptItFromThePolice, new Ask(TinyKittyAgain)]);

    /// <summary>
    /// Opened by the man's talk, not by a trigger: at bagreceived or givebag the mission button
    /// closes the park dialog, asks this and saves givebag. With the question left open, the next
    /// press of the button asks it afresh. The first and third answers give 5000, the second
    /// carries no effect and shows just its caption, and all three move to level 4, beforemission4.
    /// </summary>
    public static readonly StoryQuestion TheBag = new("default",
        new("Aklına çantayı vermeden içinden para almak geldi.", "It came to your mind to take money without giving the bag."),
        [new("Biraz para alıpta ver", "Take some money and give it"), new("Paranın tamamını alıp ver", "Take all the money and give it"), new("Paraya dokunmadan ver", "Give without taking money inside")],
        [
            Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Bu çanta benim için çok önemliydi. İşte payın <color='{Palette.SandMarkup}'>$5000.</color>", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>This bag was very important to me. Here is your share of <color='{Palette.SandMarkup}'>$5000.</color>"))
                .Gives(Money(5000)).Then(4, "beforemission4"),
            Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Hey bu çantada bir eksiklik var. O taksiciye güvenmemem gerekiyordu.", $"<color='{Palette.TealMarkup}'>Mysterious Man : </color>Hey there is something missing from this bag. I shouldn't have trusted that taxi driver."),
                    new("Paranın eksiliğini fark etmedi.", "He didn't realize the money was running low."))
                .Then(4, "beforemission4"),
            Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Bu çanta benim için çok önemliydi. İşte payın <color='{Palette.SandMarkup}'>$5000.</color>", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>This bag was very important to me. Here's your share for <color='{Palette.SandMarkup}'>$5000.</color>"))
                .Gives(Money(5000)).Then(4, "beforemission4"),
        ]);

    /// <summary>
    /// The encounter of mission5, which saves policecontrol when it opens; the same step covers
    /// both words, so an unanswered check returns on a later encounter day. Every answer stays on
    /// level 5 and records itself as a word of its own. Only informing on the man has an effect at
    /// once, a small rise in happiness; the rest is settled by the talk in the park.
    /// </summary>
    public static readonly StoryQuestion IdCheck = new("police",
        new($"<color='{Palette.TealMarkup}'>Polis: </color>Güvenlik nedeniyle kimliğinizi kontrol edeceğim, lütfen kimliğinizi verin.", $"<color='{Palette.TealMarkup}'>Police: </color>I'll check your identity for security reasons, please provide your ID."),
        [new("Gerçek kimliğini ver", "Give the true ID"), new("Sahte kimliğini ver", "Give the fake ID"), new("Gizemli adamı ispiyonla", "Snitch the mysterious man")],
        [
            new Outcome("police", new($"<color='{Palette.TealMarkup}'>Polis: </color>Üzgünüm bu kontrolü yapmam gerekiyordu, iyi günler dilerim.", $"<color='{Palette.TealMarkup}'>Police: </color>Sorry I had to do this check, have a nice day."),
                    new("Gerçek kimlik ile geçtin.", "You passed with real ID."))
                .Then(5, "realid"),
            new Outcome("police", new($"<color='{Palette.TealMarkup}'>Polis: </color>Üzgünüm bu kontrolü yapmam gerekiyordu, iyi günler dilerim.", $"<color='{Palette.TealMarkup}'>Police: </color>Sorry I had to do this check, have a nice day."),
                    new("Sahte kimlik ile geçtin.", "You passed with fake ID."))
                .Then(5, "fakeid"),
            new Outcome("police", new($"<color='{Palette.TealMarkup}'>Polis: </color>Demek öyle.. O adamı bulacağım, ihbar ettiğin için teşekkürler.", $"<color='{Palette.TealMarkup}'>Police: </color>So so.. I'll find that guy, thank you for reporting."))
                .Gives(Cheer(1)).Then(5, "sneak"),
        ]);

    /// <summary>
    /// Met on a visit to the entertainment centre, before its own dialog opens. Asking kindly
    /// lowers happiness, and asking hard without the fight book lowers health; neither names a next
    /// state, so the word stays fight and the next visit asks again. With the book, which is not
    /// used up, the chain moves to wonfight. The last answer opens the centre's dialog with the
    /// state unchanged. Meeting him gives the visit's day back, so day 42 becomes 41, except where
    /// Day % 365 % 30 is 0, as on day 60.
    /// </summary>
    public static readonly StoryQuestion ManInDebt = new("simple1",
        new($"<color='{Palette.TealMarkup}'>Borçlu Adam: </color>Oyunumu böldüğüne göre önemli bir gerekçen olmalı. Ne var?", $"<color='{Palette.TealMarkup}'>Man in Debt: </color>You must have an important reason for interrupting my game. What?"),
        [new("Nazikce borcu iste", "Kindly ask for the debt"), new("Sert bir şekilde borcu iste", "Hardly ask for debt"), new("İçeri girecektim, yanlışlık oldu", "I was just going in")],
        [
            new Outcome("simple1", new($"<color='{Palette.TealMarkup}'>Borçlu Adam: </color>Sana borç falan ödemeyeceğim, hadi git işine!", $"<color='{Palette.TealMarkup}'>Man in Debt: </color>I won't pay you any debt, get out of my way!"))
                .Gives(Upset(2)),
            new Requires([Need.Owns(StoryItems.FightBook)],
                new Outcome("simple1", new($"<color='{Palette.TealMarkup}'>Borçlu Adam: </color>Tamam dostum, özür dilerim işte borç.", $"<color='{Palette.TealMarkup}'>Man in Debt: </color>Okay man, sorry, here is the debt."),
                        new("Borcu aldın.", "You borrowed money."))
                    .Then(6, "wonfight"),
                new Outcome("simple1", new($"<color='{Palette.TealMarkup}'>Borçlu Adam: </color>Demek borç istiyorsun, çok komik. Önce yumruğumun tadına bak!", $"<color='{Palette.TealMarkup}'>Man in Debt: </color>So you want my debt, it's funny. Taste my fist first!"))
                    .Gives(Hurt(2))),
            new BackTo(StoryPlace.EntertainmentCentre),
        ]);

    /// <summary>
    /// The 7 is the errand total the mission list shows and must match the highest errand number
    /// below. A step on errand 3 reads 3/7, with two dots done and the third under way. Each step
    /// matches by exact level and word, so every next state must be covered by some step; otherwise
    /// the mission button only closes the dialog. Becomes changes the word alone, so it must name a
    /// word on the same level. The last step has neither button nor hint, which ends the chain.
    /// </summary>
    public static readonly StoryChain Chain = new(Storyline.MysteriousMan, "Mysterious Man", StoryCaptions.MysteriousMan, 7,
        StoryPlace.Park, Asker.MysteriousMan,
    [
        new(0, "mission0")
        {
            // This step sets no trigger, so it waits for the mission button alone: one press shows
            // the man's talk with the password, saves level 1, mission1, and the step after it
            // starts waiting for an encounter. Later errands mostly follow the same pair: a
            // beforemission step whose talk hands out the task, then a mission step that waits for
            // the encounter, the taxi, the car or the visit.
            Button = new("Yanından geç", "Say hello"),
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Hey sen, bu evrağı al. Birisi senden <color='{Palette.SandMarkup}'>mavi kiraz</color> parolasını söyleyerek almaya geleyecek.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Hey you, get this document. Someone will come to get from you sayin the <color='{Palette.SandMarkup}'>blue cherry</color> password."),
                PasswordBlueCherry).Then(1, "mission1"),
            Errand = 1, Hint = TalkInThePark,
        },
        new(1, "mission1")
        {
            Button = AboutTheDocument,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Birileri yakında senden evrak almaya gelecek, gözünü dört aç.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Someone's coming to get documents from you soon, keep your eyes peeled."),
                new("Beklemelisin.", "You should wait.")),
            Waits = StoryTrigger.Encounter, Question = FirstStranger, Becomes = "firstmanquestion",
            Errand = 1, Hint = DocumentSoon,
        },
        new(1, "firstmanquestion")
        {
            Button = AboutTheDocument,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Unutma, parolayı söylemeden sakın evrağı verme.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Remember, don't give him the document until he tells you the password."),
                PasswordBlueCherry),
            Waits = StoryTrigger.Encounter, Question = FirstStranger, Becomes = "firstmanquestion",
            Errand = 1, Hint = DocumentSoon,
        },
        // The second stranger's question, left open by a restart, is asked again on the next encounter day.
        new(1, "secondmanquestion")
        {
            Button = AboutTheDocument,
            Waits = StoryTrigger.Encounter, Question = SecondStranger,
            Errand = 1, Hint = DocumentSoon,
        },
        new(2, "wrongman")
        {
            Button = AboutTheDocument,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Sana mavi kiraz demiştim, neden acı kiraz diyen kişiye verdin?! Ödül mödül yok.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>I called you blue cherry, why did you give it to someone who called red cherry ?! No rewards."))
                .Gives(Upset(2)).Then(2, "beforemission2"),
            Errand = 1, Hint = ReportInThePark,
        },
        new(2, "trueman")
        {
            Button = AboutTheDocument,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Çok iyi iş çıkardın işte senin payın <color='{Palette.SandMarkup}'>$7000.</color>", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>You did a great job, here's your share of <color='{Palette.SandMarkup}'>$7000.</color>"))
                .Gives(Money(7000)).Then(2, "beforemission2"),
            Errand = 1, Hint = ReportInThePark,
        },
        new(2, "wrongdocument")
        {
            Button = AboutTheDocument,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Evrağı neden vermedin? Senin yüzünden müşteri kaybedeceğim.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Why didn't you give the document? I'm going to lose customers because of you."))
                .Gives(Upset(2)).Then(2, "beforemission2"),
            Errand = 1, Hint = ReportInThePark,
        },
        new(2, "beforemission2")
        {
            Button = AboutTheDocument,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Bu sefer evrak işi çok önemli, ödül gerçekten büyük ve sakın unutma parolamız minik keçi.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>The document is very important this time, the prize is really big and don't forget our password is tiny kitty."),
                new("Parola: Minik keçi.", "Password: Tiny kitty.")).Then(2, "mission2"),
            Errand = 2, Hint = new("Yeni evrak işi almalısın.", "You should get new document work."),
        },
        // "policequestion": the stranger's question is open, or was when the game was left.
        new(2, "mission2", "policequestion")
        {
            Button = AboutTheDocument,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Unutma parola minik keçi. O seni bulacaktır.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Remember password tiny kitty. He will find you."),
                new("Adamın gelmesini bekle.", "Wait for the man to come.")),
            Waits = StoryTrigger.Encounter, Question = TinyKitty, Becomes = "policequestion",
            Errand = 2, Hint = new("Yakında birisi ikinci evrağı almaya gelecek.", "Soon someone will come to get the second document."),
        },
        new(3, "penal", "truepolice")
        {
            Button = AboutTheDocument,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Gerçekten polis miymiş? Ucuz yırttık. Bu değerli bilgi için sana ödeme yapacağım.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Was he really a police officer? We ripped cheap. I will pay you for this valuable information."))
                .Gives(Money(20000)).Then(3, "beforemission3"),
            Errand = 2, Hint = ReportInThePark,
        },
        new(3, "beforemission3")
        {
            Button = AboutTheTaxi,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>İş merkezinin köşesine bir taksici gelecek, ondan çantayı alıp bana getirmeni istiyorum.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>A taxi driver will come to the corner of the business center, I want you to take the bag and bring it to me."),
                new("Taksi {days} gün içinde gelecek.", "The taxi will arrive in {days} days.")).Then(3, "taxiquestion"),
            Errand = 3, Hint = TalkInThePark,
        },
        new(3, "taxiquestion", "mission3")
        {
            Button = AboutTheTaxi,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Çanta benim için çok önemli, dikkat et iş merkezinin köşesindeki taksiden almalısın.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>The bag is very important to me, be careful, you have to get it from the taxi at the corner of the business center."),
                new("Taksi {days} gün içinde tekrar gelecek.", "The taxi will come again in {days} days.")),
            Waits = StoryTrigger.Taxi, Becomes = "bagreceived",
            Notice = new($"Taksiciden para dolu <color='{Palette.SandMarkup}'>çantayı</color> aldın.\n${{bonus}} <color='{Palette.SandMarkup}'>taksi bonusu</color> kazandın.", $"You took the <color='{Palette.SandMarkup}'>bag</color> full of money from the taxi driver.\nYou won ${{bonus}} <color='{Palette.SandMarkup}'>taxi bonus.</color>"),
            Errand = 3, Hint = new("İş merkezinin köşesine taksi geldiğinde oraya git.", "When the taxi comes to the corner of the business center, go there."),
        },
        // "givebag": the question about the bag is open, or was when the game was left.
        new(3, "bagreceived", "givebag")
        {
            Button = AboutTheTaxi,
            Talk = new Ask(TheBag, "givebag"),
            Errand = 3, Hint = new("Taksiciden aldığın çantayı gizemli adama götür.", "Take the bag you bought from the taxi driver to the mysterious man."),
        },
        new(4, "beforemission4")
        {
            Button = AboutTheCar,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Çok değerli bir müşteri var ve taksicilere güvenmiyorum, o müşteriyi <color='{Palette.SandMarkup}'>araba</color> ile karşılamanı istiyorum.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>There is a very valuable customer and I do not trust taxi drivers, I want you to meet that customer by <color='{Palette.SandMarkup}'>car.</color>"),
                new("En az mini seviye araba almalısın.", "You should buy at least a mini car.")).Then(4, "mission4"),
            Errand = 4, Hint = TalkInThePark,
        },
        new(4, "mission4")
        {
            Button = AboutTheCar,
            Talk = new Requires([Need.CarLevel(2)],
                Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Bu gerçekten iyi bir araba, müşterimi karşıladığın için para vereceğim.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>It's a really good car, I'll pay you for welcoming my customer."))
                    .Gives(Money(20000)).Then(5, "beforemission5"),
                Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>En az mini seviye arabaya ihtiyacın var.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>You need at least a mini car."),
                    new("Ulaşım aracını yükseltebilirsin.", "You can upgrade your vehicle."))),
            Errand = 4, Hint = new("En az mini seviye arabayı gizemli adama götürmelisin.", "You have to take the least mini level car to the mysterious man."),
        },
        new(5, "beforemission5")
        {
            Button = AboutTheIdCheck,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Polisler beni arıyor. Bir sahte kimlik aldım ve test etmek için polis kontrolünden benim için geçmeni istiyorum.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>The cops are looking for me. I got a fake ID and I want you to pass the police check for me to test it."),
                WaitForTheCheck).Then(5, "mission5"),
            Errand = 5, Hint = TalkInThePark,
        },
        // "policecontrol": the check is open, or was when the game was left.
        new(5, "mission5", "policecontrol")
        {
            Button = AboutTheIdCheck,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Sadece polisin kimlik kontrolünde sahte kimliği vermeni istiyorum, böylece işe yarayıp yaramadığnı anlayabiliriz.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>I just want you to give the fake ID at the police ID check so we can see if it works."),
                WaitForTheCheck),
            Waits = StoryTrigger.Encounter, Question = IdCheck, Becomes = "policecontrol",
            Errand = 5, Hint = new("Polis kimlik kontrolünü beklemelisin.", "You should wait for the police ID check."),
        },
        new(5, "fakeid")
        {
            Button = AboutTheIdCheck,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Oh, bana çok yardımcı oldun artık rahatça dolaşabilirim. İşte payın <color='{Palette.SandMarkup}'>$20000.</color>", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Oh, you helped me a lot, now I can move around freely. Here's your share of <color='{Palette.SandMarkup}'>$20000.</color>"))
                .Gives(Money(20000)).Then(6, "beforemission6"),
            Errand = 5, Hint = TellTheCheck,
        },
        new(5, "realid")
        {
            Button = AboutTheIdCheck,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Ne? Korkup gerçek kimliğini mi verdin? Bu işi başkasına yaptırmalıydım.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>What? Have you been scared and given your true ID? I should have had someone else do this job."))
                .Gives(Upset(2)).Then(6, "beforemission6"),
            Errand = 5, Hint = TellTheCheck,
        },
        new(5, "sneak")
        {
            Button = AboutTheIdCheck,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Seni ahmak! Polise ispiyonladığını duydum.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>You idiot! I heard you snitch me to police officer."),
                new("Okkalı bir yumruk yedin.\n", "You took a whopping punch.\n")).Gives(Hurt(2)).Then(6, "beforemission6"),
            Errand = 5, Hint = TellTheCheck,
        },
        new(6, "beforemission6")
        {
            Button = AboutTheDebt,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Eğlence merkezinde at yarışı oynayan bir adam var, ondan <color='{Palette.SandMarkup}'>$60000</color> borcumu almanı istiyorum.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>There's a guy playing horse racing at the amusement center, I want you to borrow my <color='{Palette.SandMarkup}'>$60000</color> from him."),
                new("Dövüş kitabı gerekebilir.", "Fight book may be required.")).Then(6, "mission6"),
            Errand = 6, Hint = TalkInThePark,
        },
        new(6, "mission6", "fight")
        {
            Button = AboutTheDebt,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Eğlence merkezindeki o adamdan nefret ediyorum lütfen <color='{Palette.SandMarkup}'>verdiğim borcu</color> geri getir.", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>I hate that guy in the entertainment center please bring back<color='{Palette.SandMarkup}'>my debt.</color>"),
                new("Giderken dövüş kitabına sahip olmalısın.", "You gotta have the fight book as you go.")),
            Waits = StoryTrigger.EntertainmentVisit, CostsNoDay = true, Question = ManInDebt, Becomes = "fight",
            Errand = 6, Hint = new("Dövüş kitabını okuyup eğlence merkezine gitmelisin.", "You should read the fight book and go to the entertainment center."),
        },
        new(6, "wonfight")
        {
            Button = AboutTheDebt,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Borcumu getirdiğin için teşekkür ederim işte senin payın <color='{Palette.SandMarkup}'>$25000.</color>", $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Thank you for bringing my debt here, your share is <color='{Palette.SandMarkup}'>$25000.</color>"))
                .Gives(Money(25000)).Then(7, "beforemission7"),
            Errand = 6, Hint = new("Borcu geri aldığını gizemli adama söylemelisin.", "You have to tell the mysterious man that you got the debt back."),
        },
        new(7, "beforemission7") { Errand = 7 },
    ]);

    /// <summary>
    /// Builds a result with the man's portrait; callers chain Gives and Then onto it, and without
    /// Then the talk leaves the state as it is. Tell joins the second caption and the effect notes
    /// with nothing between them, so a caption followed by a note must end with its own line break,
    /// as the punch at sneak does. With no second caption the notes stand alone on that line.
    /// </summary>
    private static Outcome Says(Caption text, Caption? second = null) => new(Man, text, second);
}
