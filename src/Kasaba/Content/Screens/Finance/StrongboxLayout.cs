using Kasaba.Content.Ui;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The mysterious man's strongbox game in the park.</summary>
internal static class StrongboxLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        string T(string turkish, string english) => tr ? turkish : english;

        var strongbox = Panel(ctx.Root, game, "CaseGamePanel", "CaseGameTitle", "PARK", "Item_locked-with-key",
            Theme.Night, 1120);
        Info(strongbox, "CaseGameMessageText", T(
            "<color='#3DB4C9'>Gizemli Adam: </color>Dostum elimdeki kasaların şifrelerini kırar mısın? Eminim içerisinde <color='#C1AF80'>değerli şeyler</color> vardır.",
            "<color='#3DB4C9'>Mysterious Man: </color>Dude, can you crack the codes of the safes in my hand? I'm sure it has <color='#C1AF80'>something valuable</color> in it."),
            560, 220);
        Widgets.Text(strongbox, "CaseMiniInformation", Layout.At(80, 800, Width - 160, 70),
            T("Şifrenin eksik kısmını deneme yaparak bulmalısın", "You need to find the missing part of the password by trying"),
            Theme.SmallSize, Theme.InkSoft, minSize: 24);
        StartAndStop(strongbox, game, "CaseGamePanel", "CaseGameStartButtonText", T("Şifre kır", "Crack password"),
            "CaseGameStopButtonText", T("Şifre kırma", "Don't crack password"), 900);
    }
}
