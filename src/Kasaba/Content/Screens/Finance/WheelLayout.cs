/*
 * Builds the card with both wheels and wires each to its own component. Section lays out one
 * wheel's box and returns its holder, the turning circle and the place for the button; Build then
 * adds the component to the holder and makes the button, whose handler is that component's method.
 * The cover comes last, since its washes are placed from the finished sections, and both wheels
 * share it.
 */
using Kasaba.Content.Ui;
using Kasaba.Finance;
using Kasaba.Platform;
using Kasaba.Core;
using static Kasaba.Finance.GamesOfChanceCaptions;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// The two wheels of fortune at the entertainment centre, one above the other: each wheel with
/// its pointer at the top, its name, what it pays and its spin button.
/// </summary>
internal static class WheelLayout
{
    private const float Height = 1500;
    private const float SectionTop = 170;
    private const float SectionHeight = 655;
    private const float WheelSize = 580;

    public static void Build(ScreenContext ctx)
    {
        var (_, card, _) = GameCard.Build(ctx, "WheelPanel", "WheelTitle", FinanceCaptions.WheelOfFortune, "EntertainmentIcon",
            Theme.Terracotta, Height);

        var cheap = Section(card, "Wheel", 0, CheapWheel, Wheel.Prizes);
        var wheel = cheap.Holder.Add(new Wheel { TurnCost = Wheel.Reference });
        wheel.Circle = cheap.Circle;
        wheel.TurnButton = Widgets.Button(cheap.Holder, "WheelTurnButton", cheap.ButtonAt, SpinCheapWheel,
            wheel.TurnWheel, ButtonStyle.Primary, "WheelTurnButtonText");

        var dear = Section(card, "Wheel2", 1, ExpensiveWheel, Wheel2.Prizes);
        var wheel2 = dear.Holder.Add(new Wheel2 { TurnCost = Wheel2.Reference });
        wheel2.Circle = dear.Circle;
        wheel2.TurnButton = Widgets.Button(dear.Holder, "Wheel2TurnButton", dear.ButtonAt, SpinExpensiveWheel,
            wheel2.TurnWheel, ButtonStyle.Accent, "Wheel2TurnButtonText");

        // One cover lies over both wheels and the close control while either spins; both spin
        // buttons are washed out under it, as the horse race's bets are during a race.
        var cover = GameCard.Cover(card, "WheelProtectBlur", Height);
        wheel.ProtectBlur = wheel2.ProtectBlur = cover;
        foreach (var section in new[] { cheap, dear })
        {
            // The button's place is relative to its section and the section's to the card, so both
            // are added to the 40. For the first wheel that gives 40 + 30 + 624 = 694 across and
            // 40 + 170 + 485 = 695 down.
            var at = section.ButtonAt;
            var sectionAt = section.Holder.Layout.Position;
            // The cover reaches 40 pixels past the card's corner.
            Widgets.Box(cover.Owner, section.Holder.Name + "TurnWash", Layout.At(40 + sectionAt.X + at.Position.X,
                40 + sectionAt.Y + at.Position.Y, at.Size.X, at.Size.Y), Theme.Cream.WithAlpha(0.6f),
                radius: Math.Min(Theme.Radius, at.Size.Y / 2f));
        }
    }

    private static (SceneObject Holder, SceneObject Circle, Layout ButtonAt) Section(SceneObject card, string name, int index,
        Caption title, WheelPrize[] prizes)
    {
        // The second section starts at 170 + 665 = 835 and ends at 1490, just inside the card's
        // height of 1500; a change to SectionHeight must keep that.
        var top = SectionTop + index * (SectionHeight + 10);
        var holder = Widgets.Box(card, name + "Section", Layout.At(30, top, GameCard.Width - 60, SectionHeight),
            index == 0 ? Theme.CreamDark : Theme.Sand.WithAlpha(0.55f), radius: Theme.Radius).Owner;

        var circle = holder.AddChild(name + "Circle");
        // With the pivot in the middle, Position is the wheel's centre, (314, 340), and a rotation
        // turns the face in place. The pointer is a child of the holder, so it stays still; its
        // left edge at 274 plus half its width of 80 puts it on the same 314.
        circle.Layout = new Layout
        {
            Pivot = new(0.5f, 0.5f),
            Position = new(24 + WheelSize / 2, 50 + WheelSize / 2),
            Size = new(WheelSize, WheelSize),
        };
        WheelFace.Build(circle, name, prizes);
        Widgets.Picture(holder, name + "Pointer", Layout.At(24 + WheelSize / 2 - 40, 4, 80, 80), "WheelPointer");

        var right = 24 + WheelSize + 20;
        var width = GameCard.Width - 60 - right - 24;
        Widgets.Text(holder, name + "Name", Layout.At(right, 70, width, 70), title, Theme.TitleSize - 8, Theme.Ink, bold: true,
            minSize: 30);
        // WheelFace.Build has already read a prize for each sector, so the array is not empty
        // here. The start of 0 for the highest relies on prizes not being negative.
        var lowest = int.MaxValue;
        var highest = 0;
        foreach (var p in prizes)
        {
            lowest = Math.Min(lowest, p.Prize);
            highest = Math.Max(highest, p.Prize);
        }
        Widgets.Text(holder, name + "Range", Layout.At(right, 150, width, 120), "$" + lowest + " – $" + highest, Theme.BodySize - 4,
            Theme.TerracottaDark, bold: true, minSize: 26);
        Widgets.Picture(holder, name + "Badge", Layout.At(right + width / 2 - 80, 280, 160, 160), "CaseMoney");
        return (holder, circle, Layout.At(right, SectionHeight - 170, width, 120));
    }
}
