using _Scripts.Core.Diagnostics;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Enums;
using _Scripts.Entities.Events.Factories;
using R3;

namespace _Scripts.Entities.Events.Badges;

/// <summary>
/// Built at each load of an event factory, for the event that factory belongs to (the current event at the load): the
/// first load stamps the event's entered time (and reports it, so the elite-badge reminder is planned), and the moment
/// its tier rises to gold or elite is stamped as its completed time. It ends with the load.
/// </summary>
public sealed class EventBadgeCompletionTimeController : AbstractController
{
    public EventBadgeCompletionTimeController(EventFactorySelectorModel selectorModel, ITimeService timeService, IEventBus eventBus,
        Action<EventFactoryDataModel>? onFirstEntered = null)
    {
        selectorModel.ThrowIfNull(nameof(selectorModel));
        eventBus.ThrowIfNull(nameof(eventBus));
        timeService.ThrowIfNull(nameof(timeService));
        var loaded = selectorModel.CurrentEvent.CurrentValue;
        if (loaded == null) return;
        loaded.UnlockedBadgeTier.Skip(1).Where(t => t.IsHigherThan(EventBadgeTier.Silver))
            .Subscribe(_ => loaded.SetEventCompletedTime(timeService.ClientUtcNow)).AddTo(Disposer);
        if (loaded.EventEnteredTime.CurrentValue.Ticks != 0) return;
        loaded.SetEventEnteredTime(timeService.ClientUtcNow);
        onFirstEntered?.Invoke(loaded);
    }
}
