/*
 * Describes one storyline as static data: questions, outcomes and a chain of states, each known by
 * a level and a word. Talking to the officer runs the current state's Talk, and an outcome with a
 * Next moves the chain on. States with Waits instead advance through a trigger, by way of Becomes,
 * Question or both. The fields refer to each other directly and static initializers run from top
 * to bottom, so captions and outcomes must stand above the questions that use them, and the chain
 * below them all. A field moved under its user would be read as null.
 */
using Kasaba.Core;
using static Kasaba.Story.Effect;

namespace Kasaba.Story;

/// <summary>
/// The police officer at the police station: five errands, the teacher's lesson hours, a spin of
/// the expensive wheel, roses for the teacher and the name of a fake perfume.
/// </summary>
public static class PoliceChain
{
    /// <summary>
    /// Picks the portrait only; the speaker's name shown to the player is written into each text.
    /// Being a constant, it has its value whatever the order of the static initializers, so the
    /// fields above Says in the file can already be built through it.
    /// </summary>
    private const string Officer = "police";

    /// <summary>
    /// Second line of the officer's talk both when he hands out the first errand and when he is
    /// asked again before the lesson hours are known. As in the other captions, the Turkish text
    /// comes first and the English second.
    /// </summary>
    private static readonly Caption TheTeacherIsAtSchool = new("Öğretmen okulda bulunuyor.", "The teacher is at the school.");
    /// <summary>
    /// Labels the button in both level 1 states, before and after the teacher's answer. Between
    /// them stands the check in LessonHours: with 5 school points the chain goes to "truehour",
    /// while with 4 the reply has no Next, so the player stays and can try again.
    /// </summary>
    private static readonly Caption AboutTheLessonTime = new("Ders saati hakkında", "About the lesson time");
    /// <summary>
    /// Shared by the three level 2 states. The $5000 handed out on leaving "beforemission2" is
    /// taken back on leaving "wheel", so the two amounts, and the sums named in the texts, have to
    /// be changed together.
    /// </summary>
    private static readonly Caption AboutTheWheel = new("Çarkıfelek hakkında", "About Wheel of Fortune");
    /// <summary>
    /// Shared by the two level 3 states. In "mission3" the talk depends on owning the roses: with
    /// them the player gets $2500, the roses are used up and level 4 begins; without them the
    /// officer only repeats his wish and the state stays.
    /// </summary>
    private static readonly Caption AboutTheRose = new("Gül hakkında", "About the rose");
    /// <summary>
    /// Shared by the three states of level 4. The first is gated by prestige: at 19 the officer
    /// declines and the chain stays at "beforemission4", at 20 it moves to "mission4". The "20%" in
    /// the refusal is plain text and does not follow the number in the Need.
    /// </summary>
    private static readonly Caption AboutThePerfumeSeller = new("Parfüm satıcısı hakkında", "About the perfume seller");
    /// <summary>
    /// Hint for the "beforemission" states of levels 2 to 4, where nothing but a talk with the
    /// officer leads on. "mission0" has its own wording, which also tells where to find him.
    /// </summary>
    private static readonly Caption TalkToThePolice = new("Polis ile konuşmalısın.", "You should talk to the police.");
    /// <summary>
    /// The price here is only text. The amount really taken is the Money(-200) in BoughtThePerfume,
    /// so a new price has to be entered in both places.
    /// </summary>
    private static readonly Caption BuyThePerfume = new("Satın al $200", "Buy $200");
    /// <summary>
    /// Stands second in both seller questions because answers and reactions are matched by
    /// position: index 1 here belongs to LeftThePerfume at index 1. Reordering one list without the
    /// other would swap buying and declining.
    /// </summary>
    private static readonly Caption DontBuyThePerfume = new("Satın alma", "Don't buy");

    /// <summary>The teacher met at the school while the officer waits for the lesson hours.</summary>
    public static readonly StoryQuestion LessonHours = new("teacher",
        new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Kaybolmuşa benziyorsun, bir sorun mu var?", $"<color='{Palette.TealMarkup}'>Teacher: </color>You seem lost, is there a problem?"),
        [new("Ders saatleriniz nedir?", "What are your lesson hours?"), new("Derse geç kalıyorum", "I'm running late for the lesson")],
        [
            new Requires([Need.SchoolPoints(5)],
                new Outcome("teacher", new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Öğleden sonra 2'de dersime gelebilirsin.", $"<color='{Palette.TealMarkup}'>Teacher: </color>You can come to my class at 2 in the afternoon."))
                    .Gives(Cheer(1)).Then(1, "truehour"),
                new Outcome("teacher", new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Seni hiç okulda görmedim, bu soruyu sormana şaşırdım.", $"<color='{Palette.TealMarkup}'>Teacher: </color>I've never seen you at school, so I'm surprised you asked this question."),
                    new("En az 5 okul puanı gereklidir.", "A minimum of 5 school points is required."))),
            new BackTo(StoryPlace.School),
        ]);

    /// <summary>
    /// Buying and declining both lead to level 4 "perfume", so the purchase costs $200 but does not
    /// decide how the story goes on. Gives replaces the whole effect list instead of adding to it,
    /// so a further effect belongs in the same call, as with the money and roses in "mission3".
    /// </summary>
    private static readonly Outcome BoughtThePerfume = new Outcome("simple2",
            new($"<color='{Palette.TealMarkup}'>Satıcı: </color>Satın aldığınız için teşekkürler, Varmoni parfümleri her zaman en iyisidir.", $"<color='{Palette.TealMarkup}'>Seller: </color>Thanks for purchasing, Varmoni perfumes are always the best."))
        .Gives(Money(-200)).Then(4, "perfume");

    /// <summary>
    /// Without Gives the effect list stays empty, so there are no effect notes and the fixed second
    /// line alone sends the player onward. The next state still asks for the perfume's name, which
    /// the seller has already mentioned in his question.
    /// </summary>
    private static readonly Outcome LeftThePerfume = new Outcome("simple2",
            new($"<color='{Palette.TealMarkup}'>Satıcı: </color>Böyle güzel kokulu bir parfümü kaçırdığın için üzülebilirsin.", $"<color='{Palette.TealMarkup}'>Seller: </color>You might be upset that you missed such a fragrant perfume."),
            new("Polise git.", "Go to the police."))
        .Then(4, "perfume");

    /// <summary>
    /// Follows when the player picks the third answer of PerfumeSeller. It offers just the two
    /// final answers, so asking again cannot loop and either choice ends the meeting. It has to be
    /// declared before PerfumeSeller, whose Ask takes the reference while that field is being
    /// initialized.
    /// </summary>
    private static readonly StoryQuestion PerfumeSellerAgain = new("simple2",
        new($"<color='{Palette.TealMarkup}'>Satıcı: </color>Varmoni her zaman en iyisidir, şiddetle tavsiye ederim.", $"<color='{Palette.TealMarkup}'>Seller: </color>Varmoni is always the best, I highly recommend it."),
        [BuyThePerfume, DontBuyThePerfume],
        [BoughtThePerfume, LeftThePerfume])
    { AskedBy = Asker.PerfumeSeller };

    /// <summary>
    /// Opened by the encounter that "mission4" waits for. That state sets no Becomes, so the move
    /// to "perfume" comes from the chosen outcome. The third answer carries no Next of its own; it
    /// only passes on to PerfumeSellerAgain.
    /// </summary>
    public static readonly StoryQuestion PerfumeSeller = new("simple2",
        new($"<color='{Palette.TealMarkup}'>Satıcı: </color>Varmoni marka çok güzel parfümler satıyorum, kokusu kalıcıdır almak ister misiniz?", $"<color='{Palette.TealMarkup}'>Seller: </color>I sell very nice perfumes from Varmoni, the smell is permanent. Would you like to buy it?"),
        [BuyThePerfume, DontBuyThePerfume, StoryCaptions.AskQuestion],
        [BoughtThePerfume, LeftThePerfume, new Ask(PerfumeSellerAgain)])
    { AskedBy = Asker.PerfumeSeller };

    /// <summary>
    /// Used whole for the wrong answer "Vasmani", while "Varmani" takes only its Turkish text and
    /// brings its own English. Editing the Turkish here therefore changes both replies, editing the
    /// English only one. Either wrong answer gives Upset(2) and no money, yet still reaches level
    /// 5.
    /// </summary>
    private static readonly Caption OnlyOneSaysDifferently = new($"<color='{Palette.TealMarkup}'>Polis: </color>Bu görevi bir kaç kişiye daha vermiştik ve tek farklı söyleyen sensin.", $"<color='{Palette.TealMarkup}'>Police: </color>We've given this mission to a few more people and you are the only one to say differently.");

    // The brand names read the same in both languages.
    public static readonly StoryQuestion PerfumeName = new(Officer,
        new($"<color='{Palette.TealMarkup}'>Polis: </color>Demek sonunda sana satmaya çalıştı, o parfümün adı neydi?", $"<color='{Palette.TealMarkup}'>Police: </color>So he finally tried to sell it to you, what was the name of that perfume?"),
        [new("Varmoni", "Varmoni"), new("Vasmani", "Vasmani"), new("Varmani", "Varmani")],
        [
            Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Cevap için teşekkürler, bu parfümü araştıracağız. İşte operasyon ödülün <color='{Palette.SandMarkup}'>$10000.</color>", $"<color='{Palette.TealMarkup}'>Police: </color>Thanks for the answer, we will investigate this perfume. Here's your operation prize of <color='{Palette.SandMarkup}'>$10000.</color>"))
                .Gives(Money(10000)).Then(5, "beforemission5"),
            Says(OnlyOneSaysDifferently).Gives(Upset(2)).Then(5, "beforemission5"),
            Says(new(OnlyOneSaysDifferently.Turkish, $"<color='{Palette.TealMarkup}'>Police: </color>We've given this mission to a few other people, and you're the only one who says differently."))
                .Gives(Upset(2)).Then(5, "beforemission5"),
        ]);

    /// <summary>
    /// Every Then and Becomes must name a level and word listed here, for instance Then(1,
    /// "truehour") for new(1, "truehour"). A state may answer to two words, as level 1 does for
    /// "mission1" and "teacher". The 5 equals the level of the last state, which has no Talk.
    /// Errand is set separately from the level: "truehour" is level 1 but already errand 2.
    /// </summary>
    public static readonly StoryChain Chain = new(Storyline.Police, "Police", StoryCaptions.Police, 5,
        StoryPlace.PoliceStation, Asker.Police,
    [
        new(0, "mission0")
        {
            // This first talk has neither a condition nor effects: a single chat accepts the
            // errand and moves the chain to level 1 "mission1". From there the teacher's question
            // at the school has to be answered, as talking to the officer again changes nothing.
            Button = StoryCaptions.Chat,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Şu sıralar yoğunum, okula gidip <color='{Palette.SandMarkup}'>öğretmenin</color> ders saatlerini öğrenir misin?", $"<color='{Palette.TealMarkup}'>Police: </color>I'm busy these days, can you go to school and learn the <color='{Palette.SandMarkup}'>teacher's</color> lesson hours?"),
                TheTeacherIsAtSchool).Then(1, "mission1"),
            Errand = 1, Hint = new("Karakolda polis ile konuşmalısın.", "You should talk to the police at the police station."),
        },
        // "teacher": the teacher's question is open, or was when the game was left.
        new(1, "mission1", "teacher")
        {
            Button = AboutTheLessonTime,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Sadece <color='{Palette.SandMarkup}'>ders saati</color> öğrenmeni istiyorum.", $"<color='{Palette.TealMarkup}'>Police: </color>I just want you to learn <color='{Palette.SandMarkup}'>lessons hours.</color>"),
                TheTeacherIsAtSchool),
            Waits = StoryTrigger.SchoolVisit, CostsNoDay = true, Question = LessonHours, Becomes = "teacher",
            Errand = 1, Hint = new("Öğretmenden ders saatini öğrenmelisin.", "You should learn the lesson time from teacher."),
        },
        new(1, "truehour")
        {
            Button = AboutTheLessonTime,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Demek dersi öğleden sonra, bu bilgi için teşekkürler. İleride tekrar yanıma gel.", $"<color='{Palette.TealMarkup}'>Police: </color>So the lesson is in the afternoon, thanks for this information. Come to me again in the future."))
                .Gives(Cheer(2)).Then(2, "beforemission2"),
            Errand = 2, Hint = new("Ders saatini polise söylemelisin.", "You should tell the police about the lesson time."),
        },
        new(2, "beforemission2")
        {
            Button = AboutTheWheel,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Çarkıfelekte hile yapıldığı söyleniyor, bu parayı al ve <color='{Palette.SandMarkup}'>$5000</color>'lık oynayıp gel.", $"<color='{Palette.TealMarkup}'>Police: </color>It is said that there is cheating in the wheel of fortune game, take this money and play for <color='{Palette.SandMarkup}'>$5000</color> and come."))
                .Gives(Money(5000)).Then(2, "mission2"),
            Errand = 2, Hint = TalkToThePolice,
        },
        new(2, "mission2")
        {
            Button = AboutTheWheel,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Eğlence merkezinde <color='{Palette.SandMarkup}'>çarkıfelek</color> oynayabilirsin.", $"<color='{Palette.TealMarkup}'>Police: </color>You can play <color='{Palette.SandMarkup}'>wheel of fortune</color> at the entertainment center."),
                new("$5000 para vermişti.", "He gave $5000.")),
            Waits = StoryTrigger.ExpensiveWheel, Becomes = "wheel",
            Errand = 2, Hint = new("Çarkıfelekte $5000 oynamalısın.", "You should play $5000 on the wheel of fortune."),
        },
        new(2, "wheel")
        {
            Button = AboutTheWheel,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Demek herhangi bir hile yok, paramı geri ver bakalım.", $"<color='{Palette.TealMarkup}'>Police: </color>So there is no cheating, give me my money back."))
                .Gives(Money(-5000)).Then(3, "beforemission3"),
            Errand = 2, Hint = new("Polise çarkıfelek raporu vermelisin.", "You have to give a game report to the police."),
        },
        new(3, "beforemission3")
        {
            Button = AboutTheRose,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Sanırım öğretmenden hoşlanıyorum, bana <color='{Palette.SandMarkup}'>gül</color> alıp gelir misin? İşte <color='{Palette.SandMarkup}'>$100.</color>", $"<color='{Palette.TealMarkup}'>Police: </color>I think I like the teacher, will you come and get me <color='{Palette.SandMarkup}'>roses?</color> Here's <color='{Palette.SandMarkup}'>$100.</color>"))
                .Gives(Money(100)).Then(3, "mission3"),
            Errand = 3, Hint = TalkToThePolice,
        },
        new(3, "mission3")
        {
            Button = AboutTheRose,
            Talk = new Requires([Need.Owns(StoryItems.Roses)],
                Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Günümü kurtardın, lütfen bu parayı kabul et <color='{Palette.SandMarkup}'>$2500.</color>", $"<color='{Palette.TealMarkup}'>Police: </color>You saved my day, please accept the <color='{Palette.SandMarkup}'>$2500.</color>"))
                    .Gives(Money(2500), UseUp(StoryItems.Roses)).Then(4, "beforemission4"),
                Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Bana <color='{Palette.SandMarkup}'>gül</color> getirmeni bekliyorum.", $"<color='{Palette.TealMarkup}'>Police: </color>I'm waiting for you to bring me <color='{Palette.SandMarkup}'>roses.</color>"),
                    new("Gül AVM'de bulunuyor.", "The roses are in the mall."))),
            Errand = 3, Hint = new("Polis için gül alıp götürmelisin.", "You gotta buy roses for the police."),
        },
        new(4, "beforemission4")
        {
            Button = AboutThePerfumeSeller,
            Talk = new Requires([Need.Prestige(20)],
                Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Birisi <color='{Palette.SandMarkup}'>sahte parfüm</color> satıyor ancak parfümün adını bulamadık, bunu öğrenir misin?", $"<color='{Palette.TealMarkup}'>Police: </color>Someone is selling <color='{Palette.SandMarkup}'>fake parfume,</color> but we haven't found the name of the perfume, can you find out?"),
                    new("Parfüm satıcısını bekle.", "Wait for the perfume seller.")).Then(4, "mission4"),
                Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Bu iş için sana güvenebilir miyim bilmiyorum.", $"<color='{Palette.TealMarkup}'>Police: </color>I don't know if I can count on you for this job."),
                    new("%20 itibar gereklidir.", "20% prestige required."))),
            Errand = 4, Hint = TalkToThePolice,
        },
        new(4, "mission4")
        {
            Button = AboutThePerfumeSeller,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Polis: </color>Elbet bir gün <color='{Palette.SandMarkup}'>sahte parfüm</color> satıcısı sana satmaya gelecek.", $"<color='{Palette.TealMarkup}'>Police: </color>One day, of course, the <color='{Palette.SandMarkup}'>fake perfume</color> seller will come to sell you."),
                new("Parfümün adını öğren.", "Find out the name of the perfume.")),
            Waits = StoryTrigger.Encounter, CostsNoDay = true, Question = PerfumeSeller,
            Errand = 4, Hint = new("Parfüm satıcısının denk gelmesini beklemelisin.", "You have to wait for the perfume seller."),
        },
        // "perfumenamequestion": the officer's question is open, or was when the game was left.
        new(4, "perfume", "perfumenamequestion")
        {
            Button = AboutThePerfumeSeller,
            Talk = new Ask(PerfumeName, "perfumenamequestion"),
            Errand = 4, Hint = new("Polise sahte parfüm markasını söylemelisin.", "You should tell the police the fake perfume brand."),
        },
        new(5, "beforemission5") { Errand = 5 },
    ]);

    /// <summary>A spin of the expensive wheel has come to its end: the officer's errand there is done.</summary>
    public static void OnExpensiveWheelSpin(GameManager game) => game.StoryTriggered(StoryTrigger.ExpensiveWheel);

    /// <summary>
    /// Builds a bare reply with no effects and no Next. Left like that, it keeps the chain where it
    /// is, which suits reminders and refusals; Gives and Then each return a changed copy for
    /// replies that pay or lead on. The teacher and the seller create their Outcome directly, since
    /// they need other portraits.
    /// </summary>
    private static Outcome Says(Caption text, Caption? second = null) => new(Officer, text, second);
}
