using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.FactoryFloor.SuperGems.Enums;
using _Scripts.Entities.SuperWorkers.Cards;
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
/// cards) and the upgrade tutorial (arrows at the HUD's super-worker button and at the upgrade panel's level-up
/// button; while it runs the screen opens scrolled to the first card that can level up). Frame
/// 42, with the workstations' worker buttons: the assignment tutorial's arrow at the first one.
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

    public SuperWorkerAssignmentTutorialController? AssignmentTutorial { get; private set; }
    public SuperWorkerUpgradeTutorialController? UpgradeTutorial { get; private set; }
    public BuySuperGemsTutorialController? BuySuperGemsTutorial { get; private set; }

    private readonly List<SuperWorkerItemView> _upgradeCards = new();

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
        var upgrade = UpgradeTutorial = new SuperWorkerTutorialFactory(tutorials, eventBus).CreateUpgradeTutorial(upgradeModel, superWorkerBundles,
            screen.HudButton?.TutorialParent, context.Find<SuperWorkerUpgradeBundle>()?.View.LevelUpButton);
        screen.Panel.UpgradeTutorialRunning = () => upgrade.IsRunning;
        // The cards are made at the screen's first opening, after the screen's own handler has run; while the
        // tutorial runs, each opening scrolls to the first card with an arrow.
        screen.Controller.BeforeOpen.Take(1).Subscribe(_ => CollectUpgradeCards(screen)).AddTo(context.Disposer);
        screen.Controller.OnOpen.Where(_ => upgrade.IsRunning && _upgradeCards.Count > 0)
            .Subscribe(_ => screen.Panel.ScrollToShow((_upgradeCards.FirstOrDefault(c => c.LevelModel?.LevelUpAvailable.CurrentValue == true) ?? _upgradeCards[0]).SceneObject))
            .AddTo(context.Disposer);
        BuildBuySuperGemsTutorial(context, upgradeModel);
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
        // Beside the package, clear of the section's title above it and the packages below it.
        if (packageView != null) TutorialArrowPlacement.Set(packageView.SceneObject, TutorialArrowSide.Left);
        BuySuperGemsTutorial = new SuperWorkerTutorialFactory(tutorials, eventBus).CreateBuySuperGemsTutorial(model, upgradeModel, package?.Model, package?.Controller,
            packageView != null ? [packageView.Transform] : [], [], [], superWorkerBundles, panel.Controller.Model, panel.Visible);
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

    /// <summary>
    /// The cards whose super worker is owned and can level up now, which the screen scrolls to. They get no arrow of
    /// their own: an arrow beside a card is drawn under its neighbours, one above it covers its category's title, and
    /// the card's own level-up badge already marks it.
    /// </summary>
    private void CollectUpgradeCards(SuperWorkerScreen screen)
    {
        if (screen.Cards() is not { } cards) return;
        _upgradeCards.Clear();
        var levels = superWorkerBundles.ToDictionary(b => b.WorkerModel.WorkerId.CurrentValue, b => b.LevelMcBundle.Model);
        foreach (var card in cards.Cards)
        {
            if (card.TutorialParent is not { } parent || !levels.TryGetValue(card.WorkerId, out var level) || card.WorkerId.IsVip()) continue;
            if (level.Level.CurrentValue < 1 || !level.LevelUpAvailable.CurrentValue) continue;
            _upgradeCards.Add(card);
        }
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
