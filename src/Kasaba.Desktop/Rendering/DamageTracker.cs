using Kasaba.Platform;
using Microsoft.Xna.Framework;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// Remembers what every drawn object looked like at the last render (a fingerprint of everything that
/// affects its pixels, and where they went) and works out which parts of the canvas changed since.
/// Only those parts are drawn again: a day passing repaints the status bar, not the whole town.
/// </summary>
public sealed class DamageTracker
{
    private const int MaxRegions = 6;

    /// <summary>Beyond this share of the canvas a single full repaint is cheaper than several pieces.</summary>
    private const float FullShare = 0.6f;

    private readonly Rectangle _canvas;
    private readonly List<Rectangle> _regions = new();
    private Dictionary<SceneObject, (int Print, Rectangle Bounds, int Order)> _previous = new();
    private Dictionary<SceneObject, (int Print, Rectangle Bounds, int Order)> _current = new();
    // The drawn objects by drawing order, of the last pass and of this one.
    private List<SceneObject> _previousInOrder = new();
    private List<SceneObject> _currentInOrder = new();
    private Scene? _scene;
    private bool _everything = true;
    private int _order;

    public DamageTracker(int width, int height) : this(new Rectangle(0, 0, width, height)) { }

    /// <summary>A tracker of the pixels within <paramref name="canvas"/> (a kept content's, which reaches beyond the surface).</summary>
    public DamageTracker(Rectangle canvas) => _canvas = canvas;

    /// <summary>The next render repaints the whole canvas.</summary>
    public void Invalidate() => _everything = true;

    public void Begin(Scene scene)
    {
        if (!ReferenceEquals(scene, _scene))
        {
            _scene = scene;
            _everything = true;
        }
        _current.Clear();
        _currentInOrder.Clear();
        _regions.Clear();
        _order = 0;
        FirstChange = int.MaxValue;
        FirstChanged = null;
        FirstReorder = int.MaxValue;
    }

    /// <summary>The first drawing order at which an object drew in another place of the order than before (a sibling moved to the front, say).</summary>
    public int FirstReorder { get; private set; }

    /// <summary>
    /// The drawing order (counted over the objects that draw) of the first object that changed, came
    /// or went at the last render: everything drawn before it is as it was. <see cref="int.MaxValue"/>
    /// when nothing changed, 0 when everything is drawn anew.
    /// </summary>
    public int FirstChange { get; private set; }

    /// <summary>The object at <see cref="FirstChange"/>, when it is still drawn (not one that went).</summary>
    public SceneObject? FirstChanged { get; private set; }

    /// <summary>How many objects this pass has recorded so far.</summary>
    public int Count => _order;

    /// <summary>An object that draws something, with its fingerprint and the canvas pixels it may touch.</summary>
    public void Record(SceneObject obj, int print, Rectangle bounds)
    {
        var order = _order++;
        _current[obj] = (print, bounds, order);
        _currentInOrder.Add(obj);
        if (_everything) return;
        if (!_previous.TryGetValue(obj, out var before))
        {
            Add(bounds);
            Changed(order, obj);
        }
        else
        {
            if (before.Print != print || before.Bounds != bounds)
            {
                Add(before.Bounds);
                Add(bounds);
                Changed(order, obj);
            }
            if (before.Order != order && order < FirstReorder) FirstReorder = order;
        }
    }

    /// <summary>
    /// Marks pixels as changed by an object recorded in this pass whose fingerprint stayed the same (a
    /// kept content whose inside changed here and there).
    /// </summary>
    public void Damage(SceneObject obj, Rectangle bounds)
    {
        if (_everything || !_current.TryGetValue(obj, out var entry)) return;
        Add(bounds);
        Changed(entry.Order, obj);
    }

    private void Changed(int order, SceneObject? obj)
    {
        if (order >= FirstChange) return;
        FirstChange = order;
        FirstChanged = obj;
    }

    /// <summary>The canvas pixels an object's drawing reached at the last pass; false when it drew nothing.</summary>
    public bool TryGetReach(SceneObject obj, out Rectangle reach) => TryGetReach(obj, out reach, out _);

    /// <summary>The reach and the drawing order of an object at the last pass; false when it drew nothing.</summary>
    public bool TryGetReach(SceneObject obj, out Rectangle reach, out int order)
    {
        // End has swapped the lists: the pass just recorded is now the one to compare the next with.
        var found = _previous.TryGetValue(obj, out var entry);
        reach = entry.Bounds;
        order = entry.Order;
        return found;
    }

    /// <summary>The object drawn at this drawing order at the last pass; null beyond the last.</summary>
    public SceneObject? DrawnAt(int order) => order >= 0 && order < _previousInOrder.Count ? _previousInOrder[order] : null;

    /// <summary>The regions to repaint (none when nothing changed).</summary>
    public IReadOnlyList<Rectangle> End()
    {
        if (!_everything)
        {
            foreach (var (obj, before) in _previous)
            {
                if (_current.ContainsKey(obj)) continue;
                Add(before.Bounds); // gone: what was under it shows again
                Changed(before.Order, null);
            }
            Merge();
        }
        else
        {
            FirstChange = 0;
            FirstChanged = null;
            FirstReorder = 0;
        }
        if (_everything || Area() > (long)_canvas.Width * _canvas.Height * FullShare || _regions.Count > MaxRegions)
        {
            _regions.Clear();
            _regions.Add(_canvas);
        }
        _everything = false;
        (_previous, _current) = (_current, _previous);
        (_previousInOrder, _currentInOrder) = (_currentInOrder, _previousInOrder);
        return _regions;
    }

    private void Add(Rectangle bounds)
    {
        // A little margin for the anti-aliased edges that sampling spreads by a pixel.
        bounds.Inflate(2, 2);
        bounds = Rectangle.Intersect(bounds, _canvas);
        if (bounds.Width > 0 && bounds.Height > 0) _regions.Add(bounds);
    }

    private void Merge()
    {
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < _regions.Count && !merged; i++)
            {
                for (var j = i + 1; j < _regions.Count; j++)
                {
                    var a = _regions[i];
                    var b = _regions[j];
                    var touching = a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;
                    if (!touching) continue;
                    _regions[i] = Rectangle.Union(a, b);
                    _regions.RemoveAt(j);
                    merged = true;
                    break;
                }
            }
        }
    }

    private long Area()
    {
        long area = 0;
        foreach (var r in _regions) area += (long)r.Width * r.Height;
        return area;
    }
}
