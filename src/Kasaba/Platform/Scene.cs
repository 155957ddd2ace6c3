namespace Kasaba.Platform;

/// <summary>
/// One screen set ("Game"): the tree of scene objects, looked up by name. The runtime rebuilds it
/// from scratch when the game asks for it.
/// </summary>
public sealed class Scene
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    private readonly Dictionary<string, SceneObject> _firstByName = new(StringComparer.Ordinal);
    private readonly HashSet<string> _repeatedNames = new(StringComparer.Ordinal);
    private readonly List<Behaviour> _behaviours = new();

    internal Scene(GameRuntime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
        Root = new SceneObject(this, name, null);
    }

    public GameRuntime Runtime { get; }
    public string Name { get; }
    public SceneObject Root { get; }
    public static float Width => ReferenceWidth;
    public static float Height => ReferenceHeight;

    /// <summary>Goes up whenever anything that is drawn changes; the window redraws only then.</summary>
    public long Version { get; private set; }

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>Goes up whenever an object's place, turn, scale, pan or zoom changes; cached world transforms are recomputed then.</summary>
    public long PlacementVersion { get; private set; }

    /// <summary>The player's text size: 1 normal, more for larger text. Every label lays out again when it changes.</summary>
    public float TextScale
    {
        get => _textScale;
        set
        {
            if (_textScale == value) return;
            _textScale = value;
            MarkChanged();
        }
    }

    private float _textScale = 1f;

    /// <summary>Goes up whenever an object is shown or hidden: what a player can reach may have changed (a panel opened).</summary>
    public long ShownVersion { get; private set; }

    internal void MarkChanged() => Version++;

    internal void MarkShownOrHidden()
    {
        ShownVersion++;
        Version++;
    }

    internal void MarkMoved()
    {
        PlacementVersion++;
        Version++;
    }

    internal SceneObject Create(string name, SceneObject parent)
    {
        var obj = new SceneObject(this, name, parent);
        parent.AttachChild(obj);
        if (!_firstByName.TryAdd(name, obj)) _repeatedNames.Add(name);
        MarkChanged();
        return obj;
    }

    internal void Register(Component component)
    {
        if (component is Behaviour b) _behaviours.Add(b);
        MarkChanged();
    }

    /// <summary>The first object created with that name, or null.</summary>
    public SceneObject? Find(string name) => _firstByName.GetValueOrDefault(name);

    public T? Find<T>(string name) where T : class => Find(name)?.Get<T>();

    /// <summary>Whether more than one object was created with that name (then <see cref="Find(string)"/> finds only the first).</summary>
    public bool IsNameRepeated(string name) => _repeatedNames.Contains(name);

    /// <summary>Every object in drawing order (parents before children, earlier siblings first).</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        var stack = new Stack<SceneObject>();
        stack.Push(Root);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (var i = o.Children.Count - 1; i >= 0; i--) stack.Push(o.Children[i]);
        }
    }
}
