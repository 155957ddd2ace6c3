using System.Numerics;
using Kasaba.Platform.Motion;

namespace Kasaba.Platform;

/// <summary>
/// The keyboard's focus: one of the controls a player could reach now (every shown, interactable,
/// uncovered button, text field or draggable slider, so a new screen is focusable without a line of
/// its own, and every <see cref="FocusStop"/>, a text to be read). Tab and Shift+Tab go through them
/// in reading order, the arrows to the nearest in their direction. When a panel opens over the
/// focus, the focus moves to the panel's first choice (its first control that is not a close
/// button); when the panel closes it comes back to where it was.
/// An entry of a scrolled list counts while its list can be reached, and the list scrolls to show it.
/// </summary>
public sealed class KeyboardFocus
{
    /// <summary>The name of the object that draws the ring, on top of the scene.</summary>
    public const string RingName = "FocusRing";

    // A panel that opens may pop in or fade in over a few frames; its controls are looked for that long.
    private const int SettleFrames = 30;

    // How many covered focuses are remembered to come back to.
    private const int MostRemembered = 32;

    private readonly GameRuntime _runtime;
    private readonly List<SceneObject> _controls = new();
    private readonly List<Placed> _placed = new();
    private readonly List<ScrollView> _lists = new();
    private readonly HashSet<SceneObject> _before = new();
    private readonly HashSet<SceneObject> _now = new();
    private readonly HashSet<SceneObject> _previous = new();
    private readonly List<Remembered> _remembered = new();
    private Scene? _scene;
    private SceneObject? _ring;
    private SceneObject? _focused;
    private bool _placedByRule;
    // A zoom or a move of the map by a key is worked out at once (so what it brings into reach is
    // known), then shown as a short movement from where the map was.
    private const float GlideSeconds = 0.2f;
    private SceneObject? _glideZoomed;
    private SceneObject? _glideWindow;
    private Vector2 _glideScaleTo;
    private Vector2 _glideOffsetTo;
    private Tween _scaleGlide;
    private Tween _offsetGlide;
    private long _seenShown = -1;
    private int _settling;

    private static readonly Comparison<Placed> ByAnchorY = (a, b) => a.Anchor.CenterY.CompareTo(b.Anchor.CenterY);
    private static readonly Comparison<Placed> ByRowThenX = CompareRowThenX;

    internal KeyboardFocus(GameRuntime runtime) => _runtime = runtime;

    /// <summary>The focused control's object (a button, a text field or a slider), or null.</summary>
    public SceneObject? Focused => _focused;

    /// <summary>Whether the ring is drawn: from the first key that moves or presses the focus until the next tap.</summary>
    public bool RingShown { get; private set; }

    /// <summary>What a player could focus now, in reading order (a new list; looking changes nothing).</summary>
    public IReadOnlyList<SceneObject> Controls
    {
        get
        {
            var placed = new List<Placed>();
            Walk(_runtime.Scene.Root, null, false, placed, null);
            ReadingOrder(placed);
            return placed.ConvertAll(p => p.Obj);
        }
    }

    /// <summary>Adds the ring to a newly built scene (on top of everything built so far) and forgets the old scene's focus.</summary>
    internal void Attach(Scene scene)
    {
        _scene = scene;
        _focused = null;
        _remembered.Clear();
        _before.Clear();
        _previous.Clear();
        _now.Clear();
        _controls.Clear();
        _seenShown = -1;
        _settling = 0;
        // A player of the keys stays one across a rebuild (a game over's new start): the ring comes back on its first choice.
        _ring = scene.Root.AddChild(RingName);
        _ring.Add(new FocusRing());
        _ring.SetActive(false);
    }

    /// <summary>A tap on a control moves the focus there (the ring stays hidden until a key is used).</summary>
    internal void OnTapped(SceneObject? control)
    {
        if (RingShown) HideRing();
        if (control is null || !IsControl(control)) return;
        _focused = control;
        _placedByRule = false;
    }

    /// <summary>
    /// A focus key: moves the focus (the first one shows the ring where the focus is), presses it, or
    /// steps its slider. False when nothing answers.
    /// </summary>
    internal bool Handle(GameKey key)
    {
        FinishGlide();
        var wasShown = RingShown;
        RingShown = true;
        var placed = Follow(force: true);
        if (!wasShown)
        {
            if (_focused is null) placed |= MoveTo(FirstChoice(_controls, null));
            if (_focused?.Get<InputField>() is { } field && IsReachable(_focused)) _runtime.BeginEditing(field);
            // The first key shows where the focus is (a focus put there by a panel that opened counts as a
            // move), so a Space meant for nothing never answers a question the player has not seen focused.
            if (placed)
            {
                PlaceRing();
                return true;
            }
        }
        var answered = key switch
        {
            GameKey.Next => Step(+1),
            GameKey.Previous => Step(-1),
            GameKey.Up => Toward(new Vector2(0, -1)),
            GameKey.Down => Toward(new Vector2(0, 1)),
            GameKey.Left => StepSlider(-1) || Toward(new Vector2(-1, 0)),
            GameKey.Right => StepSlider(+1) || Toward(new Vector2(1, 0)),
            GameKey.Press or GameKey.Confirm => PressFocused(),
            GameKey.ZoomIn => Zoom(+1),
            GameKey.ZoomOut => Zoom(-1),
            _ => false,
        };
        PlaceRing();
        return answered;
    }

    /// <summary>Whether Enter should press the focused control: the ring is shown and rests on something that takes a press.</summary>
    internal bool TakesConfirm
    {
        get
        {
            if (!RingShown) return false;
            Follow(force: true);
            return _focused is not null && (_focused.Get<Button>() is not null || _focused.Get<InputField>() is not null);
        }
    }

    /// <summary>The focused text field, when typing should go into it without a tap.</summary>
    internal InputField? FocusedField => _focused?.Get<InputField>() is { } typed && IsReachable(_focused) ? typed : null;

    /// <summary>
    /// After a frame or an input: keeps the focus on something a player can reach, and the ring on the
    /// focus. Does nothing while the ring is hidden, and walks the scene only after something was
    /// shown or hidden (and for a few frames after, while a panel pops in).
    /// </summary>
    internal void AfterFrame()
    {
        if (!RingShown) return;
        Follow(force: false);
        PlaceRing();
    }

    /// <summary>Brings the focus up to date; true when it moved.</summary>
    private bool Follow(bool force)
    {
        var scene = _runtime.Scene;
        if (!ReferenceEquals(scene, _scene)) return false;
        var shownChanged = scene.ShownVersion != _seenShown;
        if (shownChanged)
        {
            _seenShown = scene.ShownVersion;
            if (_settling == 0)
            {
                // What could be reached before the change: anything else is what the change brought.
                _before.Clear();
                foreach (var c in _controls) _before.Add(c);
            }
            _settling = SettleFrames;
        }
        var lost = _focused is not null && !FocusedStillThere();
        if (!force && !shownChanged && !lost && _settling == 0) return false;
        if (_settling > 0 && !force) _settling--;
        _previous.Clear();
        foreach (var c in _now) _previous.Add(c);
        Collect();
        if (_focused is not null && _now.Contains(_focused) && !(_placedByRule && _settling > 0)) return false;
        return Replace();
    }

    private bool FocusedStillThere() =>
        _focused!.ActiveInHierarchy && (_focused.Get<Button>() is not { Interactable: false });

    /// <summary>The focus is gone (covered, hidden) or was put by a panel still opening: chooses again.</summary>
    private bool Replace()
    {
        var old = _focused;
        // A remembered focus that the change brought back: the panel over it closed. When it cannot be
        // tapped any more (the place the character now stands on), the nearest control of its screen takes it.
        for (var i = _remembered.Count - 1; i >= 0; i--)
        {
            var r = _remembered[i];
            var back = _now.Contains(r.Obj) && !_previous.Contains(r.Obj) ? r.Obj : CameBack(r) ? Nearest(r) : null;
            if (back is null) continue;
            _remembered.RemoveRange(i, _remembered.Count - i);
            return Set(back, byRule: false, old);
        }
        var first = FirstChoice(_controls, _before);
        if (first is not null)
        {
            if (old is not null && !_now.Contains(old)) Remember(old);
            return Set(first, byRule: true, old);
        }
        for (var i = _remembered.Count - 1; i >= 0; i--)
        {
            var r = _remembered[i];
            if (!_now.Contains(r.Obj)) continue;
            _remembered.RemoveRange(i, _remembered.Count - i);
            return Set(r.Obj, byRule: false, old);
        }
        if (old is not null && _now.Contains(old)) return false;
        if (old is not null) Remember(old);
        return Set(FirstChoice(_controls, null), byRule: true, old);
    }

    private void Remember(SceneObject obj)
    {
        for (var i = _remembered.Count - 1; i >= 0; i--)
            if (ReferenceEquals(_remembered[i].Obj, obj)) _remembered.RemoveAt(i);
        if (_remembered.Count == MostRemembered) _remembered.RemoveAt(0);
        // What could be reached beside it: when most of that comes back, so has its screen.
        _remembered.Add(new Remembered(obj, obj.WorldRect, new HashSet<SceneObject>(_previous)));
    }

    /// <summary>Whether the change brought back most of what could be reached beside a remembered focus.</summary>
    private bool CameBack(Remembered r)
    {
        int shown = 0, returned = 0;
        foreach (var c in r.Beside)
        {
            if (!_now.Contains(c)) continue;
            shown++;
            if (!_previous.Contains(c)) returned++;
        }
        return returned > 0 && returned * 2 >= shown;
    }

    /// <summary>The control of a remembered focus's screen nearest to where it was.</summary>
    private SceneObject? Nearest(Remembered r)
    {
        SceneObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var c in _controls)
        {
            if (!r.Beside.Contains(c)) continue;
            var at = c.WorldRect;
            var distance = Vector2.DistanceSquared(new Vector2(at.CenterX, at.CenterY), new Vector2(r.Where.CenterX, r.Where.CenterY));
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = c;
            }
        }
        return best;
    }

    private bool Set(SceneObject? target, bool byRule, SceneObject? old)
    {
        _placedByRule = byRule && target is not null;
        if (ReferenceEquals(target, old)) return false;
        _focused = target;
        OnFocusMoved(old);
        return true;
    }

    /// <summary>The first control, in reading order, that is not a close button; among those not in <paramref name="except"/> when given.</summary>
    private static SceneObject? FirstChoice(List<SceneObject> controls, HashSet<SceneObject>? except)
    {
        SceneObject? close = null;
        foreach (var c in controls)
        {
            if (except is not null && except.Contains(c)) continue;
            if (!IsCloseControl(c)) return c;
            close ??= c;
        }
        return close;
    }

    private static bool IsCloseControl(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is KeyShortcut { Key: GameKey.Back }) return true;
        return false;
    }

    private bool MoveTo(SceneObject? target)
    {
        if (target is null || ReferenceEquals(target, _focused)) return false;
        var old = _focused;
        _focused = target;
        _placedByRule = false;
        OnFocusMoved(old);
        return true;
    }

    /// <summary>Ends the typing of a field the focus left, starts it in a field it came to, and shows an entry of a list.</summary>
    private void OnFocusMoved(SceneObject? old)
    {
        if (old?.Get<InputField>() is { } left && ReferenceEquals(_runtime.FocusedField, left)) _runtime.EndEditing();
        if (_focused is null) return;
        for (var o = _focused.Parent; o is not null; o = o.Parent)
        {
            if (o.Get<ScrollView>() is { } list) list.ScrollIntoView(_focused);
            if (Pannable(o) is { } window)
            {
                var before = o.ContentOffset;
                window.ShowInView(_focused, centre: false);
                Glide(null, default, o, before);
            }
        }
        if (RingShown && _focused.Get<InputField>() is { } field) _runtime.BeginEditing(field);
    }

    private bool Step(int direction)
    {
        if (_controls.Count == 0) return false;
        var at = _focused is null ? -1 : _controls.IndexOf(_focused);
        var next = at < 0 ? (direction > 0 ? 0 : _controls.Count - 1) : (at + direction + _controls.Count) % _controls.Count;
        MoveTo(_controls[next]);
        return true;
    }

    /// <summary>
    /// The nearest control whose box lies in that direction; boxes in line with the focus come first.
    /// Within a window that the keys can move (an enlarged map), its own controls come first, then a
    /// move of the window, and only at its edge what lies beyond it.
    /// </summary>
    private bool Toward(Vector2 direction)
    {
        if (_focused is null) return Step(+1);
        var window = PannableOf(_focused);
        var best = window is null ? null : Nearest(direction, window);
        if (best is null && window is not null && PanTheWindow(window, direction)) return true;
        best ??= Nearest(direction, null);
        if (best is null) return direction.Y != 0 && ScrollAList(direction.Y);
        MoveTo(best);
        return true;
    }

    /// <summary>The nearest control that way, among those inside <paramref name="within"/> when given.</summary>
    private SceneObject? Nearest(Vector2 direction, SceneObject? within)
    {
        var from = _focused!.WorldRect;
        SceneObject? best = null;
        var bestScore = float.MaxValue;
        foreach (var c in _controls)
        {
            if (ReferenceEquals(c, _focused) || (within is not null && !IsInside(c, within))) continue;
            var r = c.WorldRect;
            float ahead, across;
            if (direction.X != 0)
            {
                ahead = (r.CenterX - from.CenterX) * direction.X;
                if (direction.X > 0 ? r.CenterX <= from.Right - 1 && r.X < from.CenterX : r.CenterX >= from.X + 1 && r.Right > from.CenterX) continue;
                across = Gap(from.Y, from.Bottom, r.Y, r.Bottom);
            }
            else
            {
                ahead = (r.CenterY - from.CenterY) * direction.Y;
                if (direction.Y > 0 ? r.CenterY <= from.Bottom - 1 && r.Y < from.CenterY : r.CenterY >= from.Y + 1 && r.Bottom > from.CenterY) continue;
                across = Gap(from.X, from.Right, r.X, r.Right);
            }
            if (ahead <= 0) continue;
            var score = ahead + 2 * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = c;
            }
        }
        return best;
    }

    private static bool IsInside(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
            if (ReferenceEquals(o, ancestor)) return true;
        return false;
    }

    /// <summary>Puts the zoomed picture and its window back where they were and moves them to where they are now.</summary>
    private void Glide(SceneObject? zoomed, Vector3 scaleFrom, SceneObject? window, Vector2 offsetFrom)
    {
        if (zoomed is not null && zoomed.Scale != scaleFrom)
        {
            var to = zoomed.Scale;
            _glideZoomed = zoomed;
            _glideScaleTo = new Vector2(to.X, to.Y);
            zoomed.Scale = new Vector3(scaleFrom.X, scaleFrom.Y, to.Z);
            _scaleGlide = Tween.To(zoomed, static o => new Vector2(o.Scale.X, o.Scale.Y),
                static (o, v) => o.Scale = new Vector3(v, o.Scale.Z), _glideScaleTo, GlideSeconds, Easing.EaseOutQuad);
        }
        if (window is not null && window.ContentOffset != offsetFrom)
        {
            _glideWindow = window;
            _glideOffsetTo = window.ContentOffset;
            window.ContentOffset = offsetFrom;
            _offsetGlide = Tween.To(window, static o => o.ContentOffset, static (o, v) => o.ContentOffset = v, _glideOffsetTo,
                GlideSeconds, Easing.EaseOutQuad);
        }
    }

    /// <summary>A key while the map still moves: the movement ends where it was going, so each key starts from a settled map.</summary>
    private void FinishGlide()
    {
        if (_scaleGlide.IsRunning)
        {
            _scaleGlide.Cancel();
            _glideZoomed!.Scale = new Vector3(_glideScaleTo, _glideZoomed.Scale.Z);
        }
        if (_offsetGlide.IsRunning)
        {
            _offsetGlide.Cancel();
            _glideWindow!.ContentOffset = _glideOffsetTo;
        }
    }

    /// <summary>The nearest window around the object that the keys can move, if any.</summary>
    private static SceneObject? PannableOf(SceneObject obj)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
            if (Pannable(o) is not null) return o;
        return null;
    }

    /// <summary>
    /// No control of the window lies that way: it moves to show what lies there, as far as keeps the
    /// focus in its view.
    /// </summary>
    private bool PanTheWindow(SceneObject window, Vector2 direction)
    {
        var pannable = Pannable(window)!;
        var before = window.ContentOffset;
        if (!pannable.PanToward(direction)) return false;
        pannable.ShowInView(_focused!, centre: false);
        var moved = window.ContentOffset != before;
        Glide(null, default, window, before);
        return moved;
    }

    /// <summary>
    /// The zoom keys: the zoomable picture the focus lies on (else the first one a player can reach)
    /// zooms a step, and its window brings the focus to its middle, so the zoom goes round the focus.
    /// </summary>
    private bool Zoom(int steps)
    {
        IKeyZoomable? zoomable = null;
        for (var o = _focused; o is not null && zoomable is null; o = o.Parent) zoomable = Zoomable(o);
        zoomable ??= FirstReachableZoomable(_runtime.Scene.Root);
        if (zoomable is not Component { IsAttached: true } zoomed) return false;
        var window = PannableOf(zoomed.Owner);
        var (scale, offset) = (zoomed.Owner.Scale, window?.ContentOffset ?? Vector2.Zero);
        if (!zoomable.ZoomBy(steps)) return false;
        if (_focused is not null && window is not null && IsInside(_focused, zoomed.Owner))
            Pannable(window)!.ShowInView(_focused, centre: true);
        Collect();
        Glide(zoomed.Owner, scale, window, offset);
        return true;
    }

    private IKeyZoomable? FirstReachableZoomable(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy || ReferenceEquals(obj, _ring)) return null;
        if (Zoomable(obj) is { } zoomable && IsReachable(obj)) return zoomable;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
            if (FirstReachableZoomable(children[i]) is { } found) return found;
        return null;
    }

    private static IKeyZoomable? Zoomable(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IKeyZoomable zoomable) return zoomable;
        return null;
    }

    private static IKeyPannable? Pannable(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IKeyPannable pannable) return pannable;
        return null;
    }

    /// <summary>
    /// Nothing to go to up or down: a list that can be reached scrolls that way instead (a list of
    /// texts, as the help is, has nothing to focus), the focus's own list first.
    /// </summary>
    private bool ScrollAList(float direction)
    {
        ScrollView? target = null;
        for (var o = _focused?.Parent; o is not null && target is null; o = o.Parent) target = o.Get<ScrollView>();
        if (target is null && _lists.Count > 0) target = _lists[0];
        if (target is null) return false;
        var before = target.ScrollY;
        target.Scroll(0, direction);
        return target.ScrollY != before;
    }

    private static float Gap(float a0, float a1, float b0, float b1) => Math.Max(0, Math.Max(b0 - a1, a0 - b1));

    private bool StepSlider(int direction)
    {
        if (_focused?.Get<SliderDrag>() is not { } drag || !IsReachable(_focused)) return false;
        drag.StepBy(direction);
        return true;
    }

    private bool PressFocused()
    {
        if (_focused is null) return false;
        if (_focused.Get<Button>() is { } button)
        {
            if (_runtime.CanPress(button)) return _runtime.Press(button, byPointer: false);
            return false;
        }
        if (_focused.Get<InputField>() is { } field && IsReachable(_focused))
        {
            _runtime.BeginEditing(field);
            return true;
        }
        return false;
    }

    private void PlaceRing()
    {
        if (_ring is null || !ReferenceEquals(_ring.Scene, _runtime.Scene)) return;
        if (!RingShown || _focused is null || !_focused.ActiveInHierarchy)
        {
            _ring.SetActive(false);
            return;
        }
        var r = _focused.WorldRect;
        var gap = FocusRing.Gap + FocusRing.EdgeWidth;
        // A slider's knob stands out above and below its track: the ring goes round the knob too.
        var above = _focused.Get<Slider>() is { KnobColour: not null } ? r.Height * Slider.KnobOverhang : 0f;
        var layout = Layout.At(r.X - gap, r.Y - gap - above, r.Width + 2 * gap, r.Height + 2 * (gap + above));
        var current = _ring.Layout;
        if (current.Position != layout.Position || current.Size != layout.Size) _ring.Layout = layout;
        // The ring follows the control's rounding; a slider is a pill, knob and all.
        var corner = _focused.Get<Panel>()?.CornerRadius ?? (above > 0 ? r.Height / 2f + above : 0f);
        _ring.Get<FocusRing>()!.ControlCorner = Math.Min(corner, Math.Min(r.Width, r.Height + 2 * above) / 2f);
        _ring.SetActive(true);
    }

    private void HideRing()
    {
        RingShown = false;
        _ring?.SetActive(false);
    }

    // ---- What can be focused ----

    // Indexed, not foreach: the scene is walked on frames while a panel pops in, and an interface's enumerator is an allocation.
    private static bool IsControl(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Button or InputField or SliderDrag or FocusStop) return true;
        return false;
    }

    /// <summary>Finds every control a player could reach now and puts them in reading order.</summary>
    private void Collect()
    {
        _placed.Clear();
        _lists.Clear();
        Walk(_runtime.Scene.Root, null, false, _placed, _lists);
        ReadingOrder(_placed);
        _controls.Clear();
        _now.Clear();
        foreach (var p in _placed)
        {
            _controls.Add(p.Obj);
            _now.Add(p.Obj);
        }
    }

    private void Walk(SceneObject obj, SceneObject? list, bool listReachable, List<Placed> placed, List<ScrollView>? lists,
        SceneObject? window = null, bool windowReachable = false)
    {
        if (!obj.ActiveInHierarchy || ReferenceEquals(obj, _ring)) return;
        if (obj.Get<ScrollView>() is { } view)
        {
            list = obj;
            listReachable = IsReachable(obj);
            if (listReachable) lists?.Add(view);
        }
        else if (Pannable(obj) is not null)
        {
            window = obj;
            windowReachable = IsReachable(obj);
        }
        else if (IsControl(obj) && (Reachable(obj, list, listReachable) || InWindow(obj, window, windowReachable)))
        {
            placed.Add(new Placed(obj, list?.WorldRect ?? obj.WorldRect, obj.WorldRect, list));
        }
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i], list, listReachable, placed, lists, window, windowReachable);
    }

    // A control of a window the keys can move (an enlarged map) counts wherever it is drawn, in view
    // or not, while the window can be reached: focusing it brings it into view.
    private static bool InWindow(SceneObject obj, SceneObject? window, bool windowReachable) =>
        window is not null && windowReachable && obj.Get<Button>() is not { Interactable: false };

    private bool Reachable(SceneObject obj, SceneObject? list, bool listReachable)
    {
        if (obj.Get<Button>() is { } button)
        {
            if (_runtime.CanPress(button)) return true;
            // An entry scrolled out of its list's window can be reached by scrolling.
            return button.Interactable && list is not null && listReachable && OutsideWindow(obj, list);
        }
        return IsReachable(obj) || (list is not null && listReachable && OutsideWindow(obj, list));
    }

    private static bool OutsideWindow(SceneObject obj, SceneObject list)
    {
        var size = obj.Size;
        if (size.X <= 0 || size.Y <= 0) return false;
        var c = obj.WorldCentre;
        return !list.WorldRect.Contains(c.X, c.Y);
    }

    /// <summary>Whether what takes a tap at the object's centre is the object itself, something of it, something it lies on, or nothing.</summary>
    private bool IsReachable(SceneObject obj)
    {
        var size = obj.Size;
        if (size.X <= 0 || size.Y <= 0 || !obj.ActiveInHierarchy) return false;
        var c = obj.WorldCentre;
        if (c.X < 0 || c.Y < 0 || c.X >= Scene.Width || c.Y >= Scene.Height) return false;
        var hit = _runtime.HitTest(c.X, c.Y);
        if (hit is null) return true;
        for (var o = hit; o is not null; o = o.Parent)
            if (ReferenceEquals(o, obj)) return true;
        for (var o = obj.Parent; o is not null; o = o.Parent)
            if (ReferenceEquals(o, hit)) return true;
        return false;
    }

    /// <summary>
    /// Rows from the top, each from left to right; a control joins a row when its middle lies within
    /// the height of the row's first. The entries of a list stay together, in the list's place.
    /// </summary>
    private static void ReadingOrder(List<Placed> placed)
    {
        placed.Sort(ByAnchorY);
        var row = -1;
        RectF first = default;
        for (var i = 0; i < placed.Count; i++)
        {
            var p = placed[i];
            if (row < 0 || p.Anchor.CenterY >= first.Bottom || p.Anchor.CenterY < first.Y)
            {
                row++;
                first = p.Anchor;
            }
            placed[i] = p with { Row = row };
        }
        placed.Sort(ByRowThenX);
    }

    private static int CompareRowThenX(Placed a, Placed b)
    {
        if (a.Row != b.Row) return a.Row.CompareTo(b.Row);
        if (!ReferenceEquals(a.List, b.List))
        {
            var byList = a.Anchor.X.CompareTo(b.Anchor.X);
            if (byList != 0) return byList;
        }
        // Within a list (or between equals): lines of entries, then left to right.
        var sameLine = Math.Abs(a.Own.CenterY - b.Own.CenterY) < Math.Min(a.Own.Height, b.Own.Height) / 2f;
        if (!sameLine) return a.Own.CenterY.CompareTo(b.Own.CenterY);
        var byX = a.Own.X.CompareTo(b.Own.X);
        return byX != 0 ? byX : a.Own.CenterY.CompareTo(b.Own.CenterY);
    }

    /// <summary>A focus a panel covered, where it was, and what could be reached beside it then.</summary>
    private sealed record Remembered(SceneObject Obj, RectF Where, HashSet<SceneObject> Beside);

    private readonly record struct Placed(SceneObject Obj, RectF Anchor, RectF Own, SceneObject? List, int Row = 0);
}
