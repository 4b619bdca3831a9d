using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Entities.Events.Doubler;

/// <summary>
/// Makes the event ticket doubler's parts: the store's processors that deliver it (the item pays the tickets received
/// so far again, the package marks the doubler bought on the same event), the banner saying it is owned, and the
/// controller that offers its pop-up.
/// </summary>
public sealed class EventTicketDoublerFactory(PanelSystemModel panelSystem, IEventBus eventBus, FrameProvider frames, EventFactoryConfig? config = null)
{
    /// <summary>Registers the doubler's item processor with the store's bundle provider.</summary>
    public EventTicketDoublerItemProcessor CreateEventTicketItemProcessor(BundleProvider provider, EventTicketsCurrencyController tickets, EventTicketDoublerTarget target)
    {
        var processor = new EventTicketDoublerItemProcessor(tickets, target);
        provider.AddItemProcessor(ItemId.EventTicketDoubler, processor);
        return processor;
    }

    /// <summary>The owned banner under <paramref name="parent"/>, with the config's grow-out timing where there is one; the caller initializes it.</summary>
    public EventTicketDoublerOwnedView CreateEventTicketDoublerOwnedView(Transform parent, EventFactorySelectorModel selector, bool isInShop)
    {
        var owned = EventTicketDoublerOwnedView.Create(parent);
        owned.Selector = selector;
        if (config != null)
        {
            owned.MaxGrowOutSize = config.TicketDoublerOwnedGrowOutSize;
            owned.GrowOutDuration = config.TicketDoublerOwnedGrowOutSeconds;
            owned.ContractDuration = config.TicketDoublerOwnedContractSeconds;
        }
        owned.SetIsInShop(isInShop);
        return owned;
    }

    public EventTicketDoublerPopupController CreateEventTicketDoublerPopupController(IapPackageAvailabilityModel availability, VisibleController popup,
        EventFactorySelectorModel selector, ReadOnlyReactiveProperty<int> unlockedSlots, Factory currentFactory, PanelQueueController queue, CompositeDisposable disposer) =>
        new EventTicketDoublerPopupController(availability, popup, panelSystem, eventBus, selector, unlockedSlots, currentFactory, queue, frames).AddTo(disposer);
}
