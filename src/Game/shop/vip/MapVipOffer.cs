using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Shop.Offers.Vip;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Shop.Vip;

/// <summary>
/// The map's VIP offer of one visit, published by its "VIP" step and filled by the steps after it: the offer's
/// availability and the VIP modifier, the link buttons' controller, the weekly and monthly purchase models with their
/// buttons' controllers, the two panel variants with the free-trial flag, and the full-screen offer panel with its
/// closing controller.
/// </summary>
public sealed class MapVipOffer(IOwnershipModel vipOwnership) : SuperWorkers.Overview.IMapVipOffer
{
    public IOwnershipModel VipOwnership { get; } = vipOwnership ?? throw new ArgumentNullException(nameof(vipOwnership));
    public IapPackageAvailabilityModel? Availability { get; internal set; }
    /// <summary>The visit's VIP modifier (2 while VIP is held), counted by every factory's idle cash on the map.</summary>
    public SalesModifierModel? VipSalesModifier { get; internal set; }
    public SettingsLinkButtonController? LinkController { get; internal set; }
    public IapPurchaseModel? Weekly { get; internal set; }
    public IapPurchaseModel? Monthly { get; internal set; }
    public IapBundlePurchaseButtonController? WeeklyButton { get; internal set; }
    public IapBundlePurchaseButtonController? MonthlyButton { get; internal set; }
    public McBundle<VisibleModel, PanelController>? StackablePanel { get; internal set; }
    public McBundle<VisibleModel, PanelController>? NonStackablePanel { get; internal set; }
    public IOwnershipModel? FreeOfferOwnership { get; internal set; }
    public FullScreenVipSubscriptionOfferPanelView? Panel { get; internal set; }
    public FullScreenVipSubscriptionOfferController? PanelController { get; internal set; }
}
