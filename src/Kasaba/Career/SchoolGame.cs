using System.Globalization;
using System.Numerics;
using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Kasaba.Platform.Motion;

namespace Kasaba.Career;

/// <summary>
/// The school exam: two mental-arithmetic questions against one 16-second clock, for a school
/// point; or a pass bought for a price that grows with every purchase.
/// </summary>
public sealed class SchoolGame : Behaviour
{
    public const int Questions = 2;
    public const float ExamSeconds = 16f;
    public const int FoodPerQuestion = 6;
    public const int CoolDownDays = 7;
    public const float RedClockSeconds = 6f;
    public const int FirstCheatPrice = 500;
    public const int CheatPriceStep = 1500;
    public const int HighestCheatPrice = 50000;

    public float Second;
    public Label TimeText = null!;
    public Label QuestionText = null!;
    public int FirstNumber;
    public int SecondNumber;
    public int ThirdNumber;
    public int Answer;
    public Label Button1Text = null!;
    public Label Button2Text = null!;
    public Label Button3Text = null!;
    public bool CorrectButton1;
    public bool CorrectButton2;
    public bool CorrectButton3;
    public bool FirstQuestion;
    public Panel StartButton = null!;
    public Panel StopButton = null!;
    public Panel SchoolGamePanel = null!;
    public Panel SchoolMiniGamePanel = null!;
    public Label CheatButtonText = null!;
    public int CheatPrice;
    public int CheatCounter;
    public Panel BackButton = null!;

    /// <summary>The clock drawn as a bar that shrinks with the time left, inside its groove.</summary>
    public Shape ClockBar = null!;
    public Panel ClockGroove = null!;

    /// <summary>The sum of the question on the board, whole and large.</summary>
    public Label BoardText = null!;

    /// <summary>The three answer buttons, which pop up with every question.</summary>
    public SceneObject SchoolAnswer1 = null!;
    public SceneObject SchoolAnswer2 = null!;
    public SceneObject SchoolAnswer3 = null!;

    private static readonly Rgba ClockColour = Rgba.Hex("#3DB4C9");
    private static readonly Rgba RedClockColour = Rgba.Hex("#F77F64");

    // The clock's caption for every whole second it can show, so that a running clock builds no text.
    private static readonly string[] ClockCaptions = Captions(red: false);
    private static readonly string[] RedClockCaptions = Captions(red: true);

    private GameManager _GameManager = null!;

    private bool L => _GameManager.L;

    private string T(Caption caption) => _GameManager.T(caption);

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected override void OnFirstActivated()
    {
        StepsEveryFrame = true;
        GM();
        FirstCondition();
        GenerateNew();
        CalculateCheat();
    }

    public void GM() => _GameManager = Find<GameManager>(GameManager.ObjectName)!;

    /// <summary>Back to the introduction: the teacher's offer, the start and cheat controls and the pass price.</summary>
    public void FirstCondition()
    {
        Load();
        BackButton.Show();
        StartButton.Show();
        StopButton.Show();
        CorrectButton1 = false;
        CorrectButton2 = false;
        CorrectButton3 = false;
        FirstQuestion = false;
        SchoolMiniGamePanel.Hide();
        QuestionText.Text = _GameManager.T(CareerCaptions.TeacherOffersTheExam);
        CalculateCheat();
    }

    /// <summary>Poses a question: the first one starts the clock at 16 s, the second keeps what is left.</summary>
    public void GenerateNew()
    {
        StepsEveryFrame = true;
        BackButton.Hide();
        StartButton.Hide();
        StopButton.Hide();
        SchoolMiniGamePanel.Show();
        if (!FirstQuestion) Second = ExamSeconds;
        ShowClock();
        GenerateQuestion();
        _GameManager.Food -= FoodPerQuestion;
        _GameManager.JobCounter = CoolDownDays;

        var layout = Random.Range(0, 5);
        var r1 = Random.Range(1, 5);
        var r2 = Random.Range(1, 5);
        var (one, two, three) = layout switch
        {
            0 => (Answer, Answer + r1, Answer - r2),
            1 => (Answer, Answer - r1, Answer + r2),
            2 => (Answer + r1, Answer, Answer - r2),
            3 => (Answer - r1, Answer, Answer + r2),
            4 => (Answer + r1, Answer - r2, Answer),
            _ => (Answer - r1, Answer + r2, Answer),
        };
        Button1Text.Text = Num(one);
        Button2Text.Text = Num(two);
        Button3Text.Text = Num(three);
        CorrectButton1 = layout <= 1;
        CorrectButton2 = layout is 2 or 3;
        CorrectButton3 = layout >= 4;
        PopUp(SchoolAnswer1);
        PopUp(SchoolAnswer2);
        PopUp(SchoolAnswer3);
        _GameManager.UpdateUI();
    }

    /// <summary>Draws the three numbers and one of the six forms, and writes the teacher's question.</summary>
    public void GenerateQuestion()
    {
        FirstNumber = Random.Range(1, 99);
        SecondNumber = Random.Range(1, 99);
        ThirdNumber = Random.Range(2, 4);
        int a = FirstNumber, b = SecondNumber, c = ThirdNumber;
        (Answer, var expression) = Random.Range(0, 5) switch
        {
            0 => (a + b, Num(a) + " + " + Num(b)),
            1 => (a - b, Num(a) + " - " + Num(b)),
            2 => (a - b + c, Num(a) + " - " + Num(b) + " + " + Num(c)),
            3 => (a - b - c, Num(a) + " - " + Num(b) + " - " + Num(c)),
            4 => (a + b + c, Num(a) + " + " + Num(b) + " + " + Num(c)),
            _ => (a + b - c, Num(a) + " + " + Num(b) + " - " + Num(c)),
        };
        var opening = FirstQuestion
            ? T(ExamCaptions.SecondQuestionOpening)
            : T(ExamCaptions.FirstQuestionOpening);
        QuestionText.Text = opening + expression + T(CareerCaptions.OperationQuestionEnd);
        BoardText.Text = expression + " = ?";
    }

    /// <summary>Gets the second question ready, with the introduction's controls kept out of the way.</summary>
    public void SecondCondition()
    {
        CorrectButton1 = false;
        CorrectButton2 = false;
        CorrectButton3 = false;
        FirstQuestion = true;
        StartButton.Hide();
        StopButton.Hide();
        SchoolMiniGamePanel.Show();
    }

    public void Button1Check() => Check(CorrectButton1);

    public void Button2Check() => Check(CorrectButton2);

    public void Button3Check() => Check(CorrectButton3);

    private void Check(bool right)
    {
        if (right && !FirstQuestion)
        {
            SecondCondition();
            GenerateNew();
        }
        else if (right) Pass();
        else Fail();
    }

    private void Pass()
    {
        StepsEveryFrame = false;
        SchoolGamePanel.Hide();
        _GameManager.ShopBlur.Hide();
        var points = _GameManager.SchoolPoint;
        _GameManager.CloseDisplayMessage("teacher", Congratulations(),
            T(CareerCaptions.SchoolPointPrefix) + Num(points) + " > " + Num(points + 1) + "\n" + _GameManager.AddHappinessText(1));
        _GameManager.ShopDisplayPanel.Hide();
        _GameManager.SchoolPoint += 1;
        _GameManager.EarnRibbon(Life.Ribbons.HonestExam);
        FirstCondition();
        _GameManager.UpdateUI();
    }

    private void Fail()
    {
        StepsEveryFrame = false;
        SchoolGamePanel.Hide();
        _GameManager.ShopBlur.Hide();
        _GameManager.CloseDisplayMessage("teacher",
            T(ExamCaptions.WrongAnswer),
            _GameManager.RemoveHappinessText(2));
        _GameManager.ShopDisplayPanel.Hide();
        FirstCondition();
        _GameManager.UpdateUI();
    }

    private void TimeUp()
    {
        FirstCondition();
        StepsEveryFrame = false;
        SchoolGamePanel.Hide();
        _GameManager.ShopBlur.Hide();
        var happiness = _GameManager.RemoveHappinessText(2);
        var food = _GameManager.RemoveFoodText(1);
        _GameManager.CloseDisplayMessage("teacher",
            T(ExamCaptions.OutOfTime),
            happiness + "\n" + food);
        _GameManager.ShopDisplayPanel.Hide();
        _GameManager.UpdateUI();
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        Second -= deltaSeconds;
        ShowClock();
        if (Second <= 0) TimeUp();
    }

    /// <summary>The whole seconds left, red in the last six, and the bar as long as the share of time left.</summary>
    private void ShowClock()
    {
        var whole = Math.Clamp((int)Second, 0, ClockCaptions.Length - 1);
        var red = Second <= RedClockSeconds;
        TimeText.Text = red ? RedClockCaptions[whole] : ClockCaptions[whole];
        var bar = ClockBar.Owner.Layout;
        bar.Size.X = ClockGroove.Owner.Layout.Size.X * Math.Clamp(Second / ExamSeconds, 0f, 1f);
        ClockBar.Owner.Layout = bar;
        ClockBar.Fill = red ? RedClockColour : ClockColour;
    }

    /// <summary>A short bounce from a little smaller, so a new question's answers do not just appear.</summary>
    private static void PopUp(SceneObject answer)
    {
        answer.Scale = new Vector3(0.8f, 0.8f, 1f);
        answer.ScaleTo(Vector2.One, 0.25f, Easing.EaseOutBack);
    }

    /// <summary>The price of the next pass: $500 for the first, then $1500 for each one bought, at most $50000.</summary>
    public void CalculateCheat()
    {
        CheatPrice = CheatPriceFor(CheatCounter);
        CheatButtonText.Text = T(CareerCaptions.CheatPrefix) + Num(CheatPrice) + ")";
    }

    public static int CheatPriceFor(int passesBought)
    {
        // In 64 bits: a counter near the int limit must still give the top price, not an overflow.
        var price = (long)passesBought * CheatPriceStep;
        if (price < 1) return FirstCheatPrice;
        return (int)Math.Min(price, HighestCheatPrice);
    }

    /// <summary>Buys a pass: the school point without the questions, for money; no food, no happiness.</summary>
    public void Cheat()
    {
        GM();
        Load();
        CalculateCheat();
        var money = _GameManager.Money;
        if (money < CheatPrice)
        {
            _GameManager.DisplayMiniMessage(T(Core.Captions.Shortfall(Num(CheatPrice - money))));
            return;
        }
        _GameManager.Money -= CheatPrice;
        _GameManager.JobCounter = CoolDownDays;
        StepsEveryFrame = false;
        SchoolGamePanel.Hide();
        _GameManager.ShopBlur.Hide();
        var points = _GameManager.SchoolPoint;
        _GameManager.CloseDisplayMessage("teacher", Congratulations(),
            T(CareerCaptions.SchoolPointPrefix) + Num(points) + " > " + Num(points + 1)
            + T(CareerCaptions.MoneyLinePrefix) + Num(money) + " > $" + Num(_GameManager.Money));
        _GameManager.ShopDisplayPanel.Hide();
        _GameManager.SchoolPoint += 1;
        CheatCounter += 1;
        Save();
        // The game manager keeps the price of the next pass too; it follows the new count.
        _GameManager.CheatCounter = CheatCounter;
        _GameManager.ShowCheatButtonText();
        FirstCondition();
        _GameManager.UpdateUI();
    }

    public void Load() => CheatCounter = Store.GetInt(StoreKeys.CheatCounter);

    public void Save() => Store.SetInt(StoreKeys.CheatCounter, CheatCounter);

    /// <summary>
    /// Leaves the exam panel, and the school with it: its dialog's choices belong to the school, so
    /// they would do nothing once the player has left.
    /// </summary>
    public void CloseButton()
    {
        SchoolGamePanel.Hide();
        _GameManager.SchoolBool = false;
        FirstCondition();
        _GameManager.ShopCloseButton();
    }

    private string Congratulations() => T(ExamCaptions.Passed);

    private static string[] Captions(bool red)
    {
        var captions = new string[(int)ExamSeconds + 1];
        for (var s = 0; s < captions.Length; s++)
            captions[s] = red ? $"<color='{Palette.CoralMarkup}'>" + Num(s) + "</color>" : Num(s);
        return captions;
    }
}
