/*
 * Sets up the shop's own models, controllers and views over an in-memory wallet, so that buying
 * works without the shop. One importer, one inventory and one receiving controller serve all the
 * cards, while each card gets its own model and controller. Build loads the tables and the
 * importer first, then the wallet, then the cards, as each step uses the ones before.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.Consumables.Views;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using Engine;
using Engine.Runtime;
using Engine.UI;
using R3;

namespace Brightworks.Desktop.Gallery;

/// <summary>
/// The boost shop items, until the shop sells them: two kinds for super cash and two for event tickets (with their
/// banner), over a wallet of 100 super cash and 60 event tickets. A tap on a price buys one: it is paid, and the
/// owned amount rises; a price the wallet cannot pay is disabled.
/// </summary>
public sealed class BoostShopItemsPage : IGalleryPage
{
    /// <summary>
    /// The order here is the order of the cards, filled row by row, two to a row.
    /// </summary>
    private static readonly ConsumableBoostType[] Kinds =
        [ConsumableBoostType.Factor_2x_600s, ConsumableBoostType.Factor_5x_3600s, ConsumableBoostType.Factor_5x_300s, ConsumableBoostType.Factor_25x_600s];

    public string Title => "Boost shop items";

    public void Build(SceneObject root, GameHost host)
    {
        GalleryLayout.SetHeight(root, 1060);
        var tables = GalleryPageKit.LoadTables(host);
        var builder = GalleryPageKit.CreateSavegameBuilder(tables, new TimeService(host.Clock));
        var disposer = new CompositeDisposable();
        var config = ConsumableBoostConfig.Load(host.Assets);
        var importer = new ConsumableBoostDataImporter(tables.Get<BoostItemsEntity>(), tables.Get<BoostsForSuperCashPurchasesEntity>(), tables.Get<BoostsForEventTicketsPurchasesEntity>());
        // Runs before any model or cost is taken from the importer.
        importer.Initialize();
        var superCash = new InMemoryCurrencyModel().AddTo(disposer);
        superCash.SetAmount(100);
        var tickets = new InMemoryCurrencyModel().AddTo(disposer);
        tickets.SetAmount(60);
        var received = new ConsumableBoostReceivedController(new ConsumableBoostReceivedModel().AddTo(disposer), null).AddTo(disposer);
        var inventory = new AllConsumableBoostsSavegame(builder.CreateAllConsumableBoostsSavegameData());
        var wallet = UiBuilder.CreateText(root, "Wallet", "", 34, new(1000, 50)).At(0, 0, 1000, 50);
        // Either amount changing rewrites the line with the latest value of both, so a purchase
        // shows up at once.
        superCash.Amount.CombineLatest(tickets.Amount, (s, t) => (s, t))
            .Subscribe(w => wallet.Value = LocalizationService.SupercashAmount(w.s) + "   " + LocalizationService.EventTicketsAmount(w.t)).AddTo(disposer);
        for (var i = 0; i < Kinds.Length; i++)
        {
            // Single throws when the inventory holds no item of the kind, or more than one.
            var item = inventory.AllConsumableBoostItems.Single(b => b.ConsumableBoostType.Value == Kinds[i]);
            var model = new ConsumableBoostModel(item, importer, importer, importer).AddTo(disposer);
            var controller = new ConsumableBoostController(model).AddTo(disposer);
            var eventTickets = model.PurchaseType == BundlePurchaseType.EventTicketPurchase;
            // The controller that pays and the balance passed beside it must wrap the same
            // currency model, so both arguments choose by the same flag; a mismatch would check
            // one currency and charge the other.
            controller.SetupForPurchaseFeedback(new DefaultCurrencyController(eventTickets ? tickets : superCash), eventTickets ? tickets : superCash, received, null);
            controller.SetPurchaseCost(importer.GetCost((int)Kinds[i]));
            var card = new SceneObject("Boost Shop Item " + Kinds[i]);
            card.SetParent(root);
            var view = ConsumableItemsTemplates.BuildShopItem(card);
            // Card 3 lands in column 1, row 1: x 340 and y 540, ending at 960 within the page's
            // 1060.
            view.GetComponent<RectTransform>()!.At(i % 2 * 340f, 60 + i / 2 * 480f, 300, 420);
            view.Model = model;
            view.Controller = controller;
            view.Config = config;
            view.SetupStrategy = new ConsumableBoostShopItemSetupStrategy();
            // Comes last, after the view has been given its model, controller, config and
            // strategy.
            view.Initialize(disposer);
        }
    }
}
