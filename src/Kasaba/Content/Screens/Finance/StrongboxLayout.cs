/*
 * Builds the strongbox game's card and wires its controls to the CaseGame component that runs it.
 * Build adds the component first, because the later steps pass its methods as handlers and store
 * the objects they make in its members. Information and Play then fill two groups over the same
 * area below the picture, and Play leaves its own switched off, so the card starts on the offer.
 * In play, a tapped dial calls a CheckButton method, and the DialTurned callback set here moves
 * the knob.
 */
using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Finance;
using Kasaba.Platform;
using static Kasaba.Finance.GamesOfChanceCaptions;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// The mysterious man's strongboxes in the park: the man and his offer (or his count after a
/// game), and the play area with the box number, the clock, the code with two digits shown and
/// the four dials.
/// </summary>
internal static class StrongboxLayout
{
    private const float Height = 1240;
    private const float PictureTop = 170;
    private const float PictureSize = 330;
    /// <summary>
    /// Comes to 170 + 330 + 30 = 530, which leaves 1240 - 530 = 710 for either group. The lowest
    /// item in each ends at 690, so anything taller needs a larger Height.
    /// </summary>
    private const float BelowPicture = PictureTop + PictureSize + 30;
    private const float TileSize = 170;

    public static void Build(ScreenContext ctx)
    {
        var (_, card, close) = GameCard.Build(ctx, "CaseGamePanel", "CaseGameTitle", new Caption("Park", "Park"), "ParkIcon",
            Theme.Night, Height);
        var box = card.Add(new CaseGame());
        close.OnPress = box.CloseButton;
        box.BackButton = close.Owner;

        box.BackgroundImage = DialogParts.Portrait(card, "CaseGameBackground",
            Layout.At((GameCard.Width - PictureSize) / 2, PictureTop, PictureSize, PictureSize), box.WithCharacter);

        Information(card, box);
        Play(card, box);
    }

    private static void Information(SceneObject card, CaseGame box)
    {
        var info = Widgets.Group(card, "CaseInformationPanel", Layout.At(0, BelowPicture, GameCard.Width, Height - BelowPicture));
        box.InformationPanel = info;
        box.CaseGameMessageText = Widgets.Bind(DialogParts.WellText(info, "CaseGameMessageText",
            Layout.At(40, 0, GameCard.Width - 80, 300), "", 40), FinanceCaptions.MysteriousManAsksToCrackTheSafes);
        // Two buttons, the 40 margins at both sides and a gap of 40 between them make up the
        // card's width, so the second starts at 80 + half.
        var half = (GameCard.Width - 120) / 2;
        var start = Widgets.Button(info, "CaseGameStartButton", Layout.At(40, 326, half, 130), FinanceCaptions.CrackPassword,
            box.StartTheGame, ButtonStyle.Primary, "CaseGameStartButtonText");
        var stop = Widgets.Button(info, "CaseGameStopButton", Layout.At(80 + half, 326, half, 130),
            FinanceCaptions.DontCrackPassword, box.DontGetTheJob, ButtonStyle.Secondary, "CaseGameStopButtonText");
        box.StartButton = start.Owner;
        box.StopButton = stop.Owner;

        // Lies in the same row as the two buttons above and overlaps both, so it starts switched
        // off and must not be shown along with them. It shares its handler with the close control.
        var result = Widgets.Button(info, "CaseGameResultButton", Layout.At((GameCard.Width - 420) / 2, 326, 420, 130),
            Kasaba.Career.CareerCaptions.Ok, box.CloseButton, ButtonStyle.Accent, "CaseGameResultButtonText");
        result.Owner.Add(new KeyShortcut(GameKey.Confirm));
        result.Owner.SetActive(false);

        // How the game goes, told before it is taken.
        var rules = Widgets.Box(info, "CaseRulesBox", Layout.At(40, 480, GameCard.Width - 80, 210), Theme.White, radius: 26,
            border: Theme.CreamDark, borderWidth: 4);
        Widgets.Text(rules.Owner, "CaseRulesText", Layout.Fill(20), StrongboxRules, Theme.SmallSize - 2, Theme.Ink, minSize: 24)
            .LineSpacing = 1.05f;
        card.Add(new CaseResultControls(box, result.Owner, rules.Owner));
    }

    private static void Play(SceneObject card, CaseGame box)
    {
        var play = Widgets.Group(card, "CaseMiniGamePanel", Layout.At(0, BelowPicture, GameCard.Width, Height - BelowPicture));
        box.CaseMiniGamePanel = play;

        var number = Widgets.Box(play, "CaseNumberPlate", Layout.At(40, 0, 420, 96), Theme.Night, radius: 48);
        box.OpenedCaseText = Widgets.Text(number.Owner, "OpenedCaseText", Layout.Fill(10), "",
            Theme.BodySize - 2, Theme.Sand, bold: true);
        var clock = Widgets.Box(play, "CaseClockPlate", Layout.At(GameCard.Width - 40 - 300, 0, 300, 96), Theme.Berry, radius: 48);
        box.TimeText = Widgets.Text(clock.Owner, "CaseTimeText", Layout.Fill(10), "", Theme.BodySize, Theme.White,
            bold: true);

        Widgets.Text(play, "CaseCodeHeading", Layout.At(40, 116, GameCard.Width - 80, 50), Code, Theme.SmallSize, Theme.InkSoft,
            bold: true);
        var codes = new Label[4];
        var dials = new Label[4];
        var knobs = new SceneObject[4];
        // Order matters: entry i is the handler of dial i + 1, and the loop hands it over by
        // index.
        Action[] turns = { box.CheckButton1, box.CheckButton2, box.CheckButton3, box.CheckButton4 };
        // What the four tiles of 170 leave between the 40 margins is shared by three gaps, so the
        // last tile ends at the right margin.
        var gap = (GameCard.Width - 80 - 4 * TileSize) / 3;
        for (var i = 0; i < 4; i++)
        {
            var x = 40 + i * (TileSize + gap);
            var tile = Widgets.Box(play, "CaseCodeTile" + (i + 1), Layout.At(x, 170, TileSize, TileSize), Theme.Night, radius: 30,
                border: Theme.SandDark, borderWidth: 5);
            codes[i] = Widgets.Text(tile.Owner, "P" + (i + 1) + "Text", Layout.Fill(), "*", 96, Theme.Sand, bold: true);

            dials[i] = Dial(play, i, Layout.At(x, 400, TileSize, TileSize), turns[i], out knobs[i]);
        }
        var digits = new SceneObject[4];
        for (var i = 0; i < 4; i++) digits[i] = dials[i].Owner;
        // Each knob points its notch at its digit: a quarter turn on for each step.
        var knobTurns = new[] { 0f, 90f, 180f, 270f };
        box.DialTurned = (dial, value) =>
        {
            // Both dial and value count from 1, so digit v stands at (v - 1) × 90°. A remainder in
            // C# keeps the sign of its left side, so 360 is added and the remainder taken again to
            // get a forward turn. Dial 4 going from 4 to 1 has 0 - 270 = -270, which becomes 90,
            // and its angle grows to 360 instead of swinging back to 0.
            var delta = (((value - 1) * 90f - knobTurns[dial - 1]) % 360f + 360f) % 360f;
            // The stored angle only grows. A digit equal to the one the knob already points at
            // gives a delta of 0, which becomes a whole turn, so the knob still moves.
            knobTurns[dial - 1] += delta == 0 ? 360f : delta;
            GameMovements.TurnDial(knobs[dial - 1], digits[dial - 1], knobTurns[dial - 1], System.Numerics.Vector2.Zero);
        };
        Widgets.Text(play, "CaseDialsHeading", Layout.At(40, 350, GameCard.Width - 80, 46), TurnTheDials, Theme.SmallSize,
            Theme.InkSoft, bold: true);
        box.P1Text = codes[0];
        box.P2Text = codes[1];
        box.P3Text = codes[2];
        box.P4Text = codes[3];
        box.P1CheckText = dials[0];
        box.P2CheckText = dials[1];
        box.P3CheckText = dials[2];
        box.P4CheckText = dials[3];

        Widgets.Text(play, "CaseMiniInformation", Layout.At(40, 600, GameCard.Width - 80, 90),
            FinanceCaptions.FindTheMissingPart,
            Theme.SmallSize, Theme.InkSoft, minSize: 24);
        play.SetActive(false);
    }

    /// <summary>A round dial: a knob with a notch that turns a quarter at each tap, and its digit over it.</summary>
    private static Label Dial(SceneObject parent, int index, Layout layout, Action turn, out SceneObject knob)
    {
        var name = "CheckButton" + (index + 1);
        var dial = parent.AddChild(name);
        dial.Layout = layout;
        dial.Add(new Panel { Fill = Theme.Night, CornerRadius = TileSize / 2, Shadow = 8 });
        dial.Add(new Button { OnPress = turn });
        // The knob and the digit are separate children of the dial, so turning the knob carries
        // the notch round but leaves the digit upright.
        knob = dial.AddChild(name + "Knob");
        knob.Layout = Layout.Centered(0, 0, TileSize - 16, TileSize - 16);
        knob.Add(new Panel { Fill = Theme.Sun, CornerRadius = (TileSize - 16) / 2, Border = Theme.Terracotta, BorderWidth = 8 });
        // Must agree with the start values of knobTurns in Play and with the digit index + 1
        // below: dial 3 shows 3 and starts at 180°. Otherwise the first turn would be measured
        // from a wrong angle.
        knob.Rotation = 90f * index;
        var notch = knob.AddChild(name + "Notch");
        notch.Layout = new Layout { Anchor = new(0.5f, 0), Pivot = new(0.5f, 0), Position = new(0, 12), Size = new(12, 18) };
        notch.Add(new Panel { Fill = Theme.Night, CornerRadius = 7 });
        var digit = Widgets.Text(dial, "P" + (index + 1) + "CheckText", Layout.At(0, 0, TileSize, TileSize), (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            80, Theme.Night, bold: true);
        return digit;
    }
}
