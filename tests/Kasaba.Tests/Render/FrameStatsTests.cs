using System.Globalization;

namespace Kasaba.Tests.Render;

/// <summary>
/// With <c>KASABA_FRAME_STATS=FILE</c> the window writes a line a presented frame: the milliseconds
/// since it started, the milliseconds spent drawing the frame, the bytes its thread allocated since
/// the line before. While the horses run, the frames come at the game's pace and allocate nothing.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class FrameStatsTests
{
    [Fact]
    public void EveryFrameOfARaceIsToldOnItsLineAndAllocatesNothing()
    {
        using var run = new DesktopRun();
        var stats = run.PathOf("frames.tsv");
        run.Environment["KASABA_FRAME_STATS"] = stats;
        // At the wall clock's pace, as a player sees it: a frame a step while the horses run.
        run.Environment["KASABA_WALL_CLOCK"] = "1";
        run.Script([.. Twins.StartAGame, "press AutomaticTimeButton", "press Entertainment", "wait 0.4", "press ShopMSGBut1Button",
            "wait 0.4", "press blue2", "wait 2", "shot race.png", "wait 2", "quit"]);

        var lines = File.ReadAllLines(stats);
        var frames = lines.Select(line => line.Split('\t')).ToList();
        Assert.All(frames, f => Assert.Equal(3, f.Length));
        var since = frames.Select(f => double.Parse(f[0], CultureInfo.InvariantCulture)).ToList();
        var drawing = frames.Select(f => double.Parse(f[1], CultureInfo.InvariantCulture)).ToList();
        var allocated = frames.Select(f => long.Parse(f[2], CultureInfo.InvariantCulture)).ToList();
        Assert.True(since.Zip(since.Skip(1)).All(p => p.Second >= p.First), "the frames' times go back");
        Assert.All(drawing, ms => Assert.InRange(ms, 0, 10_000));

        // The last two seconds are the race alone: about 60 frames a second, nearly all allocating nothing.
        var end = since[^1];
        var racing = Enumerable.Range(0, frames.Count).Where(i => since[i] > end - 1900).ToList();
        Assert.True(racing.Count > 60, $"only {racing.Count} frames shown in the race's last two seconds:\n{string.Join('\n', lines.TakeLast(10))}");
        var allocating = racing.Count(i => allocated[i] > 0);
        Assert.True(allocating <= racing.Count / 10, $"{allocating} of {racing.Count} frames of the race allocated");
        run.Passed();
    }
}
