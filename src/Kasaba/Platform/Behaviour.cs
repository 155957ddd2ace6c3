using System.Collections;

namespace Kasaba.Platform;

/// <summary>
/// Base of the game's own classes. The platform calls <see cref="OnFirstActivated"/> the first time
/// the object is active in the hierarchy, <see cref="OnShown"/> / <see cref="OnHidden"/> every time
/// that changes, and <see cref="OnFrame"/> once a frame while active, enabled and stepping.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _woken;

    /// <summary>A disabled behaviour gets no per-frame step.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the per-frame step runs at all; a behaviour can switch it off for itself.</summary>
    public bool StepsEveryFrame { get; set; }

    public bool IsActive => Owner.ActiveInHierarchy;

    protected GameRuntime Runtime => Scene.Runtime;
    protected IKeyValueStore Store => Scene.Runtime.Store;
    protected IKeyValueStore Records => Scene.Runtime.Records;
    protected IRandomSource Random => Scene.Runtime.Random;
    protected IDevice Device => Scene.Runtime.Device;

    protected virtual void OnFirstActivated() { }
    protected virtual void OnShown() { }
    protected virtual void OnHidden() { }
    protected internal virtual void OnFrame(float deltaSeconds) { }

    internal override void NotifyActivated()
    {
        if (!_woken)
        {
            _woken = true;
            OnFirstActivated();
        }
        OnShown();
    }

    internal override void NotifyDeactivated() => OnHidden();

    /// <summary>Finds an object of the current scene by name (null when absent).</summary>
    protected SceneObject? Find(string name) => Scene.Find(name);

    /// <summary>Finds the component of type <typeparamref name="T"/> on the object with that name.</summary>
    protected T? Find<T>(string name) where T : class => Scene.Find(name)?.Get<T>();

    /// <summary>Calls the operation once after <paramref name="seconds"/>; the call is known by the operation's name.</summary>
    protected void Invoke(Action operation, float seconds) =>
        Runtime.Scheduler.Once(this, operation.Method.Name, operation, seconds);

    /// <summary>Calls the operation after <paramref name="firstSeconds"/>, then every <paramref name="everySeconds"/>.</summary>
    protected void InvokeRepeating(Action operation, float firstSeconds, float everySeconds) =>
        Runtime.Scheduler.Repeat(this, operation.Method.Name, operation, firstSeconds, everySeconds);

    /// <summary>Cancels every pending call of this behaviour with that operation name.</summary>
    protected void CancelInvoke(string operationName) => Runtime.Scheduler.Cancel(this, operationName);

    protected bool IsInvoking(string operationName) => Runtime.Scheduler.IsScheduled(this, operationName);

    /// <summary>Starts a resumable routine; it yields <see cref="Wait"/> values (or null for one frame).</summary>
    protected Routine StartRoutine(IEnumerator routine) => Runtime.Scheduler.Start(this, routine);

    protected void StopRoutine(Routine routine) => Runtime.Scheduler.Stop(routine);
}
