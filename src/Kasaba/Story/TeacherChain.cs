/*
 * Describes the teacher's errands as data: each step holds its hint, its talk and, for the cake, a
 * question opened by a restaurant visit. Progress is a level and a word, moved by Then: level 1
 * once the camera is asked for, 2 once it is delivered, 3 once the cake is. Level 2 is split by
 * word, from beforemission2 through mission2 to cake, and that last move comes from the waiter's
 * answer, not from the teacher. StoryChain finds the step that covers the current pair, so a word
 * given to Then has to be named by a step of that level.
 */
using Kasaba.Core;
using static Kasaba.Story.Effect;

namespace Kasaba.Story;

/// <summary>The teacher at the school: two errands, a spy camera and a party cake from the restaurant.</summary>
public static class TeacherChain
{
    /// <summary>
    /// The speaker given to each outcome that Says builds. As a constant it does not depend on the
    /// order in which the static fields are initialised.
    /// </summary>
    private const string Teacher = "teacher";

    /// <summary>
    /// Static fields are initialised in textual order, so these captions and Waiter have to stand
    /// above Chain; below it, Chain would be built with null in their place.
    /// </summary>
    private static readonly Caption AboutTheSpyCamera = new("Gizli kamera hakkında", "About the spy camera");
    /// <summary>
    /// Shared by the three steps of level 2, so the button reads the same while the cake is asked
    /// for, fetched and handed over.
    /// </summary>
    private static readonly Caption AboutThePartyCake = new("Parti pastası hakkında", "About the party cake");
    /// <summary>
    /// Second caption of the request, which moves on to mission2, and of the repeated plea there,
    /// which has no Then and leaves the state alone.
    /// </summary>
    private static readonly Caption TheCakeIsAtTheRestaurant = new("Parti pastası restoranda bulunuyor.", "The party cake is in the restaurant.");

    /// <summary>The waiter, met at the restaurant while the teacher waits for the cake. No answer costs a day.</summary>
    public static readonly StoryQuestion Waiter = new("waiter",
        new($"<color='{Palette.TealMarkup}'>Garson: </color>Bir isteğiniz var mı?", $"<color='{Palette.TealMarkup}'>Waiter: </color>You want something?"),
        [new("Çikolatalı pasta istiyorum", "I want chocolate cake"), new("Parti pastası istiyorum", "I want party cake"), new("Restorana gireceğim", "I will enter the restaurant")],
        [
            new Outcome("waiter", new($"<color='{Palette.TealMarkup}'>Garson: </color>Üzgünüm şu anda elimizde <color='{Palette.SandMarkup}'>çikolatalı pasta</color> bulunmuyor.", $"<color='{Palette.TealMarkup}'>Waiter: </color>Sorry we don't have <color='{Palette.SandMarkup}'>chocolate cake</color> at the moment."),
                new("Daha sonra tekrar uğramalısın.", "You should come back later.")),
            new Requires([Need.Owns(StoryItems.CakeMold), Need.MoneyAbove(5000)],
                new Outcome("waiter", new($"<color='{Palette.TealMarkup}'>Garson: </color>İşte parti pastası!", $"<color='{Palette.TealMarkup}'>Waiter: </color>Here is the party cake!"))
                    .Gives(Money(-5000), UseUp(StoryItems.CakeMold)).Then(2, "cake"),
                new Outcome("waiter", new($"<color='{Palette.TealMarkup}'>Garson: </color>Bu özel bir istek bunun için <color='{Palette.SandMarkup}'>pasta kalıbına</color> ihtiyacım var ayrıca ücreti <color='{Palette.SandMarkup}'>$5000</color> olacaktır.", $"<color='{Palette.TealMarkup}'>Waiter: </color>This is a special request I need a <color='{Palette.SandMarkup}'>cake mold</color> for this also the cost will be <color='{Palette.SandMarkup}'>$5000.</color>"),
                    new("Pasta kalıbı AVM'de bulunuyor.", "Cake mold is in the mall."))),
            new BackTo(StoryPlace.Restaurant),
        ])
    { AnswersCostNoDay = true };

    /// <summary>
    /// Counts 2 errands, so steps carry Errand 1 up to the camera's delivery and Errand 2 from
    /// beforemission2 on, the closing step included. StoryChains.Named compares the untranslated
    /// "Teacher" exactly. Step order matters: for an unknown word at level 2, ShownStep falls back
    /// to the first step of that level, beforemission2, and EndLevel is read from the last step,
    /// here 3. The waiter takes 5000 and the teacher later gives 2000, so the cake errand leaves
    /// the player 3000 poorer.
    /// </summary>
    public static readonly StoryChain Chain = new(Storyline.Teacher, "Teacher", StoryCaptions.Teacher, 2,
        StoryPlace.School, Asker.Teacher,
    [
        new(0, "mission0")
        {
            // This talk has no condition, so one chat is enough to reach level 1. The step after
            // it does test: with the camera it is used up and the state becomes level 2, without
            // it only the reminder is spoken and the state stays at mission1.
            Button = StoryCaptions.Chat,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Sınavda öğrencilerin kopya çektiğini düşünüyorum, bunun için bana <color='{Palette.SandMarkup}'>gizli kamera</color> getirir misin?", $"<color='{Palette.TealMarkup}'>Teacher: </color>I think students cheat in the exam, can you bring me a <color='{Palette.SandMarkup}'>spy camera</color> for this?"),
                new("Gizli kamera AVM'de bulunuyor.", "The spy camera is located in the mall.")).Then(1, "mission1"),
            Errand = 1, Hint = new("Okulda öğretmen ile görüşmelisin", "You should meet with the teacher at school."),
        },
        new(1, "mission1")
        {
            Button = AboutTheSpyCamera,
            Talk = new Requires([Need.Owns(StoryItems.SpyCamera)],
                Says(new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Bu gerçekten işime yarayacak çok teşekkür ederim.", $"<color='{Palette.TealMarkup}'>Teacher: </color>This will really work for me thank you very much."))
                    .Gives(Cheer(2), UseUp(StoryItems.SpyCamera)).Then(2, "beforemission2"),
                Says(new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Acele etsen iyi olur, yakında bir sınavım var.", $"<color='{Palette.TealMarkup}'>Teacher: </color>You better hurry, I have an exam soon."),
                    new("Gizli kamera AVM'de bulunuyor.", "Spy camera is located in the mall."))),
            Errand = 1, Hint = new("Gizli kamera almalısın.", "You should get a hidden camera."),
            ReadyHint = new("Gizli kamerayı öğretmene vermelisin.", "You have to give the hidden camera to the teacher."),
        },
        new(2, "beforemission2")
        {
            Button = AboutThePartyCake,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Öğrencilerime bir parti vermek istiyorum bana <color='{Palette.SandMarkup}'>parti pastası</color> getirir misin?", $"<color='{Palette.TealMarkup}'>Teacher: </color>I want to throw a party for my students, can you bring me a <color='{Palette.SandMarkup}'>party cake?</color>"),
                TheCakeIsAtTheRestaurant).Then(2, "mission2"),
            Errand = 2, Hint = new("Öğretmen ile konuşmalısın.", "You should talk to the teacher."),
        },
        // "waiter": the waiter's question is open, or was when the game was left.
        new(2, "mission2", "waiter")
        {
            Button = AboutThePartyCake,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Bu parti benim için çok önemli, lütfen bana bir <color='{Palette.SandMarkup}'>parti pastası</color> getir.", $"<color='{Palette.TealMarkup}'>Teacher: </color>This party is very important to me, please bring me a <color='{Palette.SandMarkup}'>party cake.</color>"),
                TheCakeIsAtTheRestaurant),
            Waits = StoryTrigger.RestaurantVisit, CostsNoDay = true, Question = Waiter, Becomes = "waiter",
            Errand = 2, Hint = new("Restorandan parti pastası almalısın.", "You have to buy the party cake from the restaurant."),
        },
        new(2, "cake")
        {
            Button = AboutThePartyCake,
            Talk = Says(new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Bu yaptığın iyiliği unutmayacağım, lütfen bunu kabul et.", $"<color='{Palette.TealMarkup}'>Teacher: </color>I will not forget this favor you have done, please accept this."))
                .Gives(Money(2000), Cheer(2)).Then(3, "beforemission3"),
            Errand = 2, Hint = new("Parti pastasını öğretmene vermelisin.", "You have to give the party cake to the teacher."),
        },
        new(3, "beforemission3") { Errand = 2 },
    ]);

    /// <summary>
    /// Builds a bare outcome spoken by the teacher; a null second leaves out the follow-up caption.
    /// Callers add gains and costs with Gives and the next state with Then, as the cake step does
    /// with 2000 money, cheer 2 and the move to level 3.
    /// </summary>
    private static Outcome Says(Caption text, Caption? second = null) => new(Teacher, text, second);
}
