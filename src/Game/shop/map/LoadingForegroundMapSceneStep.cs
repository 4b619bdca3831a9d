/*
 * Builds the map's purchase-blocking foreground and hands its visible controller to a store
 * controller made from the event bus and the map scene, which opens and closes it. Build is the
 * callback of the part listed in Parts; until it has run, Foreground and View are null. What it
 * creates is added to the map scene's disposer, so it ends with that scene.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Loading;
using _Scripts.Entities.Ui.Visible;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Map;

/// <summary>
/// The map's loading foreground: it blocks the map while a store purchase started there is under way, showing its spinner
/// only once the purchase sheet has been answered.
/// </summary>
public sealed class LoadingForegroundMapSceneStep(
    IdleFactory idle,
    IdleConfig config,
    TimeProvider clock,
    IEventBus eventBus,
    ISceneManagementService scenes,
    ISceneDisposalService sceneDisposal,
    PurchaseSheetBridge? sheet = null) : IMapSceneStep
{
    public const string Step = "Loading foreground";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.Camera, 20, Build)];

    public McBundle<VisibleModel, VisibleController>? Foreground { get; private set; }
    public LoadingForegroundView? View { get; private set; }

    private void Build(MapSceneContext map)
    {
        var disposer = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        var model = new VisibleModel(stackable: true).AddTo(disposer);
        Foreground = new(model, new VisibleController(model).AddTo(disposer));
        // The idle factory is initialized before it is asked for the view.
        idle.Initialize();
        View = idle.CreateLoadingForegroundView(model, config, clock, disposer);
        if (View.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = MapPurchaseLayers.LoadingForeground;
        new IapFactory(eventBus, scenes, Scenes.MapScene).CreateIapLoadingForegroundController(Foreground.Controller).AddTo(disposer);
        // Without a bridge the foreground still works, but nothing quiets it while a purchase
        // sheet is asking.
        sheet?.QuietWhileAsking(View).AddTo(disposer);
    }
}
