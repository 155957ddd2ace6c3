using Kasaba.Platform.Scripting;

using Kasaba.Tests.Render;

namespace Kasaba.Tests.Platform;

/// <summary>
/// A session played by hand is kept as a script that, played from the same save with the same seed,
/// steps through the same game: the same taps, typing and keys between the same frames.
/// </summary>
public class SessionRecorderTests
{
    /// <summary>The window's hands: each input goes to the recorder first, then to the game, as the desktop host sends it.</summary>
    private sealed class Hands(HeadlessHost host, SessionRecorder recorder)
    {
        private GameRuntime Runtime => host.Runtime;

        public void Frames(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                host.Frame();
                recorder.Step();
            }
        }

        public void Tap(string name, float offset = 0)
        {
            var r = host.FindObject(name)!.WorldRect;
            Release(r.CenterX, r.CenterY, r.CenterX + offset, r.CenterY);
        }

        public void Release(float downX, float downY, float upX, float upY)
        {
            recorder.PointerDown(downX, downY);
            Runtime.PointerDown(downX, downY);
            Runtime.PointerMove(upX, upY);
            recorder.PointerUp(upX, upY, Runtime.IsDragging);
            Runtime.PointerUp(upX, upY);
        }

        public void Type(string text)
        {
            foreach (var c in text)
            {
                recorder.Typing(Runtime.FocusedField);
                if (c == '\b') Runtime.Backspace();
                else Runtime.TypeText(c.ToString());
            }
        }

        public void Key(GameKey key)
        {
            recorder.Key(key);
            Runtime.PressKey(key);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(59)]
    [InlineData(61)]
    [InlineData(600)]
    [InlineData(601)]
    [InlineData(12_345)]
    public void WaitsReadBackAsExactlyTheStepsThatRan(int steps)
    {
        var recorder = new SessionRecorder();
        for (var i = 0; i < steps; i++) recorder.Step();
        recorder.Press("AnyButton");

        var script = ScriptParser.Parse(recorder.Script([]));

        Assert.Equal(steps, script.Where(c => c.Kind == ScriptCommandKind.Wait).Sum(c => c.Steps));
        Assert.Equal(ScriptCommandKind.Press, script[^1].Kind);
    }

    [Fact]
    public void ADragAFrameCostsTheRecorderItsLineAndNoMore()
    {
        // Every session is recorded, scripted ones too: a drag a frame (the map moved about) is a drag
        // line and a shared wait line each, not the pieces they are made of.
        var recorder = new SessionRecorder();
        void Drags(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                recorder.Drag(540, 1000, 560.5f, 1010);
                recorder.Step();
            }
        }
        Drags(1000);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Drags(1000);
        var perDrag = (GC.GetAllocatedBytesForCurrentThread() - before) / 1000.0;

        // The line "drag 540 1000 560.5 1010" is about 70 bytes, formatting its four numbers about 100,
        // the list's doubling about 30; the wait's own line, made anew each time, was 600 more.
        Assert.InRange(perDrag, 1, 250);
        Assert.Equal(["wait 0.016667", "drag 540 1000 560.5 1010"], recorder.Commands.Skip(1).Take(2));
    }

    [Fact]
    public void ATapIsAClickAtThePressPointAMoveBeyondTheSlopIsADragAndTypingEndsAsOneTypeCommand()
    {
        var recorder = new SessionRecorder();
        recorder.PointerDown(100, 200);
        recorder.PointerUp(100 + GameRuntime.TapSlop, 200, dragging: false);
        recorder.PointerDown(100, 200);
        recorder.PointerUp(300, 200, dragging: false);
        recorder.PointerDown(100, 200);
        recorder.PointerUp(104, 200, dragging: true); // a slider that drags at once
        recorder.PointerDown(5, 5);
        recorder.PointerCancel();
        recorder.PointerUp(5, 5, dragging: false); // a release after the cancel taps nothing
        recorder.Scroll(540, 900, -1.5f);
        recorder.Key(GameKey.Back);
        recorder.Key(GameKey.Previous);
        recorder.Write("Ayşe");

        Assert.Equal(
            ["click 100 200", "drag 100 200 300 200", "drag 100 200 104 200", "scroll 540 900 -1.5", "key escape", "key shift+tab", "write Ayşe"],
            recorder.Commands);
    }

    [Fact]
    public void ASessionPlayedByHandReplaysFromTheSameSaveAndSeedToTheSameGame()
    {
        var played = Twins.Started(new MemoryStore());
        var recorder = new SessionRecorder();
        var hands = new Hands(played, recorder);
        hands.Tap("NewGameButton");
        hands.Frames(20);
        hands.Tap("CharacterNameInput");
        hands.Type("ılgın işıx\bk");
        hands.Frames(9);
        hands.Key(GameKey.Confirm);
        hands.Tap("StartGameButton", offset: 3); // a finger that slides a little still taps
        hands.Frames(400);
        hands.Tap("AutomaticTimeButton");
        hands.Frames(30);
        var script = recorder.Script(["a test's session"]);

        Assert.Contains("type CharacterNameInput ılgın işık", script);
        var replayed = Twins.Started(new MemoryStore());
        var run = replayed.RunScript(script);

        Assert.Empty(run.Warnings);
        Assert.Equal("Ilgın Işık", played.Find<GameManager>("GameManager").InputName);
        Assert.Equal(Saved(played.Store), Saved(replayed.Store));
        Assert.Equal(played.Find<GameManager>("GameManager").DayText.Text, replayed.Find<GameManager>("GameManager").DayText.Text);
    }

    private static Dictionary<string, string> Saved(IKeyValueStore store) =>
        store.Keys.ToDictionary(k => k, k => store.GetString(k) + "|" + store.GetInt(k));
}
