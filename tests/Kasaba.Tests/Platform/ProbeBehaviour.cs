/*
 * Gives the tests a behaviour whose effects can be read as text. Life-cycle hooks, delayed calls
 * and repeating calls all append to one Log, so its order is the order in which things happened;
 * the routine writes to a list the caller passes in.
 */
namespace Kasaba.Tests.Platform;

/// <summary>Records its life cycle and lets tests schedule calls through the behaviour API.</summary>
internal sealed class ProbeBehaviour : Behaviour
{
    public readonly List<string> Log = new();

    protected override void OnFirstActivated() => Log.Add("first");
    protected override void OnShown() => Log.Add("shown");
    protected override void OnHidden() => Log.Add("hidden");
    protected internal override void OnFrame(float deltaSeconds) => Log.Add("frame");

    /// <summary>
    /// The invariant culture keeps the decimal point, so "1.15" matches on machines that write a
    /// comma.
    /// </summary>
    public void Ping() => Log.Add("ping@" + Runtime.Scheduler.Now.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
    public void Tick() => Log.Add("tick");

    public void PingAfter(float seconds) => Invoke(Ping, seconds);
    public void TickEvery(float seconds) => InvokeRepeating(Tick, 0, seconds);
    /// <summary>
    /// Cancels by method name, so it must name the method given to InvokeRepeating.
    /// </summary>
    public void StopTicks() => CancelInvoke(nameof(Tick));
    public bool Ticking => IsInvoking(nameof(Tick));

    public void StartCounting(List<string> log) => StartRoutine(Count(log));

    private static System.Collections.IEnumerator Count(List<string> log)
    {
        log.Add("a");
        yield return Wait.ForSeconds(1f);
        log.Add("b");
        yield return Wait.EndOfFrame;
        log.Add("c");
    }
}
