using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Core;

/// <summary>
/// The status bar over the top of the map (to y 330): the player's portrait and age, the three
/// need bars, money, date, the work line and the profile, mission and settings buttons; and the
/// clock buttons over the bottom (from y 1700).
/// </summary>
internal static class StatusBarLayout
{
    /// <summary>
    /// Shared by both cards, which start at x 16 and so end at 1064. The columns inside are fixed
    /// numbers that add up to it: the right one ends at 744 + 282 = 1026, leaving the same 22 as
    /// the portrait has on the left. A change here needs those numbers changed too.
    /// </summary>
    private const float BarWidth = 1048;

    private static readonly Rgba HealthColour = Rgba.Hex("#F08A7A");
    private static readonly Rgba FoodColour = Rgba.Hex("#F4C062");
    private static readonly Rgba HappinessColour = Rgba.Hex("#7FCFDB");

    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var bar = Widgets.Card(ctx.Root, "StatusBar", Layout.At(16, 14, BarWidth, 304)).Owner;

        DialogParts.Portrait(bar, "UICharacterImage", Layout.At(22, 20, 172, 172), "UIMaleCha");
        var age = Widgets.Box(bar, "AgePlate", Layout.At(22, 206, 172, 76), Theme.Night, radius: 38, shadow: 4);
        Widgets.Picture(age.Owner, "AgeIcon", Layout.At(12, 12, 52, 52), "IconAge");
        Widgets.Text(age.Owner, "AgeText", Layout.At(64, 6, 100, 64), "", 30, Theme.Sand, bold: true, minSize: 20);

        Need(bar, 20, "IconHealth", "HealthSlider", "HealthText", HealthColour);
        Need(bar, 88, "IconFood", "FoodSlider", "FoodText", FoodColour);
        Need(bar, 156, "IconHappiness", "HappinessSlider", "HappinessText", HappinessColour);

        var work = Widgets.Box(bar, "WorkPlate", Layout.At(212, 224, 514, 58), Theme.CreamDark, radius: 29);
        Widgets.Text(work.Owner, "DaysLeftForWorkText", Layout.Fill(8), "", 25, Theme.Ink, minSize: 17);

        var money = Widgets.Box(bar, "MoneyPlate", Layout.At(744, 20, 282, 86), Theme.Night, radius: 26, shadow: 4);
        Widgets.Picture(money.Owner, "MoneyIcon", Layout.At(10, 10, 66, 66), "IconMoney");
        Widgets.Text(money.Owner, "MoneyText", Layout.At(80, 6, 192, 74), "", 42, Theme.Sand, bold: true, minSize: 22);

        var date = Widgets.Box(bar, "DatePlate", Layout.At(744, 118, 282, 70), Theme.CreamDark, radius: 22);
        Widgets.Picture(date.Owner, "DateIcon", Layout.At(10, 13, 44, 44), "IconCalendar");
        // A date stays on one line: a long month's name makes it smaller, never two lines.
        Widgets.Text(date.Owner, "DayText", Layout.At(58, 4, 218, 62), "", 29, Theme.Ink, bold: true, minSize: 24).Wrap = false;

        Widgets.IconButton(bar, "ProfileButton", Layout.At(750, 202, 84, 84), "IconProfile", game.Statistics);
        Widgets.IconButton(bar, "MissionsButton", Layout.At(846, 202, 84, 84), "Binder", game.OpenMissions);
        Widgets.IconButton(bar, "SettingsButton", Layout.At(942, 202, 84, 84), "IconSettings", game.OpenSettings);

        ClockButtons(ctx);
    }

    private static void Need(SceneObject bar, float y, string icon, string sliderName, string labelName, Rgba fill)
    {
        Widgets.Picture(bar, sliderName + "Icon", Layout.At(212, y + 2, 58, 58), icon);
        var slider = Widgets.Bar(bar, sliderName, Layout.At(280, y + 6, 446, 50), fill);
        slider.BackColour = Theme.CreamDark;
        // Pulses red under the number while the need is at the warning line or below.
        Widgets.Box(slider.Owner, sliderName + "Alarm", Layout.Fill(), Palette.AlarmGlow, radius: 25).Hide();
        Widgets.Text(slider.Owner, labelName, Layout.Fill(2), "", 28, Theme.Night, bold: true, minSize: 18);
    }

    /// <summary>The automatic-time switch and the skip-day button, side by side at the bottom.</summary>
    private static void ClockButtons(ScreenContext ctx)
    {
        var game = ctx.Game;
        var dock = Widgets.Card(ctx.Root, "ClockDock", Layout.At(16, 1722, BarWidth, 178)).Owner;

        var auto = Widgets.Box(dock, "AutomaticTimeButton", Layout.At(20, 20, 700, 138), Theme.Sand, radius: 36, shadow: 6);
        // The button goes on the plate's own object, with the picture and the text as its
        // children, so the whole plate is one control.
        auto.Owner.Add(new Button { OnPress = game.AutomaticTimeButton });
        Widgets.Picture(auto.Owner, "AutomaticTimeButtonImage", Layout.At(18, 14, 110, 110), "AutomaticTimeOn");
        Widgets.Text(auto.Owner, "AutoTimeText", Layout.At(140, 10, 544, 118), "", 38, Theme.Ink, bold: true, minSize: 24);

        var skip = Widgets.Box(dock, "TimeButton", Layout.At(740, 20, 288, 138), Theme.Terracotta, radius: 36, shadow: 6);
        skip.Owner.Add(new Button { OnPress = game.TimeButton });
        Widgets.Picture(skip.Owner, "TimeButtonIcon", Layout.At(22, 14, 110, 110), "SkipDay");
        Widgets.Text(skip.Owner, "TimeButtonText", Layout.At(136, 10, 136, 118), "+1", 62, Theme.White, bold: true);
    }
}
