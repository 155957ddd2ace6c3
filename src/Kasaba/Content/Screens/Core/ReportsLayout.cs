using Kasaba.Content.Ui;
using Kasaba.Core;
using System.Numerics;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Kasaba.Auxiliary;

namespace Kasaba.Content.Screens.Core;

/// <summary>The monthly report, the profile and the help, each over its own overlay.</summary>
internal static class ReportsLayout
{
    private const float CardWidth = 960;

    /// <summary>The mission flags the story chains and the police station use (numbers 0 to 11).</summary>
    public const int MissionCount = 12;

    public static void Build(ScreenContext ctx)
    {
        if (ctx.Game.Missions.Length < MissionCount) ctx.Game.Missions = new int[MissionCount];

        MonthlyReport(ctx);
        Profile(ctx);
        Help(ctx);
    }

    private static void MonthlyReport(ScreenContext ctx)
    {
        Widgets.Overlay(ctx.Root, OverlayNames.SalaryBlur);
        const float height = 1320;
        var card = Widgets.Card(ctx.Root, "SalaryPanel", Layout.Centered(0, 40, CardWidth, height));
        card.Owner.Add(new Holds(OverlayNames.SalaryBlur, clock: true));
        var c = card.Owner;
        DialogParts.Header(c, "MonthlyReportTitle", Captions.MonthlyReport, "IconCalendar", Theme.Teal, CardWidth);
        DialogParts.Portrait(c, "SalaryCharacter", Layout.At((CardWidth - 240) / 2, 190, 240, 240), "MaleCha");
        DialogParts.WellText(c, "SalaryPanelText", Layout.At(40, 460, CardWidth - 80, 820), "", 46);
        DialogParts.Close(c, "SalaryCloseButton", CardWidth, ctx.Game.CloseSalaryPanel).Owner.Add(new KeyShortcut(GameKey.Confirm));
        card.Hide();
    }

    private static readonly Rgba ChartMoney = Rgba.Hex("#35C9A5");
    private static readonly Rgba ChartHealth = Rgba.Hex("#F08A7A");
    private static readonly Rgba ChartFood = Rgba.Hex("#F4C062");
    private static readonly Rgba ChartHappiness = Rgba.Hex("#7FCFDB");

    private static void Profile(ScreenContext ctx)
    {
        var game = ctx.Game;
        Widgets.Overlay(ctx.Root, OverlayNames.ProfileBlur);
        const float height = 1600;
        var card = Widgets.Card(ctx.Root, "ProfilePanel", Layout.Centered(0, 90, CardWidth, height));
        card.Owner.Add(new Holds(OverlayNames.ProfileBlur, clock: true));
        var c = card.Owner;
        Widgets.Box(c, "ProfileBand", Layout.At(18, 18, CardWidth - 36, 240), Theme.Terracotta, radius: 22);
        DialogParts.Portrait(c, "ProfileCharacter", Layout.At(44, 32, 212, 212), "MaleCha");
        Widgets.Text(c, "ProfileText", Layout.At(290, 36, CardWidth - 290 - 120, 136), "", 46, Theme.White, TextAlign.Left, bold: true,
            minSize: 26);

        DialogParts.WellText(c, "ProfileMoneyInformationText", Layout.At(40, 282, CardWidth - 80, 100), "", 34, padding: 16);

        Progress(c, "SalarySlider", "SalarySliderText", 400, Theme.Leaf, 30);
        Progress(c, "JobSlider", "JobSliderText", 530, Theme.Teal, 7);

        Chart(c, 664);

        var belongings = DialogParts.WellText(c, "ProfileSkillList", Layout.At(40, 1090, CardWidth - 80, 480), "", 36);
        belongings.VerticalAlign = VerticalAlign.Top;
        DialogParts.Close(c, "ProfileCloseButton", CardWidth, game.ProfileCloseButton);
        card.Hide();
    }

    /// <summary>The last months' money and needs: a plot with four lines, the money's range and a key.</summary>
    private static void Chart(SceneObject card, float top)
    {
        const float width = CardWidth - 80, height = 400;
        var box = Widgets.Box(card, "ProfileChart", Layout.At(40, top, width, height), Theme.White, radius: 24,
            border: Theme.CreamDark, borderWidth: 4).Owner;
        Widgets.Text(box, "ChartTitle", Layout.At(24, 12, 360, 50), Captions.LastMonths, 32, Theme.Ink, TextAlign.Left, bold: true);

        var key = new (string Name, Caption Caption, Rgba Colour)[]
        {
            ("ChartMoneyKey", Captions.ChartMoney, ChartMoney), ("ChartHealthKey", Captions.ChartHealth, ChartHealth),
            ("ChartFoodKey", Captions.ChartFood, ChartFood), ("ChartHappinessKey", Captions.ChartHappiness, ChartHappiness),
        };
        const float keyWidth = (width - 48) / 4;
        for (var i = 0; i < key.Length; i++)
        {
            var (name, caption, colour) = key[i];
            var x = 24 + i * keyWidth;
            Widgets.Box(box, name + "Dot", Layout.At(x, 80, 26, 26), colour, radius: 13);
            Widgets.Text(box, name, Layout.At(x + 34, 70, keyWidth - 40, 46), caption, 28, Theme.InkSoft, TextAlign.Left, minSize: 20);
        }

        const float plotTop = 130, plotLeft = 24, plotWidth = width - 48 - 140, plotHeight = height - plotTop - 28;
        var plot = Widgets.Box(box, "ChartPlot", Layout.At(plotLeft, plotTop, plotWidth, plotHeight), Theme.Cream, radius: 12).Owner;
        for (var i = 1; i < 4; i++)
            Widgets.Box(plot, "ChartGridLine", Layout.At(0, plotHeight * i / 4 - 1, plotWidth, 2), Theme.CreamDark, radius: 0);
        // The lines a little inside the plot, so a need at 0 or 100 is not cut by its edge.
        var lines = Widgets.Group(plot, "ChartLines", Layout.Fill(10));
        foreach (var (name, colour, width2) in new[] { ("ChartHealthLine", ChartHealth, 5f), ("ChartFoodLine", ChartFood, 5f),
                     ("ChartHappinessLine", ChartHappiness, 5f), ("ChartMoneyLine", ChartMoney, 8f) })
        {
            var line = lines.AddChild(name);
            line.Layout = Layout.Fill();
            line.Add(Shape.Polyline(ReadOnlySpan<Vector2>.Empty, colour, width2));
        }
        Widgets.Text(box, "ChartMoneyTop", Layout.At(plotLeft + plotWidth + 10, plotTop, 130, 44), "", 28, ChartMoney, TextAlign.Left,
            bold: true, minSize: 18);
        Widgets.Text(box, "ChartMoneyBottom", Layout.At(plotLeft + plotWidth + 10, plotTop + plotHeight - 44, 130, 44), "", 28, ChartMoney,
            TextAlign.Left, bold: true, minSize: 18);
        Widgets.Text(plot, "ChartWaitsText", Layout.Fill(20), Captions.ChartWaits, 30, Theme.InkSoft);
    }

    private static void Progress(SceneObject card, string sliderName, string labelName, float y, Rgba fill, float max)
    {
        var box = Widgets.Box(card, sliderName + "Box", Layout.At(40, y, CardWidth - 80, 112), Theme.CreamDark, radius: 24);
        Widgets.Text(box.Owner, labelName, Layout.At(20, 6, CardWidth - 120, 50), "", 32, Theme.Ink, bold: true, minSize: 20);
        var slider = Widgets.Bar(box.Owner, sliderName, Layout.At(20, 62, CardWidth - 120, 34), fill, max);
        slider.BackColour = Theme.Cream;
    }

    private static void Help(ScreenContext ctx)
    {
        Widgets.Overlay(ctx.Root, OverlayNames.HelpBlur);
        const float height = 1480, rowHeight = 214, gap = 16;
        var card = Widgets.Card(ctx.Root, "HelpPanel", Layout.Centered(0, 80, CardWidth, height));
        card.Owner.Add(new Holds(OverlayNames.HelpBlur, clock: true));
        var c = card.Owner;
        c.Add(new Help());
        DialogParts.Header(c, "HelpTitle", Captions.Help, "IconHelp", Theme.TealDark, CardWidth);
        const float listWidth = CardWidth - 60;
        // Each place of the map, in the help's order: its picture on its lot's colour, its title and its sentence.
        var rows = ctx.Game.Places.OrderBy(p => p.HelpRow).ToArray();
        var list = Widgets.Scroll(c, "HelpContent", Layout.At(30, 190, listWidth, height - 220),
            rows.Length * (rowHeight + gap) - gap).Owner;
        for (var i = 0; i < rows.Length; i++)
        {
            var place = rows[i];
            var (name, picture, lot, title, text) = (place.HelpName, place.Picture, Rgba.Hex(place.LotColour), place.HelpTitle, place.HelpText);
            var row = Widgets.Box(list, name + "HelpRow", Layout.At(0, i * (rowHeight + gap), listWidth, rowHeight), Theme.White,
                radius: 30, border: Theme.CreamDark, borderWidth: 4).Owner;
            var disc = Widgets.Box(row, name + "HelpPictureDisc", Layout.At(24, (rowHeight - 150) / 2, 150, 150), lot, radius: 75,
                border: Theme.Sand, borderWidth: 4);
            Widgets.Picture(disc.Owner, name + "HelpPicture", Layout.Fill(18), picture);
            const float x = 200;
            var titleLayout = Layout.At(x, 18, listWidth - x - 30, 56);
            var titleLabel = Widgets.Text(row, name + "Title", titleLayout, title, 40, Theme.TerracottaDark, TextAlign.Left, bold: true);
            titleLabel.MinFontSize = 30;
            var sentence = Widgets.Text(row, name + "Text", Layout.At(x, 76, listWidth - x - 30, rowHeight - 92), text, 31, Theme.Ink,
                TextAlign.Left, verticalAlign: VerticalAlign.Top, minSize: 24);
            sentence.LineSpacing = 1.05f;
        }
        DialogParts.Close(c, "HelpCloseButton", CardWidth, ctx.Game.Help);
        card.Hide();
    }
}
