using Kasaba.Career;
using Kasaba.Content.Ui;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using static Kasaba.Content.Screens.Career.SpeakerPanelParts;

namespace Kasaba.Content.Screens.Career;

/// <summary>
/// The school's exam: the teacher's offer with the start and the cheat controls, and over it the
/// question page with the clock, its shrinking bar and the three answers.
/// </summary>
internal static class ExamLayout
{
    private const float Width = 960;
    private const float Height = 1150;
    private const float SpeechTop = 215;
    private const float SpeechHeight = 300;
    private const float QuestionHeight = 230;
    private static readonly Rgba Chalkboard = Rgba.Hex("#2F5D4A");
    private static readonly Rgba BoardFrame = Rgba.Hex("#A0764F");

    public static void Build(ScreenContext ctx)
    {
        var (layer, card) = Card(ctx.Root, "SchoolGamePanel", Width, Height, Theme.Teal, "SchoolIcon", "SchoolGameTitle",
            CareerCaptions.Exam);
        var exam = layer.Owner.Add(new SchoolGame());
        exam.BackButton = Back(card, "SchoolGamePanelCloseButton", Width, () => exam.CloseButton());

        // The introduction: the teacher's offer, what an exam asks, and the two ways to the point.
        Widgets.Bind(Speech(card, "SchoolIntro", "Cha5", "SchoolMessageText", "", 40, SpeechTop, Width - 40, SpeechHeight),
            CareerCaptions.TeacherOffersTheExam);
        // Each chip's caption on one line, but for the food's, the longest ("Soru başına 6 yemek"), which takes two.
        const float chipsTop = 550, chipHeight = 96, chipGap = 12, chipsLeft = 50, questionsWidth = 280, timeWidth = 262;
        const float foodWidth = Width - 2 * chipsLeft - 2 * chipGap - questionsWidth - timeWidth;
        Chip(card, "ExamQuestionsChip", "ExamQuestionsCaption", "ExamMemo", ExamCaptions.Questions,
            Layout.At(chipsLeft, chipsTop, questionsWidth, chipHeight));
        Chip(card, "ExamTimeChip", "ExamTimeCaption", "ExamStopwatch", ExamCaptions.Time,
            Layout.At(chipsLeft + questionsWidth + chipGap, chipsTop, timeWidth, chipHeight));
        Chip(card, "ExamFoodChip", "ExamFoodCaption", "IconFood", ExamCaptions.FoodCost,
            Layout.At(Width - chipsLeft - foodWidth, chipsTop, foodWidth, chipHeight));

        var start = Widgets.Button(card, "SchoolStartButton", Layout.At(60, 696, Width - 120, 140), CareerCaptions.StartTheExam,
            () => exam.GenerateNew(), ButtonStyle.Primary, "SchoolStartButtonText", textSize: 48);
        exam.StartButton = start.Owner.Get<Panel>()!;

        var cheat = Widgets.Box(card, "SchoolCheatButton", Layout.At(60, 880, Width - 120, 170), Theme.Sand, radius: Theme.Radius,
            shadow: 6);
        cheat.Owner.Add(new Button { OnPress = () => exam.Cheat() });
        Widgets.Picture(cheat.Owner, "SchoolCheatIcon", Layout.At(34, 25, 120, 120), "ExamTicket");
        Widgets.Text(cheat.Owner, "SchoolCheatButtonText", Layout.At(180, 22, Width - 120 - 220, 66), CareerCaptions.Cheat,
            Theme.ButtonTextSize + 4, Theme.Ink, TextAlign.Left, bold: true);
        Widgets.Text(cheat.Owner, "CheatButtonText", Layout.At(180, 90, Width - 120 - 220, 56), "", Theme.SmallSize,
            Theme.TerracottaDark, TextAlign.Left, bold: true);
        exam.StopButton = cheat;

        // The question page covers the introduction while a question is on.
        var page = Page(card, "SchoolMiniGamePanel", HeaderHeight, Width, Height);
        exam.QuestionText = Speech(page, "SchoolQuestion", "Cha5", "QuestionText", "", 36, SpeechTop - HeaderHeight, Width - 44,
            QuestionHeight);
        // A little smaller than the offer, so that the sum ("98 + 97 + 3") is never broken over two lines.
        exam.QuestionText.FontSize = Theme.BodySize - 2;

        // The sum also stands on the board, whole and large, as the teacher writes it.
        var board = Widgets.Box(page, "SchoolBoard", Layout.At(56, 270, Width - 120, 170), Chalkboard, radius: 22, shadow: 6,
            border: BoardFrame, borderWidth: 10);
        exam.BoardText = Widgets.Text(board.Owner, "SchoolBoardText", Layout.Fill(18), "", 84, Theme.Cream, bold: true, minSize: 48);

        const float clockTop = 470;
        var clock = Widgets.Box(page, "SchoolClock", Layout.At(56, clockTop, Width - 120, 120), Theme.Night, radius: 60);
        Widgets.Picture(clock.Owner, "SchoolClockIcon", Layout.At(22, 14, 92, 92), "ExamStopwatch");
        exam.TimeText = Widgets.Text(clock.Owner, "SchoolTimeText", Layout.At(120, 10, 110, 100), "16", 68, Theme.Cream, bold: true);
        var groove = Widgets.Box(clock.Owner, "SchoolClockGroove", Layout.At(250, 36, Width - 120 - 250 - 44, 48),
            new Rgba(255, 255, 255, 40), radius: 24);
        var fill = groove.Owner.AddChild("SchoolClockBar");
        fill.Layout = Layout.At(0, 0, groove.Owner.Layout.Size.X, 48);
        exam.ClockBar = fill.Add(Shape.RoundedRectangle(Theme.Teal, 24));
        exam.ClockGroove = groove;

        const float answersTop = 610, gap = 30;
        var answerWidth = (Width - 8 - 112 - 2 * gap) / 3;
        exam.Button1Text = Answer(page, 1, 56, answersTop, answerWidth, () => exam.Button1Check());
        exam.Button2Text = Answer(page, 2, 56 + answerWidth + gap, answersTop, answerWidth, () => exam.Button2Check());
        exam.Button3Text = Answer(page, 3, 56 + 2 * (answerWidth + gap), answersTop, answerWidth, () => exam.Button3Check());
        exam.SchoolMiniGamePanel = page.Get<Panel>()!;
        page.SetActive(false);

        layer.Hide();
    }

    private static Label Answer(SceneObject page, int number, float x, float top, float width, Action onPress)
    {
        // Centred on its place, so that it pops up from its middle.
        var layout = new Layout { Position = new(x + width / 2, top + 120), Size = new(width, 240), Pivot = new(0.5f, 0.5f) };
        var button = Widgets.Button(page, "SchoolAnswer" + number, layout, "", onPress, ButtonStyle.Accent,
            "SchoolAnswer" + number + "Text", textSize: 76);
        return button.Owner.FindInChildren("SchoolAnswer" + number + "Text")!.Get<Label>()!;
    }
}
