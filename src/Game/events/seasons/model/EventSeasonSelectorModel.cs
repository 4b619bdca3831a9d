using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.Model;

/// <summary>The current event season's data model and its mirrored state and theme; every season feature reads the season here.</summary>
public sealed class EventSeasonSelectorModel : AbstractModel
{
    private readonly ReactiveProperty<EventSeasonDataModel?> _current = new(null);
    private readonly ReactiveProperty<EventSeasonState> _state = new(EventSeasonState.None);
    private readonly ReactiveProperty<EventSeasonTheme> _theme = new(EventSeasonThemeExtensions.Default);

    public EventSeasonSelectorModel(AllEventSeasonsSavegame allEventSeasonsSavegame)
    {
        AllEventSeasonsSavegame = allEventSeasonsSavegame ?? throw new ArgumentNullException(nameof(allEventSeasonsSavegame));
        Disposer.Add(_current);
        Disposer.Add(_state);
        Disposer.Add(_theme);
    }

    public AllEventSeasonsSavegame AllEventSeasonsSavegame { get; }

    public ReadOnlyReactiveProperty<EventSeasonDataModel?> CurrentEventSeason => _current;
    public ReadOnlyReactiveProperty<EventSeasonState> CurrentEventSeasonState => _state;
    public ReadOnlyReactiveProperty<EventSeasonTheme> CurrentEventSeasonTheme => _theme;

    /// <summary>A current season that is neither unknown nor over.</summary>
    public bool HasCurrentEventSeason =>
        _current.Value is { } m && m.CurrentEventSeasonState.CurrentValue is not (EventSeasonState.None or EventSeasonState.Completed);

    public bool IsEventSeasonRunning => HasCurrentEventSeason && _current.Value!.CurrentEventSeasonState.CurrentValue == EventSeasonState.Running;

    /// <summary>The running season, or null: what a season pass may be sold for.</summary>
    public EventSeasonDataModel? RunningEventSeason => IsEventSeasonRunning ? _current.Value : null;

    /// <summary>
    /// The entry that counts as current: the latest-starting entry that runs now, if any; else the latest-starting
    /// entry (so a season announced for tomorrow does not hide the one still running until then).
    /// </summary>
    public EventSeasonSavegame? GetCurrentEventSeasonSavegame(DateTime now)
    {
        EventSeasonSavegame? running = null;
        foreach (var s in AllEventSeasonsSavegame.EventSeasonSavegames)
        {
            var start = s.EventSeasonStartTime.DateTime.CurrentValue;
            var end = s.EventSeasonEndTime.DateTime.CurrentValue;
            if (start <= now && end > now && (running == null || start > running.EventSeasonStartTime.DateTime.CurrentValue)) running = s;
        }
        return running ?? AllEventSeasonsSavegame.GetLatestEventSeasonSavegame();
    }

    public void SetCurrentEventSeason(EventSeasonDataModel? model)
    {
        var previous = _current.Value;
        previous?.Dispose();
        _current.Value = model;
    }

    public void SetCurrentEventState(EventSeasonState state) => _state.Value = Enum.IsDefined(state) ? state : EventSeasonState.None;

    public void SetCurrentEventSeasonTheme(EventSeasonTheme theme) => _theme.Value = Enum.IsDefined(theme) ? theme : EventSeasonThemeExtensions.Default;

    protected override void OnDispose() => _current.Value?.Dispose();
}
