/*
 * Builds three panels, the monthly report, the profile and the help, each a hidden card over an
 * overlay of its own that it holds together with the clock. Build first makes sure the game has
 * enough mission flags, then adds the panels one after another. The profile is the largest: its
 * card is divided from top to bottom among two progress bars, a chart and a list of belongings,
 * each built by its own method at a fixed height. Texts that depend on play, the chart's lines and
 * the rows of belongings are made empty or inactive here, while the help is filled at once from
 * the game's places.
 */
using Kasaba.Content.Ui;
using Kasaba.Core;
using System.Numerics;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Kasaba.Auxiliary;
using Kasaba.Content.Catalogues;

namespace Kasaba.Content.Screens.Core;

/// <summary>The monthly report, the profile and the help, each over its own overlay.</summary>
internal static class ReportsLayout
{
    private const float CardWidth = 960;

    /// <summary>The mission flags the story chains and the police station use (numbers 0 to 11).</summary>
    public const int MissionCount = 12;

    public static void Build(ScreenContext ctx)
    {
        // An array that is too short is replaced, not extended: the new one holds twelve zeros and
        // the old values are not copied. One with twelve or more entries is kept as it is.
        if (ctx.Game.Missions.Length < MissionCount) ctx.Game.Missions = new int[MissionCount];

        MonthlyReport(ctx);
        Profile(ctx);
        Help(ctx);
    }

    private static void MonthlyReport(ScreenContext ctx)
    {
        // The overlay goes on the root before its card, so that the card lies over it; the profile
        // and the help keep the same order.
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

    /// <summary>
    /// These are the base colours, and none is drawn as it stands: lines and names pass through
    /// ReadableOn first, against the cream of the plot or the white of the card around it.
    /// </summary>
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

        // The blocks below are placed by hand: the bars take 400 to 512 and 530 to 642, the chart
        // 664 to 1064 and the belongings 1090 to 1570 of the card's 1600. A change to one block's
        // height means moving those under it.
        Progress(c, "SalarySlider", "SalarySliderText", 400, Theme.Leaf, 30);
        Progress(c, "JobSlider", "JobSliderText", 530, Theme.Teal, 7);

        Chart(c, 664);

        Belongings(c);
        DialogParts.Close(c, "ProfileCloseButton", CardWidth, game.ProfileCloseButton);
        card.Hide();
    }

    /// <summary>The height of one belonging's row in the profile's list.</summary>
    public const float BelongingRow = 54;

    /// <summary>
    /// The belongings: a heading (or the note that there are none) over a list of one row a belonging,
    /// each a stop of the keyboard's focus, so the keys walk the list and it scrolls to show the focus.
    /// </summary>
    private static void Belongings(SceneObject card)
    {
        const float width = CardWidth - 80, height = 480, top = 96;
        var well = Widgets.Box(card, "ProfileSkillListWell", Layout.At(40, 1090, width, height), Theme.Night, radius: 24,
            border: Theme.SandDark, borderWidth: 3).Owner;
        // The heading is given the well's full inner height, 448, and not just the 96 above the
        // list, so a longer note has room when no rows are shown.
        var heading = Widgets.Text(well, "ProfileSkillList", Layout.At(28, 16, width - 56, height - 32), "", 36, Theme.Cream,
            verticalAlign: VerticalAlign.Top, minSize: 24);
        heading.LineSpacing = 1.08f;
        // The content height starts at 0 because no row is active yet. The view is 480 - 96 - 16 =
        // 368 high, a little under seven rows of 54, and the step scrolls by one whole row.
        var list = Widgets.Scroll(well, "ProfileItemsList", Layout.At(28, top, width - 56, height - top - 16), 0);
        list.Step = BelongingRow;
        // One row is made in advance for each possible possession, so showing the list needs no
        // new objects. Names count from 1 while positions count from 0: ProfileItem1 lies at y 0
        // and ProfileItem2 at y 54.
        for (var i = 0; i < ItemCatalogue.OwnedCount - GameManager.FirstPossessionNumber; i++)
        {
            var row = Widgets.Text(list.Owner, "ProfileItem" + (i + 1), Layout.At(0, i * BelongingRow, width - 56, BelongingRow), "", 36,
                Palette.Sand.OnDark, minSize: 24);
            row.Owner.Add(new FocusStop());
            row.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// The last months' money and needs: a plot centred in its card, the needs' scale on its left and
    /// the money's on its right, four lines that differ by dash and marker as well as colour, each
    /// named at its end, and a key.
    /// </summary>
    private static void Chart(SceneObject card, float top)
    {
        const float width = CardWidth - 80, height = 400;
        var box = Widgets.Box(card, "ProfileChart", Layout.At(40, top, width, height), Theme.White, radius: 24,
            border: Theme.CreamDark, borderWidth: 4).Owner;
        Widgets.Text(box, "ChartTitle", Layout.At(24, 12, 360, 50), Captions.LastMonths, 32, Theme.Ink, TextAlign.Left, bold: true);

        // One entry a line, read by the three loops below, so that the key, the line and the name
        // at its end share colour and caption. Money and happiness are both solid and differ by
        // width and marker; health and food have the same width and differ by dash and marker.
        var series = new (string Key, string Line, string End, Caption Caption, Rgba Colour, float Width, float Dash, LineMarker Marker)[]
        {
            ("ChartMoneyKey", "ChartMoneyLine", "ChartMoneyEnd", Captions.ChartMoney, ChartMoney, 7f, 0f, LineMarker.Disc),
            ("ChartHealthKey", "ChartHealthLine", "ChartHealthEnd", Captions.ChartHealth, ChartHealth, 5f, 18f, LineMarker.Square),
            ("ChartFoodKey", "ChartFoodLine", "ChartFoodEnd", Captions.ChartFood, ChartFood, 5f, 8f, LineMarker.Ring),
            ("ChartHappinessKey", "ChartHappinessLine", "ChartHappinessEnd", Captions.ChartHappiness, ChartHappiness, 5f, 0f,
                LineMarker.Cross),
        };
        // The key is split into four equal columns: (880 - 48) / 4 = 208, so the entries start at
        // x 24, 232, 440 and 648. A fifth series would need a new divisor here.
        const float keyWidth = (width - 48) / 4;
        for (var i = 0; i < series.Length; i++)
        {
            var (name, _, _, caption, colour, lineWidth, dash, marker) = series[i];
            var x = 24 + i * keyWidth;
            var sample = box.AddChild(name + "Sample");
            sample.Layout = Layout.At(x, 78, 56, 30);
            sample.Add(ChartLine([new Vector2(4, 15), new Vector2(52, 15)], Line(colour), lineWidth, dash, marker));
            Widgets.Text(box, name, Layout.At(x + 68, 70, keyWidth - 72, 46), caption, 28, Theme.InkSoft, TextAlign.Left, minSize: 24);
        }

        // Equal margins: the needs' scale on the left, the money's on the right.
        const float plotTop = 130, margin = 120, plotLeft = margin, plotWidth = width - 2 * margin, plotHeight = height - plotTop - 28;
        var plot = Widgets.Box(box, "ChartPlot", Layout.At(plotLeft, plotTop, plotWidth, plotHeight), Theme.Cream, radius: 12).Owner;
        // Three lines quarter the plot; the top and bottom edges need none. Taking 1 off centres
        // each line, 2 high, on its quarter: the middle one starts at 120 and covers the height
        // 121.
        for (var i = 1; i < 4; i++)
            Widgets.Box(plot, "ChartGridLine", Layout.At(0, plotHeight * i / 4 - 1, plotWidth, 2), Theme.CreamDark, radius: 0);
        Widgets.Text(box, "ChartNeedsTop", Layout.At(12, plotTop - 4, margin - 24, 40), Captions.ChartNeedsTop, 26, Theme.InkSoft,
            TextAlign.Right, bold: true);
        Widgets.Text(box, "ChartNeedsBottom", Layout.At(12, plotTop + plotHeight - 36, margin - 24, 40), Captions.ChartNeedsBottom, 26,
            Theme.InkSoft, TextAlign.Right, bold: true);

        // The lines a little inside the plot, so a need at 0 or 100 is not cut by its edge, and clear of
        // the names at their ends.
        const float names = 150;
        var lines = Widgets.Group(plot, "ChartLines", Layout.At(14, 14, plotWidth - 28 - names, plotHeight - 28));
        foreach (var (_, name, _, _, colour, lineWidth, dash, marker) in series)
        {
            var line = lines.AddChild(name);
            line.Layout = Layout.Fill();
            line.Add(ChartLine(ReadOnlySpan<Vector2>.Empty, Line(colour), lineWidth, dash, marker));
        }
        foreach (var (_, _, end, caption, colour, _, _, _) in series)
        {
            // The label's x, 472, is past the group's own width of 462, which puts the name 10 to
            // the right of where its line may end. All four start inactive at y 0, where they
            // would lie on top of each other, so each needs its own y before it is shown.
            var label = Widgets.Text(lines, end, Layout.At(plotWidth - 28 - names + 10, 0, names - 4, 34), caption, 26,
                colour.ReadableOn(Theme.Cream, MarkupColours.Readable), TextAlign.Left, bold: true, minSize: 24);
            label.Owner.SetActive(false);
        }
        // The money's scale stands outside the plot on the white card, so its colour is measured
        // against white and not against the cream that the names use.
        var money = ChartMoney.ReadableOn(Theme.White, MarkupColours.Readable);
        Widgets.Text(box, "ChartMoneyTop", Layout.At(plotLeft + plotWidth + 8, plotTop - 4, margin - 16, 40), "", 26, money,
            TextAlign.Left, bold: true, minSize: 24);
        Widgets.Text(box, "ChartMoneyBottom", Layout.At(plotLeft + plotWidth + 8, plotTop + plotHeight - 36, margin - 16, 40), "", 26,
            money, TextAlign.Left, bold: true, minSize: 24);
        Widgets.Text(plot, "ChartWaitsText", Layout.Fill(20), Captions.ChartWaits, 30, Theme.InkSoft);
    }

    // A chart's line on the cream plot: its colour deep enough to stand out (3:1), as graphics must.
    private static Rgba Line(Rgba colour) => colour.ReadableOn(Theme.Cream, 3.0);

    /// <summary>
    /// The key's samples and the plot's lines both come from here, which keeps them alike. Markers
    /// grow with the line: a width of 5 gives 16 and a width of 7 gives 22.4, which still fits the
    /// sample's height of 30.
    /// </summary>
    private static Shape ChartLine(ReadOnlySpan<Vector2> points, Rgba colour, float width, float dash, LineMarker marker)
    {
        var shape = Shape.Polyline(points, colour, width);
        shape.Dash = dash;
        shape.Marker = marker;
        shape.MarkerSize = width * 3.2f;
        return shape;
    }

    /// <summary>
    /// Builds a captioned bar in a box 112 high: the label takes 6 to 56 and the bar 62 to 96. The
    /// value max is the one at which the bar is full, and the box's name is derived from the
    /// slider's.
    /// </summary>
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
        // Help is a component type here; after new, the language looks only for types, so the
        // method of the same name does not get in the way.
        c.Add(new Help());
        DialogParts.Header(c, "HelpTitle", Captions.Help, "IconHelp", Theme.TealDark, CardWidth);
        const float listWidth = CardWidth - 60;
        // Each place of the map, in the help's order: its picture on its lot's colour, its title and its sentence.
        var rows = ctx.Game.Places.OrderBy(p => p.HelpRow).ToArray();
        // Rows are 214 + 16 = 230 apart, and the last gap is taken off: five places need 1134 and
        // fit the view of 1260, while six need 1364 and scroll.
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
