using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.SuperWorkers.Overview.Init;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The super workers' building under the map's super-worker place, after their screen and worker panel
/// (<see cref="SuperWorkerPanelsMapSceneStep"/>): it opens the super-worker screen (it does not respond to the end of a
/// drag of the map, nor while a panel is open) and shows the upgrade availability; over it the lock, while the super
/// workers are not unlocked. It fills them in on the visit's <see cref="SuperWorkersOnTheMap"/>.
/// </summary>
public sealed class SuperWorkersBuildingMapSceneStep(
    SuperWorkerFactory superWorkers,
    PanelSystemModel panelSystem,
    TutorialFactory tutorials,
    BaseSavegame savegame,
    ISceneDisposalService sceneDisposal) : ISuperWorkersMapStep
{
    public string StepName => "Super workers building";

    public void Build(ISuperWorkersMapScene map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var built = map.Get<SuperWorkersOnTheMap>();
        var canvas = map.Get<SuperWorkerPanelsCanvas>();
        var disposer = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        var place = map.SuperWorkersPlace ?? throw new InvalidOperationException("The map is built before its super-worker building.");
        var size = new Vector2(240, 240);
        var view = SuperWorkerOverviewTemplates.CreateOpenButton(place, SuperWorkerOverviewTemplates.MapBuildingName, size, "PanelPurple");
        // Raised in its place, so its label clears the HUD's bottom bar with the map at its bottom end.
        view.GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), size, new(0, 100));
        view.BlockedByOpenPanels = true;
        var guard = map.DragGuard;
        view.IgnoresTaps = guard == null ? null : () => guard.IgnoresTaps;
        built.Building = superWorkers.SetupOpenSuperWorkerScreenView(view, panelSystem, map.Scrollable, canvas.Screen, canvas.Availability.Model);
        built.BuildingLock = BuildLock(view, map, disposer);
    }

    /// <summary>
    /// Over the building, while the unlock-super-workers tutorial (the chest tutorial, whose save it shares) has not
    /// started: what unlocks it in place of its picture and name, and a banner with the same on a tap, which the lock
    /// takes so the screen does not open.
    /// </summary>
    private SuperWorkerBuildingPopUpBannerView BuildLock(OpenSuperWorkerScreenView building, ISuperWorkersMapScene map, CompositeDisposable disposer)
    {
        var size = building.GetComponent<RectTransform>()!.SizeDelta;
        // A clear cover over the whole building takes the taps; the text stands on a plate of its own below the
        // building's lock and hint, where its picture and name were.
        var locked = UiBuilder.CreateImage(building.SceneObject, SuperWorkersMapSceneStep.LockedName, size, Color.Clear);
        locked.RectTransform.Place(new(0.5f, 0.5f), size, Vector2.Zero);
        locked.RaycastTarget = true;
        var plateSize = new Vector2(size.X - 8, size.Y * 0.62f);
        var plate = UiBuilder.CreateImage(locked.SceneObject, "Locked Plate", plateSize, SpriteLibrary.Purple, "bar");
        plate.Type = ImageType.Sliced;
        plate.RectTransform.Place(new(0.5f, 0), plateSize, new(0, 4), new(0.5f, 0));
        plate.RaycastTarget = false;
        var text = UiBuilder.CreateText(plate.SceneObject, "Locked Text", "", 26, plateSize - new Vector2(16, 8), Color.White, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 0.5f), plateSize - new Vector2(16, 8), Vector2.Zero);
        text.RaycastTarget = false;
        var button = locked.SceneObject.AddComponent<Button>();
        button.TargetGraphic = locked;
        var view = locked.SceneObject.AddComponent<SuperWorkerBuildingPopUpBannerView>();
        view.PopUpButton = button;
        view.LockedObjects = locked.SceneObject;
        view.BuildingLockedText = text;
        view.Building = building.SceneObject;
        foreach (var name in new[] { "Icon", "Label", "Label Plate" }) view.ChildrenHiddenWhenLocked.Add(name);
        view.PopUpBannerController = map.Banner;
        view.UnlockSuperWorkersTutorial = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(
            savegame.PayloadSavegame.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame, map.FocusedFactory);
        view.Initialize(disposer);
        return view;
    }
}
