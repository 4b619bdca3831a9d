using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>The event-shop tutorial starts the first time the player holds event tickets; a completed one never starts again.</summary>
public sealed class EventShopTutorialController : AbstractTutorialController
{
    public EventShopTutorialController(TutorialBaseModel model, IEventBus eventBus, ICurrencyModel eventTickets) : base(model, eventBus)
    {
        ArgumentNullException.ThrowIfNull(eventTickets);
        if (IsCompleted) return;
        eventTickets.Amount.Where(amount => amount > 0).Take(1).Subscribe(_ => StartWithUserActionExpected()).AddTo(Disposer);
    }
}
