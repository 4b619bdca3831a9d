/*
 * Keeps one pool for each of four VIP offer views and hands out a view per Take call. Each pool
 * makes its views from a named template whose tree VipOfferTemplates builds. The load step calls
 * TakeEntry twice, for the shop row and for the pop-up, so entries are not single. The wall badge
 * has no pool, as the load step builds it directly.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Shop.Availability;
using Engine;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>Takes the VIP offer's views from their pools (panel, entry, pop-up, bubble); the load step gives them their models and initializes them.</summary>
public sealed class VipSubscriptionOfferFactory : AbstractViewFactory
{
    private readonly VipOffersConfig _config;
    private ViewPool<FullScreenVipSubscriptionOfferPanelView>? _panels;
    private ViewPool<FullScreenVipSubscriptionOfferShopView>? _entries;
    private ViewPool<VipOfferPopUpView>? _popUps;
    private ViewPool<IapPackageAvailabilityOfferHudBubbleView>? _bubbles;

    public VipSubscriptionOfferFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot, VipOffersConfig config)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) =>
        _config = config ?? throw new ArgumentNullException(nameof(config));

    protected override void SetupViewPools()
    {
        _panels = CreateViewPool(p => new Template<FullScreenVipSubscriptionOfferPanelView>(VipOfferTemplates.PanelName, r => VipOfferTemplates.BuildPanel(r, _config.PanelSortingOrder)).Instantiate(p));
        _entries = CreateViewPool(p => new Template<FullScreenVipSubscriptionOfferShopView>(VipOfferTemplates.EntryName, VipOfferTemplates.BuildEntry).Instantiate(p));
        // One below the panel's order, so the full-screen panel lies over the pop-up when both are
        // shown.
        _popUps = CreateViewPool(p => new Template<VipOfferPopUpView>(VipOfferTemplates.PopUpName, r => VipOfferTemplates.BuildPopUp(r, _config.PanelSortingOrder - 1)).Instantiate(p));
        _bubbles = CreateViewPool(p => new Template<IapPackageAvailabilityOfferHudBubbleView>(VipOfferTemplates.BubbleName, VipOfferTemplates.BuildBubble).Instantiate(p));
    }

    public FullScreenVipSubscriptionOfferPanelView TakePanel() => Take(() => _panels);
    public FullScreenVipSubscriptionOfferShopView TakeEntry() => Take(() => _entries);
    public VipOfferPopUpView TakePopUp() => Take(() => _popUps);
    public IapPackageAvailabilityOfferHudBubbleView TakeBubble() => Take(() => _bubbles);

    /// <summary>
    /// The pool comes as a function so that its field is read after Initialize. Passed as a plain
    /// value, it would be read before that call and still be null on the first take. A pool that is
    /// null even then raises the exception.
    /// </summary>
    private T Take<T>(Func<ViewPool<T>?> pool) where T : AbstractView
    {
        Initialize();
        return GetView(pool() ?? throw new InvalidOperationException("The VIP offer's view factory has no pools."));
    }
}
