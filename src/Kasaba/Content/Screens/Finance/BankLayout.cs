using Kasaba.Content.Ui;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The bank at the plaza.</summary>
internal static class BankLayout
{
    public static void Build(ScreenContext ctx)
    {
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        string t(string turkish, string english) => tr ? turkish : english;
        var bank = Panel(ctx.Root, ctx.Game, "BankPanel", "BankTitle", t("Banka", "Bank"), "PlazaIcon", Theme.TealDark, 1120);
        var rows = new (string Name, string Text, float Y)[]
        {
            ("LoanLimitText", t("Kredi limiti", "Credit limit"), 560),
            ("DebtPayableText", t("Ödenecek borç", "Debt payable"), 650),
        };
        foreach (var (name, text, y) in rows)
        {
            var row = Widgets.Box(bank, name + "Row", Layout.At(80, y, Width - 160, 74), Theme.White, radius: 22,
                border: Theme.CreamDark, borderWidth: 3);
            Widgets.Text(row.Owner, name, Layout.Fill(14), text, Theme.BodySize - 4, Theme.Ink, TextAlign.Left);
        }
        var half = (Width - 200) / 2;
        Widgets.Text(bank, "GetLoanText", Layout.At(80, 770, half, 60), t("Kredi çek", "Get loan"), Theme.BodySize, Theme.Ink, bold: true);
        Widgets.Text(bank, "PayLoanText", Layout.At(120 + half, 770, half, 60), t("Kredi öde", "Pay loan"), Theme.BodySize, Theme.Ink, bold: true);
        Plate(bank, "GetMaxPlate", "GetMaxText", t("Maksimum", "Maximum"), Layout.At(80, 850, half, 110));
        Plate(bank, "PayMaxPlate", "PayMaxText", t("Maksimum", "Maximum"), Layout.At(120 + half, 850, half, 110));
    }
}
