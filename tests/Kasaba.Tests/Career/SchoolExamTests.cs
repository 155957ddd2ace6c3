/*
 * Takes the exam through WorkGame, which opens it, names the button with the right or a wrong
 * answer and runs frames of game time. The first opening in a game poses a question at once and
 * later ones show an introduction, so tests of the start button or the bought pass first fail an
 * exam and reopen the school on a later day. Each question costs 6 food when it is posed, both
 * share one clock, and opening, answers, time-out and purchase are checked through the game state,
 * the closing message and the store. One test calls GenerateNew directly, thousands of times, to
 * check how questions are drawn.
 */
using System.Globalization;
using Kasaba.Career;

namespace Kasaba.Tests.Career;

/// <summary>
/// The school's exam as the player takes it: two questions against one 16-second clock, what an
/// exam costs and gives, the time-out, the bought pass and its growing price, and what is saved.
/// </summary>
public class SchoolExamTests
{
    /// <summary>
    /// The English messages below build on this prefix; Turkish texts are written out in the tests
    /// that need them.
    /// </summary>
    private const string Teacher = "<color='#3DB4C9'>Teacher: </color>";
    private const string Passed = Teacher + "Congratulations, you have successfully completed the exam.";
    private const string Wrong = Teacher + "You gave the wrong answer. You can try again later.";
    private const string Late = Teacher + "You did not finish the test in time, you can try again later.";
    private const string Offer = Teacher + "If you pass the exam I will give you, you will earn <color='#C1AF80'>1 school point.</color>";

    /// <summary>Frames of 1/60 s in the exam's 16 seconds.</summary>
    private const int ExamFrames = 960;

    /// <summary>
    /// Opens the school step by step instead of through OpenExam, so that food can be read between
    /// the press on the map and the press that starts the exam and takes its price.
    /// </summary>
    [Fact]
    public void The_first_opening_poses_the_first_question_at_once_at_the_price_of_food_and_the_cool_down()
    {
        var game = new WorkGame();
        game.Gm.Day = 1;
        game.Gm.FixAllObjects();
        game.Tap("School");
        var food = game.Gm.Food;

        game.Tap("ShopMSGBut2Button");

        var exam = game.Exam;
        Assert.Equal(food - 6, game.Gm.Food);
        Assert.Equal(7, game.Gm.JobCounter);
        Assert.True(exam.SchoolMiniGamePanel.IsShown);
        // The expression is random, so only the text before and after it is compared; its content
        // is checked by the distribution test.
        Assert.StartsWith(Teacher + "First question, what is the result of <color='#C1AF80'>", exam.QuestionText.Text);
        Assert.EndsWith("</color> operation?", exam.QuestionText.Text);
        // No time may have run off at the moment the question appears, so the comparison is exact.
        Assert.Equal(16f, exam.Second);
        Assert.Equal("16", exam.TimeText.Text);
        // While a question is on, the introduction's controls and the way back are out of reach.
        foreach (var control in new[] { "SchoolStartButton", "SchoolCheatButton", "SchoolGamePanelCloseButton" })
            Assert.False(game.CanTap(control), control + " can be tapped during a question");
        Assert.True(game.CanTap("SchoolAnswer1") && game.CanTap("SchoolAnswer2") && game.CanTap("SchoolAnswer3"));
        // The status bar and the save follow at once.
        Assert.Equal(food - 6, game.Host.Store.GetInt("Food"));
        // The exam is still undecided here: its price and the cool-down are saved at the opening,
        // so a restart in the middle does not give them back.
        Assert.Equal(7, game.Host.Store.GetInt("JobCounter"));
    }

    [Theory]
    [InlineData("en", "<color='#3DB4C9'>Teacher: </color>Second question, what is the result of <color='#C1AF80'>", "</color> operation?")]
    [InlineData("tr", "<color='#3DB4C9'>Öğretmen: </color>İkinci soru, <color='#C1AF80'>", "</color> işleminin sonucu kaçtır?")]
    public void Two_right_answers_give_a_school_point_and_some_happiness(string language, string secondOpening, string closing)
    {
        var game = new WorkGame(language);
        game.OpenExam();
        // Read with the first question already on and paid for, so the 6 food missing below are
        // the price of the second one alone.
        var food = game.Gm.Food;
        var happiness = game.Gm.Happiness;

        // RightAnswer is asked for again before each tap, since the right button is drawn anew for
        // each question.
        game.Tap(game.RightAnswer);
        // The flag turns true once the first question has been answered; it does not mean that the
        // first question is on.
        Assert.True(game.Exam.FirstQuestion);
        Assert.StartsWith(secondOpening, game.Exam.QuestionText.Text);
        Assert.EndsWith(closing, game.Exam.QuestionText.Text);
        Assert.Equal(food - 6, game.Gm.Food);
        game.Tap(game.RightAnswer);

        var gm = game.Gm;
        Assert.Equal(1, gm.SchoolPoint);
        // Passing takes no further food: the amount is the same as after the second question was
        // posed.
        Assert.Equal(food - 6, gm.Food);
        Assert.True(gm.Happiness > happiness);
        Assert.True(gm.CloseMessagePanel.IsShown);
        Assert.Equal(language == "tr"
            ? "<color='#3DB4C9'>Öğretmen: </color>Tebrikler, sınavı başarıyla tamamladın."
            : Passed, gm.CloseMessageText.Text);
        // The gain in happiness is random, so the message is compared with the value the game now
        // holds instead of a fixed number.
        Assert.Equal((language == "tr" ? "Okul puanı: 0 > 1\nMutluluk: %" : "School point: 0 > 1\nHappiness: %")
            + happiness + " > %" + gm.Happiness, gm.CloseMessageText2.Text);
        Assert.Equal("Cha5", gm.CloseCharacterDefault.PictureName);
        Assert.False(gm.SchoolGamePanel.IsShown);
        Assert.False(gm.ShopDisplayPanel.IsShown);
        Assert.False(gm.ShopBlur.IsShown);
        Assert.Equal(1, game.Host.Store.GetInt("SchoolPoint"));
    }

    /// <summary>
    /// The number is the question that gets the wrong answer; with 2 the first one is answered
    /// correctly before it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_wrong_answer_on_either_question_fails_the_exam_and_costs_happiness(int wrongOn)
    {
        var game = new WorkGame();
        // A known start gives the first figure in the message and leaves room for the largest
        // loss: 60 - 29 = 31 is still well above zero.
        game.Gm.Happiness = 60;
        game.OpenExam();
        var food = game.Gm.Food;
        if (wrongOn == 2) game.Tap(game.RightAnswer);

        game.Tap(game.WrongAnswer);

        var gm = game.Gm;
        Assert.Equal(Wrong, gm.CloseMessageText.Text);
        Assert.Equal("Happiness: %60 > %" + gm.Happiness, gm.CloseMessageText2.Text);
        Assert.InRange(gm.Happiness, 60 - 29, 60 - 5);
        // Food was read after the first question was paid for. Failing on it costs nothing more,
        // failing on the second costs that question's 6.
        Assert.Equal(food - 6 * (wrongOn - 1), gm.Food);
        Assert.Equal(0, gm.SchoolPoint);
        Assert.Equal(7, gm.JobCounter);
        Assert.False(gm.SchoolGamePanel.IsShown);
        Assert.False(gm.ShopDisplayPanel.IsShown);
        // A closed exam must not go on stepping, or its clock could still run out and report a
        // second result.
        Assert.False(game.Exam.StepsEveryFrame);
    }

    [Fact]
    public void The_clock_runs_down_from_sixteen_turning_red_in_its_last_six_seconds_and_its_bar_shrinks()
    {
        var game = new WorkGame();
        game.OpenExam();
        var exam = game.Exam;
        var seen = new HashSet<string>();
        // 958 frames are about 15.97 seconds, so the clock ends just above zero and the exam is
        // still open; the last two frames are left out to keep rounding from closing it.
        for (var frame = 0; frame < ExamFrames - 2; frame++)
        {
            game.Host.Frame();
            // The text drops the fraction while the colour goes by the exact time: 6.5 shows a
            // plain 6, 5.9 a red 5. A red 6 would need exactly six seconds left.
            var whole = ((int)exam.Second).ToString(CultureInfo.InvariantCulture);
            Assert.Equal(exam.Second <= 6 ? "<color='#F77F64'>" + whole + "</color>" : whole, exam.TimeText.Text);
            // The bar is the groove's width times the share of time left, a quarter of it at 4
            // seconds, compared to two decimals.
            Assert.Equal(exam.ClockGroove.Owner.Size.X * exam.Second / 16, exam.ClockBar.Owner.Size.X, 2);
            seen.Add(exam.TimeText.Text);
        }

        Assert.True(game.Gm.SchoolGamePanel.IsShown, "the exam ended before its 16 seconds were up");
        // The first argument is the larger set, so this asks that each of these samples was seen
        // at some frame, not that nothing else was.
        Assert.Subset(seen, new HashSet<string> { "15", "10", "7", "<color='#F77F64'>5</color>", "<color='#F77F64'>0</color>" });
        Assert.Equal(Rgba.Hex("#F77F64"), exam.ClockBar.Fill);
    }

    [Fact]
    public void Running_out_of_time_fails_the_exam_and_costs_happiness_then_food()
    {
        var game = new WorkGame();
        game.Gm.Happiness = 60;
        game.OpenExam();
        var food = game.Gm.Food;

        // Stops at the frame that closes the panel, so nothing later changes the values compared.
        // Two frames beyond 960 are allowed because summed frame times may reach 16 seconds
        // slightly late.
        for (var frame = 0; frame < ExamFrames + 2 && game.Gm.SchoolGamePanel.IsShown; frame++) game.Host.Frame();

        var gm = game.Gm;
        Assert.False(gm.SchoolGamePanel.IsShown);
        Assert.Equal(Late, gm.CloseMessageText.Text);
        // The closing message lists happiness before food, and both second figures are read from
        // the game because the losses are random.
        Assert.Equal("Happiness: %60 > %" + gm.Happiness + "\nFood: %" + food + " > %" + gm.Food, gm.CloseMessageText2.Text);
        Assert.InRange(food - gm.Food, 2, 19);
        Assert.False(gm.ShopDisplayPanel.IsShown);
        Assert.False(gm.ShopBlur.IsShown);
        Assert.Equal(0, gm.SchoolPoint);
    }

    [Fact]
    public void The_second_question_has_only_the_time_the_first_left()
    {
        var game = new WorkGame();
        game.OpenExam();
        // After 13 seconds 3 are left, and the answer must not refill them. Another 2.9 make 15.9
        // and the exam is still open; the last 0.15 bring it to 16.05 and end it.
        game.Host.Run(13f);
        game.Tap(game.RightAnswer);
        Assert.Equal(3f, game.Exam.Second, 1);

        game.Host.Run(2.9f);
        Assert.True(game.Gm.SchoolGamePanel.IsShown);
        game.Host.Run(0.15f);
        Assert.Equal(Late, game.Gm.CloseMessageText.Text);
    }

    [Fact]
    public void A_later_opening_shows_the_introduction_and_waits_for_the_start()
    {
        var game = new WorkGame();
        // Failing one exam is enough to make the next opening show the introduction.
        game.OpenExam();
        game.Tap(game.WrongAnswer);
        game.Tap("CloseMessageButton");
        game.Settle();

        game.OpenExam(day: 10);
        var food = game.Gm.Food;
        var exam = game.Exam;
        Assert.True(game.Gm.SchoolGamePanel.IsShown);
        Assert.False(exam.SchoolMiniGamePanel.IsShown);
        Assert.Equal(Offer, exam.QuestionText.Text);
        // Longer than a whole exam: had a clock been running behind the introduction, the panel
        // would be closed by now. Food shows that no question was charged for.
        game.Host.Run(20f);
        Assert.True(game.Gm.SchoolGamePanel.IsShown);
        Assert.Equal(food, game.Gm.Food);
        Assert.Equal(10, game.Gm.Day);

        // The introduction only delays the price; the 6 food go when the first question is posed.
        game.Tap("SchoolStartButton");
        Assert.True(exam.SchoolMiniGamePanel.IsShown);
        Assert.Equal(food - 6, game.Gm.Food);
        Assert.StartsWith(Teacher + "First question", exam.QuestionText.Text);
    }

    [Fact]
    public void Back_from_the_introduction_leaves_the_school_for_the_map()
    {
        var game = new WorkGame();
        game.OpenExam();
        game.Tap(game.WrongAnswer);
        game.Tap("CloseMessageButton");
        game.Settle();
        // The close button can be tapped only on the introduction, which needs this second
        // opening.
        game.OpenExam(day: 10);

        game.Tap("SchoolGamePanelCloseButton");
        game.Settle();

        var gm = game.Gm;
        Assert.False(gm.SchoolGamePanel.IsShown);
        Assert.False(gm.ShopDisplayPanel.IsShown);
        Assert.False(gm.ShopBlur.IsShown);
        // The school's own flag has to be cleared along with the panels; a panel test alone would
        // not notice it left on.
        Assert.False(gm.SchoolBool);
        Assert.Contains("Mall", game.Host.PressableButtons());
    }

    [Fact]
    public void The_days_stand_still_while_the_exam_is_open()
    {
        var game = new WorkGame();
        game.OpenExam();
        // Days pass by themselves only with this on, so without it both checks below would hold
        // for no reason.
        game.Gm.AutomaticTimeButton();
        var day = game.Gm.Day;

        // Ten seconds stay within the exam's 16, so a question is on for the whole stretch.
        game.Host.Run(10f);
        Assert.Equal(day, game.Gm.Day);

        game.Tap(game.WrongAnswer);
        game.Tap("CloseMessageButton");
        game.Settle();
        // The second half repeats the wait on the introduction, where no exam clock runs but the
        // days must stand still as well.
        game.OpenExam(day: 10);
        game.Host.Run(10f);
        Assert.Equal(10, game.Gm.Day);
    }

    [Fact]
    public void A_running_exam_clock_allocates_nothing_frame_after_frame()
    {
        var game = new WorkGame();
        game.OpenExam();
        // Lets the work of opening the panel finish before the count begins.
        game.Host.Run(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 600 frames take the clock from about 15.5 to 5.5 seconds, so the stretch includes ten
        // changes of the shown number and the turn to red. Building a new string for any of them
        // would already break the zero.
        for (var frame = 0; frame < 600; frame++) game.Host.Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // If the exam had closed on the way, part of the measured frames would have had no running
        // clock, and the zero would mean little.
        Assert.True(game.Gm.SchoolGamePanel.IsShown);
        Assert.True(allocated == 0, allocated + " bytes allocated in 600 frames of a running exam");
    }

    /// <summary>
    /// The questions: operands in their ranges, an answer that is the value of the expression shown,
    /// the right answer on each button a third of the time, the two wrong ones one above and one
    /// below it by 1 to 5, and the six forms equally often. Bounds are five standard deviations.
    /// </summary>
    [Fact]
    public void Questions_and_answers_are_drawn_as_the_rules_say()
    {
        const int draws = 6000;
        // With a fixed seed the same questions come each run, so the bounds below either hold or
        // fail for good.
        var game = new WorkGame(seed: 11);
        game.OpenExam();
        var exam = game.Exam;
        var forms = new Dictionary<string, int>();
        var rightOn = new int[3];
        // Indexed by the distance of a wrong answer from the right one; slot 0 stays empty because
        // a distance of zero is ruled out below.
        var offsets = new int[6];
        // Each pair starts swapped, lowest at the top of its range and highest at the bottom, so
        // the first value drawn already moves them and the final values were really seen.
        int lowestA = 99, highestA = 1, lowestC = 4, highestC = 2, negative = 0;
        for (var i = 0; i < draws; i++)
        {
            // Posing a question costs food, so it is filled up before each draw; thousands of
            // questions would otherwise use it up.
            game.Gm.Food = 100;
            // Makes the next draw a first question again, so the test does not move on to the
            // second.
            exam.FirstQuestion = false;
            exam.GenerateNew();

            var text = exam.QuestionText.Text;
            var start = text.IndexOf("<color='#C1AF80'>", StringComparison.Ordinal) + "<color='#C1AF80'>".Length;
            // The teacher's name is coloured too and has its own closing tag, so the end is found
            // by the tag together with the word after it.
            var expression = text[start..text.IndexOf("</color> operation?", StringComparison.Ordinal)];
            var (value, operands, form) = Evaluate(expression);
            // The value is worked out again from the text the player reads, so a shown expression
            // that does not belong to the stored answer is caught.
            Assert.Equal(exam.Answer, value);
            Assert.Equal(exam.FirstNumber, operands[0]);
            Assert.Equal(exam.SecondNumber, operands[1]);
            // A question with two operands does not show the third number, but its range is still
            // checked below on every draw.
            if (operands.Count == 3) Assert.Equal(exam.ThirdNumber, operands[2]);
            Assert.InRange(exam.FirstNumber, 1, 99);
            Assert.InRange(exam.SecondNumber, 1, 99);
            Assert.InRange(exam.ThirdNumber, 2, 4);
            forms[form] = forms.GetValueOrDefault(form) + 1;
            (lowestA, highestA) = (Math.Min(lowestA, exam.FirstNumber), Math.Max(highestA, exam.FirstNumber));
            (lowestC, highestC) = (Math.Min(lowestC, exam.ThirdNumber), Math.Max(highestC, exam.ThirdNumber));
            if (exam.Answer < 0) negative++;

            bool[] flags = [exam.CorrectButton1, exam.CorrectButton2, exam.CorrectButton3];
            int[] shown = [Int(exam.Button1Text.Text), Int(exam.Button2Text.Text), Int(exam.Button3Text.Text)];
            Assert.Equal(1, flags.Count(f => f));
            var right = Array.IndexOf(flags, true);
            rightOn[right]++;
            Assert.Equal(exam.Answer, shown[right]);
            // Differences from the right answer, in rising order. With the answer 12 and the
            // buttons 9, 12 and 17 they are -3 and 5, so slots 3 and 5 are counted; two wrong
            // answers on the same side fail one of the range checks.
            var wrong = shown.Where((_, b) => b != right).Select(n => n - exam.Answer).Order().ToArray();
            Assert.InRange(wrong[0], -5, -1);
            Assert.InRange(wrong[1], 1, 5);
            offsets[-wrong[0]]++;
            offsets[wrong[1]]++;
        }

        // Two forms have one operator and four have two, each a plus or a minus. A form that never
        // came up would have no entry, so the number is checked before the counts.
        Assert.Equal(6, forms.Count);
        foreach (var count in forms.Values) AssertNear(count, draws, 1.0 / 6);
        foreach (var count in rightOn) AssertNear(count, draws, 1.0 / 3);
        // Each question gives two wrong answers, hence twice the draws: 12000 trials at 1/5 have a
        // mean of 2400, and counts from 2181 to 2619 pass.
        for (var r = 1; r <= 5; r++) AssertNear(offsets[r], 2 * draws, 1.0 / 5);
        Assert.Equal((1, 99), (lowestA, highestA));
        Assert.Equal((2, 4), (lowestC, highestC));
        Assert.True(negative > 0, "a smaller first number never gave a negative answer");
    }

    /// <summary>
    /// The rule is 1500 times the passes bought, but 500 for none and at most 50000. 33 passes give
    /// 49500; 34 would give 51000 and meet the limit. The largest int guards against overflow:
    /// multiplied in 32 bits it would wrap to -1500.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, 1500)]
    [InlineData(2, 3000)]
    [InlineData(3, 4500)]
    [InlineData(33, 49500)]
    [InlineData(34, 50000)]
    [InlineData(40, 50000)]
    [InlineData(100, 50000)]
    [InlineData(int.MaxValue, 50000)]
    public void The_pass_costs_500_then_1500_for_each_one_bought_up_to_50000(int bought, int price) =>
        Assert.Equal(price, SchoolGame.CheatPriceFor(bought));

    /// <summary>
    /// Five passes bought make 7500, and 34 reach the limit, so the caption is checked against the
    /// price rule as well as the language.
    /// </summary>
    [Theory]
    [InlineData("en", 0, "Cheat ($500)")]
    [InlineData("tr", 0, "Kopya çek ($500)")]
    [InlineData("en", 5, "Cheat ($7500)")]
    [InlineData("tr", 34, "Kopya çek ($50000)")]
    public void The_cheat_button_shows_the_price_of_the_next_pass(string language, int bought, string caption)
    {
        var game = OnTheIntroduction(language, bought);

        Assert.Equal(caption, game.Exam.CheatButtonText.Text);
        // The caption must also be visible on the introduction, not only hold the right text.
        Assert.True(game.Exam.CheatButtonText.Owner.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("en", "School point: 2 > 3\nMoney: $500 > $0")]
    [InlineData("tr", "Okul puanı: 2 > 3\nPara: $500 > $0")]
    public void A_pass_bought_with_just_enough_money_gives_the_point_and_nothing_else(string language, string changes)
    {
        var game = OnTheIntroduction(language);
        var gm = game.Gm;
        (gm.Money, gm.SchoolPoint, gm.JobCounter) = (500, 2, 0);
        // Read after the failed first exam, so these are the values the purchase itself must leave
        // alone: a bought pass gives no happiness and costs no food.
        var (food, happiness) = (gm.Food, gm.Happiness);

        game.Tap("SchoolCheatButton");

        Assert.Equal(0, gm.Money);
        Assert.Equal(3, gm.SchoolPoint);
        Assert.Equal((food, happiness), (gm.Food, gm.Happiness));
        // The counter was set to 0 before the purchase, so the 7 comes from the pass and is not
        // left over from the failed exam.
        Assert.Equal(7, gm.JobCounter);
        Assert.Equal(1, game.Exam.CheatCounter);
        Assert.Equal(1, game.Host.Store.GetInt("CheatCounter"));
        Assert.Equal(changes, gm.CloseMessageText2.Text);
        Assert.Equal(language == "tr" ? "<color='#3DB4C9'>Öğretmen: </color>Tebrikler, sınavı başarıyla tamamladın." : Passed,
            gm.CloseMessageText.Text);
        // The caption and CheatPrice already follow the new count, 1 times 1500, although the
        // panel has closed.
        Assert.Equal(language == "tr" ? "Kopya çek ($1500)" : "Cheat ($1500)", game.Exam.CheatButtonText.Text);
        Assert.Equal(1500, gm.CheatPrice);
        Assert.False(gm.SchoolGamePanel.IsShown);
        Assert.False(gm.ShopDisplayPanel.IsShown);
        Assert.False(game.Exam.StepsEveryFrame);
    }

    [Theory]
    [InlineData("en", "You're $1 short.")]
    [InlineData("tr", "$1 eksiğin var.")]
    public void A_pass_one_dollar_short_is_refused_with_a_passing_note(string language, string note)
    {
        var game = OnTheIntroduction(language);
        var gm = game.Gm;
        // One less than the first price; the purchase needs the full amount, while exactly 500 is
        // enough in the test above.
        gm.Money = 499;
        var (points, counter) = (gm.SchoolPoint, gm.JobCounter);

        game.Tap("SchoolCheatButton");

        Assert.True(gm.MiniMessagePanel.IsShown);
        Assert.Equal(note, gm.MiniMessageText.Text);
        Assert.Equal((499, points, counter), (gm.Money, gm.SchoolPoint, gm.JobCounter));
        Assert.Equal(0, game.Exam.CheatCounter);
        // The helper writes the key only when passes were bought beforehand, so its absence shows
        // that the refused purchase saved nothing.
        Assert.False(game.Host.Store.HasKey("CheatCounter"));
        // A refusal is only a note: the introduction stays open and the exam can still be taken.
        Assert.True(gm.SchoolGamePanel.IsShown);
    }

    [Fact]
    public void What_an_exam_and_a_pass_change_survives_a_restart()
    {
        var store = new MemoryStore();
        var game = new WorkGame(store: store);
        game.OpenExam();
        // One point is earned by two right answers and a second is bought on day 10, so both ways
        // of changing the save are covered by the 2 below.
        game.Tap(game.RightAnswer);
        game.Tap(game.RightAnswer);
        game.Tap("CloseMessageButton");
        game.Settle();
        game.OpenExam(day: 10);
        game.Tap("SchoolCheatButton");
        var (food, happiness, money) = (game.Gm.Food, game.Gm.Happiness, game.Gm.Money);

        game.Host.Restart();
        // The saved state is read back only after the game is continued from the menu.
        game.Tap("ContinueGameButton");

        var gm = game.Gm;
        Assert.Equal(2, gm.SchoolPoint);
        Assert.Equal((food, happiness, money), (gm.Food, gm.Happiness, gm.Money));
        Assert.Equal(7, gm.JobCounter);
        Assert.Equal(1, gm.CheatCounter);
        Assert.Equal(1500, gm.CheatPrice);
        // The price and the caption are not just zeroed defaults after loading: they must be
        // worked out again from the saved count.
        Assert.Equal("Cheat ($1500)", gm.CheatButtonText.Text);
    }

    [Fact]
    public void The_exam_and_the_kitchen_follow_the_language_switch()
    {
        var game = new WorkGame();
        // WorkGame starts in English here, so this switch while the panels are still closed must
        // reach the labels they show later.
        game.Gm.ChangeLanguage();
        game.OpenExam();
        game.Tap(game.WrongAnswer);
        game.Tap("CloseMessageButton");
        game.Settle();
        game.OpenExam(day: 10);

        // Reads labels by name, so fixed captions that have no property on the exam or kitchen can
        // be compared too.
        string Text(string label) => game.Game.Text(label);
        Assert.Equal(("Sınav", "Sınava başla", "Kopya çek", "Kopya çek ($500)"),
            (Text("SchoolGameTitle"), Text("SchoolStartButtonText"), Text("SchoolCheatButtonText"), Text("CheatButtonText")));
        Assert.Equal(("2 soru", "16 saniye", "Soru başına 6 yemek"),
            (Text("ExamQuestionsCaption"), Text("ExamTimeCaption"), Text("ExamFoodCaption")));
        Assert.Equal("<color='#3DB4C9'>Öğretmen: </color>Sana vereceğim sınavı geçersen, <color='#C1AF80'>1 okul puanı</color> kazanacaksın.",
            Text("SchoolMessageText"));
        game.Tap("SchoolGamePanelCloseButton");
        game.Settle();

        // The failed exam cost happiness; the kitchen asks for 40.
        game.Gm.Happiness = 60;
        game.OpenRestaurantWork(day: 20);
        // These kitchen labels are compared after an exam in the same game, so the one language
        // switch has to have reached both panels.
        Assert.Equal(("Restoran İşi", "İşi al", "İşi alma", "Şefin mutfağı", "Vardiyayı bitir"),
            (Text("RestaurantGameTitle"), Text("RestaurantStartText"), Text("RestaurantStopText"), Text("KitchenMenuCaption"),
                Text("KitchenEndShiftText")));
        Assert.Equal(("İlk seçimde doğru tabak: $100–499", "İkinci seçimde: $10–249"),
            (Text("KitchenFirstPickCaption"), Text("KitchenSecondPickCaption")));
        Assert.Equal("<color='#3DB4C9'>Garson: </color>Şefimiz sizden yemek pişirmenizi istiyor.", Text("RestaurantMessageText"));
    }

    /// <summary>An exam taken once and failed, and the panel opened again: the introduction.</summary>
    private static WorkGame OnTheIntroduction(string language, int passesBought = 0)
    {
        var game = new WorkGame(language);
        // The count has to be in the store before the exam is opened, because the caption that
        // tests compare is worked out from it.
        if (passesBought > 0) game.Host.Store.SetInt("CheatCounter", passesBought);
        game.OpenExam();
        game.Tap(game.WrongAnswer);
        game.Tap("CloseMessageButton");
        game.Settle();
        game.OpenExam(day: 10);
        // Makes a failure to reach the introduction show up here instead of as a puzzling result
        // in the test that called this.
        Assert.True(game.CanTap("SchoolCheatButton"));
        return game;
    }

    /// <summary>
    /// Works from left to right, which is enough since plus and minus rank equally. "12 - 30 + 4"
    /// gives the value -14, the operands 12, 30 and 4 and the form "A-n+n". Parts must be separated
    /// by single spaces.
    /// </summary>
    private static (int Value, List<int> Operands, string Form) Evaluate(string expression)
    {
        var parts = expression.Split(' ');
        var operands = new List<int> { Int(parts[0]) };
        var value = operands[0];
        var form = "A";
        for (var i = 1; i < parts.Length; i += 2)
        {
            var number = Int(parts[i + 1]);
            operands.Add(number);
            value += parts[i] == "+" ? number : -number;
            // Any sign but a plus has just been counted as a minus, so this check is what rejects
            // an unknown one.
            Assert.Contains(parts[i], new[] { "+", "-" });
            form += parts[i] + "n";
        }
        return (value, operands, form);
    }

    /// <summary>
    /// Also reads a leading minus, which is needed because answers and the values on the buttons
    /// can be negative.
    /// </summary>
    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Accepts a count within five binomial deviations of its mean. For 6000 trials at 1/6 that is
    /// 1000 give or take 144, at 1/3 it is 2000 give or take 182.
    /// </summary>
    private static void AssertNear(int count, int trials, double p)
    {
        var mean = trials * p;
        var sd = Math.Sqrt(trials * p * (1 - p));
        Assert.InRange(count, mean - 5 * sd, mean + 5 * sd);
    }
}
