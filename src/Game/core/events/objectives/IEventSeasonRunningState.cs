using _Scripts.Core.Events.Enums;
using R3;

namespace _Scripts.Core.Events.Objectives;

/// <summary>
/// What the event-factory objectives read of the event seasons: whether a season runs now (season points are paid and
/// shown only then) and the current season's theme (season points are drawn with its symbol). The seasons' selector answers it; until it is composed here, <see cref="global::_Scripts.Entities.Events.Objectives.NoRunningEventSeasonStandin"/> does.
/// </summary>
public interface IEventSeasonRunningState
{
    ReadOnlyReactiveProperty<bool> IsSeasonRunning { get; }

    /// <summary>The theme of the current season (the stored one with the latest start).</summary>
    ReadOnlyReactiveProperty<EventSeasonTheme> CurrentSeasonTheme { get; }
}
