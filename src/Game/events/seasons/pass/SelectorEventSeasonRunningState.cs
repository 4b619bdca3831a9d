/*
 * Derives one running flag by following the state of whichever season is current, and passes the
 * selector's theme property through unchanged.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Seasons.Model;
using R3;

namespace _Scripts.Entities.Events.Seasons.Pass;

/// <summary>Whether a season runs now and the current season's theme, as the season selector knows them.</summary>
public sealed class SelectorEventSeasonRunningState : AbstractDisposable, IEventSeasonRunningState
{
    private readonly ReactiveProperty<bool> _running = new(false);

    public SelectorEventSeasonRunningState(EventSeasonSelectorModel selector)
    {
        ArgumentNullException.ThrowIfNull(selector);
        // Switch drops the previous season's state stream when the current season changes, so an
        // old season can no longer set the flag; a null season yields None, which turns it false.
        selector.CurrentEventSeason
            .Select(season => season == null ? Observable.Return(EventSeasonState.None) : season.CurrentEventSeasonState.AsObservable())
            .Switch()
            .Subscribe(state => _running.Value = state == EventSeasonState.Running)
            .AddTo(Disposer);
        _running.AddTo(Disposer);
        CurrentSeasonTheme = selector.CurrentEventSeasonTheme;
    }

    public ReadOnlyReactiveProperty<bool> IsSeasonRunning => _running;
    public ReadOnlyReactiveProperty<EventSeasonTheme> CurrentSeasonTheme { get; }
}
