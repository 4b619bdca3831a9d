using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The map buildings that a feature tutorial locks, after the buildings are placed: the super workers' building is
/// locked until the unlock-super-workers tutorial starts, with its hint once the enter-map-once tutorial has started;
/// the skill tree building until the unlock-skill-tree tutorial starts, with its hint once the unlock-super-workers
/// tutorial has started. A building is the object a feature placed under its place on the map; a place without one
/// is left alone.
/// </summary>
public sealed class LockedBuildingsMapSceneStep(MapFactory map, TutorialFactory tutorials, BaseSavegame savegame) : IMapSceneStep
{
    public const string LockName = "Building Lock";
    public const string HintName = "Building Unlock Hint";

    /// <summary>A child of a building by this name is where its lock goes; without one the lock sits in its top right corner.</summary>
    public const string LockPlaceName = "Lock Place";

    public IEnumerable<MapScenePart> Parts => [new("Locked buildings", MapScenePlace.EventDistrictViews, MapSceneOrder.AtEventDistrictViews.LockedBuildings, Build)];

    public TutorialLockedBuildingView? SuperWorkersBuilding { get; private set; }
    public TutorialLockedBuildingView? SkillTreeBuilding { get; private set; }

    private void Build(MapSceneContext scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var t = savegame.PayloadSavegame.AllTutorialsSavegame;
        var focused = scene.FocusedFactory;
        var enterMapOnce = tutorials.CreateTutorialModel(t.EnterMapOnceTutorialSavegame, Factory.D1_F0_IronOreFactory);
        var unlockSuperWorkers = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(t.ChestClaimedOnceTutorialSavegame, focused);
        var unlockSkillTree = tutorials.CreateTutorialModel(t.UnlockSkillTreeTutorialSavegame, focused);
        var view = scene.Get<MapView>();
        // The super workers' building stands on a plot like the map's other buildings, its label on a plate that hides
        // with the label when the map is zoomed out too far to read it.
        if (view.SuperWorkersParent?.SceneObject.Children.FirstOrDefault(c => c.Name == SuperWorkerOverviewTemplates.MapBuildingName)?.GetComponent<Button>() is { } superWorkers)
        {
            var label = superWorkers.SceneObject.GetComponent<OpenSuperWorkerScreenView>()?.SuperWorkersLabel;
            var plate = MapBuildingArt.StandOnPlot(superWorkers, 1, label, SpriteLibrary.Purple);
            if (label != null) map.HideWhenZoomedOut(superWorkers.SceneObject, label, plate);
        }
        // The skill tree building's label too: a long one ("Bonus de habilidades") would be too small to read zoomed out.
        if (view.SkillTreeParent?.SceneObject.Children.FirstOrDefault(c => c.Name == "Skill Tree Building") is { } skillTree
            && skillTree.Children.FirstOrDefault(c => c.Name == "Building Label")?.GetComponent<Text>() is { } skillLabel)
            map.HideWhenZoomedOut(skillTree, skillLabel, skillTree.Children.FirstOrDefault(c => c.Name == "Label Plate")?.GetComponent<Image>());
        SuperWorkersBuilding = Lock(view.SuperWorkersParent, unlockSuperWorkers, enterMapOnce);
        SkillTreeBuilding = Lock(view.SkillTreeParent, unlockSkillTree, unlockSuperWorkers);
    }

    private TutorialLockedBuildingView? Lock(Engine.Transform? place, ITutorialModel feature, ITutorialModel previous)
    {
        if (place == null || place.SceneObject.Children.FirstOrDefault() is not { } building) return null;
        var view = building.GetComponent<TutorialLockedBuildingView>() ?? building.AddComponent<TutorialLockedBuildingView>();
        view.ObjectsShownWhenLocked.Clear();
        view.BuildingImage = building.GetComponent<Image>();
        var size = building.GetComponent<RectTransform>()?.SizeDelta ?? new Vector2(200, 200);
        var mark = Math.Min(size.X, size.Y) * 0.3f;
        var lockIcon = UiBuilder.CreateImage(building, LockName, new(mark, mark), Color.White, "lock");
        if (building.Children.FirstOrDefault(c => c.Name == LockPlaceName)?.GetComponent<RectTransform>() is { } lockPlace)
            lockIcon.RectTransform.Place(new(0.5f, 0.5f), new(mark, mark), lockPlace.AnchoredPosition, new(0.5f, 0.5f));
        else lockIcon.RectTransform.Place(new(1, 1), new(mark, mark), new(-8, -8), new(1, 1));
        lockIcon.RaycastTarget = false;
        view.ObjectsShownWhenLocked.Add(lockIcon.SceneObject);
        var hint = UiBuilder.CreateImage(building, HintName, new(mark, mark), Color.White, "star");
        hint.RectTransform.Place(new(0, 1), new(mark, mark), new(8, -8), new(0, 1));
        hint.RaycastTarget = false;
        view.ForeshadowingParent = hint.SceneObject;
        // What this visit added goes with the map.
        Disposable.Create(() =>
        {
            if (!lockIcon.SceneObject.IsDestroyed) SceneObject.Destroy(lockIcon.SceneObject);
            if (!hint.SceneObject.IsDestroyed) SceneObject.Destroy(hint.SceneObject);
        }).AddTo(map.SceneDisposer);
        return map.SetupTutorialLockedBuildingView(view, feature, previous);
    }
}
