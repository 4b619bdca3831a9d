using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Transfer;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// Wires the ways to a shop from any scene: the game scene's controller that opens the shop a transfer asks for, and the
/// buttons that open it (at once in the game scene, through the transfer and a scene change elsewhere).
/// </summary>
public sealed class CrossSceneShopFactory(IEventBus eventBus, PanelSystemModel panelSystem, ISceneTransferService transfer)
{
    public OpenShopCrossSceneController CreateOpenShopCrossSceneController(ShopController shop, CompositeDisposable disposer) =>
        new OpenShopCrossSceneController(eventBus, transfer, shop).AddTo(disposer);

    /// <summary>Gives the button's view its collaborators (no shop controller outside the game scene) and initializes it.</summary>
    public OpenShopCrossSceneView SetupOpenShopCrossSceneView(OpenShopCrossSceneView view, SceneManagementFacade? facade, ShopController? shop,
        CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.EventBus = eventBus;
        view.SceneManagementFacade = facade;
        view.ShopController = shop;
        view.PanelSystemModel = panelSystem;
        view.TransferBundle = transfer.Get<OpenShopSceneTransferBundle>();
        view.Initialize(disposer);
        return view;
    }
}
