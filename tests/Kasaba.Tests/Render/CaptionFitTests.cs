using Kasaba.Core;
using Kasaba.Desktop.Rendering;

namespace Kasaba.Tests.Render;

/// <summary>
/// The fixed captions of the panels the places open, laid out with the window's own font in both
/// languages: each fits its box at the size it was given, without shrinking or running over, and a
/// button's caption stays on one line; under the larger text, each still fits, never smaller than
/// at the normal size.
/// </summary>
public class CaptionFitTests
{
    private static readonly string[] Panels =
    [
        "ITShopPanel", "JobGamePanel", "SchoolGamePanel", "RestaurantGamePanel", "HorsePanel", "WheelPanel", "SlotPanel", "BankPanel",
        "StockMarketPanel", "CaseGamePanel",
    ];

    [Theory]
    [InlineData("en", false)]
    [InlineData("tr", false)]
    [InlineData("en", true)]
    [InlineData("tr", true)]
    public void Every_caption_of_the_places_panels_fits_its_box_at_its_own_size_and_a_button_s_on_one_line(string language, bool large)
    {
        using var fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        var game = TestGame.OnTheMap(language);
        if (large) game.Gm.ChangeLargeText();
        var misfits = new List<string>();
        foreach (var name in Panels)
        {
            var panel = game.Host.FindObject(name)!;
            // Shown once, as a visit shows it, so that each screen writes its own texts.
            panel.SetActive(true);
            game.Host.Frame();
            foreach (var obj in Under(panel))
            {
                if (obj.Get<CaptionBinding>() is null || obj.Get<Label>() is not { } label) continue;
                var block = label.GetLayout(fonts);
                var broken = obj.Parent?.Get<Button>() is not null && block.LineCount > 1;
                if (broken || block.FontSize < label.FontSize || block.Width > obj.Size.X + 0.5f || block.Height > obj.Size.Y + 0.5f)
                    misfits.Add($"{obj.Name} \"{label.PlainText}\" at {block.FontSize:0.#} of {label.FontSize} on {block.LineCount} lines in {obj.Size.X:0}×{obj.Size.Y:0}");
            }
            panel.SetActive(false);
        }
        Assert.True(misfits.Count == 0, "captions that do not fit: " + string.Join("; ", misfits));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    public void The_teacher_never_breaks_the_sum_of_a_question_over_two_lines(string language)
    {
        using var fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        var game = TestGame.OnTheMap(language);
        game.Host.FindObject("SchoolGamePanel")!.SetActive(true);
        var exam = game.Host.Find<Kasaba.Career.SchoolGame>("SchoolGamePanel");
        // The sum is the question's one coloured phrase: its words all on one line.
        var sum = MarkupColours.Shown(Rgba.Hex("#C1AF80"), exam.QuestionText.Colour);
        for (var draw = 0; draw < 400; draw++)
        {
            exam.FirstQuestion = draw % 2 == 1;
            exam.GenerateQuestion();
            var block = exam.QuestionText.GetLayout(fonts);
            var lines = block.Runs.Where(r => r.Colour == sum && r.Text.Trim().Length > 0).Select(r => r.Y).Distinct().Count();
            Assert.True(lines == 1 && block.FontSize == exam.QuestionText.FontSize,
                $"\"{exam.QuestionText.PlainText}\" is laid out with its sum on {lines} lines at {block.FontSize}");
        }
    }

    private static IEnumerable<SceneObject> Under(SceneObject obj)
    {
        yield return obj;
        foreach (var child in obj.Children)
            foreach (var below in Under(child)) yield return below;
    }
}
