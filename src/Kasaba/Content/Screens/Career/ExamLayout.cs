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
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        string T(string turkish, string english) => tr ? turkish : english;

        var exam = Panel(ctx.Root, game, "SchoolGamePanel", "SchoolGameTitle", T("Sınav", "Exam"), "SchoolIcon",
            Theme.Teal, 1180);
        Info(exam, "SchoolMessageText", T(
            "<color='#3DB4C9'>Öğretmen: </color>Sana vereceğim sınavı geçersen, <color='#C1AF80'>1 okul puanı</color> kazanacaksın.",
            "<color='#3DB4C9'>Teacher: </color>If you pass the exam I will give you, you will earn <color='#C1AF80'>1 school point.</color>"),
            560, 190);
        Plate(exam, "SchoolStartPlate", "SchoolStartButtonText", T("Sınava başla", "Start the exam"),
            Layout.At(80, 790, Width - 160, 110));
        var cheat = Plate(exam, "SchoolCheatPlate", "SchoolCheatButtonText", T("Kopya çek", "Cheat"),
            Layout.At(80, 930, Width - 160, 110));
        Widgets.Text(cheat, "CheatButtonText", Layout.At(0, 68, Width - 160, 40), "", Theme.SmallSize - 4, Theme.InkSoft);
        cheat.Children[0].Layout = Layout.At(0, 8, Width - 160, 62);
    }
}
