using System.Numerics;
using Kasaba.Platform.Drawing;

namespace Kasaba.Platform;

/// <summary>
/// A node of the scene: a name, a place in the tree, an active flag, a rectangle and components.
/// Later children draw above earlier ones, and take taps first. Its <see cref="WorldTransform"/>
/// (place, pivot, rotation, scale, and the parents' pan and zoom) is what the renderer draws
/// through and what the hit-test maps taps back through.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private Layout _layout;
    private float _rotation;
    private Vector3 _scale = Vector3.One;
    private float _opacity = 1f;
    private bool _activeSelf = true;
    private bool _clipChildren;
    private Vector2 _contentOffset;
    private float _contentZoom = 1f;
    private bool _cachesContent;

    // The world transform and size, computed on demand and kept until anything in the scene moves.
    private long _placedAt = -1;
    private Vector2 _size;
    private Transform2D _world;
    private Transform2D _local = Transform2D.Identity;
    private Transform2D _content;
    private Transform2D _inverse;
    private bool _invertible;

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        Name = name;
        Parent = parent;
        ActiveInHierarchy = parent is null || parent.ActiveInHierarchy;
    }

    public Scene Scene { get; }
    public string Name { get; }
    public SceneObject? Parent { get; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, as Show / Hide / SetActive set it.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public Layout Layout
    {
        get => _layout;
        set { _layout = value; Scene.MarkMoved(); }
    }

    /// <summary>Rotation in degrees, clockwise on screen, about the pivot.</summary>
    public float Rotation
    {
        get => _rotation;
        set { if (_rotation != value) { _rotation = value; Scene.MarkMoved(); } }
    }

    /// <summary>Scale about the pivot (x, y; z is kept but not used on a flat screen).</summary>
    public Vector3 Scale
    {
        get => _scale;
        set { if (_scale != value) { _scale = value; Scene.MarkMoved(); } }
    }

    /// <summary>Multiplies the alpha of this object and everything below it.</summary>
    public float Opacity
    {
        get => _opacity;
        set { if (_opacity != value) { _opacity = value; Scene.MarkChanged(); } }
    }

    /// <summary>Children are drawn and tapped only inside this object's rectangle.</summary>
    public bool ClipChildren
    {
        get => _clipChildren;
        set { _clipChildren = value; Scene.MarkChanged(); }
    }

    /// <summary>Shifts every child by this amount, in this object's pixels (scrolling content, a map's pan).</summary>
    public Vector2 ContentOffset
    {
        get => _contentOffset;
        set { if (_contentOffset != value) { _contentOffset = value; Scene.MarkMoved(); } }
    }

    /// <summary>Scales every child about this object's top-left corner before <see cref="ContentOffset"/> (a map's zoom).</summary>
    public float ContentZoom
    {
        get => _contentZoom;
        set { if (_contentZoom != value) { _contentZoom = value; Scene.MarkMoved(); } }
    }

    /// <summary>
    /// Its children are drawn into a picture the renderer keeps between frames, so that a change of
    /// <see cref="ContentOffset"/> alone moves that picture instead of drawing them all again (a map
    /// dragged under its window). Only a matter of speed: what shows is the same.
    /// </summary>
    public bool CachesContent
    {
        get => _cachesContent;
        set { _cachesContent = value; Scene.MarkChanged(); }
    }

    /// <summary>From the object's own pixels to its parent's content (place, pivot, rotation, scale): <see cref="WorldTransform"/> is this followed by the parent's content transform.</summary>
    public Transform2D LocalTransform
    {
        get
        {
            Place();
            return _local;
        }
    }

    /// <summary>The transform of the children's parent content were this object drawn through <paramref name="world"/> and panned by <paramref name="offset"/>.</summary>
    public Transform2D ContentThrough(in Transform2D world, Vector2 offset)
    {
        var pan = Transform2D.Translation(offset.X, offset.Y);
        return (_contentZoom == 1 ? pan : Transform2D.Scaling(_contentZoom, _contentZoom).Then(pan)).Then(world);
    }

    /// <summary>The object's own size in pixels, before its scale (its rectangle is 0, 0 to this).</summary>
    public Vector2 Size
    {
        get
        {
            Place();
            return _size;
        }
    }

    /// <summary>From the object's own pixels to the canvas: its place, pivot, rotation, scale and every parent's, pan and zoom included.</summary>
    public Transform2D WorldTransform
    {
        get
        {
            Place();
            return _world;
        }
    }

    /// <summary>Where a canvas point falls in the object's own pixels; false when the object is squashed flat (a zero scale).</summary>
    public bool ToLocal(float x, float y, out Vector2 local)
    {
        Place();
        local = _invertible ? _inverse.Apply(x, y) : default;
        return _invertible;
    }

    /// <summary>Whether a canvas point falls on the object's rectangle as it is drawn (turned, scaled, panned).</summary>
    public bool Covers(float x, float y) =>
        ToLocal(x, y, out var p) && p.X >= 0 && p.X < _size.X && p.Y >= 0 && p.Y < _size.Y;

    /// <summary>The canvas point where the object's centre is drawn (where a tap on it lands).</summary>
    public Vector2 WorldCentre => WorldTransform.Apply(_size / 2f);

    public SceneObject AddChild(string name) => Scene.Create(name, this);

    internal void AttachChild(SceneObject child) => _children.Add(child);

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        Scene.Register(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        Scene.MarkShownOrHidden();
        RefreshHierarchy(Parent is null || Parent.ActiveInHierarchy);
    }

    private void RefreshHierarchy(bool parentActive)
    {
        var now = parentActive && _activeSelf;
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        if (now)
        {
            foreach (var c in _components) c.NotifyActivated();
            // Children may be added while their parent wakes up; index so that the list can grow.
            for (var i = 0; i < _children.Count; i++) _children[i].RefreshHierarchy(true);
        }
        else
        {
            for (var i = 0; i < _children.Count; i++) _children[i].RefreshHierarchy(false);
            foreach (var c in _components) c.NotifyDeactivated();
        }
    }

    /// <summary>Runs the first activation of every component that is active now (after building).</summary>
    internal void WakeAll()
    {
        if (!ActiveInHierarchy) return;
        foreach (var c in _components) c.NotifyActivated();
        for (var i = 0; i < _children.Count; i++) _children[i].WakeAll();
    }

    /// <summary>The axis-aligned bounds of the object's rectangle on the canvas, as drawn.</summary>
    public RectF WorldRect
    {
        get
        {
            if (Parent is null) return new RectF(0, 0, Scene.Width, Scene.Height); // the root is the canvas
            Place();
            return _world.Bounds(new RectF(0, 0, _size.X, _size.Y));
        }
    }

    /// <summary>Brings the cached size and transforms up to date when anything in the scene has moved since.</summary>
    private void Place()
    {
        var version = Scene.PlacementVersion;
        if (_placedAt == version) return;
        if (Parent is null)
        {
            _size = new Vector2(Scene.Width, Scene.Height);
            _world = Transform2D.Identity;
            _local = Transform2D.Identity;
        }
        else
        {
            var parentSize = Parent.Size;
            var parentContent = Parent._content;
            float x, y;
            if (_layout.Stretch)
            {
                var m = _layout.Margin;
                x = m;
                y = m;
                _size = new Vector2(Math.Max(0, parentSize.X - 2 * m), Math.Max(0, parentSize.Y - 2 * m));
            }
            else
            {
                _size = _layout.Size;
                x = _layout.Anchor.X * parentSize.X + _layout.Position.X - _layout.Pivot.X * _size.X;
                y = _layout.Anchor.Y * parentSize.Y + _layout.Position.Y - _layout.Pivot.Y * _size.Y;
            }
            Transform2D local;
            if (_rotation == 0 && _scale.X == 1 && _scale.Y == 1)
            {
                local = Transform2D.Translation(x, y);
            }
            else
            {
                var px = _layout.Pivot.X * _size.X;
                var py = _layout.Pivot.Y * _size.Y;
                local = Transform2D.Translation(-px, -py)
                    .Then(Transform2D.Scaling(_scale.X, _scale.Y))
                    .Then(Transform2D.Rotation(_rotation))
                    .Then(Transform2D.Translation(x + px, y + py));
            }
            _local = local;
            _world = local.Then(parentContent);
        }
        _content = ContentThrough(_world, _contentOffset);
        _invertible = _world.TryInvert(out _inverse);
        _placedAt = version;
    }

    /// <summary>The first object of this subtree (itself included) with that name, depth first.</summary>
    public SceneObject? FindInChildren(string name)
    {
        if (Name == name) return this;
        foreach (var child in _children)
        {
            var found = child.FindInChildren(name);
            if (found is not null) return found;
        }
        return null;
    }

    public override string ToString() => Name;
}
