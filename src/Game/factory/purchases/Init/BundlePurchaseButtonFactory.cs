using _Scripts.Core;
using _Scripts.Entities.Confirmation;
using _Scripts.Services.EventBus;

namespace _Scripts.Entities.Purchasing.Init;

/// <summary>Builds the purchase buttons of in-game-currency shop items.</summary>
public sealed class BundlePurchaseButtonFactory : AbstractViewFactory
{
    public BundlePurchaseButtonFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) { }

    protected override void SetupViewPools() { }

    public BundlePurchaseButtonController CreateBundlePurchaseButtonController(ConfirmationPurchaseController confirmationPurchaseController,
        IPurchaseModel purchaseModel, IConfirmablePurchaseModel confirmableModel, IConfirmableController confirmableController,
        ReturnablePanelController? needMoreSuperCashController) =>
        AddToScene(new BundlePurchaseButtonController(confirmationPurchaseController, purchaseModel, confirmableModel, confirmableController,
            needMoreSuperCashController));

    public void SetupBundlePurchaseButtonView(BundlePurchaseButtonView view, ICostModel costModel, IPurchaseModel purchaseModel,
        BundlePurchaseButtonController purchaseController)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.CostModel = costModel;
        view.PurchaseModel = purchaseModel;
        view.CurrencyPurchaseButtonController = purchaseController;
        view.Initialize(SceneDisposer);
    }
}
