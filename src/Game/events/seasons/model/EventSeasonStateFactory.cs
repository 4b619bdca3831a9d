/*
 * Supplies selector and season models that share one event bus, clock and timer, passing itself to
 * the controller as the data factory.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Entities.Events.Seasons.Model;

/// <summary>Builds the season selector with its controller, and the data model of a stored season.</summary>
public sealed class EventSeasonStateFactory(IEventBus eventBus, ITimeService time, TimeProvider timer) : IEventSeasonDataFactory
{
    public McBundle<EventSeasonSelectorModel, EventSeasonSelectorController> CreateEventSeasonSelectorMcBundle(AllEventSeasonsSavegame all)
    {
        var model = new EventSeasonSelectorModel(all);
        // The controller selects a season in its constructor, so the returned model already holds
        // one if an entry exists.
        return new(model, new EventSeasonSelectorController(model, eventBus, this, time));
    }

    public EventSeasonDataModel CreateEventSeasonDataModel(EventSeasonSavegame entry) => new(entry, time, timer);
}
