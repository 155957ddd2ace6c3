using System.Globalization;
using System.Numerics;
using Kasaba.Content.Ui;
using Kasaba.Finance;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// Draws a wheel of fortune's face: twelve 30° sectors, each with its prize written along its
/// middle. Sector k is centred where a clockwise turn of 30 × (k + 1) degrees brings it under the
/// pointer at the top, so the sector the player sees under the pointer is the one that pays.
/// </summary>
internal static class WheelFace
{
    public static readonly Rgba[] SectorColours =
    {
        Rgba.Hex("#E0654F"), Rgba.Hex("#F2B84B"), Rgba.Hex("#3DB4C9"), Rgba.Hex("#6BB26B"),
        Rgba.Hex("#9B6BC9"), Rgba.Hex("#F08A4B"),
    };

    /// <summary>The name of the label that carries sector <paramref name="sector"/>'s prize.</summary>
    public static string PrizeLabelName(string wheelName, int sector) => wheelName + "Prize" + (sector + 1);

    /// <summary>Builds the face inside <paramref name="circle"/> (a square object that turns about its centre).</summary>
    public static void Build(SceneObject circle, string wheelName, WheelPrize[] prizes)
    {
        var size = circle.Layout.Size.X;
        var radius = size / 2;
        Widgets.Box(circle, wheelName + "Rim", Layout.Fill(), Theme.Night, radius: radius, shadow: 14);
        Widgets.Box(circle, wheelName + "Face", Layout.Fill(14), Theme.Cream, radius: radius - 14);
        for (var sector = 0; sector < WheelOfFortune.SectorCount; sector++)
        {
            var centre = WheelTurning.SectorCentre(sector);
            Spoke(circle, wheelName + "Spoke" + (sector + 1), radius, centre + WheelOfFortune.SectorDegrees / 2, size);
            PrizeLabel(circle, PrizeLabelName(wheelName, sector), prizes[sector].Prize, radius, centre, sector);
        }
        var hub = Widgets.Box(circle, wheelName + "Hub", Layout.Centered(0, 0, size * 0.2f, size * 0.2f), Theme.Night,
            radius: size * 0.1f, border: Theme.Sand, borderWidth: 6);
        Widgets.Picture(hub.Owner, wheelName + "HubCoin", Layout.Fill(size * 0.03f), "CaseMoney");
    }

    // A sector's edge: a thin bar from the centre to the rim, turned to the edge's angle.
    private static void Spoke(SceneObject circle, string name, float radius, float angle, float size)
    {
        var spoke = circle.AddChild(name);
        spoke.Layout = new Layout
        {
            Anchor = new(0.5f, 0.5f), Pivot = new(0.5f, 1f), Position = Vector2.Zero, Size = new(6, radius - 14),
        };
        spoke.Rotation = angle;
        spoke.Add(new Panel { Fill = Theme.Night.WithAlpha(0.8f), CornerRadius = 3 });
        _ = size;
    }

    // The prize reads outwards along the sector's middle, in the outer part of the sector.
    private static void PrizeLabel(SceneObject circle, string name, int prize, float radius, float centreAngle, int sector)
    {
        var distance = radius * 0.62f;
        var radians = centreAngle * MathF.PI / 180f;
        var label = circle.AddChild(name);
        label.Layout = new Layout
        {
            Anchor = new(0.5f, 0.5f), Pivot = new(0.5f, 0.5f),
            Position = new(MathF.Sin(radians) * distance, -MathF.Cos(radians) * distance),
            Size = new(radius * 0.62f, radius * 0.2f),
        };
        label.Rotation = centreAngle - 90f;
        label.Add(new Label
        {
            Text = "$" + prize.ToString(CultureInfo.InvariantCulture), FontSize = radius * 0.13f, MinFontSize = radius * 0.08f,
            Colour = SectorColours[sector % SectorColours.Length] with { A = 255 }, Bold = true,
        });
    }
}
