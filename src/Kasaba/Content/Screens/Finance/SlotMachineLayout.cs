using Kasaba.Content.Ui;
using Kasaba.Finance;
using Kasaba.Platform;
using static Kasaba.Finance.GamesOfChanceCaptions;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// The slot machine at the entertainment centre: the machine with its three reels, the start and
/// stop buttons under them, and the five stakes.
/// </summary>
internal static class SlotMachineLayout
{
    private const float Height = 1300;
    private const float MachineTop = 176;
    private const float MachineHeight = 760;
    private const float StakesTop = 960;

    private static readonly Rgba Body = Rgba.Hex("#B8333A");
    private static readonly Rgba BodyDark = Rgba.Hex("#7E1F2B");
    private static readonly Rgba Gold = Rgba.Hex("#F2C24B");

    /// <summary>How tall one entry of a rolling strip is: two entries show in a reel's window at a time.</summary>
    private const float EntryHeight = 128;

    // The strip's nine entries and the first two again, so that its end rolls on into its start unseen.
    private static void Strip(SceneObject reel, NumSlot slot, Label symbol, int index, float width)
    {
        var strip = Widgets.Group(reel, "SlotStrip" + (index + 1), Layout.At(0, 0, width, EntryHeight * (slot.NumbersRand.Length + 2)));
        for (var e = 0; e < slot.NumbersRand.Length + 2; e++)
        {
            var entry = slot.NumbersRand[(e + index * 3) % slot.NumbersRand.Length];
            Widgets.Text(strip, "SlotStrip" + (index + 1) + "Entry" + e, Layout.At(0, e * EntryHeight, width, EntryHeight), entry, 110,
                Theme.Ink, bold: true);
        }
        strip.SetActive(false);
        // Each reel at its own pace, as real reels never roll in step.
        reel.Add(new ReelRoll(slot, symbol, strip, EntryHeight * slot.NumbersRand.Length, 0.55f + 0.08f * index));
    }

    /// <summary>What pays, in two dark wells either side of the marquee: the symbols and the stake's multiple.</summary>
    private static void PayTable(SceneObject machine, float w)
    {
        const float wellWidth = 250, top = 24, rowHeight = 64;
        var rows = NumSlot.PayTable;
        for (var side = 0; side < 2; side++)
        {
            var x = side == 0 ? 24 : w - 24 - wellWidth;
            var well = Widgets.Box(machine, "SlotPays" + (side + 1), Layout.At(x, top, wellWidth, rowHeight * 3 + 12), Theme.Night,
                radius: 24, border: Gold, borderWidth: 4).Owner;
            for (var r = 0; r < 3; r++)
            {
                var row = rows[r * 2 + side]; // three of a kind on the left, pairs on the right
                var symbols = string.Join(" ", Enumerable.Repeat(row.Symbol, row.Count));
                Widgets.Text(well, "SlotPay" + (r * 2 + side + 1), Layout.At(14, 6 + r * rowHeight, wellWidth - 28, rowHeight),
                    symbols + "  <color='#F2C24B'>×" + row.Multiplier + "</color>", 38, Theme.Cream, TextAlign.Right, bold: true, minSize: 26);
            }
        }
    }

    public static void Build(ScreenContext ctx)
    {
        var (_, card, _) = GameCard.Build(ctx, "SlotPanel", "SlotTitle", FinanceCaptions.SlotMachine, "EntertainmentIcon",
            Theme.Berry, Height);
        var slot = card.Add(new NumSlot());

        var machine = Widgets.Box(card, "SlotMachineBody", Layout.At(60, MachineTop, GameCard.Width - 120, MachineHeight), Body,
            radius: 60, shadow: 12, border: Gold, borderWidth: 10).Owner;
        machine.Get<Panel>()!.FillBottom = BodyDark;
        var w = GameCard.Width - 120;
        var marquee = Widgets.Box(machine, "SlotMarquee", Layout.At(w / 2 - 130, 24, 260, 200), Theme.Night, radius: 40,
            border: Gold, borderWidth: 6);
        slot.SlotMachine = Widgets.Picture(marquee.Owner, "SlotMachine", Layout.Fill(18), slot.Default);

        var window = Widgets.Box(machine, "SlotReelWindow", Layout.At(40, 250, w - 80, 300), Theme.Night, radius: 36,
            border: Gold, borderWidth: 6).Owner;
        window.Layout = window.Layout with { Pivot = new(0.5f, 0.5f), Position = new(40 + (w - 80) / 2, 250 + 150) };
        var picture = slot.SlotMachine.Owner;
        picture.Layout = picture.Layout with { Pivot = new(0.5f, 0.5f) };
        slot.Stopped = won =>
        {
            GameMovements.Land(window);
            if (won) GameMovements.Pop(picture);
        };
        var reels = new Label[3];
        for (var i = 0; i < 3; i++)
        {
            var reelWidth = (w - 80 - 52) / 3f - 16;
            var reel = Widgets.Box(window, "SlotReel" + (i + 1), Layout.At(26 + i * ((w - 80 - 52) / 3f), 22, reelWidth, 256),
                Theme.White, radius: 24, border: Theme.CreamDark, borderWidth: 4);
            reel.FillBottom = Theme.CreamDark;
            reel.Owner.ClipChildren = true;
            reels[i] = Widgets.Text(reel.Owner, "SlotNum" + (i + 1), Layout.Fill(), slot.NumbersRand[i % 3], 170, Theme.Ink, bold: true,
                minSize: 120);
            Strip(reel.Owner, slot, reels[i], i, reelWidth);
        }
        slot.SlotNum1 = reels[0];
        slot.SlotNum2 = reels[1];
        slot.SlotNum3 = reels[2];

        PayTable(machine, w);

        // The start button sits where the stop button comes while the reels spin, so it is covered then.
        Widgets.Button(machine, "SlotStart", Layout.At(70, 590, w - 140, 130), StartTheSlotMachine, slot.StartTheGame,
            ButtonStyle.Accent, "SlotStartButton", 42);
        var stop = Widgets.Button(machine, "SlotStopButton", Layout.At(70, 590, w - 140, 130), "", slot.OffEnable,
            ButtonStyle.Primary, "StopText", 42);
        stop.Owner.Get<Panel>()!.Fill = Gold;
        slot.StopText = stop.Owner.Children[0].Get<Label>()!;
        slot.StopText.Colour = Theme.Night;
        slot.StopButton = stop.Owner;
        stop.Owner.SetActive(false);

        Widgets.Text(card, "SlotStakesHeading", Layout.At(60, StakesTop, GameCard.Width - 120, 60), Stake,
            Theme.BodySize - 6, Theme.InkSoft, bold: true);
        Action[] stakes = { slot.Dollar100, slot.Dollar500, slot.Dollar1000, slot.Dollar2500, slot.Dollar5000 };
        var marks = new SceneObject[stakes.Length];
        var step = (GameCard.Width - 80) / stakes.Length;
        for (var i = 0; i < stakes.Length; i++)
        {
            var x = 40 + i * step;
            // The mark of the chosen stake: a gold ring round its button.
            var mark = Widgets.Box(card, "but" + (i + 1), Layout.At(x + 2, StakesTop + 72, step - 4, 150), Gold.WithAlpha(0.35f),
                radius: 34, border: Gold, borderWidth: 8).Owner;
            mark.SetActive(false);
            marks[i] = mark;
            Widgets.Button(card, "Dollar" + NumSlot.Stakes[i], Layout.At(x + 14, StakesTop + 84, step - 28, 126), "$" + NumSlot.Stakes[i],
                stakes[i], ButtonStyle.Primary, textSize: 36);
        }
        slot.but1 = marks[0];
        slot.but2 = marks[1];
        slot.but3 = marks[2];
        slot.but4 = marks[3];
        slot.but5 = marks[4];

        // Until the game is started, and while the reels spin, the stakes take no tap.
        slot.ProtectBlur = Widgets.Box(card, "SlotProtectBlur", Layout.At(20, StakesTop - 10, GameCard.Width - 40, Height - StakesTop - 10),
            Theme.Cream.WithAlpha(0.65f), radius: Theme.Radius, blocksTaps: true);
    }
}
