/*
 * Tests the script language from text to effect: ScriptParser turns lines into numbered commands,
 * ScriptRunner feeds them to an IScriptHost between frame steps, and HeadlessHost plays a script
 * on a whole game. The parser tests compare exact commands and error texts. The runner tests use
 * RecordingHost, whose log shows how commands and steps interleave, while the headless tests read
 * the game's state and the scene descriptions written at each shot. Waits are checked as whole
 * steps of 1/60 s, not as seconds.
 */
using Kasaba.Platform.Scripting;
using Kasaba.Tests.Desktop;

namespace Kasaba.Tests.Platform;

public class ScriptTests
{
    [Fact]
    public void EveryCommandIsReadWithItsArguments()
    {
        // The odd spacing is deliberate input: a doubled space after type, a trailing space and a
        // leading tab must all be ignored, while write keeps its second space.
        var commands = ScriptParser.Parse("""
            # a new game
            press NewGameButton

            type  CharacterNameInput Ayşe Nur 
            click 540 960.5
            	wait 1.5
            shot shots/town.png
            key escape
            key enter
            scroll 540 900 -3
            drag 100 200 300 400.5
            key tab
            key shift+tab
            key up
            key down
            key left
            key right
            key space
            write  Ayşe Nur
            quit
            """);

        Assert.Equal(
            [
                new ScriptCommand(2, ScriptCommandKind.Press, Name: "NewGameButton"),
                new ScriptCommand(4, ScriptCommandKind.Type, Name: "CharacterNameInput", Text: "Ayşe Nur"),
                new ScriptCommand(5, ScriptCommandKind.Click, X: 540, Y: 960.5f),
                new ScriptCommand(6, ScriptCommandKind.Wait, Steps: 90),
                new ScriptCommand(7, ScriptCommandKind.Shot, Name: "shots/town.png"),
                new ScriptCommand(8, ScriptCommandKind.Key, Name: "escape"),
                new ScriptCommand(9, ScriptCommandKind.Key, Name: "enter"),
                new ScriptCommand(10, ScriptCommandKind.Scroll, X: 540, Y: 900, X2: -3),
                new ScriptCommand(11, ScriptCommandKind.Drag, X: 100, Y: 200, X2: 300, Y2: 400.5f),
                new ScriptCommand(12, ScriptCommandKind.Key, Name: "tab"),
                new ScriptCommand(13, ScriptCommandKind.Key, Name: "shift+tab"),
                new ScriptCommand(14, ScriptCommandKind.Key, Name: "up"),
                new ScriptCommand(15, ScriptCommandKind.Key, Name: "down"),
                new ScriptCommand(16, ScriptCommandKind.Key, Name: "left"),
                new ScriptCommand(17, ScriptCommandKind.Key, Name: "right"),
                new ScriptCommand(18, ScriptCommandKind.Key, Name: "space"),
                // The text starts after the one space that ends the command: a second one is typed.
                new ScriptCommand(19, ScriptCommandKind.Write, Text: " Ayşe Nur"),
                new ScriptCommand(20, ScriptCommandKind.Quit),
            ],
            commands);
    }

    [Theory]
    [InlineData("press", 1)]
    [InlineData("press Two Names", 1)]
    [InlineData("click 10", 1)]
    [InlineData("click ten 20", 1)]
    [InlineData("type NameOnly", 1)]
    [InlineData("wait", 1)]
    [InlineData("wait -1", 1)]
    [InlineData("wait soon", 1)]
    [InlineData("wait NaN", 1)]
    [InlineData("wait 1e30", 1)]
    [InlineData("shot", 1)]
    [InlineData("quit now", 1)]
    [InlineData("jump 3", 1)]
    [InlineData("key f1", 1)]
    [InlineData("key Tab", 1)]
    [InlineData("write", 1)]
    [InlineData("scroll 1 2", 1)]
    [InlineData("drag 1 2 3", 1)]
    [InlineData("press A\n\n# fine so far\nwait 1,5", 4)]
    public void ALineThatCannotBeReadIsNamedByItsNumber(string script, int line)
    {
        // The overload taking lines returns null and hands back the message; the one taking a
        // single string throws a FormatException with the same text.
        Assert.Null(ScriptParser.Parse(script.Split('\n'), out var error));
        Assert.StartsWith($"line {line}: cannot read \"{script.Split('\n')[line - 1].Trim()}\"", error);
        Assert.Contains("press NAME, click X Y, type NAME TEXT, wait SECONDS, shot FILE.png, quit", error);

        var thrown = Assert.Throws<FormatException>(() => ScriptParser.Parse(script));
        Assert.Equal(error, thrown.Message);
    }

    /// <summary>
    /// A wait is multiplied by 60 and rounded up: 0.017 s is 1.02 steps and becomes 2. The
    /// 0.0166667 case, 1.000002 steps, must stay at 1, so the rounding has to tolerate a tiny
    /// excess.
    /// </summary>
    [Theory]
    // seconds → whole steps of 1/60 s, never fewer than the time asked for
    [InlineData("0", 0)]
    [InlineData("0.001", 1)]
    [InlineData("0.0166667", 1)]
    [InlineData("0.017", 2)]
    [InlineData("0.025", 2)]
    [InlineData("0.3", 18)]
    [InlineData("0.5", 30)]
    [InlineData("3.5", 210)]
    [InlineData("13.35", 801)]
    public void AWaitIsAWholeNumberOfFrameSteps(string seconds, int steps)
    {
        var wait = Assert.Single(ScriptParser.Parse("wait " + seconds));
        Assert.Equal(steps, wait.Steps);
        // The parser and the frame clock must agree on the count, since other tests here use
        // StepsIn to work out what a script should run.
        Assert.Equal(steps, FrameClock.StepsIn(float.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// The waits come to 3, 2 and 6 steps, 11 in all. The press after quit must never reach the
    /// host.
    /// </summary>
    private const string Sample = """
        press A
        wait 0.05
        click 1 2
        type Field some text
        wait 0.02
        shot x.png
        wait 0.1
        quit
        press NeverReached
        """;

    /// <summary>
    /// Each "step" is one RunFrame call. The shot's path is made absolute before the host receives
    /// it, so the expected entry is built the same way.
    /// </summary>
    private static readonly string[] SampleLog =
    [
        "press A", "step", "step", "step", "click 1 2", "type Field some text", "step", "step",
        $"shot {Path.GetFullPath("x.png")}", "step", "step", "step", "step", "step", "step", "quit",
    ];

    /// <summary>
    /// Each array is a repeating pattern of step budgets per frame. With 10, 0, 0, 1 the first
    /// frame runs ten steps, the next two none and the fourth the last one, yet the log must equal
    /// that of one unlimited frame.
    /// </summary>
    [Theory]
    [InlineData(new[] { int.MaxValue })]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 2 })]
    [InlineData(new[] { 10, 0, 0, 1 })]
    [InlineData(new[] { 0, 3, 1, 4, 1, 5 })]
    public void CommandsEnterBetweenTheSameStepsHoweverTheFramesComeIn(int[] stepsPerFrame)
    {
        // A busy machine hands the runner more steps a frame, an idle one fewer; the script sees the same game.
        var host = new RecordingHost();
        var runner = new ScriptRunner(ScriptParser.Parse(Sample), host, _ => { });
        var ran = 0;
        // The limit of 100 frames turns a runner that never finishes into a failed assertion
        // instead of a hang.
        for (var frame = 0; !runner.IsFinished && frame < 100; frame++)
        {
            var budget = stepsPerFrame[frame % stepsPerFrame.Length];
            var steps = runner.Advance(budget);
            // Advance may use less than its budget: given int.MaxValue it runs only the 11 steps
            // the script asks for.
            Assert.InRange(steps, 0, budget);
            ran += steps;
        }

        Assert.Equal(SampleLog, host.Log);
        Assert.True(runner.IsFinished);
        Assert.True(runner.QuitRequested);
        Assert.Equal(11, ran);
        Assert.Equal(11, runner.Steps);
        Assert.Empty(runner.Warnings);
    }

    [Fact]
    public void ACommandThatCannotBeCarriedOutWarnsWithItsLineAndTheScriptGoesOn()
    {
        // Refusal reaches the runner in three forms: Press returns false, Type returns false with
        // a reason, and Shot throws an IOException whose message ends up in the warning.
        var host = new RecordingHost { Refuse = true, ShotFails = true };
        var printed = new List<string>();
        var runner = new ScriptRunner(ScriptParser.Parse("press Hidden\ntype Gone hello\nshot x.png\nwait 0.02"), host, printed.Add);

        runner.RunToEnd();

        Assert.Equal(
            [
                "kasaba: script line 1: Hidden cannot be pressed now",
                "kasaba: script line 2: no Gone here",
                $"kasaba: script line 3: cannot write {Path.GetFullPath("x.png")}: the disk is full",
            ],
            printed);
        // Warnings go to the print callback as they are and are also kept on the runner, in the
        // same order.
        Assert.Equal(printed, runner.Warnings);
        Assert.True(runner.Failed);
        Assert.False(runner.QuitRequested);
        Assert.Equal(2, runner.Steps); // the wait after them still ran
    }

    [Fact]
    public void TheHeadlessHostPlaysAScriptAndDescribesTheSceneAtEachShot()
    {
        using var folder = new TempFolder("kasaba-script");
        var host = new HeadlessHost(seed: 1, store: new MemoryStore(), language: "en");
        host.Start();

        var script = folder.File("script.txt");
        File.WriteAllText(script, $"""
            press NewGameButton
            wait 0.3
            type CharacterNameInput Ayşe
            press StartGameButton
            wait 3.4
            shot {folder.File("first.png")}
            wait 0.2
            press AutomaticTimeButton
            shot {folder.File("shots/second.png")}
            quit
            """);

        var run = host.RunScriptFile(script);

        Assert.Empty(run.Warnings);
        Assert.True(run.QuitRequested);
        // Each wait is rounded to steps by itself before they are added, so the expected total
        // sums three separate StepsIn calls.
        Assert.Equal(FrameClock.StepsIn(0.3f) + FrameClock.StepsIn(3.4f) + FrameClock.StepsIn(0.2f), run.Steps);
        var gm = host.Find<GameManager>(GameManager.ObjectName);
        Assert.Equal("Ayşe", gm.Name);
        Assert.Equal(3, gm.Day); // the clock's first day passes at once, the next at 3.5 s, between the two shots
        Assert.Equal("Automatic time off", gm.AutoTimeText.Text);

        // The window writes pictures; the headless host writes what they would show, beside them.
        Assert.False(File.Exists(folder.File("first.png")));
        // The description takes the shot's path with .txt in place of .png.
        var first = File.ReadAllText(folder.File("first.txt"));
        var second = File.ReadAllText(folder.File("shots/second.txt"));
        Assert.Contains("Label \"Automatic time on\"", first);
        Assert.Contains("Label \"Automatic time off\"", second);
        Assert.Contains("Label \"2026 January 2\"", first);
        Assert.Contains("Label \"2026 January 3\"", second);
        Assert.DoesNotContain("NewGameButton", first); // the main menu is gone
        // The position may vary, but the size and the component list are fixed, and the leading
        // spaces require the button to be nested under another object.
        Assert.Matches(@"(?m)^ +AutomaticTimeButton \[\d+,\d+ 700x138\] Panel Button$", first);
    }

    [Fact]
    public void AHeadlessScriptThatCannotBeReadRunsNothing()
    {
        var host = new HeadlessHost(seed: 1, store: new MemoryStore(), language: "en");
        host.Start();

        var error = Assert.Throws<FormatException>(() => host.RunScript("press NewGameButton\nwait a moment"));

        Assert.StartsWith("line 2:", error.Message);
        Assert.Contains("NewGameButton", host.PressableButtons()); // the first line did not run either
    }

    /// <summary>A host that writes down what the script asks of it.</summary>
    private sealed class RecordingHost : IScriptHost
    {
        public List<string> Log { get; } = new();
        /// <summary>
        /// Makes Press, Type, Key and Write report failure. The call is logged all the same, so a
        /// refused command still shows in the log.
        /// </summary>
        public bool Refuse { get; init; }
        public bool ShotFails { get; init; }

        public bool Press(string buttonName)
        {
            Log.Add("press " + buttonName);
            return !Refuse;
        }

        public void Click(float x, float y) => Log.Add($"click {x} {y}");

        public bool Type(string fieldName, string text, out string problem)
        {
            Log.Add($"type {fieldName} {text}");
            // The reason is empty on success; on refusal the runner puts it into its warning after
            // the line number.
            problem = Refuse ? $"no {fieldName} here" : "";
            return !Refuse;
        }

        public bool Key(GameKey key)
        {
            // Logs the GameKey member's name, not the word used in the script.
            Log.Add("key " + key);
            return !Refuse;
        }

        public bool Write(string text, out string problem)
        {
            Log.Add($"write {text}");
            problem = Refuse ? "nothing has the focus" : "";
            return !Refuse;
        }

        public void Scroll(float x, float y, float dy) => Log.Add($"scroll {x} {y} {dy}");

        public void Drag(float fromX, float fromY, float toX, float toY) => Log.Add($"drag {fromX} {fromY} {toX} {toY}");

        /// <summary>
        /// One entry per game step, which lets a test see between which steps a command arrived.
        /// </summary>
        public void RunFrame() => Log.Add("step");

        public void Shot(string path)
        {
            // Throws before logging, so a failed shot leaves no entry.
            if (ShotFails) throw new IOException("the disk is full");
            Log.Add("shot " + path);
        }

        public void Quit() => Log.Add("quit");
    }
}
