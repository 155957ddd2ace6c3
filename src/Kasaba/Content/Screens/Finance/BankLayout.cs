using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Finance;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The bank at the plaza.</summary>
internal static class BankLayout
{
    public static void Build(ScreenContext ctx)
    {
        var bank = Panel(ctx.Root, ctx.Game, "BankPanel", "BankTitle", FinanceCaptions.Bank, "PlazaIcon", Theme.TealDark, 1120);
        var rows = new (string Name, Caption Text, float Y)[]
        {
            ("LoanLimitText", FinanceCaptions.CreditLimit, 560),
            ("DebtPayableText", FinanceCaptions.DebtPayable, 650),
        };
        foreach (var (name, text, y) in rows)
        {
            var row = Widgets.Box(bank, name + "Row", Layout.At(80, y, Width - 160, 74), Theme.White, radius: 22,
                border: Theme.CreamDark, borderWidth: 3);
            Widgets.Text(row.Owner, name, Layout.Fill(14), text, Theme.BodySize - 4, Theme.Ink, TextAlign.Left);
        }
        var half = (Width - 200) / 2;
        Widgets.Text(bank, "GetLoanText", Layout.At(80, 770, half, 60), FinanceCaptions.GetLoan, Theme.BodySize, Theme.Ink, bold: true);
        Widgets.Text(bank, "PayLoanText", Layout.At(120 + half, 770, half, 60), FinanceCaptions.PayLoan, Theme.BodySize, Theme.Ink, bold: true);
        Plate(bank, "GetMaxPlate", "GetMaxText", FinanceCaptions.Maximum, Layout.At(80, 850, half, 110));
        Plate(bank, "PayMaxPlate", "PayMaxText", FinanceCaptions.Maximum, Layout.At(120 + half, 850, half, 110));
    }
}
