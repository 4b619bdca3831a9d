using _Scripts.Core;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Builds the season selector with its controller, and the data model of a stored season.</summary>
public sealed class EventSeasonStateFactory(IEventBus eventBus, ITimeService time, TimeProvider timer) : IEventSeasonDataFactory
{
    public McBundle<EventSeasonSelectorModel, EventSeasonSelectorController> CreateEventSeasonSelectorMcBundle(AllEventSeasonsSavegame all)
    {
        var model = new EventSeasonSelectorModel(all);
        return new(model, new EventSeasonSelectorController(model, eventBus, this, time));
    }

    public EventSeasonDataModel CreateEventSeasonDataModel(EventSeasonSavegame entry) => new(entry, time, timer);
}
