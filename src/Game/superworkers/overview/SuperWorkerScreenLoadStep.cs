using _Scripts.Entities.Ui.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Panel;
using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.SuperWorkers.Overview.Init;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>
/// The super-worker screen in a factory load: the roster's upgrade badge and the screen's visibility (frame 33), then,
/// once the worker panel exists (frame 36), the screen panel beside it and the HUD's "Super Workers Button" that opens
/// it. The 31 cards and their categories are made when the screen first opens, so a factory load does not pay for
/// them. Publishes the <see cref="global::_Scripts.Entities.SuperWorkers.Overview.SuperWorkerScreen"/>.
/// </summary>
public sealed class SuperWorkerScreenLoadStep(
    SuperWorkerFactory superWorkers,
    List<SuperWorkerBundle> superWorkerBundles,
    PanelSystemModel panelSystem,
    IEventBus eventBus,
    FrameProvider frames,
    SceneCurrencyFactory currencies,
    McBundle<SuperGemModel, SuperGemController> superGems,
    McBundle<SuperCashModel, SuperCashController> superCash,
    IBackButtonService? backButton = null) : IFactoryLoadStep
{
    /// <summary>After the worker panel of the same frame.</summary>
    public const int ScreenOrder = 10;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Barriers, ScreenOrder, BuildScreenModel),
        new(FactoryLoadFrame.WorkerAssignment, ScreenOrder, BuildScreen),
    ];

    public McBundle<SuperWorkersUpgradeAvailabilityModel, SuperWorkersUpgradeAvailabilityController>? Availability { get; private set; }
    public VisibleModel? ScreenVisible { get; private set; }
    public PanelController? ScreenController { get; private set; }
    public SuperWorkerPanelView? Panel { get; private set; }
    public OpenSuperWorkerScreenView? HudButton { get; private set; }

    /// <summary>The screen's cards and categories, made at its first opening.</summary>
    public SuperWorkerScreenBundle? Screen { get; private set; }
    public IReadOnlyList<SuperWorkerCategoryView> Categories { get; private set; } = [];

    private SuperWorkerUpgradeController? _upgrade;

    public IEnumerable<Type> Publishes => [typeof(SuperWorkerScreen)];

    private void BuildScreenModel(FactoryLoadingContext context)
    {
        Availability = superWorkers.CreateSuperWorkersUpgradeAvailabilityBundle(superWorkerBundles);
    }

    private void BuildScreen(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        var workerPanel = context.Get<SuperWorkerUpgradeBundle>();
        _upgrade = workerPanel.Controller;
        // A locked card's notice leads to the store's chests, over which the panel closes.
        if (context.Find<IIapShopSectionOpener>() is { } store)
            workerPanel.View.OpenStore = () =>
            {
                workerPanel.PanelController.Close(CloseSource.UiInteraction);
                store.Open(IapShopSection.SuperWorkerHeader);
            };
        // The back key closes the upgrade panel or the purchase confirmation over the screen first.
        CoveredBackButton? back = null;
        if (backButton != null)
        {
            back = new CoveredBackButton(backButton, frames).AddTo(disposer);
            back.AddCover(workerPanel.PanelController);
            back.AddCover(context.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().Controller.PanelController);
        }
        ScreenVisible = new VisibleModel(stackable: false).AddTo(disposer);
        ScreenController = new PanelController(eventBus, ScreenVisible, panelSystem, back, useExternalCloseButton: false, useDarkFader: false,
            useDelayedCloseButton: false).AddTo(disposer);
        Panel = superWorkers.CreateSuperWorkerPanelView(workerPanel.Root.Transform.Parent!, ScreenVisible, ScreenController);
        var screenGems = SuperWorkerFactory.CreateSuperGemsCounter(Panel, currencies, superGems.Model, disposer);
        SuperWorkerFactory.CreateWorkerPanelCounters(workerPanel.View, currencies, superGems.Model, superCash.Model, disposer);
        // The worker panel shows its own counters where the screen's stands, over it.
        workerPanel.Visible.Visible.Subscribe(open => screenGems.SceneObject.SetActive(!open)).AddTo(disposer);
        ScreenController.BeforeOpen.Take(1).Subscribe(_ => BuildCards()).AddTo(disposer);
        ScreenController.OnOpen.Subscribe(_ => PunchInShownCards()).AddTo(disposer);

        if (context.Find<HudView>() is { TopBarImage: { } topBar })
        {
            var view = SuperWorkerOverviewTemplates.CreateOpenButton(topBar.Transform, SuperWorkerOverviewTemplates.HudButtonName,
                new Vector2(SuperWorkerOverviewTemplates.HudButtonSize, SuperWorkerOverviewTemplates.HudButtonSize), "ButtonPurple", withLabel: false);
            // At the bar's right end, beside the settings button.
            view.GetComponent<RectTransform>()!.Place(new(1, 1), new(SuperWorkerOverviewTemplates.HudButtonSize, SuperWorkerOverviewTemplates.HudButtonSize),
                new(-12, -12), new(1, 1));
            view.BlockedByOpenPanels = true;
            HudButton = superWorkers.SetupOpenSuperWorkerScreenView(view, panelSystem, context.Find<ScrollableModel>(), ScreenController, Availability!.Model);
            Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) SceneObject.Destroy(view.SceneObject); }).AddTo(disposer);
        }
        context.Publish(new SuperWorkerScreen(ScreenController, Panel, HudButton, () => Screen));
    }

    /// <summary>The cards in the list's window punch in one after another as the screen opens.</summary>
    private void PunchInShownCards()
    {
        if (Screen == null) return;
        var place = 0;
        foreach (var card in Screen.Cards.Where(c => c.SceneObject.ActiveInHierarchy)
                     .OrderBy(c => Categories.Select((category, i) => (category, i)).First(p => p.category.SuperWorkerModels.Contains(c.WorkerModel!)).i))
            card.StartAnimation(place++);
    }

    /// <summary>Makes every card and sorts them into their categories.</summary>
    public void BuildCards()
    {
        if (Screen != null || Panel == null || _upgrade == null) return;
        var content = Panel.ScrollableContent!;
        Screen = superWorkers.CreateSuperWorkerScreenPanel(superWorkerBundles, _upgrade, content.Transform, Panel.UpgradeSuperWorkerTutorialModel);
        Categories = superWorkers.CreateSuperWorkerCategoriesViews(Screen.SuperWorkerTransforms, content, Panel);
    }
}
