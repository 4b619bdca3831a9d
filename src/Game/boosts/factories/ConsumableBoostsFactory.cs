using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Boosts.Factories;

/// <summary>
/// Builds the owned boosts of a scene and what buying one shows: one bundle per stored owned-boost item (model,
/// controller and novelty badge), the boost-received panel, the use-now prompt, the purchase feedback of every boost
/// (in event tickets or super cash by its purchase type) and the flag of the first boost that ran out. Everything
/// joins the given disposer; each build is recorded in the scene's <see cref="global::_Scripts.Entities.Boosts.Factories.BoostBuildLog"/>.
/// </summary>
public sealed class ConsumableBoostsFactory(BalancingTableSet tables, NoveltyReminderFactory novelty, ITimeService time, BoostBuildLog log, CompositeDisposable disposer)
{
    public sealed record ConsumableBoostBundle(ConsumableBoostModel Model, ConsumableBoostController Controller, INoveltyReminderModel Novelty,
        INoveltyReminderController? NoveltyController = null);

    /// <summary>The boost tables' importer, read once per scene.</summary>
    public ConsumableBoostDataImporter CreateImporter()
    {
        var importer = new ConsumableBoostDataImporter(tables.Get<BoostItemsEntity>(), tables.Get<BoostsForSuperCashPurchasesEntity>(),
            tables.Get<BoostsForEventTicketsPurchasesEntity>());
        importer.Initialize();
        return importer;
    }

    /// <summary>
    /// One bundle per stored owned-boost item in stored order; a type stored twice fails naming it. With a received-mystery
    /// controller, a boost bought as a mystery box shows the box's reveal instead of the plain received panel.
    /// </summary>
    public Dictionary<ConsumableBoostType, ConsumableBoostsFactory.ConsumableBoostBundle> CreateConsumableBoostBundles(AllConsumableBoostsSavegame boosts, ConsumableBoostDataImporter importer,
        MysteryBoostReceivedController? mysteryReceived = null)
    {
        ArgumentNullException.ThrowIfNull(boosts);
        ArgumentNullException.ThrowIfNull(importer);
        var bundles = new Dictionary<ConsumableBoostType, ConsumableBoostsFactory.ConsumableBoostBundle>();
        foreach (var item in boosts.AllConsumableBoostItems)
        {
            var type = item.ConsumableBoostType.Value;
            // A kind the boost table no longer has stays in the save and is skipped.
            if (!importer.HasBoost((int)type)) continue;
            if (bundles.ContainsKey(type)) throw new InvalidOperationException($"The save game holds the boost item {type} twice.");
            var model = new ConsumableBoostModel(item, importer, importer, importer).AddTo(disposer);
            var controller = new ConsumableBoostController(model, mysteryReceived).AddTo(disposer);
            var badge = novelty.CreateNoveltyReminderModel(item.HasNoveltyOwnershipSavegame).AddTo(disposer);
            var seen = novelty.CreateNoveltyReminderController(badge, model).AddTo(disposer);
            bundles.Add(type, new ConsumableBoostsFactory.ConsumableBoostBundle(model, controller, badge, seen));
        }
        log.Record(BoostBuildSteps.CreateConsumableBoostBundles);
        return bundles;
    }

    public static Dictionary<ConsumableBoostType, ConsumableBoostModel> GetBoostModels(IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostsFactory.ConsumableBoostBundle> bundles) =>
        bundles.ToDictionary(b => b.Key, b => b.Value.Model);

    public static Dictionary<ConsumableBoostType, ConsumableBoostController> GetBoostControllers(IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostsFactory.ConsumableBoostBundle> bundles) =>
        bundles.ToDictionary(b => b.Key, b => b.Value.Controller);

    public sealed record ConsumableBoostReceivedBundle(ConsumableBoostReceivedController Controller, ConsumableBoostReceivedView View,
        McBundle<VisibleModel, PanelController> Panel);

    /// <summary>The boost-received panel: a stackable dimmed panel, its model and controller and its view.</summary>
    public ConsumableBoostsFactory.ConsumableBoostReceivedBundle CreateConsumableBoostReceivedMvcBundle(PanelFactory panels, PanelSystemModel panelSystem, ConsumableItemInventoryFactory views,
        ConsumableBoostConfig config)
    {
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        var model = new ConsumableBoostReceivedModel().AddTo(disposer);
        var controller = new ConsumableBoostReceivedController(model, panel.Controller).AddTo(disposer);
        var view = views.TakeBoostReceivedPanel();
        view.Model = model;
        view.Config = config;
        view.VisibleModel = panel.Model;
        view.Panel = panel.Controller;
        views.Initialize(view);
        log.Record(BoostBuildSteps.CreateConsumableBoostReceivedMvcBundle);
        return new ConsumableBoostsFactory.ConsumableBoostReceivedBundle(controller, view, panel);
    }

    /// <summary>
    /// The use-now prompt after a purchase: a stackable dimmed panel without close button, and its view. Until the
    /// use-boost tutorial is completed the prompt keeps every boost without asking.
    /// </summary>
    public McBundle<VisibleModel, PanelController> CreateConsumableBoostBuyConfirmationView(PanelFactory panels, PanelSystemModel panelSystem,
        ConsumableItemInventoryFactory views, ConsumableBoostConfig config, TotalActiveConsumableBoostController total,
        IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostsFactory.ConsumableBoostBundle> bundles, ConsumableBoostReceivedController received, ITutorialModel? useBoostTutorial = null)
    {
        var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: true);
        var prompt = views.TakeUseNowPrompt();
        prompt.Config = config;
        prompt.ReceivedModel = received.Model;
        prompt.ReceivedController = received;
        prompt.ActiveConsumableBoostController = total;
        prompt.BoostItemControllers = GetBoostControllers(bundles);
        prompt.BoostItemModels = GetBoostModels(bundles);
        prompt.VisibleModel = panel.Model;
        prompt.Panel = panel.Controller;
        prompt.UseConsumableBoostTutorialModel = useBoostTutorial;
        views.Initialize(prompt);
        log.Record(BoostBuildSteps.CreateConsumableBoostBuyConfirmationView);
        return panel;
    }

    /// <summary>Each boost's purchase feedback: paid in event tickets when sold for them, else in super cash.</summary>
    public void SetupConsumableBoostMcBundles(IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostsFactory.ConsumableBoostBundle> bundles, ICurrencyController superCash,
        ICurrencyModel superCashModel, ICurrencyController eventTickets, ICurrencyModel eventTicketsModel, ConsumableBoostReceivedController received,
        IVisibleController buyConfirmation)
    {
        foreach (var (_, bundle) in bundles)
        {
            if (bundle.Model.PurchaseType == BundlePurchaseType.EventTicketPurchase)
                bundle.Controller.SetupForPurchaseFeedback(eventTickets, eventTicketsModel, received, buyConfirmation);
            else
                bundle.Controller.SetupForPurchaseFeedback(superCash, superCashModel, received, buyConfirmation);
        }
        log.Record(BoostBuildSteps.SetupConsumableBoostMcBundles);
    }

    /// <summary>The controller that records the first expiry of any boost.</summary>
    public ConsumableBoostFirstExpirationController CreateConsumableBoostFirstExpirationController(IEnumerable<ActiveConsumableBoostModel> entries,
        ITimedBoostFactorCollectionModel history, OwnershipSavegame firstExpiry)
    {
        var controller = new ConsumableBoostFirstExpirationController(entries, history, time, firstExpiry).AddTo(disposer);
        log.Record(BoostBuildSteps.CreateConsumableBoostFirstExpirationController);
        return controller;
    }
}
