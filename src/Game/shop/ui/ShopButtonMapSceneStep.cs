using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Transfer;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.UI;
using R3;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// The map HUD's shop button, in its bottom row: it asks the game scene to open the shop at its super-cash section and
/// goes back there (the game scene's shop then opens, <see cref="global::_Scripts.Entities.Shop.Ui.OpenShopCrossSceneController"/>). Shown once the
/// super-cash features are unlocked, as the game scene's shop button.
/// </summary>
public sealed class ShopButtonMapSceneStep(PanelSystemModel panelSystem, IEventBus eventBus, ISceneTransferService transfer, ISceneDisposalService sceneDisposal,
    BaseSavegame savegame) : IMapSceneStep
{
    public const string Step = "Shop button";
    public const string ButtonName = "Shop Button";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.MapHud, 40, Build)];

    public OpenShopCrossSceneView? Button { get; private set; }

    private void Build(MapSceneContext map)
    {
        var row = map.Get<HudView>().BottomHudParent!.SceneObject;
        var button = UiBuilder.CreateButton(row, ButtonName, "", new(130, 110), "ButtonPurple", 10);
        var icon = UiBuilder.CreateImage(button.SceneObject, "Icon", new(80, 80), Color.White, "chest");
        icon.RectTransform.Place(new(0.5f, 0.5f), new(80, 80));
        icon.RaycastTarget = false;
        var view = Button = button.SceneObject.AddComponent<OpenShopCrossSceneView>();
        view.OpenButton = button;
        view.OpenSection = IapShopSection.SuperCashHeader;
        var disposer = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        var shops = new CrossSceneShopFactory(eventBus, panelSystem, transfer);
        shops.SetupOpenShopCrossSceneView(view, map.Find<SceneManagementFacade>(), null, disposer);
        ConnectSuperWorkerScreenButton(map, shops, disposer);
        var unlocked = savegame.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState;
        unlocked.Subscribe(state => button.SceneObject.SetActive(state != TutorialState.BeforeTutorial)).AddTo(disposer);
    }

    /// <summary>
    /// The map's super-worker screen has the footer of the game scene's: "Get more super worker cards" with its chest
    /// button, which goes back to the game scene and opens its shop at the super-worker chests.
    /// </summary>
    private void ConnectSuperWorkerScreenButton(MapSceneContext map, CrossSceneShopFactory shops, CompositeDisposable disposer)
    {
        // A map built without the super workers' screen (a test's map alone) has no footer to connect.
        if (map.Find<SuperWorkersOnTheMap>()?.Panel?.GoToShopButton is not { } button) return;
        var opener = button.SceneObject.GetComponent<OpenShopCrossSceneView>() ?? button.SceneObject.AddComponent<OpenShopCrossSceneView>();
        opener.OpenButton = button;
        // The screen is an open panel itself: the button stays usable over it.
        opener.BlockedByOpenPanels = false;
        opener.OpenSection = IapShopSection.SuperWorkerHeader;
        shops.SetupOpenShopCrossSceneView(opener, map.Find<SceneManagementFacade>(), null, disposer);
        button.SceneObject.SetActive(true);
    }
}
