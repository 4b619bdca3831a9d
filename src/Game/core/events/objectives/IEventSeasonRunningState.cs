using R3;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// What the event-factory objectives read of the event seasons: whether a season runs now (season points are paid and
/// shown only then). The seasons' selector answers it; until it is composed here, <see cref="NoRunningEventSeasonStandin"/> does.
/// </summary>
public interface IEventSeasonRunningState
{
    ReadOnlyReactiveProperty<bool> IsSeasonRunning { get; }
}
