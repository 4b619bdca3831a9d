using _Scripts.Core;
using _Scripts.Entities.LiveEvents;
using _Scripts.Entities.Workers;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>The event super worker the event shop offers (none while no event was ever stored), the theme it belongs to, and whether its offer is closed.</summary>
public sealed class EventSuperWorkerSelectionModel : AbstractModel
{
    private readonly ReactiveProperty<WorkerId> _superWorkerId = new(WorkerId.None, EqualityComparer<WorkerId>.Create((_, _) => false));
    private readonly ReactiveProperty<EventTheme> _eventTheme = new(LiveEvents.EventTheme.Food);
    private readonly ReactiveProperty<bool> _isMaxLevel = new(false);

    public EventSuperWorkerSelectionModel()
    {
        _superWorkerId.AddTo(Disposer);
        _eventTheme.AddTo(Disposer);
        _isMaxLevel.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<WorkerId> SuperWorkerId => _superWorkerId;
    public ReadOnlyReactiveProperty<EventTheme> EventTheme => _eventTheme;
    public ReadOnlyReactiveProperty<bool> IsMaxLevel => _isMaxLevel;

    public void SetSuperWorkerId(WorkerId id) => _superWorkerId.Value = id;
    public void SetEventTheme(EventTheme theme) => _eventTheme.Value = theme;
    public void SetIsMaxLevel(bool isMaxLevel) => _isMaxLevel.Value = isMaxLevel;

    /// <summary>The event super worker of a theme; none for a theme without one.</summary>
    public static WorkerId GetEventSuperWorkerIdForTheme(EventTheme theme) => theme switch
    {
        LiveEvents.EventTheme.Food => WorkerId.E_Greta,
        LiveEvents.EventTheme.Space => WorkerId.E_Xenon,
        LiveEvents.EventTheme.Medieval => WorkerId.E_KingCurtis,
        LiveEvents.EventTheme.Candy => WorkerId.E_FreddyFrosting,
        _ => WorkerId.None,
    };
}
