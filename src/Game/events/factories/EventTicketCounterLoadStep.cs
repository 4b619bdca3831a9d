using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Particles;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// Frame 5: the event-ticket buffer of every load and, in an event factory, the ticket counter on the HUD. Publishes both
/// as the <see cref="EventTicketCounter"/>.
/// </summary>
public sealed class EventTicketCounterLoadStep(
    SceneCurrencyFactory currencies,
    McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> eventTickets) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.SuperCash, 10, Build)];

    public IEnumerable<Type> Publishes => [typeof(EventTicketCounter)];

    public McBundle<CurrencyBufferModel, CurrencyBufferController>? EventTicketsBuffer { get; private set; }
    public CurrencyView? EventTicketsView { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        EventTicketsBuffer = currencies.CreateCurrencyBufferMcBundle(FlyingParticleType.EventTickets, c.Get<FlyingParticlesController>());
        if (c.Factory.IsEventFactory())
        {
            var hudView = c.Get<HudView>();
            // The HUD's currency row is full: the counter sits in the floor's left margin, under the HUD's cards and below
            // where the warehouse's waiting transporters stand (their figures reach 614 units down the screen).
            var place = Engine.UI.RectTransform.Create(EventFactoryLoadStep.EventTicketsPlaceName, hudView.SceneObject)
                .Place(new(0, 1), new(320, 110), new(14, -628), new(0, 1));
            EventFactorySceneObjects.Owned(place.SceneObject, c.Disposer);
            var view = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), place.Transform, eventTickets.Model, EventTicketsBuffer.Model,
                CurrencyViewType.EventTickets, c.Factory, hasShop: false, hasInfo: false);
            EventTicketsView = EventFactorySceneObjects.Named(view, EventFactoryLoadStep.EventTicketsViewName, c.Disposer);
        }
        c.Publish(new EventTicketCounter(EventTicketsBuffer, EventTicketsView));
    }
}
