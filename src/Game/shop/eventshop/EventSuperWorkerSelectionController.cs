using _Scripts.Core.Events.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>
/// Chooses what the event super-worker chest sells: the super worker of the latest stored event's theme, priced for
/// that theme's next purchase. A theme's first purchase costs the base price plus a surcharge per event super worker
/// the player already has and gives rung 1's cards; purchase k + 1 costs and gives rung k + 1. The offer closes
/// after <see cref="MaxPurchases"/> purchases of its theme or once its super worker is at its top level (price and
/// cards then stay as they were). Runs on every event change and, at most once a frame at the frame's end, after a
/// level or a purchase count changed; <see cref="UpdateSelectedEventSuperWorker"/> also runs it at once.
/// </summary>
public sealed class EventSuperWorkerSelectionController : AbstractController
{
    public const int MaxPurchases = 15;

    private readonly ILatestEventTheme _events;
    private readonly EventSuperWorkerSelectionModel _model;
    private readonly ChestShopItemModel _chestItem;
    private readonly IReadOnlyDictionary<WorkerId, LevelModel> _levels;
    private readonly IReadOnlyDictionary<EventTheme, ICountModel> _counters;
    private readonly EventSuperWorkerCostCalculationImporter _cost;

    public EventSuperWorkerSelectionController(ILatestEventTheme events, EventSuperWorkerSelectionModel model, ChestShopItemModel chestItem,
        IReadOnlyDictionary<WorkerId, LevelModel> levels, IReadOnlyDictionary<EventTheme, ICountModel> counters, EventSuperWorkerCostCalculationImporter cost,
        FrameProvider frames)
    {
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _chestItem = chestItem ?? throw new ArgumentNullException(nameof(chestItem));
        _levels = levels ?? throw new ArgumentNullException(nameof(levels));
        _counters = counters ?? throw new ArgumentNullException(nameof(counters));
        _cost = cost ?? throw new ArgumentNullException(nameof(cost));
        ArgumentNullException.ThrowIfNull(frames);
        var changes = _levels.Values.Select(l => l.Level.Skip(1).AsUnitObservable()).Concat(_counters.Values.Select(c => c.Count.Skip(1).AsUnitObservable()));
        _events.CurrentEventChanged.Merge(Observable.Merge(changes).ThrottleLastFrame(1, frames))
            .Subscribe(_ => UpdateSelectedEventSuperWorker()).AddTo(Disposer);
    }

    public void UpdateSelectedEventSuperWorker()
    {
        if (_events.Theme is not { } theme) return;
        _model.SetEventTheme(theme);
        var id = EventSuperWorkerSelectionModel.GetEventSuperWorkerIdForTheme(theme);
        _model.SetSuperWorkerId(id);
        if (id == WorkerId.None) return;
        var level = _levels.Single(l => l.Key == id).Value;
        var count = _counters.Single(c => c.Key == theme).Value.Count.CurrentValue;
        // The ladder ends at its last rung: any count at or past it closes the offer (two purchases in one frame can pass it).
        if (level.AtMaxLevel() || count >= MaxPurchases)
        {
            _model.SetIsMaxLevel(true);
            return;
        }
        _model.SetIsMaxLevel(false);
        if (count != 0) _chestItem.UpdateCostForCostData(count + 1);
        else _chestItem.OverrideConfirmCost(_cost.Calculate(_levels.Count(l => l.Key.IsEventSuperWorker() && l.Value.Level.CurrentValue > 0)));
        _chestItem.UpdateTotalNumberOfCardsForChestData(count + 1);
    }
}
