using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Workers.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using R3;

namespace _Scripts.Entities.SuperWorkers.Tutorials;

/// <summary>
/// The super-worker tutorials of the map, built once its super workers and their HUD button stand: the upgrade
/// tutorial (arrows at the HUD's super-worker button, at the super-worker building, at the screen's cards and at the
/// worker panel's level-up button; while it runs the screen opens scrolled to a card that can level up), so an upgrade
/// made on the map completes it there, and after it the buy-super-gems tutorial (arrows at the building, at the cards
/// whose level-up waits for super gems and at the worker panel's level-up button).
/// </summary>
public sealed class SuperWorkerTutorialsMapSceneStep(
    TutorialFactory tutorials,
    IEventBus eventBus,
    BaseSavegame savegame,
    List<SuperWorkerBundle> superWorkerBundles,
    ISceneDisposalService sceneDisposal) : ISuperWorkersMapStep
{
    public const string UpgradeBuildingArrowName = "Super Worker Upgrade Building Arrow";
    public const string BuySuperGemsBuildingArrowName = "Buy Super Gems Building Arrow";

    public string StepName => "Super worker tutorials";

    public IEnumerable<Type> Publishes => [typeof(SuperWorkerMapTutorials)];

    public SuperWorkerUpgradeTutorialController? UpgradeTutorial { get; private set; }
    public BuySuperGemsTutorialController? BuySuperGemsTutorial { get; private set; }

    /// <summary>The unlock-super-workers tutorial: the chest tutorial's state, which shows the HUD's super-worker button once it has started.</summary>
    public ITutorialModel? UnlockSuperWorkersTutorial { get; private set; }

    public void Build(ISuperWorkersMapScene map)
    {
        ArgumentNullException.ThrowIfNull(map);
        UpgradeTutorial = null;
        BuySuperGemsTutorial = null;
        UnlockSuperWorkersTutorial = null;
        // Both are built with the map's super workers; a map without them has nothing to upgrade.
        if (map.Find<SuperWorkersOnTheMap>() is not { WorkerPanel: { } panel, Panel: { } screen, ScreenController: { } screenController } superWorkers) return;
        // The HUD's button stands only where the map has a HUD.
        var hudButton = map.Find<SuperWorkersHudButton>()?.Button;
        var disposer = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        var saved = savegame.PayloadSavegame.AllTutorialsSavegame;
        var factory = new SuperWorkerTutorialFactory(tutorials, eventBus);
        if (hudButton is { } open) UnlockSuperWorkersTutorial = factory.CreateUnlockSuperWorkersTutorial(saved, map.FocusedFactory, [open.SceneObject]);
        var upgradeModel = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(saved.SuperWorkerUpgradeTutorialSavegame, map.FocusedFactory);
        var upgrade = UpgradeTutorial = factory.CreateUpgradeTutorial(upgradeModel, superWorkerBundles, hudButton?.TutorialParent, panel.View.LevelUpButton);
        var building = superWorkers.Building?.TutorialParent;
        // Beside the building: above it stands the first factory's enter button.
        if (building != null) TutorialArrowPlacement.Set(building, TutorialArrowSide.Right);
        if (building != null)
            Name(tutorials.SetupTutorialView(tutorials.GetTutorialView(building.Transform), upgradeModel, upgrade, null,
                hideOnAnyPanelOpened: true, isOnTutorialUiLayer: true), UpgradeBuildingArrowName);
        // The cards read the tutorial when they are made, at the screen's first opening.
        screen.UpgradeSuperWorkerTutorialModel = upgradeModel;

        // The map sells no super gems: the tutorial leaves the shop's package alone and leads, through the worker
        // panel's level-up and the need-more-super-gems pop-up (which adds its own arrow), back to the factory's shop.
        var buyModel = tutorials.CreateTutorialModel(saved.BuySuperGemsTutorialSavegame, Factory.D1_F0_IronOreFactory);
        Transform[] panelArrows = panel.View.LevelUpButton is { } levelUp ? [levelUp.Transform] : [];
        var buy = BuySuperGemsTutorial = factory.CreateBuySuperGemsTutorial(buyModel, upgradeModel, null, null, [], panelArrows, [], superWorkerBundles,
            panel.Controller.Model, panel.Visible);
        map.Publish(new SuperWorkerMapTutorials(upgrade, buy));
        if (building != null)
            Name(tutorials.SetupTutorialView(tutorials.GetTutorialView(building.Transform), buyModel, buy, null, hideOnAnyPanelOpened: true,
                isOnTutorialUiLayer: true, forceCanvasOverrideSorting: true), BuySuperGemsBuildingArrowName);

        // The cards are made at the screen's first opening, after the map's super workers' own handler: then each card
        // gets the arrows of both tutorials, and while the upgrade tutorial runs each opening scrolls to a marked card.
        screenController.BeforeOpen.Take(1).Subscribe(_ =>
        {
            if (superWorkers.Screen is not { } cards) return;
            factory.CreateCardArrows(upgradeModel, upgrade, cards.SuperWorkerItemTutorialParentTransforms, SuperWorkerTutorialFactory.UpgradeCardArrowName);
            factory.CreateCardArrows(buyModel, buy, cards.SuperWorkerItemTutorialParentTransforms, SuperWorkerTutorialFactory.BuySuperGemsCardArrowName);
        }).AddTo(disposer);
        screenController.OnOpen.Where(_ => upgrade.IsRunning).Subscribe(_ =>
        {
            if (superWorkers.Screen is not { } cards) return;
            var marked = cards.SuperWorkerUpgradeTutorialModels.Select((m, i) => (m, i)).FirstOrDefault(p => p.m.ShowArrow.CurrentValue && !p.m.WorkerIdAssignment.IsVip());
            if (marked.m != null) screen.ScrollToShow(cards.Cards[marked.i].SceneObject);
        }).AddTo(disposer);
    }

    private static void Name(TutorialView view, string name) => view.SceneObject.Name = name;
}

/// <summary>
/// The map's super-worker tutorials as the steps after theirs read them: the upgrade tutorial, on which the camera
/// focuses while it runs, and the buy-super-gems tutorial, whose arrow the need-more-super-gems pop-up adds.
/// </summary>
public sealed record SuperWorkerMapTutorials(SuperWorkerUpgradeTutorialController Upgrade, BuySuperGemsTutorialController BuySuperGems);
