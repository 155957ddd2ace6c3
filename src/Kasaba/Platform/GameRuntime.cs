using System.Numerics;
using Kasaba.Platform.Motion;

namespace Kasaba.Platform;

/// <summary>
/// The running game without a window: the scene, its services and the frame loop. Both hosts
/// drive one of these; the desktop adds drawing, pointer, keyboard and audio around it.
/// </summary>
public sealed class GameRuntime
{
    private readonly string _screenName;
    private bool _rebuildRequested;
    private InputField? _focused;
    private readonly NoticeLayer _notices = new(NoticeName);
    private readonly List<Func<bool, string>> _startupNotices = new();

    public GameRuntime(IKeyValueStore store, IRandomSource random, IDevice device, ISoundOutput sound,
        string screenName = ScreenSets.Game, IKeyValueStore? records = null)
    {
        Store = store;
        Records = records ?? new MemoryStore();
        Random = random;
        Device = device;
        Sound = sound;
        _screenName = screenName;
        Scene = new Scene(this, screenName);
        SpeaksTurkish = device.IsTurkish;
        Focus = new KeyboardFocus(this);
    }

    /// <summary>
    /// Whether the game's texts are in Turkish now, as the game last said (the device's language until
    /// then): what a host's own words to the player, in the middle of play, should speak.
    /// </summary>
    public bool SpeaksTurkish { get; set; }

    public IKeyValueStore Store { get; }

    /// <summary>
    /// What outlasts a game: kept apart from <see cref="Store"/>, which a new game clears (on the
    /// desktop a second file beside the save).
    /// </summary>
    public IKeyValueStore Records { get; }
    public IRandomSource Random { get; }
    public IDevice Device { get; }
    public ISoundOutput Sound { get; }
    public Scheduler Scheduler { get; } = new();

    /// <summary>The running movements (fades, slides, turns), stepped once a frame.</summary>
    public TweenRunner Tweens { get; } = new();
    public Scene Scene { get; private set; }

    /// <summary>View fields the last build left unbound ("Type.Field"); empty when the screens are complete.</summary>
    public IReadOnlyList<string> MissingBindings { get; private set; } = Array.Empty<string>();

    /// <summary>Counts the screen builds (1 after <see cref="Start"/>, +1 per rebuild).</summary>
    public int BuildCount { get; private set; }

    /// <summary>The field being typed into, or null.</summary>
    public InputField? FocusedField => _focused;

    /// <summary>The keyboard's focus over the controls a player can reach (Tab, the arrows, Space, Enter).</summary>
    public KeyboardFocus Focus { get; }

    /// <summary>Builds the screen set and runs the first activations of everything shown.</summary>
    public void Start()
    {
        Scene = new Scene(this, _screenName);
        ScreenSets.Get(_screenName).Build(Scene);
        MissingBindings = ViewBinder.Bind(Scene);
        BuildCount++;
        Focus.Attach(Scene);
        Scene.Root.WakeAll();
        _notices.Restore(Scene);
        ShowStartupNotice();
    }

    /// <summary>
    /// A word from the host to the player (a saved game that could not be read), shown over the
    /// screens until tapped. Set it before <see cref="Start"/>; it is shown once.
    /// </summary>
    public string? StartupNotice { get; set; }

    /// <summary>
    /// The same in the game's language, asked for once the game has started and said which it speaks
    /// (<see cref="SpeaksTurkish"/>): a host need not read the save to know it. Null: nothing to tell.
    /// </summary>
    public Func<bool, string?>? StartupNoticeIn { get; set; }

    public const string NoticeName = "PlatformNotice";

    /// <summary>
    /// Keeps a copy of the save as it was loaded, before the game changes it (a save put back in
    /// range); says where it was kept or why it could not be, and is null when the host keeps no files.
    /// </summary>
    public Func<KeptSave>? KeepLoadedSaveAside { get; set; }

    /// <summary>A notice of the game's own for the start (values of the save put right), shown after the host's.</summary>
    public void PostStartupNotice(string text) => _startupNotices.Add(_ => text);

    /// <summary>The same, written in the language the game starts in (<see cref="SpeaksTurkish"/>) when it is shown.</summary>
    public void PostStartupNotice(Func<bool, string> text) => _startupNotices.Add(text);

    private void ShowStartupNotice()
    {
        if (!string.IsNullOrEmpty(StartupNotice)) ShowNotice(StartupNotice);
        else if (StartupNoticeIn?.Invoke(SpeaksTurkish) is { Length: > 0 } notice) ShowNotice(notice);
        StartupNotice = null;
        StartupNoticeIn = null;
        foreach (var text in _startupNotices) ShowNotice(text(SpeaksTurkish));
        _startupNotices.Clear();
    }

    /// <summary>
    /// A word from the host to the player at any time (the game cannot be saved, or can again),
    /// shown over the screens until tapped. A notice posted while another is shown waits for it to be closed.
    /// </summary>
    public void ShowNotice(string text) => _notices.Post(Scene, text);

    /// <summary>The notice on screen (null when none) and how many wait behind it.</summary>
    public (string? Shown, int Waiting) Notices => (_notices.Shown, _notices.Waiting);

    /// <summary>Asks for the screen set to be built again from scratch at the end of the current step.</summary>
    public void RequestRebuild() => _rebuildRequested = true;

    /// <summary>
    /// One frame: per-frame steps of active behaviours, then the calls that fall due, routines, and a
    /// pending rebuild. The steps come first so that what they keep up (an overlay behind an open
    /// dialog) is in place before a timed call looks at it.
    /// </summary>
    public void Frame(float deltaSeconds)
    {
        var behaviours = Scene.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.StepsEveryFrame && b.Enabled && b.Owner.ActiveInHierarchy) b.OnFrame(deltaSeconds);
        }
        StepMotion(deltaSeconds);
        Scheduler.Advance(deltaSeconds);
        Scheduler.ResumeRoutines();
        FlushRebuild();
        Focus.AfterFrame();
    }

    /// <summary>Moves every running tween one frame on; tweens of a torn-down scene are dropped.</summary>
    private void StepMotion(float deltaSeconds) => Tweens.Step(deltaSeconds, Scene);

    /// <summary>Builds the scene again now if the game asked for it.</summary>
    public void FlushRebuild()
    {
        if (!_rebuildRequested) return;
        _rebuildRequested = false;
        Shutdown();
        Start();
    }

    /// <summary>
    /// Tears the scene down: deactivates it first, so that every shown object hears its hidden
    /// callback and lets go of what it subscribed to (the game's subscriber lists are static and
    /// outlive the scene), then stops its calls and its music.
    /// </summary>
    public void Shutdown()
    {
        Scene.Root.SetActive(false);
        Scheduler.Clear();
        Tweens.Clear();
        _focused = null;
        _pointerDown = false;
        _dragging = false;
        _dragHandler = null;
        foreach (var obj in Scene.AllObjects())
            foreach (var c in obj.Components)
                if (c is SoundSource s) s.Release();
    }

    // ---- Pointer ----

    /// <summary>The object that takes a tap at this canvas point: a button, an input field or a blocking box.</summary>
    public SceneObject? HitTest(float x, float y) => HitTest(Scene.Root, x, y);

    // Every test maps the tap into the object's own pixels through its world transform, so a turned,
    // scaled, panned or zoomed object takes the tap where it is drawn.
    private static SceneObject? HitTest(SceneObject obj, float x, float y)
    {
        if (!obj.ActiveInHierarchy) return null;
        var covers = obj.Covers(x, y);
        if (obj.ClipChildren && !covers) return null;
        for (var i = obj.Children.Count - 1; i >= 0; i--)
        {
            var hit = HitTest(obj.Children[i], x, y);
            if (hit is not null) return hit;
        }
        return TakesTaps(obj) && covers ? obj : null;
    }

    // Indexed: the keyboard's focus hit-tests every control while a panel opens, and an interface's enumerator allocates.
    private static bool TakesTaps(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Button:
                case InputField:
                case Panel { BlocksTaps: true }:
                case Image { BlocksTaps: true }:
                    return true;
            }
        }
        return false;
    }

    /// <summary>The button a tap at this point would press (the tapped object or its nearest ancestor with one).</summary>
    public Button? ButtonAt(float x, float y)
    {
        for (var o = HitTest(x, y); o is not null; o = o.Parent)
        {
            var b = o.Get<Button>();
            if (b is not null) return b;
            if (o.Get<InputField>() is not null) return null;
        }
        return null;
    }

    /// <summary>A player's tap at a canvas point; the tapped control takes the keyboard's focus too.</summary>
    public void Tap(float x, float y) => Tap(x, y, byPointer: true);

    private void Tap(float x, float y, bool byPointer)
    {
        var hit = HitTest(x, y);
        InputField? field = null;
        for (var o = hit; o is not null && field is null; o = o.Parent) field = o.Get<InputField>();
        if (byPointer) Focus.OnTapped(field?.Owner ?? ButtonAt(x, y)?.Owner);
        if (_focused is not null && _focused != field)
        {
            var ending = _focused;
            _focused = null;
            ending.EndEdit();
        }
        if (field is not null)
        {
            _focused = field;
            field.IsFocused = true;
        }
        else
        {
            ButtonAt(x, y)?.Tap();
        }
        FlushRebuild();
    }

    /// <summary>Whether a player could tap this button now: shown, interactable and not covered.</summary>
    public bool CanPress(Button button)
    {
        if (!button.Owner.ActiveInHierarchy || !button.Interactable) return false;
        var size = button.Owner.Size;
        if (size.X <= 0 || size.Y <= 0) return false;
        var centre = button.Owner.WorldCentre;
        // A button drawn beyond the canvas (a map zoomed in) is out of a finger's reach.
        if (centre.X < 0 || centre.Y < 0 || centre.X >= Scene.Width || centre.Y >= Scene.Height) return false;
        return ReferenceEquals(ButtonAt(centre.X, centre.Y), button);
    }

    /// <summary>Presses a button as a tap on its centre would; false (and nothing happens) if it can't be pressed.</summary>
    public bool Press(Button button) => Press(button, byPointer: true);

    /// <summary>Presses a button as a tap on its centre would, from a finger or from the keyboard.</summary>
    internal bool Press(Button button, bool byPointer)
    {
        if (!CanPress(button)) return false;
        var centre = button.Owner.WorldCentre;
        Tap(centre.X, centre.Y, byPointer);
        return true;
    }

    /// <summary>How far, in canvas pixels, the pointer may move between press and release and still tap.</summary>
    public const float TapSlop = 16f;

    private IDragHandler? _dragHandler;
    private bool _pointerDown;
    private bool _dragging;
    private Vector2 _pressPoint;
    private Vector2 _lastPoint;

    /// <summary>True while a press is being dragged (the window need not send moves otherwise).</summary>
    public bool IsDragging => _dragging;

    /// <summary>
    /// A finger or the mouse button goes down on the canvas. A release near the same point taps
    /// there; a move beyond <see cref="TapSlop"/> over something that can be dragged drags it instead.
    /// </summary>
    public void PointerDown(float x, float y)
    {
        _pointerDown = true;
        _pressPoint = _lastPoint = new Vector2(x, y);
        _dragging = false;
        _dragHandler = DragHandlerAt(x, y);
        if (_dragHandler is not { DragsAtOnce: true }) return;
        _dragging = true;
        _dragHandler.OnDragStart(_pressPoint);
    }

    /// <summary>The pressed pointer moves to this canvas point.</summary>
    public void PointerMove(float x, float y)
    {
        if (!_pointerDown) return;
        var point = new Vector2(x, y);
        if (!_dragging)
        {
            if (_dragHandler is null || Vector2.Distance(point, _pressPoint) <= TapSlop) return;
            _dragging = true;
            _dragHandler.OnDragStart(_pressPoint);
        }
        var delta = point - _lastPoint;
        _lastPoint = point;
        if (delta != Vector2.Zero) _dragHandler!.OnDrag(point, delta);
    }

    /// <summary>The pointer is released at this canvas point: the end of a drag, or a tap where it was pressed.</summary>
    public void PointerUp(float x, float y)
    {
        if (!_pointerDown) return;
        PointerMove(x, y);
        var handler = _dragHandler;
        var dragged = _dragging;
        PointerCancel();
        if (dragged) handler!.OnDragEnd(new Vector2(x, y));
        else if (Vector2.Distance(new Vector2(x, y), _pressPoint) <= TapSlop) Tap(_pressPoint.X, _pressPoint.Y);
        FlushRebuild();
    }

    /// <summary>The press ends without a tap (released off the canvas, the window lost the mouse).</summary>
    public void PointerCancel()
    {
        _pointerDown = false;
        _dragging = false;
        _dragHandler = null;
    }

    /// <summary>A whole drag from one canvas point to another in even moves (scripts and tests; the window sends real moves).</summary>
    public void Drag(float fromX, float fromY, float toX, float toY, int moves = 10)
    {
        PointerDown(fromX, fromY);
        for (var i = 1; i <= moves; i++)
            PointerMove(fromX + (toX - fromX) * i / moves, fromY + (toY - fromY) * i / moves);
        PointerUp(toX, toY);
    }

    /// <summary>The draggable object under a canvas point, if what is drawn on top there belongs to it.</summary>
    private IDragHandler? DragHandlerAt(float x, float y)
    {
        // Indexed, not foreach: an enumerator through the read-only list is boxed on every gesture.
        for (var o = HitTestAny(Scene.Root, x, y); o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IDragHandler handler) return handler;
        }
        return null;
    }

    /// <summary>A scroll gesture at a canvas point: the nearest scrollable object under it takes it.</summary>
    public void ScrollAt(float x, float y, float dx, float dy)
    {
        for (var o = HitTestAny(Scene.Root, x, y); o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IScrollHandler handler) { handler.OnScroll(dx, dy); return; }
                if (components[i] is ScrollView view) { view.Scroll(dx, dy); return; }
            }
        }
    }

    // Scrolling reaches objects that take no taps (a list's empty space), so any shown object counts.
    private static SceneObject? HitTestAny(SceneObject obj, float x, float y)
    {
        // The focus ring is drawn over a control; the list under it still takes the wheel.
        if (!obj.ActiveInHierarchy || obj.Get<FocusRing>() is not null) return null;
        var covers = obj.Covers(x, y);
        if (obj.ClipChildren && !covers) return null;
        for (var i = obj.Children.Count - 1; i >= 0; i--)
        {
            var hit = HitTestAny(obj.Children[i], x, y);
            if (hit is not null) return hit;
        }
        return obj.Parent is not null && covers ? obj : null;
    }

    // ---- Keys ----

    /// <summary>
    /// A key with a meaning in the game: Confirm ends the edit of a focused field; otherwise the top
    /// control bound to the key that a player could reach now is pressed. False when none answers.
    /// </summary>
    public bool PressKey(GameKey key)
    {
        if (key == GameKey.Confirm && _focused is not null)
        {
            Submit();
            return true;
        }
        // Space and the sideways arrows belong to the text being typed (the window types the space itself).
        // So do the zoom keys: + and − are characters a text may hold.
        if (_focused is not null && key is GameKey.Press or GameKey.Left or GameKey.Right or GameKey.ZoomIn or GameKey.ZoomOut) return false;
        if (key is not (GameKey.Back or GameKey.Confirm) || (key == GameKey.Confirm && Focus.TakesConfirm))
        {
            var answered = Focus.Handle(key);
            FlushRebuild();
            Focus.AfterFrame();
            return answered;
        }
        KeyShortcut? top = null;
        foreach (var obj in Scene.AllObjects())
        {
            if (!obj.ActiveInHierarchy) continue;
            foreach (var c in obj.Components)
                if (c is KeyShortcut shortcut && shortcut.Key == key && CanReach(shortcut)) top = shortcut;
        }
        if (top is null) return false;
        if (top.Action is { } action) action();
        else top.Owner.Get<Button>()!.Tap();
        FlushRebuild();
        Focus.AfterFrame();
        return true;
    }

    private bool CanReach(KeyShortcut shortcut)
    {
        var owner = shortcut.Owner;
        if (shortcut.Action is null) return owner.Get<Button>() is { } button && CanPress(button);
        var size = owner.Size;
        if (size.X <= 0 || size.Y <= 0) return false;
        var centre = owner.WorldCentre;
        for (var o = HitTest(centre.X, centre.Y); o is not null; o = o.Parent)
            if (ReferenceEquals(o, owner)) return true;
        return false;
    }

    // ---- Keyboard ----

    /// <summary>Typed characters go into the field being typed into, or into the focused field, which starts its typing.</summary>
    public void TypeText(string text)
    {
        if (_focused is null && Focus.RingShown && Focus.FocusedField is { } field) BeginEditing(field);
        _focused?.TypeCharacters(text);
    }

    /// <summary>Types into the field being typed into, or the focused one, without a tap; false with the reason when there is none.</summary>
    public bool Write(string text, out string problem)
    {
        if (_focused is null && Focus.FocusedField is { } field) BeginEditing(field);
        if (_focused is null)
        {
            problem = "no text field has the focus";
            return false;
        }
        _focused.TypeCharacters(text);
        problem = "";
        return true;
    }

    /// <summary>The field starts taking the typing (the keyboard's focus came to it).</summary>
    internal void BeginEditing(InputField field)
    {
        if (ReferenceEquals(_focused, field)) return;
        EndEditing();
        _focused = field;
        field.IsFocused = true;
    }

    /// <summary>The field being typed into stops, as if tapped away from.</summary>
    internal void EndEditing()
    {
        if (_focused is null) return;
        var ending = _focused;
        _focused = null;
        ending.EndEdit();
    }

    public void Backspace() => _focused?.Backspace();

    /// <summary>Enter: ends the edit of the focused field.</summary>
    public void Submit()
    {
        if (_focused is null) return;
        var f = _focused;
        _focused = null;
        f.EndEdit();
        FlushRebuild();
    }

    // ---- Input by name (scripts and tests) ----

    /// <summary>A tap on the first button of that name a player could tap now; false, and nothing happens, when none.</summary>
    public bool Press(string buttonName)
    {
        // A name given once needs no walk through the whole scene: scripts and tests press by name all the time.
        if (!Scene.IsNameRepeated(buttonName)) return Scene.Find<Button>(buttonName) is { } only && Press(only);
        foreach (var obj in Scene.AllObjects())
        {
            if (obj.Name != buttonName) continue;
            var button = obj.Get<Button>();
            if (button is not null && CanPress(button)) return Press(button);
        }
        return false;
    }

    /// <summary>Taps the input field, types the text and presses Enter; false with the reason when it cannot be typed into.</summary>
    public bool TryType(string fieldName, string text, out string problem)
    {
        var field = Scene.Find<InputField>(fieldName);
        if (field is null)
        {
            problem = $"there is no input field named {fieldName}";
            return false;
        }
        var r = field.Owner.WorldRect;
        Tap(r.CenterX, r.CenterY);
        if (!ReferenceEquals(_focused, field))
        {
            problem = $"{fieldName} cannot be typed into now";
            return false;
        }
        field.Text = "";
        TypeText(text);
        Submit();
        problem = "";
        return true;
    }
}
