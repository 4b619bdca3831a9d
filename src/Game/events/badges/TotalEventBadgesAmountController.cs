using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// Keeps the badge total: the sum of every stored event's tier value (elite 5 ... participation 1), worked out again
/// whenever the current event's tier changes.
/// </summary>
public sealed class TotalEventBadgesAmountController : AbstractController
{
    private readonly TotalEventBadgesAmountModel _model;
    private readonly AllEventsSavegame _allEvents;

    public TotalEventBadgesAmountController(TotalEventBadgesAmountModel model, EventFactorySelectorModel selector, AllEventsSavegame allEvents)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _allEvents = allEvents ?? throw new ArgumentNullException(nameof(allEvents));
        ArgumentNullException.ThrowIfNull(selector);
        selector.CurrentEventBadge.Subscribe(_ => UpdateTotalBadgesAmount()).AddTo(Disposer);
    }

    public void UpdateTotalBadgesAmount() => _model.SetTotalBadgesAmount(_allEvents.AllEvents.Sum(e => (int)e.UnlockedBadgeTier.Value));
}
