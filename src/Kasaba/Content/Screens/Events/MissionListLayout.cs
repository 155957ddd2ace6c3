/*
 * Builds the hidden mission panel: a title band over a list with one row for each of three story
 * chains. Build places the rows one under another, and Row fills each with a portrait, a title, a
 * done mark, the errands' dots and a text. The texts start empty and the done mark hidden; each
 * row then gets a ListingMissions component that is handed the parts of the row and the chain's
 * mission name. The title label and the panel are shared, as the same two objects go to all three
 * components.
 */
using System.Numerics;
using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Kasaba.Story;

namespace Kasaba.Content.Screens.Events;

/// <summary>
/// The mission list, a quest log: under its title band one entry a chain, each with the speaker's
/// portrait, the count of errands, a dot an errand and the instruction for the next step.
/// </summary>
internal static class MissionListLayout
{
    private const float CardWidth = 960;
    private const float RowWidth = CardWidth - 80;
    private const float RowHeight = 392;
    private const float RowGap = 22;
    private const float Dot = 50;
    private const float DotsWidth = RowWidth - 232 - 32;

    public static void Build(ScreenContext ctx)
    {
        // This gives 1464, so the list's view is 1224 high for a content of 1220 and nothing
        // scrolls. The count of 3 stands both here and in the content height below, and both must
        // follow the array of chains.
        const float height = 200 + 3 * RowHeight + 2 * RowGap + 44;
        var card = Widgets.Card(ctx.Root, "MissionPanel", Layout.Centered(0, 60, CardWidth, height));
        card.Owner.Add(new Holds(OverlayNames.Blur));
        var c = card.Owner;
        var title = DialogParts.Header(c, "Title", Captions.Missions, "Binder", Theme.Terracotta, CardWidth);
        // A list the focus walks row by row (each row is read, not pressed), scrolling should it outgrow the card.
        var list = Widgets.Scroll(c, "MissionList", Layout.At(40, 196, RowWidth, height - 240), 3 * RowHeight + 2 * RowGap).Owner;
        var y = 0f;
        foreach (var (chain, portrait) in new[] { (MysteriousManChain.Chain, "Cha8"), (PoliceChain.Chain, "Cha4"), (TeacherChain.Chain, "Cha5") })
        {
            Row(list, chain, portrait, y, title, card);
            y += RowHeight + RowGap;
        }
        DialogParts.Close(c, "MissionCloseButton", CardWidth, ctx.Game.CloseMissions);
        card.Hide();
    }

    private static void Row(SceneObject list, StoryChain chain, string portrait, float y, Label title, Panel panel)
    {
        // The chain's line makes the names of the row, its portrait and its mark differ between
        // chains. The other parts have the same names in each row, so a search for them by name
        // has to start from the row.
        var name = chain.Line + "Mission";
        var row = Widgets.Box(list, name, Layout.At(0, y, RowWidth, RowHeight), Theme.CreamDark, radius: 26,
            border: Theme.Sand, borderWidth: 3).Owner;
        row.Add(new FocusStop());
        DialogParts.Portrait(row, name + "Portrait", Layout.At(24, 24, 184, 184), portrait);
        // The title ends at x 232 + 528 = 760, just short of the done mark at 768.
        Widgets.Text(row, "MissionTitle", Layout.At(232, 26, RowWidth - 232 - 120, 72), "", 48, Theme.Ink, TextAlign.Left,
            bold: true, minSize: 30);

        var done = Widgets.Box(row, "MissionDone", Layout.At(RowWidth - 112, 20, 92, 92), Theme.Cream, radius: 46, shadow: 4);
        Widgets.Picture(done.Owner, name + "DoneMark", Layout.Fill(8), "OwnedMark");
        done.Hide();

        var (dots, links) = Errands(row, chain.Errands);
        DialogParts.WellText(row, "MissionDescripton", Layout.At(24, 232, RowWidth - 48, 136), "", 38, padding: 18);

        row.Add(new ListingMissions
        {
            MissionName = chain.MissionName,
            Title = title,
            MissionPanel = panel,
            StepDots = dots,
            StepLinks = links,
        });
    }

    // The errands as a row of dots on a line, spread over the width the count allows.
    private static (Shape[] Dots, Shape[] Links) Errands(SceneObject row, int count)
    {
        var steps = Widgets.Group(row, "MissionSteps", Layout.At(232, 122, DotsWidth, Dot + 20));
        // Dots stand 120 apart while they fit, which holds up to five errands. Six give (616 - 50)
        // / 5 = 113.2, and the last dot then ends exactly at 616. A single errand has no spacing
        // and no link.
        var spacing = count > 1 ? MathF.Min(120, (DotsWidth - Dot) / (count - 1)) : 0;
        // There is one link fewer than dots; the Max keeps a count of 0 from asking for an array
        // of negative length.
        var links = new Shape[Math.Max(0, count - 1)];
        for (var i = 0; i < links.Length; i++)
        {
            var link = steps.AddChild("MissionLink" + (i + 1));
            // Link i runs from the centre of dot i to the centre of the next. The links are added
            // before the dots, so the dots cover their ends.
            link.Layout = Layout.At(Dot / 2 + i * spacing, 10, spacing, Dot);
            links[i] = link.Add(Shape.Line(new Vector2(0, Dot / 2), new Vector2(spacing, Dot / 2), Theme.SandDark, 10));
        }
        var dots = new Shape[count];
        for (var i = 0; i < count; i++)
        {
            var dot = steps.AddChild("MissionStep" + (i + 1));
            dot.Layout = Layout.At(i * spacing, 10, Dot, Dot);
            dots[i] = dot.Add(Shape.Circle(Theme.Cream, Theme.SandDark, 6));
        }
        return (dots, links);
    }
}
