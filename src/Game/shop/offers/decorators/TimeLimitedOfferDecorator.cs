using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Shop.Offers.Decorators;

/// <summary>
/// The countdown of a limited offer (to 3 units). A tap on the buy button disables it and checks the schedule; it is
/// enabled again by the first completed purchase of this bundle or by any failed purchase.
/// </summary>
public sealed class TimeLimitedOfferDecorator(OfferPackageAbstractDecorable decorable, AbstractLimitedOfferScheduleModel schedule, IEventBus eventBus)
    : OfferPackageAbstractDecorator(decorable)
{
    protected override void Decorate(OfferPackageView view, CompositeDisposable disposer)
    {
        schedule.CurrentOfferTimeLeft.Subscribe(left =>
        {
            if (view.TimeLeftText != null) view.TimeLeftText.Value = LocalizationService.TimeWithInlineSprite(Math.Max(0, left.TotalSeconds), 3);
        }).AddTo(disposer);
        view.TimerParent?.SetActive(true);
        var button = view.PurchaseButton;
        if (button == null) return;
        var waiting = new SerialDisposable().AddTo(disposer);
        button.OnClickAsObservable().Subscribe(_ =>
        {
            button.Interactable = false;
            schedule.CheckOfferValidity();
            waiting.Disposable = Observable.Merge(
                    eventBus.Receive<IapPurchaseCompletedEvent>().Where(e => e.ProductType == view.BundleModel?.BundleId).Take(1).AsUnitObservable(),
                    eventBus.Receive<IapPurchaseFailed>().AsUnitObservable())
                .Subscribe(_ => button.Interactable = true);
        }).AddTo(disposer);
    }
}
