using R3;

namespace _Scripts.Core.Session;

/// <summary>When play sessions start, how long the player has played and how long they were away.</summary>
public interface ISessionService
{
    Observable<SessionStartedType> OnSessionStarted { get; }

    /// <summary>The time away measured at the last session start check.</summary>
    TimeSpan LastOfflineTime { get; }

    ReadOnlyReactiveProperty<TimeSpan> LastSessionTime { get; }
    ReadOnlyReactiveProperty<TimeSpan> CurrentSessionTime { get; }
    ReadOnlyReactiveProperty<TimeSpan> OverallPlayTime { get; }
}
