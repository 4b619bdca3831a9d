using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.SkillTree;

/// <summary>
/// The map HUD's button that opens the skill tree, in the HUD's bottom row, with its shine; then the map's skill
/// tutorials: unlocking the skill tree (from the first factory's seventh slot; the button shows once it starts and
/// its ring grows out, the building's lock lifts, the camera goes to the building while it points at it) and buying a skill point at the building. It does not respond while a panel is open.
/// </summary>
public sealed class SkillTreeButtonMapSceneStep(PanelSystemModel panelSystem, IEventBus eventBus, ISceneDisposalService sceneDisposal,
    TutorialFactory tutorialFactory, BaseSavegame savegame) : IMapSceneStep
{
    public const string ButtonName = "Skill Tree Button";

    /// <summary>The arrows' side on the map, where the building sits close under the first district's factories.</summary>
    public const float MapArrowSize = 72f;

    public IEnumerable<MapScenePart> Parts => [new("Skill tree button", MapScenePlace.MapHud, 30, Build)];

    public OpenSkillTreeButtonView? Button { get; private set; }
    public TutorialModel? UnlockSkillTreeTutorial { get; private set; }
    public TutorialModel? BuySkillPointTutorial { get; private set; }

    private void Build(MapSceneContext map)
    {
        var row = map.Get<HudView>().BottomHudParent!.SceneObject;
        var button = SkillTreeFactory.Btn(row, ButtonName, new(260, 110), Vector2.Zero, "button purple");
        var ring = SkillTreeFactory.Img(button.SceneObject, "Skill Tree Unlock Ring", new(260, 110), Vector2.Zero, "ring white", Color.White);
        ring.SceneObject.SetActive(false);
        var label = SkillTreeFactory.Label(button.SceneObject, "Button Label", new(240, 80), Vector2.Zero, 36, Color.White);
        var shine = SkillTreeFactory.Img(button.SceneObject, "Shine", new(56, 56), new(120, 45), "StarGold", Color.White);
        Button = SkillTreeMapSceneStep.Setup(button, label, map, null, panelSystem, eventBus, sceneDisposal);
        SkillTreeMapSceneStep.SetupShine(button.SceneObject, shine.SceneObject, map.Get<MapSkillPointOffers>().TenSkillPointsModels, sceneDisposal);
        BuildTutorials(map, button.SceneObject, ring);
    }

    private void BuildTutorials(MapSceneContext map, SceneObject buttonObject, Image ring)
    {
        var tutorials = new SkillTutorialFactory(tutorialFactory, eventBus, savegame);
        var slots = map.SlotsModels.TryGetValue(Factory.D1_F0_IronOreFactory, out var first)
            ? first.UnlockedSlots
            : throw new InvalidOperationException("The map has no slots of the first factory.");
        var building = map.Get<SkillTreeMapBuilding>();
        var anchor = building.Building.TutorialArrowParent;
        UnlockSkillTreeTutorial = tutorials.CreateUnlockSkillTreeMapTutorial(map.FocusedFactory, slots, anchor, [buttonObject], [ring]);
        var payload = savegame.PayloadSavegame;
        var bought = new TotalSkillPointsBoughtWithCashModel(payload.GetDistrictSavegame(District.GeneralDistrict)!.TotalSkillPointsBoughtWithCashSavegame)
            .AddTo(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
        BuySkillPointTutorial = tutorials.CreateBuySkillpointTutorial(UnlockSkillTreeTutorial, [], [anchor], bought);

        foreach (var view in anchor?.SceneObject.GetComponentsInChildren<TutorialView>(true) ?? []) SkillTutorialFactory.ShrinkArrow(view, MapArrowSize);

        building.LockBanner.UnlockSkillTreeTutorial = UnlockSkillTreeTutorial;
        building.LockBanner.Initialize(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
        // While it points at the building, the camera goes to the building, at the first district's foot, so the
        // building shows above the HUD's bottom bar with the arrow over it.
        var focus = building.Building.Transform;
        // A map without a camera focus (a test map) keeps its camera where it is.
        if (map.Find<MapCameraFocusModel>() is { } camera)
            new TutorialMapFocusController(UnlockSkillTreeTutorial, focus, camera).AddTo(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
    }
}
