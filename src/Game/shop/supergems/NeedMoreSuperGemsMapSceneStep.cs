using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Transfer;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.SuperGems;

/// <summary>
/// The map's need-more-super-gems pop-up: the map's worker panel opens it when a level-up has the cards but not the
/// super gems. The map sells no super gems, so its store button asks the game scene to open the shop at its super
/// gems and goes back there, where the buy-super-gems tutorial's free pack waits; its arrow leads there too.
/// </summary>
public sealed class NeedMoreSuperGemsMapSceneStep(
    PanelSystemModel panelSystem,
    PanelFactory panels,
    NeedMoreSupercashFactory views,
    ISceneTransferService transfer,
    SceneRoot sceneRoot,
    TutorialFactory tutorials,
    IEventBus eventBus,
    ISceneDisposalService sceneDisposal) : IMapSceneStep
{
    public const string Step = "Need more super gems";

    /// <summary>After the super workers' tutorials of the same place.</summary>
    public const int Order = 30;

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.MapHud, Order, Build)];

    public ReturnablePanelController? Panel { get; private set; }
    public NeedMoreSupercashView? View { get; private set; }

    private void Build(MapSceneContext map)
    {
        (Panel, View) = (null, null);
        // Built with the map's super workers: a map without their worker panel has no level-up to hold back.
        if (map.Find<SuperWorkersOnTheMap>() is not { WorkerPanel: { } upgrade } superWorkers) return;
        var facade = map.Get<SceneManagementFacade>();
        var d = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        var model = new VisibleModel(stackable: true).AddTo(d);
        var panel = Panel = panels.CreateReturnablePanelController(model, panelSystem, useCloseButton: false, useDarkFader: false);
        var view = View = NeedMoreSuperGemsLoadStep.Create(sceneRoot.RootTransform);
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(view.SceneObject); }).AddTo(d);
        views.SetupNeedMoreSupercashView(view, model, panel, () =>
        {
            transfer.Get<OpenShopSceneTransferBundle>()?.SetToOpen(IapShopSection.SuperGemItems);
            facade.ToGame();
        });
        view.GetComponent<NeedMoreSuperGemsLocalizationView>()!.Initialize(d);
        upgrade.View.OpenNeedMoreSuperGems = () => panel.Open();
        Disposable.Create(() => upgrade.View.OpenNeedMoreSuperGems = null).AddTo(d);
        // The back key closes the pop-up before the worker panel and the screen under it.
        superWorkers.AddBackKeyCover(panel);
        if (map.Find<SuperWorkerMapTutorials>()?.BuySuperGems is { } tutorial) NeedMoreSuperGemsLoadStep.AddTutorialArrow(view, tutorial, tutorials, eventBus);
    }
}
