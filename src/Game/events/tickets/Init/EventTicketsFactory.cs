/*
 * Builds the event-ticket currency model over its stored record and the controller that works on
 * that model, singly or as a bundle. Each object passes through AddToScene, which ties its
 * lifetime to the current scene.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Events.Tickets.Init;

/// <summary>Makes the event tickets; everything made goes to the scene's disposer.</summary>
public class EventTicketsFactory : AbstractFactory
{
    public EventTicketsFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public EventTicketsCurrencyModel CreateEventTicketsCurrencyModel(CurrencySavegame currencySavegame) => AddToScene(new EventTicketsCurrencyModel(currencySavegame));

    public EventTicketsCurrencyController CreateEventTicketsCurrencyController(EventTicketsCurrencyModel model) => AddToScene(new EventTicketsCurrencyController(model));

    /// <summary>
    /// Makes a new pair on every call and caches nothing, so two calls with one savegame give two
    /// models over the same record.
    /// </summary>
    public McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> CreateEventTicketsCurrencyMcBundle(CurrencySavegame currencySavegame)
    {
        // The model comes first because the controller and the bundle must share this one
        // instance.
        var model = CreateEventTicketsCurrencyModel(currencySavegame);
        return new McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController>(model, CreateEventTicketsCurrencyController(model));
    }
}
