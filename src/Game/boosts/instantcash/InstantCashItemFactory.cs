using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Novelty;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using R3;

namespace _Scripts.Entities.Boosts.InstantCash;

/// <summary>
/// The instant-cash items of a scene, as the factory load and the scenes over the game build them: one model,
/// controller and novelty badge per stored item kind, paying into the given cash by the given idle income; the
/// receive controller with its use-now prompt and received panel; and the collection controller. The prompt's and
/// the received panel's views are made by <see cref="BuildPromptView"/> and <see cref="BuildReceivedView"/>, either
/// at once or, through <see cref="Build"/>'s <c>makeViews</c>, only when a panel first opens.
/// </summary>
public sealed class InstantCashItemFactory(BalancingTableSet tables, NoveltyReminderFactory novelty, PanelFactory panels, ConsumableItemInventoryFactory views,
    ConsumableBoostConfig config)
{
    /// <summary>
    /// The items over <paramref name="saved"/>. With <paramref name="makeViews"/> the prompt's and the received panel's
    /// views are made by it just before the first of the two panels opens (a scene where most visits receive none);
    /// without it the caller makes them. Without <paramref name="idle"/> (a scene that has no income for the factory) every
    /// item pays nothing there and a use is refused, keeping the item.
    /// </summary>
    public InstantCashItemParts Build(InstantCashInventorySavegame saved, ICurrencyController cash, IBoostedIdleModel? idle, PanelSystemModel panelSystem,
        CompositeDisposable disposer, Action<InstantCashItemParts>? makeViews = null)
    {
        ArgumentNullException.ThrowIfNull(saved);
        ArgumentNullException.ThrowIfNull(cash);
        idle ??= new InstantCashItemFactory.NoIncome();
        ArgumentNullException.ThrowIfNull(disposer);
        var data = new InstantCashItemsImporter(tables.Get<InstantCashItemsEntity>());
        var models = new Dictionary<InstantCashItemType, InstantCashItemModel>();
        var controllers = new Dictionary<InstantCashItemType, InstantCashItemController>();
        var novelties = new List<INoveltyReminderModel>();
        var noveltyByType = new Dictionary<InstantCashItemType, (INoveltyReminderModel, INoveltyReminderController)>();
        foreach (var item in saved.InstantCashItemSavegames)
        {
            var type = item.InstantCashItemType.Value;
            // A kind the table no longer has stays in the save and is skipped.
            if (!data.Has(type)) continue;
            if (models.ContainsKey(type)) throw new InvalidOperationException($"The instant-cash inventory stores the item {type} twice.");
            var model = new InstantCashItemModel(item, data).AddTo(disposer);
            models.Add(type, model);
            controllers.Add(type, new InstantCashItemController(model, cash, idle).AddTo(disposer));
            var badge = novelty.CreateNoveltyReminderModel(item.HasNoveltyOwnershipSavegame).AddTo(disposer);
            var seen = novelty.CreateNoveltyReminderController(badge, model).AddTo(disposer);
            novelties.Add(badge);
            noveltyByType[type] = (badge, seen);
        }
        var prompt = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var received = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var receiveModel = new InstantCashItemReceiveModel().AddTo(disposer);
        InstantCashItemParts? items = null;
        IVisibleController promptPanel = prompt.Controller, receivedPanel = received.Controller;
        if (makeViews != null)
        {
            var made = false;
            void MakeViews()
            {
                if (made) return;
                made = true;
                makeViews(items!);
            }
            promptPanel = new InstantCashItemFactory.ViewsMadeOnFirstOpen(prompt.Controller, MakeViews);
            receivedPanel = new InstantCashItemFactory.ViewsMadeOnFirstOpen(received.Controller, MakeViews);
        }
        var receive = new InstantCashItemReceiveController(models, controllers, receiveModel, promptPanel, receivedPanel).AddTo(disposer);
        var collection = new InstantCashItemCollectionController(models).AddTo(disposer);
        return items = new InstantCashItemParts(models, controllers, novelties, receive, collection, prompt, received) { NoveltyByType = noveltyByType };
    }

    /// <summary>The use-now prompt's view over <paramref name="items"/>.</summary>
    public InstantCashItemReceiveView BuildPromptView(InstantCashItemParts items, District district, PopUpBannerController? banner)
    {
        ArgumentNullException.ThrowIfNull(items);
        var view = views.TakeInstantCashPrompt();
        view.Model = items.Receive.Model;
        view.Controller = items.Receive;
        view.VisibleModel = items.PromptPanel.Model;
        view.District = district;
        view.Config = config;
        view.Banner = banner;
        return views.Initialize(view);
    }

    /// <summary>
    /// The received panel's view over <paramref name="items"/>; a used item's cash flies from it into
    /// <paramref name="cashBuffer"/> towards <paramref name="particlesTarget"/> when both are given.
    /// </summary>
    public InstantCashItemReceivedView BuildReceivedView(InstantCashItemParts items, District district, CurrencyBufferController? cashBuffer = null,
        Engine.UI.RectTransform? particlesTarget = null)
    {
        ArgumentNullException.ThrowIfNull(items);
        var view = views.TakeInstantCashReceivedPanel();
        view.Model = items.Receive.Model;
        view.VisibleModel = items.ReceivedPanel.Model;
        view.Panel = items.ReceivedPanel.Controller;
        view.District = district;
        view.Config = config;
        view.CashBuffer = cashBuffer;
        view.ParticlesTarget = particlesTarget;
        return views.Initialize(view);
    }

    private sealed class NoIncome : IBoostedIdleModel
    {
        public ReadOnlyReactiveProperty<double> BoostedIdleCashPerSecond { get; } = new ReactiveProperty<double>(0);

        public double GetBoostedIdleCashAsActiveProductionPerSecond() => 0;
    }

    /// <summary>Opens a panel after making the views it shows, the first time either panel opens.</summary>
    private sealed class ViewsMadeOnFirstOpen(IVisibleController panel, Action makeViews) : IVisibleController
    {
        public void Open()
        {
            makeViews();
            panel.Open();
        }

        public void Close(CloseSource closeSource) => panel.Close(closeSource);
    }
}
