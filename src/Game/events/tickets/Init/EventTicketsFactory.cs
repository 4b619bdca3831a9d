using _Scripts.Core;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.LiveEvents.Init;

/// <summary>Makes the event tickets; everything made goes to the scene's disposer.</summary>
public class EventTicketsFactory : AbstractFactory
{
    public EventTicketsFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public EventTicketsCurrencyModel CreateEventTicketsCurrencyModel(CurrencySavegame currencySavegame) => AddToScene(new EventTicketsCurrencyModel(currencySavegame));

    public EventTicketsCurrencyController CreateEventTicketsCurrencyController(EventTicketsCurrencyModel model) => AddToScene(new EventTicketsCurrencyController(model));

    public McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> CreateEventTicketsCurrencyMcBundle(CurrencySavegame currencySavegame)
    {
        var model = CreateEventTicketsCurrencyModel(currencySavegame);
        return new McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController>(model, CreateEventTicketsCurrencyController(model));
    }
}
