using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>The event super worker the event shop offers (none while no event was ever stored), the theme it belongs to, and whether its offer is closed.</summary>
public sealed class EventSuperWorkerSelectionModel : AbstractModel
{
    private readonly ReactiveProperty<WorkerId> _superWorkerId = new(WorkerId.None, EqualityComparer<WorkerId>.Create((_, _) => false));
    private readonly ReactiveProperty<EventTheme> _eventTheme = new(Core.Events.Enums.EventTheme.Food);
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
        Core.Events.Enums.EventTheme.Food => WorkerId.E_Greta,
        Core.Events.Enums.EventTheme.Space => WorkerId.E_Xenon,
        Core.Events.Enums.EventTheme.Medieval => WorkerId.E_KingCurtis,
        Core.Events.Enums.EventTheme.Candy => WorkerId.E_FreddyFrosting,
        _ => WorkerId.None,
    };
}
