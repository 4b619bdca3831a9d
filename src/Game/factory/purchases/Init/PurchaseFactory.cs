/*
 * Assembles the parts of a purchase: a price model, a controller that pays that price and a view
 * that shows it. The usual path is to create the price model, give it to a purchase controller,
 * and then pass both to SetupPurchaseView. Created objects are registered through AddToScene,
 * whereas the view already exists and is only filled and initialized here.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.FactoryFloor.Purchases.Init;

/// <summary>Builds price models, purchase controllers and purchase views; everything goes to the scene's disposer.</summary>
public sealed class PurchaseFactory : AbstractViewFactory
{
    private readonly IIapStore _iapService;

    public PurchaseFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, IIapStore iapService)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _iapService = iapService ?? throw new ArgumentNullException(nameof(iapService));
    }

    protected override void SetupViewPools() { }

    /// <summary>
    /// The cost is read from the table once, during construction, so later changes to the table do
    /// not reach this model.
    /// </summary>
    public ConstantPriceModel CreateConstantPriceModel(ICostData costData, int identifier) => AddToScene(new ConstantPriceModel(costData, identifier));

    /// <summary>
    /// No price is supplied here; the caller has to update the model itself.
    /// </summary>
    public VariablePriceModel CreateVariablePriceModel() => AddToScene(new VariablePriceModel());

    /// <summary>
    /// The controller starts following the cash amount as soon as it is built: with 120 cash and a
    /// price of 100, the price model is told at once that there is enough. The cash model and cash
    /// controller should belong to the same currency, since one decides affordability and the other
    /// spends.
    /// </summary>
    public CashPurchaseController CreateCashPurchaseController(IOwnershipModel ownershipModel, VariablePriceModel priceModel, ICurrencyModel cashModel,
        ICurrencyController cashController) =>
        AddToScene(new CashPurchaseController(ownershipModel, priceModel, cashModel, cashController));

    public PrestigePurchaseController CreatePrestigePurchaseController(IOwnershipModel ownershipModel, VariablePriceModel priceModel,
        ICurrencyModel prestigeCurrencyModel, ICurrencyController prestigeCurrencyController) =>
        AddToScene(new PrestigePurchaseController(ownershipModel, priceModel, prestigeCurrencyModel, prestigeCurrencyController));

    /// <summary>A store purchase of the bundle; the thing is owned once the store delivers the confirmed purchase.</summary>
    public IapPurchaseController CreateIapPurchaseController(IOwnershipModel ownershipModel, IapBundleModel bundle) =>
        AddToScene(new IapPurchaseController(ownershipModel, _iapService, bundle));

    public SalvagePriceController CreateSalvagePriceController(VariablePriceModel variablePriceModel, ICurrencyModel superCashModel, double cost) =>
        AddToScene(new SalvagePriceController(variablePriceModel, superCashModel, cost));

    /// <summary>
    /// Pass the price model and ownership model that purchaseController was built with. They are
    /// assigned separately and nothing here checks that they match, so a mix-up would show one
    /// price and charge another.
    /// </summary>
    public void SetupPurchaseView(PurchaseView purchaseView, VariablePriceModel priceModel, AbstractPurchaseController purchaseController,
        IOwnershipModel ownershipModel, Factory factory)
    {
        ArgumentNullException.ThrowIfNull(purchaseView);
        purchaseView.PriceModel = priceModel;
        purchaseView.PurchaseController = purchaseController;
        purchaseView.OwnershipModel = ownershipModel;
        purchaseView.Factory = factory;
        purchaseView.EventBus = EventBus;
        // Initialization comes last so that the view starts with its models, controller, factory
        // and event bus in place.
        purchaseView.Initialize(SceneDisposer);
    }
}
