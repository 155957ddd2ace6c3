namespace Kasaba.Platform;

/// <summary>Something attached to a scene object: a view, a sound source or a behaviour.</summary>
public abstract class Component
{
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached");

    public Scene Scene => Owner.Scene;

    public bool IsAttached => _owner is not null;

    internal void Attach(SceneObject owner)
    {
        if (_owner is not null) throw new InvalidOperationException("A component belongs to one object");
        _owner = owner;
    }

    internal virtual void NotifyActivated() { }

    internal virtual void NotifyDeactivated() { }

    protected void Changed() => _owner?.Scene.MarkChanged();
}
