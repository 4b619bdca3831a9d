using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Map.Factories.AvailableToBuy;

/// <summary>
/// Opens the pop-up that a factory can now be bought when the workstation of its required slot is created while the
/// factory can be bought and is not owned, and closes it <c>showFor</c> later. A further match while it
/// shows starts the wait again, so the pop-up always stays the full time after the last match. The condition is read
/// one frame after the workstation appears, once the new slot count has reached the change-factory model.
/// </summary>
public sealed class FactoryAvailableToBuyViewController : AbstractController
{
    private readonly SerialDisposable _closeTimer = new();

    public FactoryAvailableToBuyViewController(ChangeFactoryModel changeFactoryModel, IOwnershipModel factoryOwnershipModel, IVisibleController visibleController,
        IEventBus eventBus, TimeSpan showFor, TimeProvider timeProvider, FrameProvider frameProvider)
    {
        ArgumentNullException.ThrowIfNull(changeFactoryModel);
        ArgumentNullException.ThrowIfNull(factoryOwnershipModel);
        ArgumentNullException.ThrowIfNull(visibleController);
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(timeProvider);
        ArgumentNullException.ThrowIfNull(frameProvider);
        _closeTimer.AddTo(Disposer);
        eventBus.Receive<NewWorkstationCreatedEvent>()
            .Where(e => e.Slot == changeFactoryModel.RequiredSlots)
            .DelayFrame(1, frameProvider)
            .Where(_ => changeFactoryModel.CanBuy.CurrentValue && !factoryOwnershipModel.IsPurchased.CurrentValue)
            .Subscribe(_ =>
            {
                visibleController.Open();
                _closeTimer.Disposable = Observable.Timer(showFor, timeProvider).Subscribe(_ => visibleController.Close(CloseSource.UiInteraction));
            }).AddTo(Disposer);
    }
}
