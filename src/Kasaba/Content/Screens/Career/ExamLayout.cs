using Kasaba.Career;
using Kasaba.Content.Ui;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Career;

/// <summary>The school's exam.</summary>
internal static class ExamLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var exam = Panel(ctx.Root, game, "SchoolGamePanel", "SchoolGameTitle", CareerCaptions.Exam, "SchoolIcon",
            Theme.Teal, 1180);
        Info(exam, "SchoolMessageText", CareerCaptions.TeacherOffersTheExam, 560, 190);
        Plate(exam, "SchoolStartPlate", "SchoolStartButtonText", CareerCaptions.StartTheExam,
            Layout.At(80, 790, Width - 160, 110));
        var cheat = Plate(exam, "SchoolCheatPlate", "SchoolCheatButtonText", CareerCaptions.Cheat,
            Layout.At(80, 930, Width - 160, 110));
        Widgets.Text(cheat, "CheatButtonText", Layout.At(0, 68, Width - 160, 40), "", Theme.SmallSize - 4, Theme.InkSoft);
        cheat.Children[0].Layout = Layout.At(0, 8, Width - 160, 62);
    }
}
