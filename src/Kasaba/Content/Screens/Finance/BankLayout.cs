/*
 * Builds the bank's dialog and connects its controls to a Bank component. Build makes the panel,
 * creates the Bank, redirects the close button to it, and then adds the two figure plates, the
 * interest line and the two button blocks. Figure draws one plate and Side one block, and both are
 * called twice with different names and captions. The Bank has to exist before the blocks are
 * built, because their buttons hold delegates bound to it.
 */
using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Finance;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// The bank at the plaza: the limit and the debt on two plates, the monthly interest line under
/// them, and the borrowing and paying buttons side by side.
/// </summary>
internal static class BankLayout
{
    private const float Margin = 60;
    private const float SideGap = 30;
    /// <summary>
    /// Two blocks and the gap between them fill the width inside the margins.
    /// </summary>
    private const float SideWidth = (Width - 2 * Margin - SideGap) / 2;
    private const float ButtonGap = 16;
    /// <summary>
    /// Two columns need three gaps: left, middle and right.
    /// </summary>
    private const float ButtonWidth = (SideWidth - 3 * ButtonGap) / 2;
    private const float ButtonHeight = 100;

    public static void Build(ScreenContext ctx)
    {
        var card = Panel(ctx.Root, ctx.Game, "BankPanel", "BankTitle", FinanceCaptions.Bank, "PlazaIcon", Theme.TealDark, 1290);
        // The component goes on the card's parent, not on the card itself.
        var bank = card.Parent!.Add(new Bank());
        // The bank's own close: it writes its figures back as it leaves.
        card.FindInChildren("BankPanelCloseButton")!.Get<Button>()!.OnPress = bank.CloseButton;

        Figure(card, "LoanLimitText", FinanceCaptions.CreditLimit, "MaximumLoanText", 540, Theme.Leaf);
        Figure(card, "DebtPayableText", FinanceCaptions.DebtPayable, "DebtText", 636, Theme.Berry);
        var interest = Widgets.Box(card, "InstallmentPlate", Layout.At(Margin + 40, 730, Width - 2 * Margin - 80, 64), Theme.CreamDark,
            radius: 32);
        var line = Widgets.Text(interest.Owner, "InstallmentText", Layout.Fill(8), "", Theme.SmallSize - 4, Theme.InkSoft, minSize: 22);
        line.Italic = true;

        // The first lambda is a factory: Side calls it once with each amount and gets back the
        // action for that button. This lets one method serve both borrowing and paying.
        Side(card, Margin, "GetLoan", "GetLoanText", FinanceCaptions.GetLoan, "Get", "GetMax", "GetMaxText", FinanceCaptions.Maximum,
            ButtonStyle.Accent, amount => () => bank.GetLoan(amount), bank.MaxGetLoanButton);
        Side(card, Margin + SideWidth + SideGap, "PayLoan", "PayLoanText", FinanceCaptions.PayLoan, "Pay", "PayMax", "PayMaxText",
            FinanceCaptions.Maximum, ButtonStyle.Primary, amount => () => bank.PayLoan(amount), bank.MaxPayLoanButton);
    }

    /// <summary>A caption on the left of a white plate and its dollar figure on the right, behind a coloured dot.</summary>
    private static void Figure(SceneObject card, string captionName, Caption caption, string valueName, float y, Rgba dot)
    {
        var row = Widgets.Box(card, captionName + "Row", Layout.At(Margin, y, Width - 2 * Margin, 80), Theme.White, radius: 24,
            border: Theme.CreamDark, borderWidth: 3);
        Widgets.Box(row.Owner, captionName + "Dot", Layout.At(24, 26, 28, 28), dot, radius: 14);
        Widgets.Text(row.Owner, captionName, Layout.At(70, 6, 420, 68), caption, Theme.BodySize - 4, Theme.Ink, TextAlign.Left);
        // The value's box ends 30 short of the plate's right edge: 480 + (plate width - 510).
        Widgets.Text(row.Owner, valueName, Layout.At(480, 6, Width - 2 * Margin - 510, 68), "", Theme.BodySize, Theme.Ink,
            TextAlign.Right, bold: true, minSize: 28);
    }

    /// <summary>One side: its title, the five fixed amounts and the maximum, two to a row.</summary>
    private static void Side(SceneObject card, float x, string name, string titleName, Caption title, string buttonPrefix,
        string maxName, string maxCaptionName, Caption maxCaption, ButtonStyle style, Func<int, Action> operation, Action max)
    {
        var side = Widgets.Box(card, name + "Side", Layout.At(x, 826, SideWidth, 420), Theme.CreamDark, radius: 30,
            border: Theme.Sand, borderWidth: 3).Owner;
        Widgets.Text(side, titleName, Layout.At(10, 8, SideWidth - 20, 60), title, Theme.BodySize - 2, Theme.Ink, bold: true);
        // The loop runs one past the last amount, and that extra turn places the maximum button in
        // the next free cell. Integer division gives the row and the remainder the column: i = 3
        // goes to column 1, row 1, at y 72 + 116 = 188. With five amounts the third row ends at
        // 404, inside the block's 420.
        for (var i = 0; i <= Bank.Amounts.Length; i++)
        {
            var layout = Layout.At(ButtonGap + i % 2 * (ButtonWidth + ButtonGap), 72 + i / 2 * (ButtonHeight + ButtonGap),
                ButtonWidth, ButtonHeight);
            if (i < Bank.Amounts.Length)
            {
                var amount = Bank.Amounts[i];
                Widgets.Button(side, buttonPrefix + amount, layout, "$" + GameManager.Num(amount), operation(amount), style, textSize: 38);
            }
            else
            {
                Widgets.Button(side, maxName, layout, maxCaption, max, ButtonStyle.Secondary, maxCaptionName, textSize: 34);
            }
        }
    }
}
