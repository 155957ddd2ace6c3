/*
 * Lays out the job card game as one hidden layer and hands its parts to JobGame, which runs the
 * round. Build creates the layer and card, then Briefing adds the secretary, text and buttons, and
 * Play adds the counters, time bar and picture tiles. Both write the labels, panels and images
 * they create into JobGame's fields, and Build afterwards shares the secretary and the message
 * label with GameManager. The briefing starts active and the play area inactive, and both fill the
 * same card.
 */
using Kasaba.Career;
using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;

namespace Kasaba.Content.Screens.Career;

/// <summary>
/// The job card game, over the business centre: the secretary's briefing with its start and stop
/// buttons, then the play area (score, clock, the target and eight picture tiles), then her result.
/// </summary>
internal static class JobGameLayout
{
    private const float Width = 980;
    private const float Height = 1560;
    private const float BodyTop = 188;
    private const float Margin = 70;
    /// <summary>
    /// 980 - 2 * 70 = 840, which is also the width of three tiles and two gaps (3 * 264 + 2 * 24),
    /// so the full rows line up with the plates and the time bar.
    /// </summary>
    private const float Inner = Width - 2 * Margin;
    private const float Tile = 264;
    private const float TileGap = 24;
    private const float GridTop = 610;

    public static void Build(ScreenContext ctx)
    {
        var gm = ctx.Game;

        // A full-screen layer: the business centre waits under it, dimmed, and takes no tap.
        var layer = Widgets.Overlay(ctx.Root, "JobGamePanel", Theme.Dim.WithAlpha(0.35f), shown: true);
        layer.Owner.Add(new Holds(OverlayNames.Blur));
        var game = layer.Owner.Add(new JobGame());
        // Adds to the list that SpritesOf returns, so it must return the list the game keeps, not
        // a copy.
        foreach (var set in JobPictureSet.All) game.SpritesOf(set).AddRange(set.Names);

        var card = Widgets.Card(layer.Owner, "JobGameCard", Layout.Centered(0, 150, Width, Height));
        var c = card.Owner;
        // Added before the header, briefing and play area so that it lies beneath them. It is
        // stretched to the body's 932 by 1348, whatever the picture's own proportions.
        var background = Widgets.Picture(c, "JobGamePanelBackground", Layout.At(24, BodyTop, Width - 48, Height - BodyTop - 24),
            game.WithCharacter);
        background.PreserveAspect = false;
        Widgets.Bind(GamePanelParts.Header(c, "JobGame", "JobGameTitle", "BusinessIcon", Theme.TealDark, Width,
            BusinessCentreLayout.HeaderHeight), CareerCaptions.BusinessCenter);

        Briefing(c, gm, game);
        Play(c, game);

        // Must follow Briefing, which creates this object and its Panel. The game and the manager
        // then hold the same Panel, so hiding it through one hides it for both; the message label
        // on the next line is shared likewise.
        game.CharacterMask = gm.JobCharacter = c.FindInChildren("JobCharacter")!.Get<Panel>()!;
        gm.CacheJobGameText = game.JobMessageText;
        layer.Hide();
    }

    /// <summary>The secretary, her text, the close control and the start and stop buttons.</summary>
    private static void Briefing(SceneObject c, GameManager gm, JobGame game)
    {
        // A child of the card, not of InformationPanel, so the secretary is shown and hidden
        // separately from the text and buttons.
        var secretary = Widgets.Group(c, "JobCharacter", Layout.At((Width - 360) / 2, BodyTop + 44, 360, 420));
        secretary.Add(new Panel());
        DialogParts.Portrait(secretary, "JobSecretaryPortrait", Layout.At(10, 0, 340, 340), gm.Cha7);
        var plate = Widgets.Box(secretary, "JobSecretaryPlate", Layout.At(40, 318, 280, 76), Theme.Teal, radius: 38, shadow: 6,
            border: Theme.White, borderWidth: 4);
        Widgets.Text(plate.Owner, "JobSecretaryName", Layout.Fill(6), CareerCaptions.Secretary, Theme.SmallSize, Theme.White, bold: true);

        var information = Widgets.Group(c, "InformationPanel", Layout.Fill());
        information.Add(new Panel());
        game.JobMessageText = DialogParts.WellText(information, "JobMessageText", Layout.At(Margin, 670, Inner, 480), "",
            Theme.BodySize, padding: 34);
        // Belongs to InformationPanel, so this close control disappears whenever that panel is
        // hidden.
        GamePanelParts.Close(information, "JobGamePanelCloseButton", Width, BusinessCentreLayout.HeaderHeight, game.CloseButton);

        // Centred in the row that start and stop also occupy (x from 280 to 700), so it would
        // overlap them if shown together; it therefore begins inactive.
        var result = Widgets.Button(information, "JobResultButton", Layout.At(Margin + Inner / 4, 1236, Inner / 2, 140), CareerCaptions.Ok,
            game.CloseButton, ButtonStyle.Accent, "JobResultButtonText", 44);
        result.Owner.Add(new KeyShortcut(GameKey.Confirm));
        result.Owner.SetActive(false);
        // Sits on the card rather than on the result button, which is itself inactive at first.
        c.Add(new JobResultControls(game, result.Owner.Get<Panel>()!));

        // Two buttons with a gap of 30 fill the inner width: (840 - 30) / 2 = 405, so stop runs
        // from 505 to 910, leaving the 70 margin.
        var half = (Inner - 30) / 2;
        var start = Widgets.Button(information, "JobStartButton", Layout.At(Margin, 1236, half, 140), CareerCaptions.GoToWork, game.StartTheGame,
            ButtonStyle.Primary, "JobStartButtonText", 44);
        var stop = Widgets.Button(information, "JobStopButton", Layout.At(Margin + half + 30, 1236, half, 140), CareerCaptions.DontGoToWork,
            game.CloseButton, ButtonStyle.Secondary, "JobStopButtonText", 44);
        game.StartButton = start.Owner.Get<Panel>()!;
        game.StopButton = stop.Owner.Get<Panel>()!;
    }

    /// <summary>The play area: score and clock, the time bar, the target, and the eight pictures on a 3-3-2 grid.</summary>
    private static void Play(SceneObject c, JobGame game)
    {
        var play = Widgets.Group(c, "MiniGamePanel", Layout.Fill());
        play.Add(new Panel());
        // Must match the plate width worked out in Counter, or the two plates would overlap or
        // drift apart.
        var half = (Inner - 30) / 2;
        game.PointText = Counter(play, "JobScore", "PointText", CareerCaptions.Score, Margin);
        game.TimeText = Counter(play, "JobTime", "TimeText", CareerCaptions.Time, Margin + half + 30);

        var track = Widgets.Group(play, "JobTimeTrack", Layout.At(Margin, 384, Inner, 26));
        track.Add(Shape.RoundedRectangle(new Rgba(90, 70, 50, 50), 13));
        // Begins at the track's full width; its shape goes to JobGameMotion below.
        var runningDown = Widgets.Group(track, "JobTimeBar", Layout.At(0, 0, Inner, 26));
        var bar = runningDown.Add(Shape.RoundedRectangle(Theme.Teal, 13));

        game.InformationText = DialogParts.WellText(play, "InformationText", Layout.At(Margin, 434, Inner, 140), "", 46, padding: 16);

        // The layout depends on exactly eight pictures. Fewer would make the indexing after the
        // loop throw, and a ninth would land beyond the card's right edge.
        var images = new Image[JobPictureSet.PictureCount];
        for (var i = 0; i < images.Length; i++)
        {
            var row = i / 3;
            var inRow = row < 2 ? 3 : 2;
            var rowWidth = inRow * Tile + (inRow - 1) * TileGap;
            // Each row is centred by its own width. A row of three is 840 wide and starts at 70;
            // the last row of two is 552 wide and starts at 214, so tile 8 (i = 7) lies at 214 +
            // 288 = 502.
            var x = (Width - rowWidth) / 2 + i % 3 * (Tile + TileGap);
            var y = GridTop + row * (Tile + TileGap);
            var tile = Widgets.Box(play, "JobClickButton" + (i + 1), Centred(x, y), Theme.White, radius: 40, shadow: 8,
                border: Theme.Sand, borderWidth: 5);
            var image = Widgets.Picture(tile.Owner, "ClickImage" + (i + 1), Layout.Fill(26), "");
            // The image is declared inside the loop, so each press hands over its own tile's
            // picture.
            tile.Owner.Add(new Button { OnPress = () => game.CheckButton(image) });
            images[i] = image;
        }
        (game.ClickImage1, game.ClickImage2, game.ClickImage3, game.ClickImage4) = (images[0], images[1], images[2], images[3]);
        (game.ClickImage5, game.ClickImage6, game.ClickImage7, game.ClickImage8) = (images[4], images[5], images[6], images[7]);
        // Needs the finished array, whose order is the same as ClickImage1 to ClickImage8.
        play.Add(new JobGameMotion(game, bar, images));
        play.SetActive(false);
    }

    // Tiles grow and shrink about their centres when the pictures are shuffled.
    private static Layout Centred(float x, float y) => new()
    {
        Position = new(x + Tile / 2, y + Tile / 2),
        Pivot = new(0.5f, 0.5f),
        Size = new(Tile, Tile),
    };

    /// <summary>A dark plate with a small caption over a big number (the score or the clock).</summary>
    private static Label Counter(SceneObject play, string name, string valueName, Caption caption, float x)
    {
        var plate = Widgets.Box(play, name, Layout.At(x, BodyTop + 24, (Inner - 30) / 2, 150), Theme.Night, radius: 30, shadow: 6,
            border: Theme.SandDark, borderWidth: 3);
        Widgets.Text(plate.Owner, name + "Caption", Layout.At(0, 10, (Inner - 30) / 2, 40), caption, 28, Theme.Sand, bold: true);
        // The value starts blank and is returned so that JobGame can write it; the caption stays
        // fixed.
        return Widgets.Text(plate.Owner, valueName, Layout.At(0, 46, (Inner - 30) / 2, 96), "", 72, Theme.Cream, bold: true, minSize: 40);
    }
}
