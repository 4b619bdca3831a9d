/*
 * Puts the chest offer on the worker-assignment panel and runs the chest tutorial that leads the
 * player to it, in two parts of the load. BuildOfferAndTutorial takes the chest items, the free
 * chest and its timer from the SuperWorkerChests that ChestShopItemsLoadStep publishes, so it has
 * to run after that step. It leaves the tutorial controller in ChestTutorial, and
 * BuildWorkerButtonArrow later hangs a second arrow on the same controller and model. Where the
 * panel is missing the first part builds nothing, and without a tutorial the second part has
 * nothing to point at.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.SuperWorkers.Chests.Offer;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Assignment.Views;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>
/// The chest offer of a factory load (frame 36, over the shop's chest items): the offer on the worker-assignment panel,
/// the chest tutorial (an arrow at the first worker button, then at the offer's claim button) and the free-chest bubble.
/// Publishes the offer and the chest tutorial.
/// </summary>
public sealed class ChestOfferLoadStep(
    ChestFactory chests,
    List<SuperWorkerBundle> superWorkerBundles,
    McBundle<SuperCashModel, SuperCashController> superCash,
    HudFactory hud,
    TutorialFactory tutorials,
    IEventBus eventBus,
    IConnectivityService connectivity,
    IRewardedVideoService videos) : IFactoryLoadStep
{
    /// <summary>
    /// The second part reads the ChestTutorial that the first one sets; run the other way round, it
    /// would return at its null check and the worker button would get no arrow.
    /// </summary>
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.WorkerAssignment, ChestsLoadStep.OfferOrder, BuildOfferAndTutorial),
        new(FactoryLoadFrame.ChooseRecipePanel, FactoryLoadOrder.InChooseRecipePanel.ChestWorkerButtonArrow, BuildWorkerButtonArrow),
    ];

    /// <summary>
    /// ChestsLoadStep looks both types up with Find to fill its Offer and ChestTutorial, so a load
    /// that built no offer reads as null there.
    /// </summary>
    public IEnumerable<Type> Publishes => [typeof(ChestClaimedOnceTutorialController), typeof(McBundle<ChestOfferSelectionModel, ChestOfferSelectionController>)];

    public McBundle<ChestOfferSelectionModel, ChestOfferSelectionController>? Offer { get; private set; }
    public ChestOfferSelectionView? OfferView { get; private set; }
    public ChestClaimedOnceTutorialController? ChestTutorial { get; private set; }
    public FreeChestBubbleView? FreeChestBubble { get; private set; }

    private void BuildOfferAndTutorial(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        // A load without the assignment panel ends here, before anything is created or published.
        if (context.Find<WorkerAssignmentPanelBundle>() is not { } panel) return;
        // First throws when no child bears the card's name, so a renamed card in the template
        // stops the load here instead of leaving the offer without a parent.
        var card = panel.Parts.Root.Children.First(c => c.Name == WorkerAssignmentTemplates.CardName);
        var needMore = context.Get<NeedMoreSuperCashPanel>().Panel;
        var confirmation = new ConfirmationPanelPurchaseConfirmation(
            context.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().Controller);
        var items = context.Get<SuperWorkerChests>();
        var model = new ChestOfferSelectionModel().AddTo(disposer);
        // The timer and the free chest are the instances the shop uses, so the offer and the shop
        // share one cooldown. The lambda opens the need-more panel only when the controller calls
        // it, handing over the assignment panel's controller.
        var controller = new ChestOfferSelectionController(model, connectivity, videos, () => needMore.Open(panel.PanelController), items.FreeChestTimer, items.FreeChest,
            confirmation, items.ChestItems, superCash.Model.Amount).AddTo(disposer);
        Offer = context.Publish(new McBundle<ChestOfferSelectionModel, ChestOfferSelectionController>(model, controller));

        // The chest tutorial: six slots start it, the first card (the free chest's) ends it.
        var tutorialModel = tutorials.CreateTutorialModel(context.PayloadSavegame.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame, context.Factory);
        // The VIP's level and cards are bound to the VIP benefit in ChestsLoadStep, not earned
        // from chests, so they are kept out of what the tutorial watches.
        var exceptVip = superWorkerBundles.Where(b => !b.WorkerModel.WorkerId.CurrentValue.IsVip()).ToList();
        // Both lists are projected from exceptVip in the same order, so index i is the same worker
        // in each. The SmallFree lookup needs that key among the chest items, and
        // ChestShopItemsLoadStep adds it on each build.
        ChestTutorial = tutorials.Own(new ChestClaimedOnceTutorialController(tutorialModel, eventBus, exceptVip.Select(b => b.LevelMcBundle.Model).ToList(),
            exceptVip.Select(b => (ICurrencyModel)b.CardCurrencyBundle.Model).ToList(), context.Get<ProductionFloorAssembly>().Slots, items.ChestItems[ChestType.SmallFree].Model));
        context.Publish(ChestTutorial);

        // The view takes its inputs through properties, so they are all assigned before Initialize
        // is called.
        OfferView = ChestOfferSelectionTemplate.Create(card, WorkerAssignmentTemplates.ChestOfferTopLeft);
        OfferView.ChestConfig = chests.ChestConfig;
        OfferView.Model = model;
        OfferView.Controller = controller;
        OfferView.ClaimChestOnceTutorialModel = tutorialModel;
        OfferView.NoAdOfferOwnershipModel = new OwnershipModel(context.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(disposer);
        OfferView.Initialize(disposer);
        // This arrow sits under the offer's own tutorial parent and takes the claim button as its
        // finish button.
        tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(OfferView.TutorialParent), tutorialModel, ChestTutorial, null,
            finishButton: OfferView.ClaimButton).SceneObject.Name = ChestsLoadStep.ChestTutorialClaimArrowName;

        // With no bubble system in the HUD, FreeChestBubble is left unset. The bubble gets the
        // tutorial model because it stays hidden until the tutorial is over.
        if (hud.CurrentBubbleSystemView != null)
            FreeChestBubble = chests.CreateFreeChestBubbleView(hud, context.Get<HudBubbleColumn>().Bubbles, controller, items.FreeChestTimer, tutorialModel, videos, connectivity, disposer);
    }

    /// <summary>The chest tutorial's first arrow, at the first workstation's worker button, which opens the panel with the offer.</summary>
    private void BuildWorkerButtonArrow(FactoryLoadingContext context)
    {
        // Slots are looked up by number and the first is 1, not 0. No tutorial, no button map or
        // no button in slot 1 each end the part without an arrow.
        if (ChestTutorial == null || context.Get<WorkstationWorkerButtons>().BySlot is not { } buttons || !buttons.TryGetValue(1, out var workerButton)) return;
        // The arrow hides while a panel is open, so it does not lie over the assignment panel
        // where the claim arrow takes over.
        var view = tutorials.SetupTutorialView(tutorials.GetTutorialView(workerButton.Transform), ChestTutorial.Model, ChestTutorial, null,
            hideOnAnyPanelOpened: true, isOnTutorialUiLayer: true, forceCanvasOverrideSorting: true);
        view.SceneObject.Name = ChestsLoadStep.ChestTutorialWorkerButtonArrowName;
        // The free chest is a side offer: its arrow gives way to the arrows of the factory's progress.
        view.Yields = true;
    }
}
