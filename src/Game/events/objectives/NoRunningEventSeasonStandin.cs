using _Scripts.Core.Events.Enums;
using _Scripts.Core.Events.Objectives;
using R3;

namespace _Scripts.Entities.Events.Objectives;

/// <summary>No event season runs: season points of event objectives are neither paid nor shown.</summary>
public sealed class NoRunningEventSeasonStandin : IEventSeasonRunningState
{
    public ReadOnlyReactiveProperty<bool> IsSeasonRunning { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<EventSeasonTheme> CurrentSeasonTheme { get; } = new ReactiveProperty<EventSeasonTheme>(EventSeasonTheme.Winter);
}
