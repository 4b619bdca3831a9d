/*
 * Turns an offer card into a super-cash purchase by switching its buttons and building a purchase
 * model and a confirmation controller for it. The controller's subscriptions feed the model's
 * affordability, which the tap handler then reads to choose its path. Model, controller and tap
 * subscription all belong to the disposer passed to Decorate and end with it.
 */
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Shop.Offers.Decorators;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Ui.InstantCash;
using R3;

namespace _Scripts.Entities.Shop.Offers.InstantCash;

/// <summary>
/// An offer bought with super cash: the store button gives way to the super-cash button at the configured price. A tap
/// asks for confirmation when the player can afford it, and opens the need-more-super-cash panel otherwise.
/// </summary>
public sealed class InstantCashOfferDecorator(
    OfferPackageAbstractDecorable decorable,
    BundleModel bundle,
    IapConfig iapConfig,
    InstantCashOfferReferences references,
    AbstractLimitedOfferScheduleModel? schedule,
    bool isInsideShop,
    IInstantCashItemData instantCashItems,
    IEventBus eventBus) : OfferPackageAbstractDecorator(decorable)
{
    /// <summary>
    /// Null until Decorate runs; the reference stays set after the disposer has ended the
    /// controller.
    /// </summary>
    public InstantCashOfferConfirmableController? Controller { get; private set; }
    public InstantCashShopItemModel? PurchaseModel { get; private set; }

    protected override void Decorate(OfferPackageView view, CompositeDisposable disposer)
    {
        var cost = iapConfig.GetLimitedOfferInstantCashSetting(bundle.BundleId).SuperCashCost;
        view.PurchaseButton?.SceneObject.SetActive(false);
        view.SuperCashPurchaseButton?.SceneObject.SetActive(true);
        view.SuperCashPrice = cost;
        view.RefreshTexts();
        // The first instant-cash item alone sets the type whose cash gain the model shows, though
        // confirming grants them all; a bundle without one falls back to the enum's zero value.
        var type = bundle.Items.OfType<InstantCashBundleItemModel>().FirstOrDefault()?.InstantCashItemType ?? default;
        var model = PurchaseModel = new InstantCashShopItemModel(references.CashDistrict, type, cost, instantCashItems).AddTo(disposer);
        var controller = Controller = new InstantCashOfferConfirmableController(model, bundle, references, schedule, isInsideShop, eventBus).AddTo(disposer);
        view.SuperCashPurchaseButton?.OnClickAsObservable().Subscribe(_ =>
        {
            // Read at tap time, so super cash gained or spent since decorating counts. Without a
            // panel reference, an unaffordable tap does nothing.
            if (model.CanAfford.CurrentValue) controller.TriggerConfirmation();
            else references.NeedMoreSuperCashPanelController?.Open();
        }).AddTo(disposer);
    }
}
