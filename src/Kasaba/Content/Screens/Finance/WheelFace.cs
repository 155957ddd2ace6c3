using System.Globalization;
using System.Numerics;
using Kasaba.Content.Ui;
using Kasaba.Finance;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// Draws a wheel of fortune's face: twelve coloured 30° wedges, each with its prize written along
/// its middle, pegs on the rim between them and a hub. Sector k is centred where a clockwise turn
/// of 30 × (k + 1) degrees brings it under the pointer at the top, so the sector the player sees
/// under the pointer is the one that pays.
/// </summary>
internal static class WheelFace
{
    public static readonly Rgba[] SectorColours =
    {
        Rgba.Hex("#E0564A"), Rgba.Hex("#F2B84B"), Rgba.Hex("#3DB4C9"), Rgba.Hex("#6BB26B"),
        Rgba.Hex("#8E62C4"), Rgba.Hex("#F08A4B"),
    };

    private static readonly Rgba Rim = Rgba.Hex("#3B2F24");
    private static readonly Rgba Gold = Rgba.Hex("#F2C24B");

    /// <summary>The name of the label that carries sector <paramref name="sector"/>'s prize.</summary>
    public static string PrizeLabelName(string wheelName, int sector) => wheelName + "Prize" + (sector + 1);

    /// <summary>Builds the face inside <paramref name="circle"/> (a square object that turns about its centre).</summary>
    public static void Build(SceneObject circle, string wheelName, WheelPrize[] prizes)
    {
        var size = circle.Layout.Size.X;
        var radius = size / 2;
        const float rim = 22;
        Add(circle, wheelName + "Rim", Layout.Fill(), Shape.Circle(Rim));
        for (var sector = 0; sector < WheelOfFortune.SectorCount; sector++)
        {
            // The shape's 0° points right; the sector's centre is counted clockwise from the top.
            var centre = WheelTurning.SectorCentre(sector) - 90f;
            var half = WheelOfFortune.SectorDegrees / 2;
            Add(circle, wheelName + "Sector" + (sector + 1), Layout.Fill(rim),
                Shape.Wedge(centre - half, centre + half, Sector(sector).Fill));
        }
        for (var sector = 0; sector < WheelOfFortune.SectorCount; sector++)
        {
            var edge = WheelTurning.SectorCentre(sector) + WheelOfFortune.SectorDegrees / 2;
            Spoke(circle, wheelName + "Spoke" + (sector + 1), radius - rim, edge);
            Peg(circle, wheelName + "Peg" + (sector + 1), radius - rim / 2, edge);
            PrizeLabel(circle, PrizeLabelName(wheelName, sector), prizes[sector].Prize, radius - rim, WheelTurning.SectorCentre(sector),
                Sector(sector).Ink);
        }
        Add(circle, wheelName + "Ring", Layout.Fill(rim - 4), Shape.Arc(0, 360, Gold, 6));
        Add(circle, wheelName + "Hub", Layout.Centered(0, 0, size * 0.22f, size * 0.22f), Shape.Circle(Rim, Gold, 8));
        var coin = circle.AddChild(wheelName + "HubCoin");
        coin.Layout = Layout.Centered(0, 0, size * 0.15f, size * 0.15f);
        coin.Add(new Image { PictureName = "CaseMoney" });
    }

    /// <summary>
    /// A sector's fill and the ink of its prize: white or the rim's dark, whichever reads better; a fill
    /// that neither reads on at 4.5:1 is darkened under white.
    /// </summary>
    private static (Rgba Fill, Rgba Ink) Sector(int sector)
    {
        var fill = SectorColours[sector % SectorColours.Length];
        var ink = Rgba.Contrast(Theme.White, fill) >= Rgba.Contrast(Rim, fill) ? Theme.White : Rim;
        if (Rgba.Contrast(ink, fill) >= MarkupColours.Readable) return (fill, ink);
        return (fill.ReadableOn(Theme.White, MarkupColours.Readable), Theme.White);
    }

    private static void Add(SceneObject parent, string name, Layout layout, Shape shape)
    {
        var obj = parent.AddChild(name);
        obj.Layout = layout;
        obj.Add(shape);
    }

    // A sector's edge: a thin light line from the hub to the rim.
    private static void Spoke(SceneObject circle, string name, float length, float angle)
    {
        var spoke = circle.AddChild(name);
        spoke.Layout = new Layout { Anchor = new(0.5f, 0.5f), Pivot = new(0.5f, 1f), Position = Vector2.Zero, Size = new(4, length) };
        spoke.Rotation = angle;
        spoke.Add(Shape.Rectangle(Theme.Cream.WithAlpha(0.85f), 2));
    }

    // A gold peg on the rim where two sectors meet.
    private static void Peg(SceneObject circle, string name, float distance, float angle)
    {
        var radians = angle * MathF.PI / 180f;
        var peg = circle.AddChild(name);
        peg.Layout = new Layout
        {
            Anchor = new(0.5f, 0.5f),
            Pivot = new(0.5f, 0.5f),
            Position = new(MathF.Sin(radians) * distance, -MathF.Cos(radians) * distance),
            Size = new(16, 16),
        };
        peg.Add(Shape.Circle(Gold, Rim, 2));
    }

    // The prize reads outwards along the sector's middle, in the outer part of the sector.
    private static void PrizeLabel(SceneObject circle, string name, int prize, float radius, float centreAngle, Rgba ink)
    {
        var distance = radius * 0.6f;
        var radians = centreAngle * MathF.PI / 180f;
        var label = circle.AddChild(name);
        label.Layout = new Layout
        {
            Anchor = new(0.5f, 0.5f),
            Pivot = new(0.5f, 0.5f),
            Position = new(MathF.Sin(radians) * distance, -MathF.Cos(radians) * distance),
            Size = new(radius * 0.62f, radius * 0.22f),
        };
        label.Rotation = centreAngle - 90f;
        label.Add(new Label
        {
            Text = "$" + prize.ToString(CultureInfo.InvariantCulture),
            FontSize = radius * 0.15f,
            MinFontSize = radius * 0.09f,
            Colour = ink,
            Bold = true,
        });
    }
}
