using Kasaba.Content.Ui;
using Kasaba.Finance;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using static Kasaba.Finance.GamesOfChanceCaptions;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// The horse race at the entertainment centre: the rules line, a turf track with three lanes in
/// which each horse runs towards the finish flag as its bar of distance left shrinks, and the
/// twelve bet buttons, four stakes for each horse.
/// </summary>
internal static class HorseRaceLayout
{
    private const float Height = 1460;
    private const float TrackTop = 300;
    private const float LaneHeight = 176;
    private const float BarLeft = 170;
    // Short enough that the finish flag right of the line stays inside the track, which clips what it holds.
    private const float BarWidth = 640;
    // Tall enough to carry the horse's pattern.
    private const float BarHeight = 36;
    private const float HorseSize = 150;
    private const float BetsTop = 900;

    /// <summary>
    /// Indexed by horse, in step with the pictures, the bet prefixes and the horses' captions.
    /// Reordering one means reordering them all, and the bet actions too.
    /// </summary>
    public static readonly Rgba[] HorseColours = { Rgba.Hex("#D93A2F"), Rgba.Hex("#F2B82E"), Rgba.Hex("#2F6FDB") };
    private static readonly string[] HorsePictures = { "HorseRed", "HorseYellow", "HorseBlue" };
    private static readonly string[] BetPrefixes = { "red", "yellow", "blue" };
    private static readonly Rgba Turf = Rgba.Hex("#7DB861");
    private static readonly Rgba TurfDark = Rgba.Hex("#5E9A48");

    public static void Build(ScreenContext ctx)
    {
        var (_, card, _) = GameCard.Build(ctx, "HorsePanel", "HorseTitle", HorseRacing, "EntertainmentIcon", Theme.Terracotta,
            Height);
        var race = card.AddChild("HorseRace");
        race.Layout = Layout.Fill();
        var speed = race.Add(new SliderSpeed());

        var info = Widgets.Box(card, "HorseInformationBox", Layout.At(40, 176, GameCard.Width - 80, 100), Theme.White, radius: 26,
            border: Theme.CreamDark, borderWidth: 4);
        speed.HorseInformation = Widgets.Text(info.Owner, "HorseInformation", Layout.Fill(16),
            FinanceCaptions.HorseWinsThreeTimes, Theme.BodySize - 4, Theme.Ink, bold: true, minSize: 26);
        // The card's builder does not return its title label, so it is fetched by the name passed
        // to it above. The two strings must stay equal.
        speed.Title = card.Scene.Find("HorseTitle")!.Get<Label>()!;

        Track(card, speed);
        Bets(card, speed);

        // During a race nothing on the card takes a tap, and the bets are washed out.
        speed.ProtectBlur = GameCard.Cover(card, "HorseProtectBlur", Height);
        // The cover starts 40 left of and above the card, so its children need 40 added to land on
        // card positions: this box begins at card x 0 and y 890. It is a child of the cover and so
        // comes and goes with it.
        Widgets.Box(speed.ProtectBlur.Owner, "HorseProtectBlurBets", Layout.At(40, BetsTop - 10 + 40, GameCard.Width, Height - BetsTop - 20),
            Theme.Cream.WithAlpha(0.6f), radius: Theme.Radius);
    }

    private static void Track(SceneObject card, SliderSpeed speed)
    {
        var trackHeight = 3 * LaneHeight + 24;
        var track = Widgets.Box(card, "HorseTrack", Layout.At(30, TrackTop, GameCard.Width - 60, trackHeight), Turf, radius: 30,
            border: TurfDark, borderWidth: 6).Owner;
        track.Get<Panel>()!.FillBottom = TurfDark;
        track.ClipChildren = true;
        // The start and finish lines across all lanes.
        Widgets.Box(track, "HorseStartLine", Layout.At(BarLeft - 6, 12, 8, trackHeight - 24), Theme.White.WithAlpha(0.7f), radius: 4);
        var finish = Widgets.Box(track, "HorseFinishLine", Layout.At(BarLeft + BarWidth, 12, 22, trackHeight - 24), Theme.White,
            radius: 0).Owner;
        for (var i = 0; i < 12; i++)
            Widgets.Box(finish, "HorseFinishCheck" + i, Layout.At(i % 2 == 0 ? 0 : 11, i * (trackHeight - 24) / 12f, 11,
                (trackHeight - 24) / 12f), Theme.Night, radius: 0);
        Widgets.Picture(track, "HorseFinishFlag", Layout.At(BarLeft + BarWidth + 26, 14, 56, 56), "FinishFlag");
        // The word sits on a dark plate: white on the turf would not read.
        var plate = Widgets.Box(track, "HorseFinishPlate", Layout.At(BarLeft + BarWidth - 164, trackHeight - 50, 158, 42), Theme.Night,
            radius: 12);
        Widgets.Text(plate.Owner, "HorseFinishText", Layout.Fill(4), Finish, 28, Theme.White, TextAlign.Center, bold: true);
        // The winner, named when a race ends, until the next bet.
        var winner = Widgets.Box(track, "HorseWinnerPlate", Layout.At((GameCard.Width - 60) / 2 - 230, 10, 460, 72), Theme.Night,
            radius: 20, shadow: 8, border: Theme.Sun, borderWidth: 4);
        Widgets.Text(winner.Owner, "HorseWinnerText", Layout.Fill(10), "", 40, Theme.White, bold: true, minSize: 26);
        winner.Hide();

        var bars = new Slider[3];
        for (var horse = 0; horse < 3; horse++)
        {
            var laneTop = 12 + horse * LaneHeight;
            var lane = Widgets.Group(track, "HorseLane" + (horse + 1), Layout.At(0, laneTop, GameCard.Width - 60, LaneHeight));
            if (horse > 0)
                Widgets.Box(lane, "HorseLaneRail" + (horse + 1), Layout.At(12, -3, GameCard.Width - 84, 6), Theme.White.WithAlpha(0.55f),
                    radius: 3);
            Badge(lane, "HorseLaneChip" + (horse + 1), "HorseLaneNumber" + (horse + 1), Layout.At(10, LaneHeight / 2 - 32, 64, 64), horse);

            // The bar of distance left lies between the horse and the finish, and shrinks towards the finish.
            var bar = Widgets.Bar(lane, "HorseBar" + (horse + 1), Layout.At(BarLeft, LaneHeight / 2 + 27, BarWidth, BarHeight),
                HorseColours[horse], max: 1);
            bar.BackColour = Theme.Night.WithAlpha(0.18f);
            bar.Value = 1;
            var barLayout = bar.Owner.Layout;
            barLayout.Pivot = new(0.5f, 0.5f);
            barLayout.Position += new System.Numerics.Vector2(BarWidth / 2, BarHeight / 2);
            bar.Owner.Layout = barLayout;
            bar.Owner.Rotation = 180;
            bars[horse] = bar;
            var pattern = BarPattern(bar.Owner, "HorseBarPattern" + (horse + 1), horse);

            var horsePicture = Widgets.Picture(lane, "Horse" + (horse + 1), Layout.At(BarLeft - HorseSize / 2 - 20, LaneHeight / 2 - HorseSize / 2 - 14,
                HorseSize, HorseSize), HorsePictures[horse]);
            lane.Add(new BarRider(speed, bar, horsePicture.Owner, BarLeft - HorseSize / 2 - 20, BarWidth, pattern));
        }
        speed.slider = bars[0];
        speed.slider2 = bars[1];
        speed.slider3 = bars[2];
    }

    /// <summary>
    /// The horse's pattern over the filled part of its bar (none for the plain horse, two stripes along
    /// it for the striped one, a row of dots for the dotted one), clipped to the fill as it shrinks, so
    /// a lane is told from the others without its colour. The marks are dark on the light yellow and
    /// light on the deep blue, to stand out from the fill.
    /// </summary>
    private static SceneObject BarPattern(SceneObject bar, string name, int horse)
    {
        var pattern = bar.AddChild(name);
        // Inside the pill's round ends, so no mark stands out of its curve.
        const float end = BarHeight / 2;
        pattern.Layout = Layout.At(end, 0, BarWidth - 2 * end, BarHeight);
        pattern.ClipChildren = true;
        if (horse == 1)
            for (var i = 0; i < 2; i++)
            {
                var stripe = pattern.AddChild(name + "Stripe" + i);
                stripe.Layout = Layout.At(0, BarHeight * (0.2f + 0.44f * i), BarWidth, BarHeight * 0.16f);
                stripe.Add(Shape.Rectangle(Theme.Night.WithAlpha(0.55f)));
            }
        else if (horse == 2)
            for (var i = 0; i * BarDotSpacing < BarWidth; i++)
            {
                var dot = pattern.AddChild(name + "Dot" + i);
                dot.Layout = Layout.At(BarDotSpacing / 2 - BarHeight * 0.2f + i * BarDotSpacing, BarHeight * 0.3f, BarHeight * 0.4f, BarHeight * 0.4f);
                dot.Add(Shape.Circle(Theme.White.WithAlpha(0.8f)));
            }
        return pattern;
    }

    private const float BarDotSpacing = 40;

    /// <summary>
    /// A horse's badge: its colour, its number and its own pattern (plain, striped, dotted), so that a
    /// lane and a bet row are told apart without the colour.
    /// </summary>
    private static void Badge(SceneObject parent, string name, string numberName, Layout layout, int horse)
    {
        var size = layout.Size.X;
        var badge = Widgets.Box(parent, name, layout, HorseColours[horse], radius: size * 0.22f, border: Theme.White, borderWidth: 4);
        var b = badge.Owner;
        b.ClipChildren = true;
        var mark = Theme.White.WithAlpha(0.45f);
        if (horse == 1)
            for (var i = 0; i < 3; i++)
                Widgets.Box(b, name + "Stripe" + i, Layout.At(0, size * (0.16f + 0.28f * i), size, size * 0.12f), mark, radius: 0);
        else if (horse == 2)
            for (var i = 0; i < 4; i++)
                Widgets.Box(b, name + "Dot" + i, Layout.At(size * (i % 2 == 0 ? 0.12f : 0.68f), size * (i < 2 ? 0.12f : 0.68f),
                    size * 0.2f, size * 0.2f), mark, radius: size * 0.1f);
        Widgets.Text(b, numberName, Layout.Fill(), (horse + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            size * 0.55f, horse == 1 ? Theme.Night : Theme.White, bold: true);
    }

    private static void Bets(SceneObject card, SliderSpeed speed)
    {
        Widgets.Text(card, "HorseBetsHeading", Layout.At(40, BetsTop, GameCard.Width - 80, 56), YourBet,
            Theme.BodySize - 6, Theme.InkSoft, bold: true);
        Action[] bets =
        {
            speed.PlayGame1, speed.PlayGame2, speed.PlayGame3, speed.PlayGame4, speed.PlayGame5, speed.PlayGame6,
            speed.PlayGame7, speed.PlayGame8, speed.PlayGame9, speed.PlayGame10, speed.PlayGame11, speed.PlayGame12,
        };
        var buttons = new Panel[12];
        for (var horse = 0; horse < 3; horse++)
        {
            var top = BetsTop + 70 + horse * 150;
            var row = Widgets.Box(card, "HorseBetRow" + (horse + 1), Layout.At(40, top, GameCard.Width - 80, 134), Theme.CreamDark,
                radius: 30);
            Badge(row.Owner, "HorseBetChip" + (horse + 1), "HorseBetNumber" + (horse + 1), Layout.At(14, 39, 56, 56), horse);
            Widgets.Text(row.Owner, "HorseBetName" + (horse + 1), Layout.At(76, 0, 116, 134), Horses[horse],
                Theme.BodySize - 4, HorseColours[horse].ReadableOn(Theme.CreamDark, MarkupColours.Readable), TextAlign.Left, bold: true,
                minSize: 26);
            for (var s = 0; s < SliderSpeed.Stakes.Length; s++)
            {
                var bet = horse * SliderSpeed.Stakes.Length + s;
                var button = Widgets.Button(row.Owner, BetPrefixes[horse] + (s + 1), Layout.At(196 + s * 172, 14, 160, 106),
                    "$" + SliderSpeed.Stakes[s], bets[bet], ButtonStyle.Primary, textSize: 36);
                var box = button.Owner.Get<Panel>()!;
                box.Fill = HorseColours[horse];
                if (horse == 1) button.Owner.Children[0].Get<Label>()!.Colour = Theme.Ink;
                buttons[bet] = box;
            }
        }
        speed.red1 = buttons[0];
        speed.red2 = buttons[1];
        speed.red3 = buttons[2];
        speed.red4 = buttons[3];
        speed.yellow1 = buttons[4];
        speed.yellow2 = buttons[5];
        speed.yellow3 = buttons[6];
        speed.yellow4 = buttons[7];
        speed.blue1 = buttons[8];
        speed.blue2 = buttons[9];
        speed.blue3 = buttons[10];
        speed.blue4 = buttons[11];
    }
}
