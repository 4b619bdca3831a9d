/*
 * Wires the worker panel's views, models and controllers into one bundle. Both public overloads go
 * through the private CreatePanel, which builds the objects from the template, hands the same
 * selection, visibility and price models to the parts that share them, and initializes every view
 * except the reroll block. The overload then completes that block: with regular workers it first
 * receives its selection, purchase and unlock models, without them it is initialized bare.
 * Properties are set before the matching Initialize call, and that order must be kept when a
 * dependency is added.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Entities.Workers.Selection;
using R3;

namespace _Scripts.Entities.SuperWorkers.Upgrade.Init;

/// <summary>
/// Builds the worker panel of the loaded factory: its view, the reroll block over the workers' reroll purchase, and
/// the controller that opens it for a worker. The panel is one of the scene's panels when it is given one.
/// </summary>
public sealed class SuperWorkerUpgradeFactory : AbstractFactory
{
    private readonly WorkerConfig _workerConfig;

    public SuperWorkerUpgradeFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, WorkerConfig workerConfig) : base(sceneDisposalService, currentScene)
    {
        _workerConfig = workerConfig ?? throw new ArgumentNullException(nameof(workerConfig));
    }

    public SuperWorkerUpgradeBundle CreateSuperWorkerUpgradeBundle(Engine.Transform parent, FactoryWorkersAssembly workers, PopUpBannerController banner,
        Observable<int> firstFactorySlotLevel, Observable<int> firstFactoryPrestigeLevel, Action? openNeedMoreSuperCash = null,
        McBundle<VisibleModel, PanelController>? panel = null)
    {
        var bundle = CreatePanel(parent, workers.BundleController, workers.Selection.Model, workers.Selection.Controller, banner, panel);
        var reroll = bundle.Reroll;
        // CreatePanel returns the reroll block uninitialized so that these properties can be
        // filled in first. The selection model is the one the upgrade controller selects into, so
        // the block follows the worker the panel was opened for.
        reroll.WorkerSelectionModel = workers.Selection.Model;
        reroll.WorkerRerollPurchaseController = workers.RerollPurchase.Controller;
        reroll.WorkerRerollPurchaseModel = workers.RerollPurchase.Model;
        reroll.WorkerUnlockAccumulationModel = workers.UnlockAccumulation.Model;
        reroll.OpenNeedMoreSuperCash = openNeedMoreSuperCash;
        reroll.FirstFactorySlotLevel = firstFactorySlotLevel;
        reroll.FirstFactoryPrestigeLevel = firstFactoryPrestigeLevel;
        reroll.PopUpBannerController = banner;
        reroll.Initialize(SceneDisposer);
        return bundle;
    }

    /// <summary>The worker panel of a scene without regular workers (the map): super workers only, its reroll block hidden.</summary>
    public SuperWorkerUpgradeBundle CreateSuperWorkerUpgradeBundle(Engine.Transform parent, WorkerBundleController workerBundles,
        McBundle<WorkerSelectionModel, WorkerSelectionController> selection, PopUpBannerController banner, McBundle<VisibleModel, PanelController>? panel = null)
    {
        var bundle = CreatePanel(parent, workerBundles, selection.Model, selection.Controller, banner, panel);
        bundle.Reroll.Initialize(SceneDisposer);
        return bundle;
    }

    private SuperWorkerUpgradeBundle CreatePanel(Engine.Transform parent, WorkerBundleController workerBundles, WorkerSelectionModel selectionModel,
        WorkerSelectionController selectionController, PopUpBannerController banner, McBundle<VisibleModel, PanelController>? panel)
    {
        var (root, view, reroll, feedback) = SuperWorkerUpgradeTemplates.CreatePanel(parent);
        // Model and controller come from the same bundle, or both are created here, so opening
        // through the controller changes the visibility that the views watch. A panel passed in is
        // only used, not added to the scene again.
        var visible = panel?.Model ?? AddToScene(new VisibleModel(stackable: true));
        var controller = panel?.Controller ?? AddToScene(new PanelController(visible));
        var visibleView = root.AddComponent<VisibleView>();
        visibleView.VisibleModel = visible;
        visibleView.VisibleController = controller;

        // Shared by the controller, which writes card and super gem prices into it, and the view,
        // which is given it below. Without this argument the controller would make a model of its
        // own.
        var upgradeModel = AddToScene(new SuperWorkerUpgradeModel());
        var upgrade = AddToScene(new SuperWorkerUpgradeController(selectionController, workerBundles, controller, upgradeModel));
        view.WorkerSelectionModel = selectionModel;
        view.WorkerBundleController = workerBundles;
        view.PanelVisibleController = controller;
        view.WorkerConfig = _workerConfig;
        view.SuperWorkerUpgradeModel = upgradeModel;
        view.SuperWorkerUpgradeController = upgrade;
        view.PopUpBannerController = banner;
        view.Initialize(SceneDisposer);

        feedback.WorkerConfig = _workerConfig;
        feedback.VisibleModel = visible;
        feedback.WorkerUpgradeSelectionModel = selectionModel;
        // The feedback skips the first value of this stream and plays on later ones: a worker
        // opened at level 3 stays quiet until level 4 arrives. Left unset, it falls back to a
        // constant 0 and level-ups play nothing.
        feedback.LevelOf = w => workerBundles.GetLevelBundle(w).Model.Level;
        feedback.Initialize(SceneDisposer);

        visibleView.Initialize(SceneDisposer);
        return new SuperWorkerUpgradeBundle(root, view, reroll, upgrade, visible, controller);
    }
}
