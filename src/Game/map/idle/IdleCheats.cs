#if DEBUG_TOOLS
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Debug builds only: credits a time away to the open factory, as coming back after it would (capped at the factory's
/// maximum idle time, the uncapped total in full), and opens its idle panel, to try the payout without waiting. The
/// session end is not moved back for it, so the time since the real session end is still counted at the next entry.
/// </summary>
public sealed class IdleCheats
{
    /// <summary>The open factory's session, set by each factory load.</summary>
    public FactorySessionModel? FactorySessionModel { get; set; }

    /// <summary>The open factory's idle panel, set by each factory load.</summary>
    public VisibleController? PanelController { get; set; }

    /// <summary>Called by each factory load with the open factory's session and idle panel.</summary>
    public void Bind(FactorySessionModel session, VisibleController idlePanel)
    {
        FactorySessionModel = session ?? throw new ArgumentNullException(nameof(session));
        PanelController = idlePanel ?? throw new ArgumentNullException(nameof(idlePanel));
    }

    /// <summary>Forgets the factory the load that ended had handed over.</summary>
    public void Clear()
    {
        FactorySessionModel = null;
        PanelController = null;
    }

    /// <summary>Credits <paramref name="offlineTime"/> (nothing for zero or less) and opens the idle panel.</summary>
    public void UpdateSessionTime(TimeSpan offlineTime)
    {
        if (FactorySessionModel is { } session && offlineTime > TimeSpan.Zero)
        {
            session.AddToTotalUnclaimedIdleCashTime(offlineTime);
            session.AddToTotalUncappedUnclaimedIdleCashTimeInSeconds(offlineTime.TotalSeconds);
        }
        PanelController?.Open();
    }
}
#endif
