using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using Engine;

namespace _Scripts.Entities.SuperWorkers.Tutorials;

/// <summary>Builds the super-worker tutorials' controllers and arrows; every controller joins the scene's disposer.</summary>
public sealed class SuperWorkerTutorialFactory(TutorialFactory tutorials, IEventBus eventBus)
{
    public const string BuySuperGemsOverlayArrowName = "Buy Super Gems Overlay Arrow";
    public const string BuySuperGemsPanelArrowName = "Buy Super Gems Panel Arrow";
    public const string BuySuperGemsHudArrowName = "Buy Super Gems Hud Arrow";
    public const string BuySuperGemsWorldArrowName = "Buy Super Gems World Arrow";

    /// <summary>
    /// The buy-super-gems controller over <paramref name="model"/>, with an overlay arrow at each overlay anchor (on the
    /// tutorial layer), a panel arrow at each panel anchor and a map arrow at each world anchor. The purchase model and
    /// controller are absent where the package is not sold.
    /// </summary>
    public BuySuperGemsTutorialController CreateBuySuperGemsTutorial(TutorialBaseModel model, ITutorialModel superWorkerUpgradeTutorialModel,
        SuperGemPurchaseModel? superGemPurchaseModel, IConfirmedPurchaseController? superGemPurchaseController,
        IEnumerable<Transform> overlayArrowParents, IEnumerable<Transform> panelArrowParents, IEnumerable<Transform> worldSpaceArrowParents,
        IReadOnlyList<SuperWorkerBundle> superWorkerBundles, SuperWorkerUpgradeModel superWorkerUpgradeModel, IVisibleModel superWorkerUpgradePanelVisibleModel)
    {
        var controller = tutorials.Own(new BuySuperGemsTutorialController(model, eventBus, superWorkerUpgradeTutorialModel, superGemPurchaseModel,
            superGemPurchaseController, superWorkerBundles, superWorkerUpgradeModel, superWorkerUpgradePanelVisibleModel));
        foreach (var parent in overlayArrowParents)
            Name(tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(parent), model, controller, null, isOnTutorialUiLayer: true), BuySuperGemsOverlayArrowName);
        foreach (var parent in panelArrowParents)
            Name(tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(parent), model, controller, null), BuySuperGemsPanelArrowName);
        foreach (var parent in worldSpaceArrowParents)
            Name(tutorials.SetupTutorialView(tutorials.GetTutorialView(parent), model, controller, null, isOnTutorialUiLayer: true, forceCanvasOverrideSorting: true),
                BuySuperGemsWorldArrowName);
        return controller;
    }

    /// <summary>An arrow of the buy-super-gems tutorial at a HUD button, hidden while any panel is open.</summary>
    public TutorialView CreateBuySuperGemsHudArrow(BuySuperGemsTutorialController controller, Transform parent)
    {
        var view = tutorials.SetupTutorialView(tutorials.GetOverlayTutorialView(parent), controller.Model, controller, null, hideOnAnyPanelOpened: true,
            isOnTutorialUiLayer: true);
        Name(view, BuySuperGemsHudArrowName);
        return view;
    }

    private static void Name(TutorialView view, string name) => view.SceneObject.Name = name;
}
