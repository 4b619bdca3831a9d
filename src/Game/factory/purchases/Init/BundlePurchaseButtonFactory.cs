/*
 * Creates the controller and wires the view for one in-game-currency shop button. Call
 * CreateBundlePurchaseButtonController first and pass its result to SetupBundlePurchaseButtonView,
 * which fills an existing view instead of creating one.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.FactoryFloor.Purchases.Init;

/// <summary>Builds the purchase buttons of in-game-currency shop items.</summary>
public sealed class BundlePurchaseButtonFactory : AbstractViewFactory
{
    public BundlePurchaseButtonFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) { }

    protected override void SetupViewPools() { }

    /// <summary>
    /// Only the need-more panel may be null; the controller's constructor throws for any other
    /// missing argument. Without the panel, tapping an unaffordable super-cash item opens nothing.
    /// </summary>
    public BundlePurchaseButtonController CreateBundlePurchaseButtonController(ConfirmationPurchaseController confirmationPurchaseController,
        IPurchaseModel purchaseModel, IConfirmablePurchaseModel confirmableModel, IConfirmableController confirmableController,
        ReturnablePanelController? needMoreSuperCashController) =>
        AddToScene(new BundlePurchaseButtonController(confirmationPurchaseController, purchaseModel, confirmableModel, confirmableController,
            needMoreSuperCashController));

    public void SetupBundlePurchaseButtonView(BundlePurchaseButtonView view, ICostModel costModel, IPurchaseModel purchaseModel,
        BundlePurchaseButtonController purchaseController)
    {
        ArgumentNullException.ThrowIfNull(view);
        // All three properties are assigned before Initialize because the view's Setup reads them,
        // throws without a controller and subscribes to the cost only if a cost model is present.
        view.CostModel = costModel;
        view.PurchaseModel = purchaseModel;
        view.CurrencyPurchaseButtonController = purchaseController;
        view.Initialize(SceneDisposer);
    }
}
