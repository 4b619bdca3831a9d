using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Assignment.Views;
using _Scripts.Entities.Workers.Hiring.Init;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Entities.Workers.Selection.Init;
using _Scripts.Entities.Workers.Sorting;
using _Scripts.Entities.Workers.Tutorials.Init;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Engine;
using Engine.Runtime;
using Engine.UI;
using R3;
using WorkstationSlotModel = _Scripts.Entities.FactoryFloor.Workstations.WorkstationWorkerModel;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// The workers of the first factory, played with the mouse: the worker places of three workstations open the
/// assignment panel for their slot, with the assigned worker on top, the category tabs, the scrolling list with its
/// pop-up, the hire button and the confirmation for a worker that works elsewhere. Eight workers are hired and one
/// works at workstation 2, so the tabs are unlocked and the confirmation can be reached.
/// </summary>
public sealed class WorkersPage : IGalleryPage
{
    public string Title => "Workers and their assignment";

    public void Build(SceneObject root, GameHost host)
    {
        GalleryLayout.SetHeight(root, 1900);
        var tables = GalleryPageKit.LoadTables(host);
        var time = new TimeService(host.Clock);
        var builder = GalleryPageKit.CreateSavegameBuilder(tables, time);
        const Factory factory = Factory.D1_F0_IronOreFactory;
        var (bus, disposal, sceneRoot, disposer) = GalleryPageKit.CreateScene(root);
        var workerFactories = new GalleryWorkerFactories(tables, time, bus, disposal, sceneRoot, host);
        var (workerTable, hiring, reroll) = (workerFactories.WorkerTable, workerFactories.Hiring, workerFactories.Reroll);
        var (assignmentFactory, workersFactory) = (workerFactories.AssignmentFactory, workerFactories.WorkersFactory);

        var cash = GalleryPageKit.Cash(0, factory.ToDistrict());
        var cashController = new CashController(cash);
        var superCash = new InMemoryCurrencyModel();
        superCash.SetAmount(200);
        var overlayVisible = new VisibleModel();
        var overlayPanel = new PanelController(overlayVisible);
        var overlayFactory = new ConfirmationOverlayFactory(disposal, Scenes.Game, bus, sceneRoot, new ConfirmationConfig());
        var overlay = overlayFactory.CreateConfirmationVcBundle(overlayVisible, overlayPanel, new SetDisabledOnUnaffordablePurchaseStrategy());
        var confirmation = overlay.Controller;
        var tutorials = builder.CreateAllTutorialsSavegameData();
        tutorials.WorkerHiredTutorialSavegameData!.TutorialState = (int)TutorialState.AfterTutorial;
        tutorials.WorkerAssignmentTutorialSavegameData!.TutorialState = (int)TutorialState.AfterTutorial;
        var workers = new FactoryWorkersAssembly(factory, new FactorySavegame(builder.CreateFactorySavegameData(factory.ToDistrict(), factory, true)),
            new AllTutorialsSavegame(tutorials), workersFactory, new WorkerHiringFactory(disposal, Scenes.Game, bus, sceneRoot, hiring, reroll),
            new WorkerSelectionFactory(disposal, Scenes.Game, bus, sceneRoot), assignmentFactory, new WorkerTutorialFactory(disposal, Scenes.Game, bus, sceneRoot),
            cash, cashController, superCash, new DefaultCurrencyController(superCash), confirmation, new WorkflowAutomationModel(), EventFactorySelectorModel.WithoutEvents(TimeProvider.System));
        for (var i = 0; i < 8; i++)
        {
            cash.SetAmount(workers.HiringCostLadderModel.Cost.CurrentValue);
            workers.HiringController.HireRandomWorker();
        }
        cash.SetAmount(50_000_000);
        workers.RegularWorkerBundles[3].WorkerAssignmentMcBundle.Controller.AssignTo(factory, 2);

        var status = UiBuilder.CreateText(root, "Cash", "", 34, new Vector2(500, 50)).At(0, 0, 500, 50);
        cash.Amount.Subscribe(a => status.Value = "<b>" + LocalizationService.CashAmount(factory, a, false) + "</b>");
        GalleryPageKit.Button(root, "+cash", 520, 0, 190, 70, "ButtonGold", 28, () => cashController.Earn(cash.Amount.CurrentValue + 1_000_000, CurrencyGainLocation.UnTracked),
            name: "Market");
        var caption = GalleryLayout.Caption(root, "Click a worker place to open the assignment panel of its workstation.", 0, 80, 1000, 26);
        var banner = new PopUpBannerController();
        banner.BannerShown.Subscribe(text => caption.Value = "<color=#E5483E><b>" + text + "</b></color>");

        var panelLayer = RectTransform.Create("Panels", root).At(0, 300, 1000, 1600);
        var upgrade = new SuperWorkerUpgradeController(workers.Selection.Controller, workers.BundleController, null);
        var panel = assignmentFactory.CreateWorkerAssignmentManagementMvcBundle(panelLayer.Transform, workers, new WorkerSortingModel(),
            new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData())), banner, upgrade);
        // Info stands in for the worker's upgrade panel: for a regular worker it offers the reroll on the confirmation overlay
        upgrade.OpenedFor.Where(w => w.Rarity.CurrentValue == WorkerRarity.Regular).Subscribe(w =>
        {
            workers.Selection.Controller.SelectWorker(w);
            workers.RerollPurchase.Controller.RerollSelectedWorker();
        });
        for (var slot = 1; slot <= 3; slot++)
        {
            var seat = new WorkstationSlotModel(factory, slot, workerTable);
            workers.WorkstationAssignmentController.RegisterWorkstationWorkerModel(slot, seat);
            UiBuilder.CreateText(root, "Workstation " + slot, LocalizationService.GetFormattedLocalizationTerm(LocaKeys.WorkstationX, slot), 30,
                new Vector2(300, 40), alignment: TextAnchor.MiddleCenter).At(40 + (slot - 1) * 320, 120, 300, 40);
            var button = WorkstationWorkerButtonView.Create(root, slot).At(115 + (slot - 1) * 320, 165, 150, 150);
            button.WorkstationWorkerModel = seat;
            button.WorkerAssignmentManagementController = panel.Controller;
            button.WorkerData = workerTable;
            button.WorkerConfig = workerFactories.AssignmentFactory.WorkerConfig;
            button.Initialize(disposer);
        }
        overlay.View.SetParent(panelLayer.Transform);
        overlay.View.GetComponent<RectTransform>()!.Stretch();
        panelLayer.Transform.SetAsLastSibling();
        panel.Controller.OpenAssignmentManagementViewForSlot(1);
    }
}
