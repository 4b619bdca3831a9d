#if DEBUG_TOOLS
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Map.Idle;

/// <summary>Debug builds only: adds time away to the open factory and opens its idle panel, to try the payout without waiting.</summary>
public sealed class IdleCheats
{
    private FactorySessionModel? _session;
    private VisibleController? _idlePanel;

    /// <summary>Called by each factory load with the open factory's session and idle panel.</summary>
    public void Bind(FactorySessionModel session, VisibleController idlePanel)
    {
        _session = session ?? throw new ArgumentNullException(nameof(session));
        _idlePanel = idlePanel ?? throw new ArgumentNullException(nameof(idlePanel));
    }

    /// <summary>Adds <paramref name="seconds"/> of time away (capped as entering does); the idle controller reacts as on entry.</summary>
    public void AddIdleTime(double seconds) => _session?.AddToTotalUnclaimedIdleCashTime(TimeSpan.FromSeconds(seconds));

    public void OpenIdlePanel() => _idlePanel?.Open();
}
#endif
