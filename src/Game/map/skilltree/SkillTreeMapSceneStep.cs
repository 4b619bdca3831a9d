using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.SkillTree;

/// <summary>
/// The map's building that opens the skill tree, under the map's skill tree place, with its shine while a district's
/// cash can buy 10 skill points and its locked text, published as the <see cref="SkillTreeMapBuilding"/> (set up with the tutorials, <see cref="global::_Scripts.Entities.Map.SkillTree.SkillTreeButtonMapSceneStep"/>;
/// the map's locked buildings add the shade, the lock and the hint). It
/// does not respond while a panel is open or while the press was a drag of the map.
/// </summary>
public sealed class SkillTreeMapSceneStep(PanelSystemModel panelSystem, IEventBus eventBus, ISceneDisposalService sceneDisposal) : IMapSceneStep
{
    public const string BuildingName = "Skill Tree Building";

    public IEnumerable<MapScenePart> Parts => [new("Skill tree building", MapScenePlace.EventDistrictViews, MapSceneOrder.AtEventDistrictViews.SkillTreeBuilding, Build)];

    public IEnumerable<Type> Publishes => [typeof(SkillTreeMapBuilding)];

    private void Build(MapSceneContext map)
    {
        var place = map.Get<MapView>().SkillTreeParent!.SceneObject;
        // Raised in its place, so its label clears the HUD's bottom bar with the map at its bottom end.
        var building = SkillTreeFactory.Btn(place, BuildingName, new(240, 240), new(0, 100), "panel");
        var icon = SkillTreeFactory.Img(building.SceneObject, "Building Icon", new(140, 140), new(0, 36), "skillpoint", Color.White);
        var shine = SkillTreeFactory.Img(building.SceneObject, "Shine", new(72, 72), new(100, 100), "StarGold", Color.White);
        var buildingLabel = SkillTreeFactory.Label(building.SceneObject, "Building Label", new(240, 60), new(0, -80), 34, Color.White);
        var plate = MapBuildingArt.StandOnPlot(building, 1, buildingLabel, SpriteLibrary.Purple);
        // The building is named for the tree it opens: the HUD's button below already reads "Skill Boost".
        var open = Setup(building, null, map, map.Find<MapDragGuard>(), panelSystem, eventBus, sceneDisposal);
        ViewLanguage.Changes.Subscribe(_ => buildingLabel.Value = LocalizationService.GetLocalizedTerm(LocaKeys.SkillTreeBuildingLabel))
            .AddTo(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
        // The tutorials' arrows point into the building's top, clear of the factory card just above it.
        open.TutorialArrowParent = SkillTreeFactory.Rect(building.SceneObject, "Tutorial Arrow Place", new(10, 10), new(0, 60)).Transform;
        SetupShine(building.SceneObject, shine.SceneObject, map.Get<MapSkillPointOffers>().TenSkillPointsModels, sceneDisposal);
        // While locked the map's building lock sits at the top in the middle, between the hint and the shine.
        SkillTreeFactory.Rect(building.SceneObject, LockedBuildingsMapSceneStep.LockPlaceName, new(10, 10), new(0, 70));

        // Locked, the building looks like the map's other locked buildings (its shade, its lock, its hint) and says what
        // unlocks it where its icon and name were; a tap anywhere on it tells the same and does not open the tree.
        var locked = SkillTreeFactory.Img(building.SceneObject, "Locked", new(240, 240), Vector2.Zero, "panel", Color.Clear);
        locked.RaycastTarget = true;
        var lockedText = SkillTreeFactory.Label(locked.SceneObject, "Locked Text", new(224, 140), new(0, -45), 24, Color.White);
        var lockButton = locked.SceneObject.AddComponent<Button>();
        lockButton.TargetGraphic = locked;
        var banner = locked.SceneObject.AddComponent<SkillTreeBuildingPopUpBannerView>();
        banner.PopUpButton = lockButton;
        banner.LockedObjects = locked.SceneObject;
        banner.ObjectsHiddenWhenLocked.Add(icon.SceneObject);
        banner.ObjectsHiddenWhenLocked.Add(buildingLabel.SceneObject);
        if (plate != null) banner.ObjectsHiddenWhenLocked.Add(plate.SceneObject);
        banner.LockedText = lockedText;
        banner.PopUpBannerController = map.Find<PopUpBannerController>();
        map.Publish(new SkillTreeMapBuilding(open, banner));
    }

    internal static void SetupShine(SceneObject owner, SceneObject shine, IReadOnlyList<CashSkillPointPurchaseModel> models, ISceneDisposalService sceneDisposal) =>
        SkillTreeOpenFactory.SetupSkillPointPurchasableView(owner, shine, models, sceneDisposal.GetSceneDisposer(Scenes.MapScene));

    internal static OpenSkillTreeButtonView Setup(Engine.UI.Button button, Text? label, MapSceneContext map, MapDragGuard? dragGuard,
        PanelSystemModel panelSystem, IEventBus eventBus, ISceneDisposalService sceneDisposal) =>
        new SkillTreeOpenFactory(panelSystem, eventBus).SetupOpenSkillTreeButtonView(button, label, map.Find<SceneManagementFacade>(),
            map.FocusedFactory.ToDistrict(), sceneDisposal.GetSceneDisposer(Scenes.MapScene), dragGuard == null ? null : () => dragGuard.IgnoresTaps);
}
