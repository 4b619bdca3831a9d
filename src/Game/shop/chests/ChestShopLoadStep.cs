using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Core.Services.Time;
using _Scripts.Core.SuperWorkers.Enums;
using Engine;
using Engine.Rendering;
using R3;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>
/// The in-app shop's super-worker chests in a factory load (frame 36, after the chests' shop items and the chest
/// tutorial): the large chest, the thunder chest offer (its section shows while the offer is available), the small and
/// medium chests with the free chest last, and the two daily deals. Publishes the <see cref="global::_Scripts.Entities.Ui.Cameras.PanelScrollModel"/>.
/// </summary>
public sealed class ChestShopLoadStep(
    IapShopChestItemFactory factory,
    IIapService store,
    IRewardedVideoService videos,
    McBundle<SuperCashModel, SuperCashController> superCash,
    IEventBus eventBus,
    HudFactory hud,
    TimeProvider clock,
    ITimeService time,
    ChestConfig chestConfig) : IFactoryLoadStep
{
    /// <summary>After the chest offer and tutorial of the worker-assignment panel (order 20).</summary>
    public const int Order = 30;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.WorkerAssignment, Order, Build)];

    public IEnumerable<Type> Publishes => [typeof(PanelScrollModel)];

    public ChestShopItemBundle? Bundle { get; private set; }
    public SuperWorkerDailyDealBubbleView? DailyDealBubble { get; private set; }
    public PanelScrollModel? PanelScroll { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var chests = c.Get<SuperWorkerChests>();
        var (distribution, freeChest, timer) = (chests.Distribution, chests.FreeChest, chests.FreeChestTimer);
        var iapShop = c.Get<IapShopView>();
        var shopController = c.Get<ShopController>();
        // Built with the worker card's chest offer: none in a load without the workers' assignment panel.
        if (c.Find<ChestClaimedOnceTutorialController>() is not { } tutorial) return;

        PanelScroll = c.Publish(new PanelScrollModel().AddTo(d));
        if (iapShop.Scroll is { } scroll)
            scroll.OnValueChangedAsObservable().Subscribe(_ => PanelScroll.SetIsScrolling(scroll.IsDragging)).AddTo(d);
        shopController.ShopModel.Visible.Where(v => !v).Subscribe(_ => PanelScroll.SetIsScrolling(false)).AddTo(d);

        Engine.SceneObject SceneObjectOf(IapShopSection section) => iapShop.GetIapShopCategoryForCategory(section).IapPackageParent.SceneObject;
        var sections = new IapShopChestItemFactory.Sections(SceneObjectOf(IapShopSection.SuperWorkerChestItemsLarge), SceneObjectOf(IapShopSection.SuperWorkerChestItemsSmall),
            SceneObjectOf(IapShopSection.SuperWorkerChestOffer), SceneObjectOf(IapShopSection.SuperWorkerDailyDeals));
        var confirmation = c.Find<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>()?.Controller;
        var dailyDeals = chests.DailyDeals.ToDictionary(dd => dd.Model.ChestType);
        var inputs = new IapShopChestItemFactory.Inputs(superCash.Controller, superCash.Model, c.Get<NeedMoreSuperCashPanel>().Panel, shopController, confirmation,
            distribution.Controller, chests.ChestItems, timer, freeChest, chests.ThunderOffer, store.GetIapPurchaseModel(BundleId.Chest_Offer_Thunder),
            chests.ThunderOfferAvailability, dailyDeals, c.Find<SuperWorkerUpgradeBundle>()?.Controller, PanelScroll, tutorial.Model, videos,
            new OwnershipModel(c.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(d));
        Bundle = factory.CreateAllChestShopItems(sections, inputs, d);
        if (chests.ThunderOfferAvailability is { } thunder)
            iapShop.BindShopSectionToVisibility(IapShopSection.SuperWorkerChestOffer, [thunder.IsAvailable]);
        iapShop.ApplyVisibility();
        // While the chest tutorial runs, the HUD's shop button leads to the small chests.
        // None when the HUD has no top bar to hold it.
        if (c.Find<OpenShopPanelView>() is { } hudButton)
        {
            hudButton.OpenChestTutorialModel = tutorial.Model;
            Disposable.Create(() => hudButton.OpenChestTutorialModel = null).AddTo(d);
        }
        if (c.Find<SuperWorkerScreen>() is { } screen) ConnectScreenShopButton(screen.Panel, shopController, tutorial.Model, d);
        BuildDailyDealBubble(c, chests, shopController, tutorial.Model);
        ConnectFreeChestBubble(shopController, d);
    }

    /// <summary>The free chest's bubble opens the shop at the free chest, where its video button is, in place of starting the video itself.</summary>
    private void ConnectFreeChestBubble(ShopController shopController, CompositeDisposable d)
    {
        if (hud.CurrentBubbleSystemView is not { } column) return;
        if (column.SceneObject.Children.Select(b => b.GetComponent<FreeChestBubbleView>()).FirstOrDefault(b => b != null) is not { } bubble) return;
        bubble.ShowVideo = null;
        var opener = bubble.SceneObject.AddComponent<OpenShopPanelView>();
        opener.OpenPanelButton = bubble.BubbleButton;
        opener.BlockedByOpenPanels = false;
        opener.OpenSection = IapShopSection.SuperWorkerChestItemsSmall;
        opener.ShopController = shopController;
        opener.EventBus = eventBus;
        opener.Initialize(d);
    }

    /// <summary>The daily deals' bubble beside the HUD; none in a load whose HUD has no bubble column.</summary>
    private void BuildDailyDealBubble(FactoryLoadingContext c, SuperWorkerChests chests, ShopController shopController, ITutorialModel chestClaimedOnce)
    {
        if (hud.CurrentBubbleSystemView is not { } column || chests.DailyDeals.Count == 0) return;
        var d = c.Disposer;
        var view = DailyDealBubble = SuperWorkerDailyDealBubbleView.Create(column.Transform);
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) SceneObject.Destroy(view.SceneObject); }).AddTo(d);
        if (view.ChestImage != null) view.ChestImage.Sprite = SpriteLibrary.Get(chestConfig.GetChestSprite(ChestType.RareDailyDealChest));
        view.DailyDealSuperWorkerSelectionModels = chests.DailyDeals.Select(b => b.Model).ToList();
        view.ChestClaimedOnceTutorialModel = chestClaimedOnce;
        view.TimeService = time;
        view.Clock = clock;
        var bubbles = c.Get<HudBubbleColumn>().Bubbles;
        view.HudBubbleSystemModel = bubbles.Model;
        view.HudBubbleSystemController = bubbles.Controller;
        var opener = view.SceneObject.AddComponent<OpenShopPanelView>();
        opener.OpenPanelButton = view.BubbleButton;
        opener.BlockedByOpenPanels = false;
        opener.OpenSection = IapShopSection.SuperWorkerDailyDeals;
        opener.ShopController = shopController;
        opener.EventBus = eventBus;
        opener.Initialize(d);
        hud.AddBubbleView(view);
        view.Initialize(d);
    }

    /// <summary>
    /// The super-worker screen's footer button opens the shop at its super-worker chests (at the small chests while the
    /// chest tutorial runs), over the screen that is open when it is tapped.
    /// </summary>
    private void ConnectScreenShopButton(SuperWorkerPanelView panel, ShopController shop, ITutorialModel tutorial, CompositeDisposable d)
    {
        if (panel.GoToShopButton is not { } button) return;
        var opener = button.SceneObject.GetComponent<OpenShopPanelView>() ?? button.SceneObject.AddComponent<OpenShopPanelView>();
        opener.OpenPanelButton = button;
        opener.BlockedByOpenPanels = false;
        opener.OpenSection = IapShopSection.SuperWorkerHeader;
        opener.OpenChestTutorialModel = tutorial;
        opener.ShopController = shop;
        opener.EventBus = eventBus;
        opener.Initialize(d);
        button.SceneObject.SetActive(true);
        Disposable.Create(() => button.SceneObject.SetActive(false)).AddTo(d);
    }

}
