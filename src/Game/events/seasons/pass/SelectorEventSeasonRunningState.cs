using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Model;
using R3;

namespace _Scripts.Entities.Events.Seasons.Pass;

/// <summary>Whether a season runs now, as the season selector knows it: follows the current season and its state.</summary>
public sealed class SelectorEventSeasonRunningState : AbstractDisposable, IEventSeasonRunningState
{
    private readonly ReactiveProperty<bool> _running = new(false);

    public SelectorEventSeasonRunningState(EventSeasonSelectorModel selector)
    {
        ArgumentNullException.ThrowIfNull(selector);
        selector.CurrentEventSeason
            .Select(season => season == null ? Observable.Return(EventSeasonState.None) : season.CurrentEventSeasonState.AsObservable())
            .Switch()
            .Subscribe(state => _running.Value = state == EventSeasonState.Running)
            .AddTo(Disposer);
        _running.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsSeasonRunning => _running;
}
