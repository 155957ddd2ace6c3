using System.Numerics;

namespace Kasaba.Platform;

/// <summary>
/// A node of the scene: a name, a place in the tree, an active flag, a rectangle and components.
/// Later children draw above earlier ones, and take taps first.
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
        set { _layout = value; Scene.MarkChanged(); }
    }

    /// <summary>Rotation in degrees, clockwise on screen, about the pivot.</summary>
    public float Rotation
    {
        get => _rotation;
        set { if (_rotation != value) { _rotation = value; Scene.MarkChanged(); } }
    }

    public Vector3 Scale
    {
        get => _scale;
        set { if (_scale != value) { _scale = value; Scene.MarkChanged(); } }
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

    /// <summary>Shifts every child by this amount (scrolling content).</summary>
    public Vector2 ContentOffset
    {
        get => _contentOffset;
        set { if (_contentOffset != value) { _contentOffset = value; Scene.MarkChanged(); } }
    }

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
        Scene.MarkChanged();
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

    /// <summary>The rectangle on the canvas, ignoring rotation and scale.</summary>
    public RectF WorldRect
    {
        get
        {
            if (Parent is null) return new RectF(0, 0, Scene.Width, Scene.Height); // the root is the canvas
            var parentRect = Parent.WorldRect;
            var shift = Parent.ContentOffset;
            if (_layout.Stretch)
            {
                var m = _layout.Margin;
                return new RectF(parentRect.X + m + shift.X, parentRect.Y + m + shift.Y,
                    Math.Max(0, parentRect.Width - 2 * m), Math.Max(0, parentRect.Height - 2 * m));
            }
            var ax = parentRect.X + _layout.Anchor.X * parentRect.Width + _layout.Position.X + shift.X;
            var ay = parentRect.Y + _layout.Anchor.Y * parentRect.Height + _layout.Position.Y + shift.Y;
            return new RectF(ax - _layout.Pivot.X * _layout.Size.X, ay - _layout.Pivot.Y * _layout.Size.Y,
                _layout.Size.X, _layout.Size.Y);
        }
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
