/*
 * Builds the shop's chest items under the given section objects and connects them to the currency,
 * panel, video and purchase objects passed in as Inputs. CreateAllChestShopItems is the entry
 * point: it goes through the wide rows, the thunder chest, the narrow rows, the free chest and the
 * daily deals, and returns the result as one bundle. Chest items go through
 * CreateChestShopItemMvcBundle, while daily deals have their own method, view and controller.
 * Views are built first, then given their properties, then initialized, in that order. What is
 * created here is tied to the caller's disposer, so disposing it also destroys the scene objects.
 */
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Chests.Thunder;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.WorkerVisuals;
using Engine;
using R3;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>
/// Fills the in-app shop's chest sections from the chest shop items config: the wide items (all wide rows but the
/// thunder chest, largest chest first), the thunder chest offer, the narrow items in config order with the free chest
/// last, and the daily deals. Chest items whose model and controller the chests already built are shown over them;
/// the others are made here over the chest table.
/// </summary>
public sealed class IapShopChestItemFactory(ChestShopItemsConfig config, ChestConfig chestConfig, WorkerConfig workerConfig, ChestImporter chestTable,
    IEventBus eventBus)
{
    public ChestShopItemsConfig Config => config;

    /// <summary>
    /// The parent objects the items are built under. The free chest has no section of its own and
    /// goes under Narrow.
    /// </summary>
    public sealed record Sections(SceneObject Wide, SceneObject Narrow, SceneObject ChestOffer, SceneObject DailyDeals);

    /// <summary>
    /// What the items need from the rest of the game. BuiltItems may lack a chest type, which is
    /// then built here, but DailyDeals must hold an entry for each daily-deal row. The nullable
    /// members may be left out; without Confirmation, for example, a daily deal is still shown but
    /// cannot be confirmed.
    /// </summary>
    public sealed record Inputs(
        ICurrencyController SuperCash,
        ICurrencyModel SuperCashModel,
        ReturnablePanelController? NeedMoreSuperCash,
        PanelController ShopPanel,
        ConfirmationPurchaseController? Confirmation,
        ChestCardsDistributionController Distribution,
        IReadOnlyDictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>> BuiltItems,
        TimedModel FreeChestTimer,
        FreeChestRegularRewardShopItemController FreeChest,
        ThunderChestOfferController? ThunderChestOffer,
        IapPurchaseModel? ThunderChestPurchase,
        IapPackageAvailabilityModel? ThunderChestAvailability,
        IReadOnlyDictionary<ChestType, McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> DailyDeals,
        SuperWorkerUpgradeController? SuperWorkerUpgrade,
        PanelScrollModel PanelScroll,
        ITutorialModel ClaimedChestOnceTutorial,
        IRewardedVideoService Videos,
        IOwnershipModel NoAdOfferOwnership);

    public ChestShopItemBundle CreateAllChestShopItems(IapShopChestItemFactory.Sections sections, IapShopChestItemFactory.Inputs inputs, CompositeDisposable disposer)
    {
        // Holds the models and controllers of the wide, narrow and free items. The thunder chest
        // is entered in views only.
        var bundles = new Dictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>>();
        var views = new Dictionary<ChestType, ChestShopItemView>();
        foreach (var row in config.WideRows)
        {
            var (view, bundle) = CreateChestShopItemMvcBundle(row, ChestShopItemTemplates.BuildWide(sections.Wide, ChestShopItemTemplates.ItemName(row.ChestType)), inputs, disposer);
            // Add throws on a key that is already present, so a chest type may occur only once
            // across the wide rows, the narrow rows and the free chest.
            bundles.Add(row.ChestType, bundle);
            views[row.ChestType] = view;
        }
        var thunderRow = config.ThunderRow;
        // The bundle is discarded because the thunder chest is sold through the store offer, which
        // its setup strategy receives from the inputs.
        var (thunder, _) = CreateChestShopItemMvcBundle(thunderRow, ChestShopItemTemplates.BuildWide(sections.ChestOffer, ChestShopItemTemplates.ItemName(ChestType.Thunder)), inputs, disposer);
        views[ChestType.Thunder] = thunder;
        foreach (var row in config.NarrowRows)
        {
            var (view, bundle) = CreateChestShopItemMvcBundle(row, ChestShopItemTemplates.BuildNarrow(sections.Narrow, ChestShopItemTemplates.ItemName(row.ChestType)), inputs, disposer);
            bundles.Add(row.ChestType, bundle);
            views[row.ChestType] = view;
        }
        var freeRow = config.FreeChestRow;
        // One build gives two views: freeItem is the general chest item, and freeView holds the
        // claim and video buttons. Building it after the narrow rows, under the same parent, puts
        // it last.
        var (freeItem, freeView) = ChestShopItemTemplates.BuildFreeChest(sections.Narrow, ChestShopItemTemplates.ItemName(ChestType.SmallFree));
        // Gives freeItem the usual model and strategy. For a regular reward that strategy ignores
        // clicks on the purchase button, so claiming is left to freeView.
        var (_, freeBundle) = CreateChestShopItemMvcBundle(freeRow, freeItem, inputs, disposer);
        bundles.Add(ChestType.SmallFree, freeBundle);
        views[ChestType.SmallFree] = freeItem;
        // Assigned before Initialize because the free chest view's Setup throws when its
        // controller, timer, tutorial model or video service is missing.
        freeView.Controller = inputs.FreeChest;
        freeView.TimedModel = inputs.FreeChestTimer;
        freeView.ClaimedChestOnceTutorialModel = inputs.ClaimedChestOnceTutorial;
        freeView.Videos = inputs.Videos;
        freeView.NoAdOfferOwnership = inputs.NoAdOfferOwnership;
        freeView.Initialize(disposer);
        Destroyed(freeItem.SceneObject, disposer);

        // The deals are returned as a separate list and are not entered in bundles or views.
        var deals = CreateDailyDealShopItemViews(sections.DailyDeals, config.DailyDealRows, inputs, disposer);
        return new ChestShopItemBundle(freeView, inputs.FreeChest, inputs.FreeChestTimer, freeBundle.Model, thunder, views, deals, bundles);
    }

    /// <summary>One chest item on <paramref name="view"/>: the chests' own model and controller where they built one, else new ones over the chest table.</summary>
    public (ChestShopItemView View, McBundle<ChestShopItemModel, ChestShopItemController> Bundle) CreateChestShopItemMvcBundle(
        ChestShopItemsConfig.ChestShopItemSetting row, ChestShopItemView view, IapShopChestItemFactory.Inputs inputs, CompositeDisposable disposer)
    {
        // A bundle found here stays owned by whoever built it and is not added to the disposer.
        // Only a model and controller created in this branch are disposed with the shop items.
        if (!inputs.BuiltItems.TryGetValue(row.ChestType, out var bundle))
        {
            var model = CreateChestShopItemModel(row).AddTo(disposer);
            bundle = new(model, CreateChestShopItemController(model, inputs).AddTo(disposer));
        }
        view.ChestShopItemSetting = row;
        view.ChestShopItemModel = bundle.Model;
        view.ChestConfig = chestConfig;
        // Each view gets its own strategy, which keeps that view and its pending purchase watch as
        // state, so one strategy must not serve two views.
        view.ChestShopSetupStrategy = CreateIapShopChestItemSetupStrategy(bundle, inputs);
        view.Initialize(disposer);
        Destroyed(view.SceneObject, disposer);
        return (view, bundle);
    }

    /// <summary>
    /// The chest table fills two of the model's arguments, and the chest type's integer value is
    /// the last one, so renumbering ChestType changes what the model receives. The caller has to
    /// register the new model for disposal.
    /// </summary>
    public ChestShopItemModel CreateChestShopItemModel(ChestShopItemsConfig.ChestShopItemSetting row) =>
        new(row.ChestType, row.IsRegularReward, chestTable, chestTable, (int)row.ChestType);

    /// <summary>
    /// As with the model, the caller registers the result for disposal.
    /// </summary>
    public ChestShopItemController CreateChestShopItemController(ChestShopItemModel model, IapShopChestItemFactory.Inputs inputs) =>
        new(model, inputs.SuperCash, inputs.SuperCashModel, inputs.Confirmation, inputs.ShopPanel, inputs.Distribution);

    /// <summary>
    /// The thunder chest inputs are passed for every chest type, and the strategy uses them only
    /// when its model's type is Thunder.
    /// </summary>
    public IapShopChestItemSetupStrategy CreateIapShopChestItemSetupStrategy(McBundle<ChestShopItemModel, ChestShopItemController> bundle, IapShopChestItemFactory.Inputs inputs) =>
        new(eventBus, inputs.NeedMoreSuperCash, inputs.ShopPanel, inputs.ThunderChestOffer, inputs.ThunderChestPurchase, inputs.ThunderChestAvailability,
            bundle.Model, bundle.Controller);

    /// <summary>The daily deals in config order; a row whose chest type has no daily-deal selection fails.</summary>
    public List<DailyDealSuperWorkerShopItemView> CreateDailyDealShopItemViews(SceneObject parent, IReadOnlyList<ChestShopItemsConfig.ChestShopItemSetting> rows,
        IapShopChestItemFactory.Inputs inputs, CompositeDisposable disposer) =>
        rows.Select(row => CreateDailyDealSuperWorkerShopItemView(parent, row, inputs.DailyDeals[row.ChestType], inputs, disposer)).ToList();

    /// <summary>
    /// Builds one deal card. Its item model is always a new one, even if BuiltItems has the same
    /// chest type, while the selection is the shared one passed in.
    /// </summary>
    public DailyDealSuperWorkerShopItemView CreateDailyDealSuperWorkerShopItemView(SceneObject parent, ChestShopItemsConfig.ChestShopItemSetting row,
        McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController> selection, IapShopChestItemFactory.Inputs inputs, CompositeDisposable disposer)
    {
        var view = ChestShopItemTemplates.BuildDailyDeal(parent, ChestShopItemTemplates.DailyDealName(row.ChestType));
        // Registered right after the build, so the object is still destroyed with the disposer if
        // a later step throws.
        Destroyed(view.SceneObject, disposer);
        var model = CreateChestShopItemModel(row).AddTo(disposer);
        // The item controller gets the selection's controller, to mark the deal bought, and the
        // view gets the selection's model, to show that state. Both must come from the same
        // bundle, or a purchase would mark a different deal from the one on the card.
        var controller = new DailyDealShopItemController(model, inputs.SuperCash, inputs.SuperCashModel, inputs.Confirmation, inputs.ShopPanel,
            inputs.Distribution, selection.Controller).AddTo(disposer);
        view.SelectionModel = selection.Model;
        view.ItemModel = model;
        view.Controller = controller;
        view.NeedMoreSuperCash = inputs.NeedMoreSuperCash;
        view.ReturnToShopPanelController = inputs.ShopPanel;
        view.SuperWorkerUpgradeController = inputs.SuperWorkerUpgrade;
        // The row supplies the card's background and banner colours.
        view.Setting = row;
        view.WorkerConfig = workerConfig;
        view.PanelScrollModel = inputs.PanelScroll;
        // Comes after the assignments because the card's Setup throws without its selection, item
        // model or controller.
        view.Initialize(disposer);
        return view;
    }

    /// <summary>
    /// Ties a scene object's life to the disposer. IsDestroyed is checked when the disposer runs,
    /// not at registration, so an object that is already gone by then is skipped.
    /// </summary>
    private static void Destroyed(SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) SceneObject.Destroy(o); }).AddTo(d);
}
