/*
 * Each enabling method wraps one call to the pool's Animate in a closure and passes it to Enable,
 * which stores it, arms the one timer and runs it once. Ticks rerun the stored closure until
 * Disable clears it, so points and cargo stay those given at enabling. Enabling and disabling must
 * alternate, as a repeat of either throws; to change the cargo, disable first.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.Flow;

/// <summary>
/// One flow between two points: while enabled it sends one icon at once and one every spawn interval (a timer of the
/// game clock); disabling stops sending and lets the icons in flight finish.
/// </summary>
public sealed class ResourceFlowAnimationTriggerViewController : AbstractController
{
    private readonly ResourceFlowAnimationPoolController _pool;
    private readonly ITimer _interval;
    /// <summary>
    /// Null while disabled, so a tick that still arrives after Disable sends nothing.
    /// </summary>
    private Action? _send;
    private bool _isEnabled;

    public ResourceFlowAnimationTriggerViewController(ResourceFlowAnimationPoolController pool, TimeProvider timeProvider)
    {
        _pool = pool ?? throw new ArgumentNullException(nameof(pool));
        ArgumentNullException.ThrowIfNull(timeProvider);
        _interval = timeProvider.CreateTimer(static s => ((ResourceFlowAnimationTriggerViewController)s!)._send?.Invoke(), this,
            Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public bool IsEnabled => _isEnabled;

    public void EnableWithResource(IFlowPoint start, IFlowPoint end, bool follows, Resource resource, bool transporter) =>
        Enable(() => _pool.Animate(start, end, follows, false, resource, transporter));

    public void EnableWithResourceList(IFlowPoint start, IFlowPoint end, bool follows, IReadOnlyDictionary<Resource, double> resources, bool transporter) =>
        Enable(() => _pool.Animate(start, end, follows, false, resources, transporter));

    /// <summary>
    /// The money flag makes the icon show cash, so the resource passed here is only a filler.
    /// </summary>
    public void EnableWithMoney(IFlowPoint start, IFlowPoint end, bool follows) =>
        Enable(() => _pool.Animate(start, end, follows, true, Resource.Wrench, true));

    public void Disable()
    {
        if (!_isEnabled) throw new InvalidOperationException("Disabling already disabled ResourceFlowAnimationTriggerViewController");
        _isEnabled = false;
        _send = null;
        _interval.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    private void Enable(Action send)
    {
        if (_isEnabled) throw new InvalidOperationException("Enabling already enabled ResourceFlowAnimationTriggerViewController");
        _isEnabled = true;
        _send = send;
        // The first tick comes one full period after the immediate send: with 2 seconds, icons
        // leave at 0, 2 and 4.
        var period = TimeSpan.FromSeconds(_pool.Config.FlowEntitySpawnTime);
        _interval.Change(period, period);
        send();
    }

    protected override void OnDispose()
    {
        // Disable throws on a flow that is not enabled, hence the check.
        if (_isEnabled) Disable();
        _interval.Dispose();
    }
}
