using _Scripts.Core;
using _Scripts.Entities.Map;
using _Scripts.Entities.Ui;
using _Scripts.Services.EventBus;
using _Scripts.Services.SceneManagement;
using Engine;
using Engine.UI;
using R3;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The map HUD's shop button, in its bottom row: it asks the game scene to open the shop at its super-cash section and
/// goes back there (the game scene's shop then opens, <see cref="OpenShopCrossSceneController"/>). Shown once the
/// super-cash features are unlocked, as the game scene's shop button.
/// </summary>
public sealed class ShopMapButtonStepBuild(PanelSystemModel panelSystem, IEventBus eventBus, ISceneTransferService transfer, ISceneDisposalService sceneDisposal,
    _Scripts.Services.Savegame.Savegame.BaseSavegame savegame) : IMapSceneStep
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
        view.EventBus = eventBus;
        view.SceneManagementFacade = map.Find<SceneManagementFacade>();
        view.PanelSystemModel = panelSystem;
        view.TransferBundle = transfer.Get<OpenShopSceneTransferBundle>();
        var disposer = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        view.Initialize(disposer);
        var unlocked = savegame.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame.TutorialState;
        unlocked.Subscribe(state => button.SceneObject.SetActive(state != TutorialState.BeforeTutorial)).AddTo(disposer);
    }
}
