using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.SuperWorkers.Overview.Init;
using _Scripts.Entities.SuperWorkers.Upgrade.Init;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The super-worker screen and the worker panel on the super workers' canvas, right after the step that makes it
/// (<see cref="SuperWorkersMapSceneStep"/>): the screen with its super-gem counter, the worker panel with its counters
/// (shown where the screen's stands, over it) and its VIP unlock button opening the map's VIP offer, and the screen's
/// cards, made when it first opens. It fills them in on the visit's <see cref="SuperWorkersOnTheMap"/>.
/// </summary>
public sealed class SuperWorkerPanelsMapSceneStep(
    SuperWorkerFactory superWorkers,
    SuperWorkerUpgradeFactory upgrades,
    List<SuperWorkerBundle> superWorkerBundles,
    ISceneDisposalService sceneDisposal,
    IConnectivityService connectivity,
    SceneCurrencyFactory currencies,
    McBundle<SuperGemModel, SuperGemController> superGems,
    McBundle<SuperCashModel, SuperCashController> superCash) : ISuperWorkersMapStep
{
    public string StepName => "Super worker panels";

    public void Build(ISuperWorkersMapScene map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var built = map.Get<SuperWorkersOnTheMap>();
        var canvas = map.Get<SuperWorkerPanelsCanvas>();
        var vipOffer = map.Find<IMapVipOffer>();
        var disposer = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        var panel = built.Panel = superWorkers.CreateSuperWorkerPanelView(canvas.Canvas, canvas.ScreenVisible, canvas.Screen);
        var screenGems = SuperWorkerFactory.CreateSuperGemsCounter(panel, currencies, superGems.Model, disposer);
        var workerPanel = built.WorkerPanel = upgrades.CreateSuperWorkerUpgradeBundle(canvas.Canvas, canvas.Workers, canvas.Selection, canvas.Banner,
            canvas.WorkerPanel);
        SuperWorkerFactory.CreateWorkerPanelCounters(workerPanel.View, currencies, superGems.Model, superCash.Model, disposer);
        // The worker panel shows its own counters where the screen's stands, over it.
        workerPanel.Visible.Visible.Subscribe(open => screenGems.SceneObject.SetActive(!open)).AddTo(disposer);
        workerPanel.View.ConnectivityService = connectivity;
        workerPanel.View.VipOfferPanelVisibleController = vipOffer?.StackablePanel?.Controller;
        canvas.Screen.BeforeOpen.Take(1).Subscribe(_ =>
        {
            var screen = built.Screen = superWorkers.CreateSuperWorkerScreenPanel(superWorkerBundles, workerPanel.Controller, panel.ScrollableContent!.Transform,
                panel.UpgradeSuperWorkerTutorialModel);
            superWorkers.CreateSuperWorkerCategoriesViews(screen.SuperWorkerTransforms, panel.ScrollableContent, panel);
        }).AddTo(disposer);
    }
}
