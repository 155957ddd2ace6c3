/*
 * Builds the scene tree of the city map from the game's list of places. Build makes a clipping
 * window, puts one map group in it for zooming and panning, then adds the layers in drawing order:
 * ground, roads, scenery, places, taxis, balloon and town sign, so what is added later covers what
 * came before. Positions come from two shared grids, ColumnX and RowY, from which RoadTopBelowRow
 * and AvenueLeftOf work out where streets and avenues lie. Presses go to the GameManager; the
 * place markers, taxis and balloon are built hidden.
 */
using Kasaba.Content.Ui;
using Kasaba.City;
using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Auxiliary;

namespace Kasaba.Content.Screens.City;

/// <summary>
/// The city map: grass, roads and blocks drawn by code, the ten places with their pictures and
/// name plates, the marker of the place the character is at, the taxis and the bonus balloon.
/// The status bar lies over the top (to y 330) and the clock buttons over the bottom (from y 1700).
/// The map zooms with the scroll gesture and pans with a drag inside a fixed window; the help
/// button stays where it is.
/// </summary>
internal static class CityMapLayout
{
    // Three columns of blocks between two avenues, four rows between three streets.
    private const float BlockWidth = 292, BlockHeight = 244, RoadWidth = 60, Kerb = 14;
    /// <summary>
    /// Left edges of the blocks: 14, 394 and 774. One step is 380, a block of 292, a road of 60 and
    /// a kerb of 14 on either side of it; the last block ends at 1066, so with its kerb the map is
    /// 1080 wide.
    /// </summary>
    private static readonly float[] ColumnX = { Kerb, Kerb * 3 + BlockWidth + RoadWidth, Kerb * 5 + BlockWidth * 2 + RoadWidth * 2 };
    /// <summary>
    /// Top edges of the blocks, written out by hand. The step of 332 must stay equal to BlockHeight
    /// + RoadWidth + 2 * Kerb (244 + 60 + 28), or the streets worked out from it no longer fit
    /// between the rows.
    /// </summary>
    private static readonly float[] RowY = { 422, 754, 1086, 1418 };

    /// <summary>
    /// Shared by Road and Crossing: a crossing vanishes into the roads only because both use the
    /// same fill.
    /// </summary>
    private static readonly Rgba Asphalt = Rgba.Hex("#8A857E");
    private static readonly Rgba AsphaltEdge = Rgba.Hex("#B7AE9E");
    private static readonly Rgba LaneMark = Rgba.Hex("#F4EEDC");
    private static readonly Rgba Pavement = Rgba.Hex("#EEE5D0");
    private static readonly Rgba PavementEdge = Rgba.Hex("#D8CBAE");
    private static readonly Rgba Water = Rgba.Hex("#8ACFE6");
    private static readonly Rgba WaterEdge = Rgba.Hex("#5FB3D1");
    private static readonly Rgba TreeDark = Rgba.Hex("#4F9A4F");
    private static readonly Rgba TreeLight = Rgba.Hex("#7CC46A");
    private static readonly Rgba Glow = Rgba.Hex("#F2B84B");

    // The looks a place's block has beyond its lot and picture, by the place's name.
    private static readonly Dictionary<string, Action<SceneObject, float>> Decorations = new(StringComparer.Ordinal)
    {
        ["Park"] = ParkGrounds,
        ["School"] = SchoolYard,
        ["Plaza"] = Fountain,
        ["Entertainment"] = Bunting,
        ["BuildC"] = CafeTables,
        ["BuildB"] = Garden,
    };

    /// <summary>
    /// Drawn after the place's picture, where Decorations are drawn before it. Both tables match
    /// the place's name exactly, case included, and a name that is not found simply gets nothing
    /// extra.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject>> OnTop = new(StringComparer.Ordinal)
    {
        ["IT"] = JobOffersSign,
    };

    // What the status bar (with the help button under it) and the clock's dock hide of the map's window.
    private const float MapCoveredTop = 420;
    private const float MapCoveredBottom = 210;

    /// <summary>
    /// The game's places must be known before this runs, since the blocks are made from them here.
    /// </summary>
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var view = Widgets.Group(ctx.Root, "CityMapView", Layout.Fill());
        view.ClipChildren = true;
        // Dragged, the town moves as one kept picture instead of being drawn again building by building.
        view.CachesContent = true;
        // The fill layout gets its pivot in the middle, so the map is placed and scaled about its
        // centre and not about a corner.
        var centred = Layout.Fill();
        centred.Pivot = new(0.5f, 0.5f);
        var map = Widgets.Group(view, "CityMap", centred);
        UIZoomImage.On(map);
        // The pan handler sits on the fixed window and is handed the map to move, so the clipping
        // edge stays put while the town slides under it.
        view.Add(new MapPan(map) { CoveredTop = MapCoveredTop, CoveredBottom = MapCoveredBottom });

        var ground = Widgets.Box(map, "MapGround", Layout.Fill(), Rgba.Hex("#A9D98B"), radius: 0);
        ground.FillBottom = Rgba.Hex("#86C172");
        GrassTufts(map);
        Roads(map);
        // The lake takes the bottom right lot only while no place is listed at column 2, row 3.
        Scenery(map, lakeLotFree: !game.Places.Any(p => p.Column == 2 && p.Row == 3));

        var places = Widgets.Group(map, "Places", Layout.Fill());
        foreach (var place in game.Places)
        {
            // One handler for both the block's own button and the marker's re-enter button, so the
            // two lead to the same visit. It captures this turn's place.
            void Open() => game.Visit(place);
            // A place without a re-enter button passes null, and its marker then gets no button of
            // its own.
            var built = Place(places, place.Name, place.Column, place.Row, Open, place.Picture, Rgba.Hex(place.LotColour),
                place.Wide, place.ReenterButton is { } again ? (again, Open) : null, Decorations.GetValueOrDefault(place.Name),
                OnTop.GetValueOrDefault(place.Name));
            // A name spelled the same in both languages needs a single plate that stays shown.
            // Otherwise two plates are laid on the same spot, and their LanguageSign parts pick
            // the one to show.
            if (place.Plate.Turkish == place.Plate.English) built.Caption(place.PlateName, place.Plate.Turkish, shown: true);
            else built.Captions(place.PlateName, place.Plate);
        }

        Taxis(map, game);
        Balloon(map, game);
        TownSign(map);
        // Added to the root and not to the map, so zooming and panning leave it alone. Its right
        // edge is 1066, in line with the last column, and it ends at y 416, just inside
        // MapCoveredTop.
        Widgets.IconButton(ctx.Root, "HelpButton", Layout.At(ColumnX[2] + BlockWidth - 80, 336, 80, 80), "IconHelp", game.Help);
    }

    /// <summary>
    /// Top of the street under a row, one kerb below its blocks: 680, 1012 and 1344 for rows 0 to
    /// 2.
    /// </summary>
    private static float RoadTopBelowRow(int row) => RowY[row] + BlockHeight + Kerb;

    /// <summary>
    /// Left edge of the avenue before a column: 320 for column 1 and 700 for column 2. Column 0 has
    /// no avenue on its left, so it is not a useful argument.
    /// </summary>
    private static float AvenueLeftOf(int column) => ColumnX[column] - Kerb - RoadWidth;

    /// <summary>
    /// Works in four passes whose order matters: whole roads with their edges, asphalt patches over
    /// the edges at the crossings, then lane marks, then zebras. A patch drawn later would wipe out
    /// the marks.
    /// </summary>
    private static void Roads(SceneObject map)
    {
        var roads = Widgets.Group(map, "Roads", Layout.Fill());
        for (var row = 0; row < 3; row++)
        {
            var y = RoadTopBelowRow(row);
            // Runs from -60 to 1140, so the rounded ends fall outside the 1080 wide map and the
            // street seems to go on.
            Road(roads, $"Street{row + 1}", Layout.At(-60, y, 1200, RoadWidth));
        }
        // The first avenue stops at the park, which it meets with a footpath.
        var avenue1 = AvenueLeftOf(1);
        // Ends at 740, the bottom of the first street, and the southern part starts again at 1012,
        // the top of the second. The gap leaves room for the row 1 block between them.
        Road(roads, "Avenue1North", Layout.At(avenue1, 280, RoadWidth, RoadTopBelowRow(0) + RoadWidth - 280));
        Road(roads, "Avenue1South", Layout.At(avenue1, RoadTopBelowRow(1), RoadWidth, 1760 - RoadTopBelowRow(1)));
        var avenue2 = AvenueLeftOf(2);
        Road(roads, "Avenue2", Layout.At(avenue2, 280, RoadWidth, 1480));

        // Open up the crossings: where the first avenue only meets a street, that street's far kerb stays.
        for (var row = 0; row < 3; row++)
        {
            var top = RoadTopBelowRow(row);
            // The second avenue runs through all three streets, so the whole height of each is
            // opened.
            Crossing(roads, avenue2, top, 0, RoadWidth);
            // Stops 4 short of the street's bottom, the width of the road border: the patch covers
            // 680 to 736 and the edge from 736 to 740 stays, closing the road on the park's side.
            if (row == 0) Crossing(roads, avenue1, top, 0, RoadWidth - 4);
            else if (row == 1) Crossing(roads, avenue1, top, 4, RoadWidth - 4);
            else Crossing(roads, avenue1, top, 0, RoadWidth);
        }

        // Lane marks, left out where the roads cross.
        for (var row = 0; row < 3; row++)
        {
            // The mark is 6 high, so taking off 3 centres it on the street.
            var y = RoadTopBelowRow(row) + RoadWidth / 2 - 3;
            for (var x = 18f; x < 1080; x += 76)
            {
                // With marks every 76 from 18, the one at 322 falls on the first avenue and the
                // one at 702 on the second. The middle street passes false for the first avenue
                // and keeps its mark there.
                if (Crosses(x, 40, avenue1, row != 1) || Crosses(x, 40, avenue2, true)) continue;
                Widgets.Box(roads, "LaneMark", Layout.At(x, y, 40, 6), LaneMark, radius: 3);
            }
        }
        // Each range begins or ends where its stretch of avenue does, so no marks are painted over
        // the park.
        VerticalMarks(roads, avenue1, 300, RoadTopBelowRow(0));
        VerticalMarks(roads, avenue1, RoadTopBelowRow(1) + RoadWidth, 1700);
        VerticalMarks(roads, avenue2, 300, 1700);

        // Zebra crossings in front of the school and the restaurant.
        Zebra(roads, avenue1 - 54, RoadTopBelowRow(0) + 4);
        // Starts 14 to the right of the avenue; the one left of the first avenue starts 54 before
        // it and, being 41 wide, ends 13 short of it.
        Zebra(roads, avenue2 + RoadWidth + 14, RoadTopBelowRow(1) + 4);
        Zebra(roads, avenue1 + RoadWidth + 14, RoadTopBelowRow(2) + 4);
    }

    /// <summary>
    /// Both from and height are counted from the street's top, so the box is height - from tall: 4
    /// and 56 give a patch of 52 that leaves 4 uncovered at each edge.
    /// </summary>
    private static void Crossing(SceneObject roads, float avenueLeft, float streetTop, float from, float height) =>
        Widgets.Box(roads, "Crossing", Layout.At(avenueLeft, streetTop + from, RoadWidth, height - from), Asphalt, radius: 0);

    /// <summary>
    /// Tells whether a mark comes within 8 of the avenue on either side. For the avenue at 320, a
    /// mark of 40 is dropped when its x lies between 272 and 388.
    /// </summary>
    private static bool Crosses(float x, float length, float avenueLeft, bool avenueThere) =>
        avenueThere && x + length > avenueLeft - 8 && x < avenueLeft + RoadWidth + 8;

    /// <summary>
    /// Places marks of 40 every 76, beginning 18 after from, and only while the whole mark ends
    /// before to.
    /// </summary>
    private static void VerticalMarks(SceneObject roads, float avenueLeft, float from, float to)
    {
        for (var y = from + 18; y + 40 < to; y += 76)
        {
            var onStreet = false;
            for (var row = 0; row < 3; row++)
            {
                var top = RoadTopBelowRow(row);
                // Same margin of 8 as in Crosses. On the second avenue the marks at 1002 and 1078
                // both go, because the middle street with its margin reaches from 1004 to 1080.
                if (y + 40 > top - 8 && y < top + RoadWidth + 8) onStreet = true;
            }
            if (!onStreet) Widgets.Box(roads, "LaneMark", Layout.At(avenueLeft + RoadWidth / 2 - 3, y, 6, 40), LaneMark, radius: 3);
        }
    }

    /// <summary>
    /// The radius is half the road's width, which makes both ends half circles; callers hide or
    /// patch over the ends that should not show.
    /// </summary>
    private static void Road(SceneObject parent, string name, Layout layout) =>
        Widgets.Box(parent, name, layout, Asphalt, radius: RoadWidth / 2, border: AsphaltEdge, borderWidth: 4);

    /// <summary>
    /// Five stripes of 5, each 9 after the last. Callers pass y 4 below the street's top, so with
    /// the 4 added here the stripes of 44 keep 8 clear at both kerbs.
    /// </summary>
    private static void Zebra(SceneObject parent, float x, float y)
    {
        for (var i = 0; i < 5; i++)
            Widgets.Box(parent, "Zebra", Layout.At(x + i * 9, y + 4, 5, RoadWidth - 16), LaneMark.WithAlpha(0.85f), radius: 2);
    }

    private static void GrassTufts(SceneObject map)
    {
        // A few soft patches so the grass does not read as one flat colour.
        var patches = new (float X, float Y, float W, float H)[]
        {
            (60, 330, 260, 90), (720, 960, 300, 80), (-40, 1320, 280, 100), (420, 1660, 360, 120),
            (860, 300, 240, 70), (330, 1000, 180, 60),
        };
        foreach (var (x, y, w, h) in patches)
            Widgets.Box(map, "GrassPatch", Layout.At(x, y, w, h), Rgba.Hex("#B8E39C").WithAlpha(0.55f), radius: h / 2);
    }

    private static void Scenery(SceneObject map, bool lakeLotFree)
    {
        // Trees along the grass verges.
        Tree(map, 14, 1690, 46);
        // The two verge trees come before the early return, so they stand whether or not the lake
        // is drawn.
        Tree(map, 1040, 1690, 46);
        if (!lakeLotFree) return;

        // The corner lot by the lake, while no place stands there: water, reeds and trees.
        var x = ColumnX[2];
        var y = RowY[3];
        // The group sits on the lot's corner, so the lake's parts and trees below use positions
        // within the lot, from 0 to 292 across and 0 to 244 down.
        var lake = Widgets.Group(map, "Lake", Layout.At(x, y, BlockWidth, BlockHeight));
        Widgets.Box(lake, "LakeShore", Layout.At(6, 10, BlockWidth - 12, BlockHeight - 20), Rgba.Hex("#BFE6A5"), radius: 60);
        Widgets.Box(lake, "LakeWater", Layout.At(40, 46, 214, 150), Water, radius: 75, border: WaterEdge, borderWidth: 6);
        Widgets.Box(lake, "LakeShine", Layout.At(86, 78, 70, 14), Rgba.White.WithAlpha(0.55f), radius: 7);
        Widgets.Box(lake, "LakeShine", Layout.At(150, 140, 46, 10), Rgba.White.WithAlpha(0.45f), radius: 5);
        Widgets.Box(lake, "LilyPad", Layout.At(180, 92, 30, 22), TreeLight, radius: 11);
        Widgets.Box(lake, "LilyPad", Layout.At(70, 150, 26, 18), TreeLight, radius: 9);
        Widgets.Box(lake, "Pier", Layout.At(128, 186, 26, 50), Rgba.Hex("#C9A06A"), radius: 4, border: Rgba.Hex("#A57D4C"), borderWidth: 3);
        Tree(lake, 236, 206, 64);
        Tree(lake, 26, 214, 50);
        Tree(lake, 262, 40, 44);
        Tree(lake, 18, 28, 56);
    }

    /// <summary>The wooden sign at the edge of town.</summary>
    private static void TownSign(SceneObject map)
    {
        Widgets.Box(map, "TownSignPost", Layout.At(60, 360, 10, 50), Rgba.Hex("#8B6440"), radius: 3);
        Widgets.Box(map, "TownSignPost", Layout.At(250, 360, 10, 50), Rgba.Hex("#8B6440"), radius: 3);
        // Drawn after the posts, so it hides their tops; the posts end at 410 and the board at
        // 396, which leaves 14 of each showing.
        var board = Widgets.Box(map, "TownSign", Layout.At(34, 338, 252, 58), Rgba.Hex("#8B6440"), radius: 14, shadow: 5,
            border: Rgba.Hex("#6B4A2E"), borderWidth: 4);
        Widgets.Text(board.Owner, "TownSignText", Layout.Fill(4), "KASABA", 34, Theme.Cream, bold: true);
        Tree(map, 318, 372, 44);
        Tree(map, 362, 386, 30);
    }

    /// <summary>
    /// The point given is the centre of the crown, not a corner. The shade goes first and reaches
    /// 0.12 of the size below the crown, and the light leaves go last, set up and to the left.
    /// </summary>
    private static void Tree(SceneObject parent, float cx, float cy, float size)
    {
        Widgets.Box(parent, "TreeShade", Layout.At(cx - size * 0.45f, cy + size * 0.28f, size * 0.9f, size * 0.34f),
            Rgba.Hex("#2F5A2F").WithAlpha(0.25f), radius: size * 0.17f);
        Widgets.Box(parent, "TreeCrown", Layout.At(cx - size / 2, cy - size / 2, size, size), TreeDark, radius: size / 2);
        Widgets.Box(parent, "TreeLeaves", Layout.At(cx - size * 0.38f, cy - size * 0.46f, size * 0.62f, size * 0.62f),
            TreeLight, radius: size * 0.31f);
    }

    /// <summary>The name plate (or the Turkish and English pair) under a place's picture.</summary>
    private sealed class PlaceBuilder(SceneObject button, float plateY, float width)
    {
        public void Caption(string name, string text, bool shown) => Plate(name, text).SetShown(shown);

        /// <summary>A plate a language: the language switch shows the one of the game's language.</summary>
        public void Captions(string turkishName, Caption caption)
        {
            Plate(turkishName, caption.Turkish).Owner.Add(new LanguageSign(turkish: true));
            Plate(turkishName + "EN", caption.English).Owner.Add(new LanguageSign(turkish: false));
        }

        /// <summary>
        /// The parent called button here is the whole block, so a plate does not fade with the
        /// place's button. An ordinary block of 292 gives a plate of 268; a wide one is held at 276
        /// and centred.
        /// </summary>
        private Panel Plate(string name, string text)
        {
            var plateWidth = Math.Min(width - 24, 276);
            var plate = Widgets.Box(button, name, Layout.At((width - plateWidth) / 2, plateY, plateWidth, 52), Theme.Cream,
                radius: 20, shadow: 5, border: Theme.SandDark, borderWidth: 3);
            Widgets.Text(plate.Owner, name + "Label", Layout.Fill(6), text, 29, Theme.Ink, bold: true, minSize: 20);
            return plate;
        }
    }

    /// <summary>
    /// Stacks a block from the bottom up: pavement, lot, decoration, picture, sign, button, marker,
    /// and last the plates added through the returned builder. Decorations must come before the
    /// picture to lie behind it.
    /// </summary>
    private static PlaceBuilder Place(SceneObject places, string name, int column, int row, Action open, string picture,
        Rgba lot, bool wide = false, (string Name, Action Open)? reenter = null, Action<SceneObject, float>? decorate = null,
        Action<SceneObject>? onTop = null)
    {
        // A wide place also takes the next column with the road and kerbs between: 584 + 28 + 60 =
        // 672, ending where that column's block ends.
        var width = wide ? BlockWidth * 2 + Kerb * 2 + RoadWidth : BlockWidth;
        // The block's looks are not children of its button: a place the character is at is not
        // pressable, and that must not fade it.
        var block = Widgets.Group(places, name + "Block", Layout.At(ColumnX[column], RowY[row], width, BlockHeight));
        Widgets.Box(block, name + "Pavement", Layout.Fill(), Pavement, radius: 30, shadow: 4, border: PavementEdge, borderWidth: 3);
        Widgets.Box(block, name + "Lot", Layout.Fill(12), lot, radius: 22);
        decorate?.Invoke(block, width);

        const float icon = 152;
        var iconX = (width - icon) / 2;
        const float iconY = 16;
        Widgets.Picture(block, name + "Picture", Layout.At(iconX, iconY, icon, icon), picture);
        onTop?.Invoke(block);

        // Clear and as large as the block, so a press anywhere on the lot counts, not only one on
        // the picture.
        var button = Widgets.Box(block, name, Layout.Fill(), Rgba.Transparent);
        button.Owner.Add(new Button { OnPress = open });
        Marker(block, name, iconX, iconY, icon, reenter);
        // The plate starts at 178, 10 below the picture's end at 168, and with its height of 52
        // leaves 14 to the block's bottom.
        return new PlaceBuilder(block, BlockHeight - 66, width);
    }

    /// <summary>
    /// Shown while the character is at the place: a golden frame round the block and a ring round
    /// the building, a pin above it and the little character standing beside it.
    /// </summary>
    private static void Marker(SceneObject block, string name, float iconX, float iconY, float icon,
        (string Name, Action Open)? reenter)
    {
        var marker = Widgets.Box(block, "Go" + name + "Button", Layout.Fill(), Rgba.Transparent);
        var m = marker.Owner;
        // The negative inset pushes the frame 3 outside the block, so it covers the pavement's
        // edge.
        Widgets.Box(m, name + "HereFrame", Layout.Fill(-3), Rgba.Transparent, radius: 32, border: Glow, borderWidth: 8);
        // The ring is 182 across and the halo 194. Their offsets of 15 and 21 are half of what
        // each exceeds the picture's 152, which keeps both centred on it.
        var ring = icon + 30;
        Widgets.Box(m, name + "Halo", Layout.At(iconX - 21, iconY - 21, ring + 12, ring + 12), Rgba.Transparent,
            radius: (ring + 12) / 2, border: Glow.WithAlpha(0.35f), borderWidth: 12);
        Widgets.Box(m, name + "Ring", Layout.At(iconX - 15, iconY - 15, ring, ring), Rgba.Transparent, radius: ring / 2,
            border: Glow, borderWidth: 5);
        var pinX = iconX + icon / 2;
        // Goes in before the round pin, which covers its upper part and leaves only a point
        // sticking out below.
        var tip = Widgets.Box(m, name + "PinTip", Turned(pinX, iconY - 5, 22), Theme.TealDark, radius: 3);
        tip.Owner.Rotation = 45;
        Widgets.Box(m, name + "Pin", Layout.At(pinX - 22, iconY - 48, 44, 44), Theme.Teal, radius: 22, shadow: 4,
            border: Theme.White, borderWidth: 5);
        // The figure's bottom edge is level with the picture's, so both stand on the same ground,
        // and it overlaps the picture by 34.
        Widgets.Picture(m, name + "MiniCharacterImage", Layout.At(iconX + icon - 34, iconY + icon - 112, 112, 112), "MiniMaleCha");
        if (reenter is { } again)
        {
            // Lies above the block's own button and over the picture only. As a child of the
            // marker it can be pressed only while the marker is shown.
            var b = Widgets.Box(m, again.Name, Layout.At(iconX, iconY, icon, icon), Rgba.Transparent);
            b.Owner.Add(new Button { OnPress = again.Open });
        }
        marker.Hide();
    }

    private static void ParkGrounds(SceneObject block, float width)
    {
        // A footpath across the park where the avenue would run, a pond and many trees.
        Widgets.Box(block, "ParkPath", Layout.At(-2, 110, width + 4, 34), Rgba.Hex("#E9D7A8"), radius: 17);
        // In a wide block of column 0 the middle is 336, which is 350 on the map, the centre line
        // of the first avenue. The path thus carries the avenue on into the park.
        Widgets.Box(block, "ParkPathCross", Layout.At(width / 2 - 17, -2, 34, 120), Rgba.Hex("#E9D7A8"), radius: 17);
        Widgets.Box(block, "ParkPond", Layout.At(40, 150, 170, 82), Water, radius: 41, border: WaterEdge, borderWidth: 5);
        Widgets.Box(block, "ParkPondShine", Layout.At(78, 170, 50, 10), Rgba.White.WithAlpha(0.5f), radius: 5);
        Widgets.Box(block, "ParkBench", Layout.At(width - 190, 168, 70, 20), Rgba.Hex("#B98A56"), radius: 5);
        Tree(block, 44, 52, 60);
        Tree(block, 104, 44, 44);
        Tree(block, 160, 66, 52);
        Tree(block, width - 52, 52, 60);
        Tree(block, width - 112, 40, 46);
        Tree(block, width - 60, 190, 58);
        Tree(block, width - 140, 214, 40);
        Tree(block, 236, 216, 42);
    }

    private static void SchoolYard(SceneObject block, float width)
    {
        // A running track behind the school.
        Widgets.Box(block, "Track", Layout.At(22, 26, width - 44, 150), Rgba.Transparent, radius: 75,
            border: Rgba.Hex("#E2A27A"), borderWidth: 10);
        Tree(block, 34, 208, 40);
        Tree(block, width - 34, 208, 40);
    }

    private static void Fountain(SceneObject block, float width)
    {
        Widgets.Box(block, "PlazaTiles", Layout.At(20, 20, width - 40, BlockHeight - 40), Rgba.Transparent, radius: 18,
            border: Rgba.Hex("#C6CFD8"), borderWidth: 4);
        Widgets.Box(block, "FountainPool", Layout.At(26, 30, 48, 48), Water, radius: 24, border: WaterEdge, borderWidth: 4);
        // Mirrors the first pool: both keep 26 from their side of the block, whatever its width.
        Widgets.Box(block, "FountainPool", Layout.At(width - 74, 30, 48, 48), Water, radius: 24, border: WaterEdge, borderWidth: 4);
    }

    /// <summary>A square centred on a point, so that turning it keeps it there.</summary>
    private static Layout Turned(float cx, float cy, float size) =>
        new() { Position = new(cx, cy), Size = new(size, size), Pivot = new(0.5f, 0.5f) };

    private static void Bunting(SceneObject block, float width)
    {
        var colours = new[] { Theme.Berry, Theme.Sun, Theme.Teal, Theme.Leaf };
        for (var i = 0; i < 9; i++)
        {
            // Nine flags have eight gaps, hence the division by 8. In a block of 292 they stand
            // 28.5 apart, from 33 to 261.
            var flag = Widgets.Box(block, "Bunting", Turned(33 + i * ((width - 64) / 8f), 27, 14), colours[i % 4], radius: 2);
            flag.Owner.Rotation = 45;
        }
    }

    private static void CafeTables(SceneObject block, float width)
    {
        // The parasols are 36 wide, so width - 64 leaves the same 28 on the right as on the left.
        foreach (var x in new[] { 28f, width - 64 })
        {
            Widgets.Box(block, "CafeParasol", Layout.At(x, 112, 36, 36), Theme.Terracotta, radius: 18, border: Theme.White, borderWidth: 4);
        }
    }

    private static void Garden(SceneObject block, float width)
    {
        Widgets.Box(block, "GardenBed", Layout.At(22, 124, 56, 28), Rgba.Hex("#B07A4F"), radius: 10);
        for (var i = 0; i < 3; i++)
            Widgets.Box(block, "Flower", Layout.At(28 + i * 17, 120, 12, 12), i == 1 ? Theme.Sun : Theme.Berry, radius: 6);
        Tree(block, width - 36, 40, 48);
        Tree(block, 36, 44, 40);
    }

    /// <summary>The business centre's sign that it has jobs to give (in the two languages, one shown).</summary>
    private static void JobOffersSign(SceneObject block)
    {
        var caption = CityCaptions.JobOffersSign;
        // Both signs take the same spot and each carries its LanguageSign, so only the one in the
        // game's language should be seen. They overlap the picture, which is why this runs from
        // OnTop.
        foreach (var (name, text, turkish) in new[] { ("ITInformation", caption.Turkish, true), ("ITInformationEN", caption.English, false) })
        {
            var sign = Widgets.Box(block, name, Layout.At(12, 12, 196, 50), Theme.Teal, radius: 14, shadow: 3,
                border: Theme.White, borderWidth: 3);
            Widgets.Text(sign.Owner, name + "Label", Layout.Fill(4), text, 26, Theme.White, bold: true, minSize: 24);
            sign.Owner.Add(new LanguageSign(turkish));
        }
    }

    private static void Taxis(SceneObject map, GameManager game)
    {
        var spots = new (string Name, float X, int Street)[]
        {
            ("Car1", 170, 0), ("Car2", 530, 1), ("Car3", 880, 2), ("Car4", 890, 0),
        };
        foreach (var (name, x, street) in spots)
        {
            // The middle of the street. X in the table is the middle of the car as well, so the
            // box is moved back by half its width of 140.
            var y = RoadTopBelowRow(street) + RoadWidth / 2;
            var car = Widgets.Box(map, name, Layout.At(x - 70, y - 62, 140, 100), Rgba.Transparent);
            car.Owner.Add(new Button { OnPress = game.TaxiBonus });
            Widgets.Box(car.Owner, name + "Shadow", Layout.At(20, 76, 100, 16), Rgba.Black.WithAlpha(0.22f), radius: 8);
            Widgets.Picture(car.Owner, name + "Taxi", Layout.At(10, 0, 120, 100), "Taxi");
            // A coin over the taxi says that tapping it pays.
            var coin = Widgets.Box(car.Owner, name + "Coin", Layout.At(98, -6, 40, 40), Theme.Sun, radius: 20, shadow: 3,
                border: Theme.White, borderWidth: 3);
            Widgets.Text(coin.Owner, name + "CoinSign", Layout.Fill(2), "$", 24, Theme.Ink, bold: true);
            car.Hide();
        }
    }

    private static void Balloon(SceneObject map, GameManager game)
    {
        var balloon = Widgets.Box(map, "BonusBalloon", Layout.At(452, 690, 180, 266), Rgba.Transparent);
        // The button sits on an inner box, apart from the outer one that is shown and hidden; the
        // switch added at the end is placed on the outer box and given this button.
        var pressable = Widgets.Box(balloon.Owner, "BonusBalloonButton", Layout.Fill(), Rgba.Transparent);
        var button = pressable.Owner.Add(new Button { OnPress = game.OpenPrestigeBonus, Interactable = false });
        var b = pressable.Owner;
        // Longer than the gap it spans: the picture covers its top 12 and the tag its bottom 14,
        // so no break shows at either end.
        Widgets.Box(b, "BalloonString", Layout.At(89, 128, 3, 56), Theme.Ink.WithAlpha(0.7f), radius: 1);
        Widgets.Picture(b, "BonusBalloonPicture", Layout.At(20, 0, 140, 140), "BonusBalloon");
        var tag = Widgets.Box(b, "BonusBalloonTag", Layout.At(-6, 170, 192, 96), Theme.Night, radius: 18, shadow: 6,
            border: Theme.Sand, borderWidth: 3);
        Widgets.Text(tag.Owner, "BonusBalloonText", Layout.Fill(4), "", 24, Theme.White, bold: true, minSize: 24);
        balloon.Hide();
        // Added after hiding: the switch follows the balloon from its first showing on.
        balloon.Owner.Add(new BalloonButtonSwitch { BonusBalloonButton = button });
    }
}
