/*
 * Makes a controller for one bundle, then wires it with a price model into a view the caller
 * supplies. The controller is created first, since the setup call takes it as an argument.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Purchases;

namespace _Scripts.Entities.Shop.Purchases.Init;

/// <summary>Builds the store purchase buttons over the store purchase service.</summary>
public sealed class IapBundlePurchaseButtonFactory : AbstractViewFactory
{
    private readonly IIapStore _iapService;

    public IapBundlePurchaseButtonFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        IIapStore iapService)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _iapService = iapService ?? throw new ArgumentNullException(nameof(iapService));
    }

    /// <summary>
    /// Views are passed in, not built here, so there is nothing to pool.
    /// </summary>
    protected override void SetupViewPools() { }

    public IapBundlePurchaseButtonController CreateIapBundlePurchaseButtonController(IapBundleModel iapBundleModel) =>
        AddToScene(new IapBundlePurchaseButtonController(_iapService, iapBundleModel));

    /// <summary>
    /// Pass a controller and price model of the same bundle: one decides what a click buys, the
    /// other which price is shown.
    /// </summary>
    public void SetupIapBundlePurchaseButtonView(IapBundlePurchaseButtonView view, IapBundlePurchaseButtonController controller, IapPurchaseModel iapPurchaseModel)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.IapBundlePurchaseButtonController = controller;
        view.IapPurchaseModel = iapPurchaseModel;
        // Comes last because the view's Setup subscribes only to a price model already assigned.
        view.Initialize(SceneDisposer);
    }
}
