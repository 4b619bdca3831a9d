/*
 * Takes views from pools, fills in their models and configuration, and starts them with the
 * scene's disposer. The creation methods share one sequence: Take a view, place it and assign its
 * properties, then call Initialize, because a view's setup reads those properties. Take also
 * initializes the factory itself, so callers need no separate step before asking for the first
 * view. The reward animation is the exception, as its view already exists and is only wired up
 * here.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Boosts.Battery;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Mystery.Views;
using _Scripts.Entities.Boosts.Offers;
using _Scripts.Entities.Boosts.Tutorials;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Purchases.Init;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;

namespace _Scripts.Entities.Boosts.Mystery.Init;

/// <summary>
/// Builds the mystery boosts' views from their pools: the shop items with their purchase buttons, the information
/// panels with a section per rarity, the reveal on the boost-received panel, the floor's battery and the HUD's boost text.
/// </summary>
public sealed class MysteryBoostsViewFactory : AbstractViewFactory
{
    private readonly MysteryBoostsConfig _config;
    private readonly MysteryBoostsRewardAnimationConfig _animation;
    private readonly ConsumableBoostConfig _boosts;
    private readonly BundlePurchaseButtonFactory _purchaseButtons;
    private readonly PanelFactory _panels;
    private readonly PanelSystemModel _panelSystem;
    /// <summary>
    /// The pools stay null until SetupViewPools has run, so read them through Take rather than
    /// directly.
    /// </summary>
    private ViewPool<MysteryBoostItemView>? _items;
    private ViewPool<MysteryBoostInformationPanelView>? _informationPanels;
    private ViewPool<MysteryBoostInformationCategoryView>? _categories;
    private ViewPool<MysteryBoostInformationItemView>? _rows;
    private ViewPool<ConsumableBoostFactoryView>? _batteries;
    private ViewPool<TotalActiveConsumableBoostHudView>? _hudTexts;
    private ViewPool<ConsumableBoostOfferBubbleView>? _bubbles;

    /// <summary>
    /// The constructor only stores its dependencies and creates no pools or views, so a missing
    /// dependency shows up here and not when the first view is requested.
    /// </summary>
    public MysteryBoostsViewFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, MysteryBoostsConfig config,
        MysteryBoostsRewardAnimationConfig animation, ConsumableBoostConfig boosts, BundlePurchaseButtonFactory purchaseButtons, PanelFactory panels, PanelSystemModel panelSystem)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _animation = animation ?? throw new ArgumentNullException(nameof(animation));
        _boosts = boosts ?? throw new ArgumentNullException(nameof(boosts));
        _purchaseButtons = purchaseButtons ?? throw new ArgumentNullException(nameof(purchaseButtons));
        _panels = panels ?? throw new ArgumentNullException(nameof(panels));
        _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
    }

    /// <summary>
    /// Each pool gets a function that instantiates its template under the parent handed to it. A
    /// new kind of view needs a field, a pool created here and a creation method that goes through
    /// Take.
    /// </summary>
    protected override void SetupViewPools()
    {
        _items = CreateViewPool(p => new Template<MysteryBoostItemView>("Mystery Boost Item", MysteryBoostsTemplates.BuildItem).Instantiate(p));
        // The sorting order is read from the configuration inside the build function, so it is
        // looked up whenever a panel is built and not once for the pool.
        _informationPanels = CreateViewPool(p => new Template<MysteryBoostInformationPanelView>(MysteryBoostsTemplates.InformationPanelName,
            r => MysteryBoostsTemplates.BuildInformationPanel(r, _config.InformationPanelSortingOrder)).Instantiate(p));
        _categories = CreateViewPool(p => new Template<MysteryBoostInformationCategoryView>("Rarity Section", MysteryBoostsTemplates.BuildInformationCategory).Instantiate(p));
        _rows = CreateViewPool(p => new Template<MysteryBoostInformationItemView>("Possible Boost", MysteryBoostsTemplates.BuildInformationItem).Instantiate(p));
        _batteries = CreateViewPool(p => new Template<ConsumableBoostFactoryView>(MysteryBoostsTemplates.BatteryName, MysteryBoostsTemplates.BuildBattery).Instantiate(p));
        _bubbles = CreateViewPool(p => new Template<ConsumableBoostOfferBubbleView>(MysteryBoostsTemplates.OfferBubbleName, MysteryBoostsTemplates.BuildOfferBubble).Instantiate(p));
        _hudTexts = CreateViewPool(p => new Template<TotalActiveConsumableBoostHudView>(MysteryBoostsTemplates.HudBoostTextName, MysteryBoostsTemplates.BuildHudBoostText).Instantiate(p));
    }

    /// <summary>The shop item of <paramref name="model"/> under <paramref name="parent"/>, named after its kind, with its purchase button through the confirmation.</summary>
    public MysteryBoostItemView CreateMysteryBoostItemView(Transform parent, IVisibleController informationPanel, ConfirmationPurchaseController confirmation,
        MysteryBoostModel model, IConfirmableController controller, ReturnablePanelController? needMoreSuperCash)
    {
        var view = Take(() => _items);
        // A pooled object carries its template's generic name, so it is renamed after its mystery
        // boost to tell the items apart in the scene.
        view.SceneObject.Name = MysteryBoostsTemplates.ItemName(model.MysteryBoostType.CurrentValue);
        view.SetParent(parent);
        view.Model = model;
        view.Config = _config;
        view.InformationPanel = informationPanel;
        view.HighestBoostFactor = model.HighestBoostFactor;
        // Everything the item view needs is assigned above this call. The purchase button is wired
        // only afterwards, as a separate view with its own controller.
        view.Initialize(SceneDisposer);
        var button = view.PurchaseButton!.GetComponent<BundlePurchaseButtonView>()!;
        // The model is passed twice because it fills two parameters. For a MysteryBoostController,
        // the confirmable's ConfirmAction is what draws the boost and pays, so the button goes
        // through the confirmation instead of calling Purchase. needMoreSuperCash may be null and
        // is passed on as it is.
        var buttonController = _purchaseButtons.CreateBundlePurchaseButtonController(confirmation, model, model, controller, needMoreSuperCash);
        _purchaseButtons.SetupBundlePurchaseButtonView(button, model, model, buttonController);
        return view;
    }

    /// <summary>
    /// The information panel of <paramref name="model"/>: a section per rarity from mythic down to common (none for a
    /// rarity it cannot yield), each listing its boosts by factor, then duration, both ascending.
    /// </summary>
    public McBundle<VisibleModel, PanelController> CreateMysteryBoostInformationMcBundle(MysteryBoostModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        // The panel's model and controller come first because the view is bound to both before it
        // is initialized. The caller gets only this pair back; the view stays in the scene and is
        // reached through it.
        var panel = _panels.CreatePanelMcBundle(_panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var view = Take(() => _informationPanels);
        view.SceneObject.Name = MysteryBoostsTemplates.InformationPanelName + " " + model.MysteryBoostType.CurrentValue;
        view.VisibleModel = panel.Model;
        view.Panel = panel.Controller;
        view.Initialize(SceneDisposer);
        // The sections arrive filtered and sorted, and sections and rows are parented in that
        // order, so a change of display order belongs in InformationSections.
        foreach (var (rarity, boosts) in InformationSections(model))
        {
            var category = Take(() => _categories);
            category.SetParent(view.CategoryParent!);
            category.SceneObject.Name = "Rarity " + rarity;
            // The height is computed from the number of boosts, before any row exists: a section
            // with 3 boosts is CategoryHeaderHeight plus 3 times InformationRowHeight high. If the
            // header or row template changes its height, these constants have to follow or the
            // rows no longer fit the section.
            category.GetComponent<Engine.UI.RectTransform>()!.SizeDelta = new(820, MysteryBoostsTemplates.CategoryHeaderHeight + boosts.Count * MysteryBoostsTemplates.InformationRowHeight);
            category.Config = _boosts;
            category.Rarity = rarity;
            // The section gets the whole mystery boost together with its rarity, while each row
            // below gets just the one boost it shows.
            category.Model = model;
            category.Initialize(SceneDisposer);
            foreach (var boost in boosts)
            {
                var row = Take(() => _rows);
                row.SetParent(category.ItemParent!);
                row.SceneObject.Name = "Possible " + boost.BoostType.CurrentValue;
                row.Config = _boosts;
                row.Model = boost;
                row.Initialize(SceneDisposer);
            }
        }
        return panel;
    }

    /// <summary>The sections of the information panel: rarities from the highest down, each with its boosts by factor, then duration (ties in content order).</summary>
    public static List<(ConsumableBoostRarity Rarity, List<ConsumableBoostModel> Boosts)> InformationSections(MysteryBoostModel model) =>
        Enum.GetValues<ConsumableBoostRarity>().OrderByDescending(r => r)
            .Select(r => (r, model.BoostWeightPairs.Keys.Select((b, i) => (b, i)).Where(x => x.b.BoostRarity == r)
                .OrderBy(x => x.b.BoostFactor.CurrentValue).ThenBy(x => x.b.BoostDurationInSeconds.CurrentValue).ThenBy(x => x.i).Select(x => x.b).ToList()))
            .Where(s => s.Item2.Count > 0).ToList();

    /// <summary>
    /// Wires a view supplied by the caller, so nothing is taken from a pool and no parent is set.
    /// Only the view is checked for null here; the offers and the shop's close button may be null
    /// by their types and are handed on unchanged.
    /// </summary>
    public MysteryBoostRewardAnimationView SetupMysteryBoostRewardAnimationView(MysteryBoostRewardAnimationView view, MysteryBoostReceivedModel mysteryReceived,
        ConsumableBoostReceivedModel received, IVisibleController receivedPanel, IReadOnlyList<McBundle<MysteryBoostModel, MysteryBoostController>>? offers,
        SceneObject? shopCloseButton)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.AnimationConfig = _animation;
        view.MysteryBoostsConfig = _config;
        view.ConsumableBoostConfig = _boosts;
        view.EventBus = EventBus;
        view.MysteryBoostReceivedModel = mysteryReceived;
        view.ConsumableBoostReceivedModel = received;
        view.BoostReceivedVisibleController = receivedPanel;
        view.MysteryBoostMcBundles = offers;
        view.ShopHudCloseButton = shopCloseButton;
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Places a battery on the factory floor under the given parent. The inventory controller and
    /// the highlight model are handed over as they are, so they stay shared with whoever else holds
    /// them.
    /// </summary>
    public ConsumableBoostFactoryView CreateFactoryBoostView(Transform parent, TotalActiveConsumableBoostModel total, IVisibleController inventory,
        ConsumableBoostPostTutorialHighlightModel highlight)
    {
        var view = Take(() => _batteries);
        view.SetParent(parent);
        view.Config = _boosts;
        view.ActiveConsumableBoostModel = total;
        view.OpenInventoryPanelController = inventory;
        view.ConsumableBoostPostTutorialHighlightModel = highlight;
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Each call takes another view from the pool, so calling it twice for the same total puts two
    /// texts in the HUD.
    /// </summary>
    public TotalActiveConsumableBoostHudView CreateHudBoostTextView(Transform parent, TotalActiveConsumableBoostModel total)
    {
        var view = Take(() => _hudTexts);
        view.SetParent(parent);
        view.Model = total;
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>The boost offers' bubble in the HUD's bubble column, over the offers' availability and schedules.</summary>
    public ConsumableBoostOfferBubbleView CreateConsumableBoostOfferBubbleView(HudBubbleSystemView column, McBundle<HudBubbleSystemModel, HudBubbleSystemController> bubbles,
        IReadOnlyList<IapPackageAvailabilityModel> availability, IReadOnlyList<ConsumableBoostOfferSchedulerModel> schedules, Action openShop)
    {
        var view = Take(() => _bubbles);
        view.BoostOfferAvailabilityModels = availability;
        view.ConsumableBoostOfferSchedulerModels = schedules;
        view.OpenShop = openShop;
        view.HudBubbleSystemModel = bubbles.Model;
        view.HudBubbleSystemController = bubbles.Controller;
        // The bubble is handed to the column instead of being given a parent here, so its
        // placement is the column's business. This happens before Initialize, when the bubble
        // already has all its models.
        column.AddBubble(view);
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// The pool is passed as a function because arguments are evaluated before the call. Passing
    /// the field itself would hand over null on the first use, whereas the function reads it after
    /// Initialize.
    /// </summary>
    private T Take<T>(Func<ViewPool<T>?> pool) where T : AbstractView
    {
        // Runs on each take, several times for a single information panel, so the factory's
        // initialization has to tolerate repeated calls.
        Initialize();
        return GetView(pool() ?? throw new InvalidOperationException("The mystery boosts' view factory is used before its pools were set up."));
    }
}
