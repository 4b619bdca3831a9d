/*
 * Keeps view pools for the inventory button, panels, prompts, sections and items, and hands out
 * views through its Take methods. SetupViewPools fills the pool fields, so it has to run before
 * the first Take call; Pool turns a missed setup into a clear exception. A taken view is still
 * unbound: the caller sets its models and controllers and then passes it to Initialize, which ties
 * it to the scene's disposer. Sorting orders come from the config.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory.Views;
using Engine;

namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>Takes the inventory's, boosts' and instant-cash items' views from their pools; the load step binds and initializes them.</summary>
public sealed class ConsumableItemInventoryFactory : AbstractViewFactory
{
    private readonly ConsumableBoostConfig _config;
    /// <summary>
    /// The pools are nullable because the constructor leaves them empty; SetupViewPools assigns
    /// them, and the Take methods read them through Pool.
    /// </summary>
    private ViewPool<OpenConsumableItemInventoryView>? _buttons;
    private ViewPool<ConsumableItemInventoryView>? _panels;
    private ViewPool<ConsumableBoostActiveListView>? _sections;
    private ViewPool<ConsumableBoostInventoryItemView>? _boostItems;
    private ViewPool<InstantCashInventoryItemView>? _instantCashItems;
    private ViewPool<ConsumableBoostConsumptionView>? _boostUsePanels;
    private ViewPool<InstantCashItemConsumptionView>? _instantCashUsePanels;
    private ViewPool<ConsumableBoostReceivedView>? _boostReceived;
    private ViewPool<InstantCashItemReceivedView>? _instantCashReceived;
    private ViewPool<ConsumableBoostBuyConfirmationView>? _prompts;
    private ViewPool<ActiveBoostEndedPopUpItemView>? _endedItems;
    private ViewPool<InstantCashItemReceiveView>? _instantCashPrompts;

    public ConsumableItemInventoryFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, ConsumableBoostConfig config)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) =>
        _config = config ?? throw new ArgumentNullException(nameof(config));

    /// <summary>
    /// Each pool is given a function that instantiates a template under the parent p; the template
    /// in turn is given a name and a function that builds its content on r.
    /// </summary>
    protected override void SetupViewPools()
    {
        var c = _config;
        _buttons = CreateViewPool(p => new Template<OpenConsumableItemInventoryView>(ConsumableItemsTemplates.InventoryButtonName, ConsumableItemsTemplates.BuildInventoryButton).Instantiate(p));
        // The extra lambda is there to pass the sorting order along with r; templates that need no
        // order pass their build method directly.
        _panels = CreateViewPool(p => new Template<ConsumableItemInventoryView>(ConsumableItemsTemplates.InventoryPanelName, r => ConsumableItemsTemplates.BuildInventoryPanel(r, c.InventorySortingOrder)).Instantiate(p));
        // The section and the item views get no sorting order of their own; the load step places
        // them inside the inventory panel, which has one.
        _sections = CreateViewPool(p => new Template<ConsumableBoostActiveListView>("Active Boosts", ConsumableItemsTemplates.BuildActiveSection).Instantiate(p));
        _boostItems = CreateViewPool(p => new Template<ConsumableBoostInventoryItemView>("Boost Item", ConsumableItemsTemplates.BuildBoostItem).Instantiate(p));
        _instantCashItems = CreateViewPool(p => new Template<InstantCashInventoryItemView>("Instant Cash Item", ConsumableItemsTemplates.BuildInstantCashItem).Instantiate(p));
        // The boost and instant-cash use panels share one sorting order, so neither is layered
        // above the other by it.
        _boostUsePanels = CreateViewPool(p => new Template<ConsumableBoostConsumptionView>(ConsumableItemsTemplates.BoostUsePanelName, r => ConsumableItemsTemplates.BuildBoostUsePanel(r, c.UsePanelSortingOrder)).Instantiate(p));
        _instantCashUsePanels = CreateViewPool(p => new Template<InstantCashItemConsumptionView>(ConsumableItemsTemplates.InstantCashUsePanelName, r => ConsumableItemsTemplates.BuildInstantCashUsePanel(r, c.UsePanelSortingOrder)).Instantiate(p));
        _boostReceived = CreateViewPool(p => new Template<ConsumableBoostReceivedView>(ConsumableItemsTemplates.BoostReceivedPanelName, r => ConsumableItemsTemplates.BuildBoostReceivedPanel(r, c.ReceivedPanelSortingOrder)).Instantiate(p));
        _instantCashReceived = CreateViewPool(p => new Template<InstantCashItemReceivedView>(ConsumableItemsTemplates.InstantCashReceivedPanelName, r => ConsumableItemsTemplates.BuildInstantCashReceivedPanel(r, c.ReceivedPanelSortingOrder)).Instantiate(p));
        // One below the received panel's order, so that a received panel opened from the prompt
        // lies above it: with 40 in the config, the prompt is built at 39.
        _prompts = CreateViewPool(p => new Template<ConsumableBoostBuyConfirmationView>(ConsumableItemsTemplates.UseNowPromptName, r => ConsumableItemsTemplates.BuildUseNowPrompt(r, c.ReceivedPanelSortingOrder - 1)).Instantiate(p));
        _instantCashPrompts = CreateViewPool(p => new Template<InstantCashItemReceiveView>(ConsumableItemsTemplates.InstantCashPromptName, r => ConsumableItemsTemplates.BuildInstantCashPrompt(r, c.ReceivedPanelSortingOrder - 1)).Instantiate(p));
        _endedItems = CreateViewPool(p => new Template<ActiveBoostEndedPopUpItemView>("Boost Ended", ConsumableItemsTemplates.BuildBoostEndedItem).Instantiate(p));
    }

    public OpenConsumableItemInventoryView TakeInventoryButton() => GetView(Pool(_buttons));
    public ConsumableItemInventoryView TakeInventoryPanel() => GetView(Pool(_panels));
    public ConsumableBoostActiveListView TakeActiveSection() => GetView(Pool(_sections));
    public ConsumableBoostInventoryItemView TakeBoostItem() => GetView(Pool(_boostItems));
    public InstantCashInventoryItemView TakeInstantCashItem() => GetView(Pool(_instantCashItems));
    public ConsumableBoostConsumptionView TakeBoostUsePanel() => GetView(Pool(_boostUsePanels));
    public InstantCashItemConsumptionView TakeInstantCashUsePanel() => GetView(Pool(_instantCashUsePanels));
    public ConsumableBoostReceivedView TakeBoostReceivedPanel() => GetView(Pool(_boostReceived));
    public InstantCashItemReceivedView TakeInstantCashReceivedPanel() => GetView(Pool(_instantCashReceived));
    public ConsumableBoostBuyConfirmationView TakeUseNowPrompt() => GetView(Pool(_prompts));
    public ActiveBoostEndedPopUpItemView TakeBoostEndedItem() => GetView(Pool(_endedItems));
    public InstantCashItemReceiveView TakeInstantCashPrompt() => GetView(Pool(_instantCashPrompts));

    /// <summary>Initializes <paramref name="view"/> into the scene's disposer.</summary>
    public T Initialize<T>(T view) where T : AbstractView
    {
        // The view is returned as its own type so that the call can be chained; set its properties
        // before this call, as the load step does.
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Fails with a message that names the cause, where passing on the null field would surface as
    /// a less telling error further in.
    /// </summary>
    private static ViewPool<T> Pool<T>(ViewPool<T>? pool) where T : AbstractView =>
        pool ?? throw new InvalidOperationException("The inventory's view factory is used before its view pools were set up.");
}
