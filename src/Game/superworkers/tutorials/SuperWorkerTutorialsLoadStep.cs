using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.FactoryFloor.SuperGems.Enums;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Shop;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Assignment.Views;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.SuperWorkers.Tutorials;

/// <summary>
/// The super-worker tutorials that follow the chest tutorial, in a factory load. Frame 36, once the worker panel, the
/// super-worker screen and the chest tutorial exist: the assignment tutorial (arrows at the panel's super-worker
/// cards), the upgrade tutorial (arrows at the HUD's super-worker button, at the screen's cards and at the upgrade
/// panel's level-up button; while it runs the screen opens scrolled to the first card that can level up) and the
/// buy-super-gems tutorial (arrows at the cards, the level-up button and the shop's package; the need-more-super-gems
/// pop-up adds its own). Frame 42, with the workstations' worker buttons: the assignment tutorial's arrow at the first one.
/// </summary>
public sealed class SuperWorkerTutorialsLoadStep(List<SuperWorkerBundle> superWorkerBundles, TutorialFactory tutorials, IEventBus eventBus) : IFactoryLoadStep
{
    /// <summary>After the super-worker screen and the chest offer of the same frame.</summary>
    public const int TutorialsOrder = 40;

    /// <summary>After the HUD's shop button.</summary>
    public const int ShopButtonArrowOrder = 70;

    public const string AssignmentWorkerButtonArrowName = "Super Worker Assignment Worker Button Arrow";
    public const string AssignmentCardArrowName = "Super Worker Assignment Card Arrow";

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.WorkerAssignment, TutorialsOrder, Build),
        new(FactoryLoadFrame.ChooseRecipePanel, FactoryLoadOrder.InChooseRecipePanel.SuperWorkerButtonArrow, BuildWorkerButtonArrow),
        new(FactoryLoadFrame.CashView, ShopButtonArrowOrder, BuildShopButtonArrow),
    ];

    public IEnumerable<Type> Publishes => [typeof(BuySuperGemsTutorialController)];

    public SuperWorkerAssignmentTutorialController? AssignmentTutorial { get; private set; }
    public SuperWorkerUpgradeTutorialController? UpgradeTutorial { get; private set; }
    public BuySuperGemsTutorialController? BuySuperGemsTutorial { get; private set; }

    private void Build(FactoryLoadingContext context)
    {
        var saved = context.PayloadSavegame.AllTutorialsSavegame;
        // Built with the worker card's chest offer: none in a load without the workers' assignment panel.
        if (context.Find<ChestClaimedOnceTutorialController>() is { } chestTutorial)
        {
            var model = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(saved.SuperWorkerAssignmentTutorialSavegame, context.Factory);
            AssignmentTutorial = tutorials.Own(new SuperWorkerAssignmentTutorialController(model, eventBus, chestTutorial.Model,
                superWorkerBundles.Select(b => b.WorkerAssignmentMcBundle.Model.IsAssigned).ToList()));
            BuildAssignmentCardArrows(context);
        }

        var upgradeModel = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(saved.SuperWorkerUpgradeTutorialSavegame, context.Factory);
        var screen = context.Get<SuperWorkerScreen>();
        var factory = new SuperWorkerTutorialFactory(tutorials, eventBus);
        var levelUpButton = context.Find<SuperWorkerUpgradeBundle>()?.View.LevelUpButton;
        var upgrade = UpgradeTutorial = factory.CreateUpgradeTutorial(upgradeModel, superWorkerBundles, screen.HudButton?.TutorialParent, levelUpButton);
        // The cards read the tutorial when they are made, at the screen's first opening.
        screen.Panel.UpgradeSuperWorkerTutorialModel = upgradeModel;
        BuildBuySuperGemsTutorial(context, upgradeModel);
        // The cards are made at the screen's first opening, after the screen's own handler has run; then each card
        // gets the arrows of both tutorials, and while the upgrade tutorial runs each opening scrolls to a marked card.
        screen.Controller.BeforeOpen.Take(1).Subscribe(_ => BuildCardArrows(screen, factory, upgrade)).AddTo(context.Disposer);
        screen.Controller.OnOpen.Where(_ => upgrade.IsRunning).Subscribe(_ => ScrollToMarkedCard(screen)).AddTo(context.Disposer);
    }

    /// <summary>
    /// The buy-super-gems tutorial, after the upgrade tutorial: while a level-up waits only for super gems, the shop's
    /// smallest super-gem package is free, with an arrow at it (and one at the HUD's shop button, built later).
    /// </summary>
    private void BuildBuySuperGemsTutorial(FactoryLoadingContext context, TutorialBaseModel upgradeModel)
    {
        BuySuperGemsTutorial = null;
        // Built with the worker panel: a load without it has no upgrade to wait for.
        if (context.Find<SuperWorkerUpgradeBundle>() is not { } panel) return;
        var model = tutorials.CreateTutorialModel(context.PayloadSavegame.AllTutorialsSavegame.BuySuperGemsTutorialSavegame, context.Factory);
        // Sold in the shop, which a load without the shop lacks: then the tutorial leaves the package alone.
        var package = context.Find<SuperGemPurchases>() is { } purchases && purchases.Bundles.TryGetValue(SuperGemsShopItem.Handful, out var bundle) ? bundle : null;
        var packageView = package != null ? context.Get<SuperGemPurchases>().Views.GetValueOrDefault(SuperGemsShopItem.Handful) : null;
        // Left of the package, clear of the section's title above it and the packages below it; the first package stands
        // near the window's left edge, so the arrow shrinks there rather than move beside the next package, which covers it.
        if (packageView != null) TutorialArrowPlacement.Set(packageView.SceneObject, TutorialArrowSide.Left, shrinksToFit: true);
        BuySuperGemsTutorial = new SuperWorkerTutorialFactory(tutorials, eventBus).CreateBuySuperGemsTutorial(model, upgradeModel, package?.Model, package?.Controller,
            packageView != null ? [packageView.Transform] : [], panel.View.LevelUpButton is { } levelUp ? [levelUp.Transform] : [], [], superWorkerBundles,
            panel.Controller.Model, panel.Visible);
        context.Publish(BuySuperGemsTutorial);
    }

    /// <summary>The buy-super-gems tutorial's arrow at the HUD's shop button, which leads to the free package.</summary>
    private void BuildShopButtonArrow(FactoryLoadingContext context)
    {
        // The HUD's shop button is missing in a load without the shop.
        if (BuySuperGemsTutorial is not { } tutorial || context.Find<IShopPanel>()?.ShopButton is not { } button) return;
        // The button sits at the window's top edge: the arrow points up at it from below.
        TutorialArrowPlacement.Set(button, TutorialArrowSide.Below, scale: TutorialArrowPlacement.CrowdedCornerScale);
        new SuperWorkerTutorialFactory(tutorials, eventBus).CreateBuySuperGemsHudArrow(tutorial, button.Transform);
    }

    /// <summary>An arrow at each super worker's card in the assignment panel.</summary>
    private void BuildAssignmentCardArrows(FactoryLoadingContext context)
    {
        if (context.Find<WorkerAssignmentPanelBundle>() is not { } panel || AssignmentTutorial == null) return;
        foreach (var item in panel.Parts.ListContent.SceneObject.Children.Select(c => c.GetComponent<AssignableWorkerView>()))
        {
            if (item?.AssignableWorkerModel is not { } worker || worker.Rarity.CurrentValue == WorkerRarity.Regular || item.ContentTransform is not { } content) continue;
            Name(tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(content), AssignmentTutorial.Model, AssignmentTutorial, null), AssignmentCardArrowName);
        }
    }

    /// <summary>The arrows of the upgrade and the buy-super-gems tutorials at every card's tutorial anchor.</summary>
    private void BuildCardArrows(SuperWorkerScreen screen, SuperWorkerTutorialFactory factory, SuperWorkerUpgradeTutorialController upgrade)
    {
        if (screen.Cards() is not { } cards) return;
        var parents = cards.SuperWorkerItemTutorialParentTransforms;
        factory.CreateCardArrows(upgrade.Model, upgrade, parents, SuperWorkerTutorialFactory.UpgradeCardArrowName);
        if (BuySuperGemsTutorial is { } buy) factory.CreateCardArrows(buy.Model, buy, parents, SuperWorkerTutorialFactory.BuySuperGemsCardArrowName);
    }

    /// <summary>Scrolls the screen to the first card whose tutorial anchor is shown (the first one that can level up).</summary>
    private static void ScrollToMarkedCard(SuperWorkerScreen screen)
    {
        if (screen.Cards() is not { } cards) return;
        var marked = cards.SuperWorkerUpgradeTutorialModels.Select((m, i) => (m, i)).FirstOrDefault(p => p.m.ShowArrow.CurrentValue && !p.m.WorkerIdAssignment.IsVip());
        if (marked.m != null) screen.Panel.ScrollToShow(cards.Cards[marked.i].SceneObject);
    }

    /// <summary>The assignment tutorial's arrow at the first workstation's worker button, which opens the panel.</summary>
    private void BuildWorkerButtonArrow(FactoryLoadingContext context)
    {
        if (AssignmentTutorial == null || context.Get<WorkstationWorkerButtons>().BySlot is not { } buttons || !buttons.TryGetValue(1, out var workerButton)) return;
        // Above the first row's worker button lies the warehouse card's manager row: the arrow points from the lane beside it.
        TutorialArrowPlacement.Set(workerButton.SceneObject, TutorialArrowSide.Left);
        Name(tutorials.SetupTutorialView(tutorials.GetTutorialView(workerButton.Transform), AssignmentTutorial.Model, AssignmentTutorial, null,
            hideOnAnyPanelOpened: true, isOnTutorialUiLayer: true, forceCanvasOverrideSorting: true), AssignmentWorkerButtonArrowName);
    }

    private static void Name(TutorialView view, string name) => view.SceneObject.Name = name;
}
