using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;

namespace _Scripts.Entities.SuperWorkers.Tutorials;

/// <summary>
/// The super-worker tutorials of the map, built once its super workers and their HUD button stand: the upgrade
/// tutorial (arrows at the HUD's super-worker button, at the super-worker building and at the worker panel's level-up
/// button; while it runs the screen opens scrolled to a card that can level up), so an upgrade made on the map
/// completes it there, and after it the buy-super-gems tutorial, whose arrow in the worker panel points at the
/// level-up that waits for super gems. The map sells no super gems: that tutorial leaves the shop's package alone.
/// </summary>
public sealed class SuperWorkerTutorialsMapSceneStep(
    TutorialFactory tutorials,
    IEventBus eventBus,
    BaseSavegame savegame,
    List<SuperWorkerBundle> superWorkerBundles,
    SuperWorkersMapSceneStep superWorkers,
    SuperWorkersMapHudButtonSceneStep hudButton) : ISuperWorkersMapStep
{
    public const string UpgradeBuildingArrowName = "Super Worker Upgrade Building Arrow";

    public string StepName => "Super worker tutorials";

    public SuperWorkerUpgradeTutorialController? UpgradeTutorial { get; private set; }
    public BuySuperGemsTutorialController? BuySuperGemsTutorial { get; private set; }

    public void Build(ISuperWorkersMapScene map)
    {
        ArgumentNullException.ThrowIfNull(map);
        UpgradeTutorial = null;
        BuySuperGemsTutorial = null;
        // Both are built with the map's super workers; a map without them has nothing to upgrade.
        if (superWorkers.WorkerPanel is not { } panel || superWorkers.Panel is not { } screen) return;
        var saved = savegame.PayloadSavegame.AllTutorialsSavegame;
        var upgradeModel = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(saved.SuperWorkerUpgradeTutorialSavegame, map.FocusedFactory);
        var upgrade = UpgradeTutorial = new SuperWorkerTutorialFactory(tutorials, eventBus).CreateUpgradeTutorial(upgradeModel, superWorkerBundles,
            hudButton.HudButton?.TutorialParent, panel.View.LevelUpButton);
        if (superWorkers.Building?.TutorialParent is { } buildingParent)
        {
            // Beside the building: above it stands the first factory's enter button.
            TutorialArrowPlacement.Set(buildingParent, TutorialArrowSide.Right);
            Name(tutorials.SetupTutorialView(tutorials.GetTutorialView(buildingParent.Transform), upgradeModel, upgrade, null,
                hideOnAnyPanelOpened: true, isOnTutorialUiLayer: true), UpgradeBuildingArrowName);
        }
        screen.UpgradeTutorialRunning = () => upgrade.IsRunning;

        var buyModel = tutorials.CreateTutorialModel(saved.BuySuperGemsTutorialSavegame, Factory.D1_F0_IronOreFactory);
        Transform[] panelArrows = panel.View.TutorialParent is { } upgradeParent ? [upgradeParent.Transform] : [];
        BuySuperGemsTutorial = new SuperWorkerTutorialFactory(tutorials, eventBus).CreateBuySuperGemsTutorial(buyModel, upgradeModel, null, null,
            [], panelArrows, [], superWorkerBundles, panel.Controller.Model, panel.Visible);
    }

    private static void Name(TutorialView view, string name) => view.SceneObject.Name = name;
}
